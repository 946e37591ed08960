namespace Brassvale.Game.Rooms;

/// <summary>
/// The saved timers of building work. Work is under way, or waits to be opened, for as long as its timer exists.
/// </summary>
public static class RoomTimers
{
    public static GameProgress? GetRoomConstruction(this GameProgressFactory progresses, int roomId) =>
        progresses.GetProgress(GameProgressOwnerType.BuyRoom, GameParamType.Timer, roomId);

    public static GameProgress? GetRoomUpgrade(this GameProgressFactory progresses, int roomId) =>
        progresses.GetProgress(GameProgressOwnerType.UpgradeRoom, GameParamType.TycoonRoomUpgradeTimer, roomId);

    public static GameProgress? GetBuildingConstruction(this GameProgressFactory progresses, int buildingId) =>
        progresses.GetProgress(GameProgressOwnerType.BuyBuilding, GameParamType.Timer, buildingId);

    public static GameProgress StartWork(
        this GameProgressFactory progresses, GameProgressOwnerType owner, GameParamType type, int id, float seconds) =>
        progresses.CreateProgress(
            owner, type, seconds, id, looped: false, updatable: true, global: false, save: true, resetIfExist: true);

    /// <summary>The hard currency that finishing now costs: one per whole minute left, and nothing near the end.</summary>
    public static int GetFinishPrice(float secondsLeft, float freeSeconds) =>
        secondsLeft <= freeSeconds ? 0 : Math.Max(1, (int)(secondsLeft / 60));
}
