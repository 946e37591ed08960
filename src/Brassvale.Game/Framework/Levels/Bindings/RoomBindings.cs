namespace Brassvale.Game.Framework;

/// <summary>Named groups of bindings for the rooms, their items, buildings and staff, shared by the level installers.</summary>
public static class RoomBindings
{
    /// <summary>The rooms' lines and cards.</summary>
    public static void BindRoomCards(this Container container)
    {
        container.Bind<RoomQueueSystem>();
        container.Bind<RoomCardFactory>();
        container.Bind<RoomCardSystem>();
        container.Bind<RoomRewardsSystem>();
    }

    /// <summary>The rooms and their items, with the models of the items that come in many.</summary>
    public static void BindRoomsAndItems(this Container container)
    {
        container.Bind<TycoonRoomFactory>();
        container.Bind<TycoonRoomBuySystem>();
        container.Bind<TycoonItemsFactory>();
        container.Bind<TycoonItemMultipleViewsFactory>();
    }

    /// <summary>The level's selection of a room item and the one rule that sells it.</summary>
    public static void BindItemSale<TSelection>(this Container container) where TSelection : class
    {
        container.Bind<TSelection>();
        container.Bind<RoomItemPurchase>();
    }

    /// <summary>What makes a room work: its item models, its automation, its needs and what its people earn.</summary>
    public static void BindRoomWork(this Container container)
    {
        container.Bind<TycoonItemSingleViewsFactory>();
        container.Bind<TycoonRoomAutomateSystem>();
        container.Bind<TycoonItemViewUpgradeSystem>();
        container.Bind<NeedsRoomSystem>();
        container.Bind<TycoonBehavioursIncomeSystem>();
    }

    /// <summary>The buildings of the map and their purchase.</summary>
    public static void BindBuildings(this Container container)
    {
        container.Bind<TycoonRoomUIProgressFactory>();
        container.Bind<TycoonBuildingsFactory>();
        container.Bind<ScenarioRoomSystem>();
        container.Bind<TycoonBuildingsBuySystem>();
        container.Bind<TycoonBuildingBuyAnimationSystem>();
    }

    /// <summary>A room's upgrade and the staff who work in it, with their needs and moods.</summary>
    public static void BindRoomStaff(this Container container)
    {
        container.Bind<TycoonRoomUpgradeSystem>();
        container.Bind<TycoonRoomVisualUpgradeSystem>();
        container.Bind<CharactersWithNeedStorageSystem>();
        container.Bind<StaffHiring>();
        container.Bind<PrestigePayer>();
        container.Bind<EmojiSystem>();
        container.Bind<CharacterNeedBubbleSystem>();
        container.Bind<TycoonBuildingAnimationSystem>();
    }
}
