namespace Brassvale.Game.Tests;

/// <summary>Ways to look into a running station.</summary>
internal static class StationPlay
{
    public const int Kitchen = 9;

    private const int Garage = 2;

    /// <summary>A station with one patrol car, one registration desk and its warden, and a rank that stays put.</summary>
    public static HeadlessGame StartStaffed(Action<BalanceConfig> change)
    {
        var game = HeadlessGame.Start(new() { Balance = FreezeRank + change });
        foreach (var room in new[] { Garage, StationRooms.Registration, StationRooms.Cells }) game.BuildRoom(room);
        return game;
    }

    public static List<T> All<T>(this HeadlessGame game) =>
        [.. Enum.GetValues<CharacterBehaviourType>().SelectMany(game.Get<CharacterLogicSystem>().GetBehaviors).OfType<T>()];

    public static T First<T>(this HeadlessGame game) => game.All<T>()[0];

    public static T InScene<T>(this HeadlessGame game) where T : class =>
        game.Get<LevelSystem>().SceneRoot.Find<T>(includeInactive: true)!;

    public static float Prestige(this HeadlessGame game) => game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Prestige);

    public static int Jailed(this HeadlessGame game) => game.Get<OrdersSystem>().Resources.Sum(resource => resource.Amount);

    public static BaseButton ButtonNamed(this BaseWindow window, string name) => (BaseButton)window.Descendant(name)!;

    /// <summary>Builds a room, and the building around it, with its first item.</summary>
    public static void BuildRoom(this HeadlessGame game, int roomId)
    {
        var room = game.Get<TycoonRoomFactory>().GetById(roomId)!;
        if (!game.Get<TycoonBuildingsFactory>().GetById(room.Config.BuildingId)!.IsUnlocked)
            game.Get<TycoonBuildingsBuySystem>().Unlock(room.Config.BuildingId);
        if (!room.IsUnlocked()) game.Get<TycoonRoomBuySystem>().Unlock(room);
        var items = game.Get<TycoonItemsFactory>();
        if (items.GetItem(roomId, 1) is { Level: 0 } first) items.Upgrade(first);
    }

    /// <summary>Keeps the rank where it is, so that prestige only adds up and no window gets in the way.</summary>
    public static void FreezeRank(BalanceConfig balance) => balance.RankConfigs.ForEach(rank => rank.Exp = 10_000_000);
}
