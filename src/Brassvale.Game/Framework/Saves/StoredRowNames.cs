namespace Brassvale.Game.Framework;

/// <summary>
/// What the names of stored rows may name: the rows of the balance tables that the game makes them from, asked anew at
/// each check. Rows whose names the game makes itself, as tasks' and messages' numbers, are held to being named once.
/// </summary>
public sealed class StoredRowNames(GameBalanceConfigs balance) : IInitProjectSystem
{
    private BalanceConfig Rows => balance.DefaultBalance;

    public void InitProjectSystem()
    {
        NamedRows.Know<CharacterCardData>(row => IsCard(row.Id));
        NamedRows.Know<StoreCardData>(row => IsCard(row.CardId));
        NamedRows.Know<CardCharSkinSaveData>(row => IsCard(row.CardId));
        NamedRows.Know<RoomCardData>(row => Rows.RoomsCards.Exists(card => card.CardId == row.CardId));

        // Rows of several locations share an item or a room; a location's own rooms fall back on the shared rows.
        NamedRows.Know<RoomItemData>(row => Rows.TycoonRoomItems.Exists(item => item.RoomId == row.RoomId && item.ItemId == row.Id));
        NamedRows.Know<RoomViewData>(row =>
            Rows.TycoonRoomViews.Exists(room => room.RoomId == row.RoomId) || Rows.ClickerRoomViews.Exists(room => room.RoomId == row.RoomId));
        NamedRows.Know<BuildingViewData>(row => Rows.TycoonBuildings.Exists(building => building.BuildingId == row.BuildingId));
        NamedRows.Know<BoostData>(row => Rows.Boosts.Exists(boost => boost.Id == row.Id));
        NamedRows.Know<InAppData>(row => Rows.InApps.Exists(product => product.Id == row.Id));
        NamedRows.Know<VendingMachineSaveData.VendingMachineItemData>(row => Rows.VendingItems.Exists(good => good.Id == row.Id));
        NamedRows.Know<ImprovementData>(row => Rows.Improvements.Exists(improvement => improvement.Id == row.Id));
        NamedRows.Know<PetInventoryItemData>(row => Rows.PetsItems.Exists(item => item.Id == row.Id));
        NamedRows.Know<MailBoxData>(row => Rows.MailboxConfigs.Exists(mail => mail.Id == row.ConfigId));
    }

    private bool IsCard(int id) => Rows.CharacterCards.Exists(card => card.CardId == id);
}
