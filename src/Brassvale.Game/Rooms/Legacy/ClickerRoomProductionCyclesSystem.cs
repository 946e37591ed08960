/*
 * Runs a second timer for each clicker room, apart from the income cycle, and raises OnCompleted
 * with the room when it ends. InitGameLogic creates the timers paused, and TryStartCycle plays
 * them one run at a time. The length comes from the room's ProductionCycle and card level unless
 * SetCycleTarget puts the short one in its place.
 */
namespace Brassvale.Game.Rooms;

/// <summary>How long a prisoner stays in each clicker room before it leaves in the room's outfit.</summary>
public sealed class ClickerRoomProductionCyclesSystem(
    ClickerRoomsFactory rooms, GameProgressFactory progresses, MathSystem math)
    : IInitGameLogic
{
    private const float ShortCycleSeconds = 9;

    private readonly List<Cycle> _cycles = [];

    public event Action<ClickerRoomView>? OnCompleted;

    public void InitGameLogic()
    {
        foreach (var room in rooms.Views)
        {
            var progress = progresses.CreateProgress(GameProgressOwnerType.RoomCycleSystem, GameParamType.ProductionCycleDelay,
                Duration(room), room.Config.RoomId, looped: false);
            progress.Pause();
            var cycle = new Cycle(room, progress);
            progress.CompletedEvent += () => OnCompleted?.Invoke(cycle.Room);
            _cycles.Add(cycle);
        }
    }

    public void TryStartCycle(ClickerRoomView room)
    {
        // The pattern fails for an unknown room and for a running timer alike, so a stay in
        // progress is not cut short.
        if (Find(room) is { Progress.IsActive: false } cycle) cycle.Progress.Reset().Play();
    }

    /// <summary>
    /// Works the time out afresh, so it gives the normal length even while the short target is set,
    /// and 0 for an unknown id.
    /// </summary>
    public float GetCycleTime(int roomId) => _cycles.Find(cycle => cycle.Room.RoomId == roomId) is { } found ? Duration(found.Room) : 0;

    public void SetCycleTarget(ClickerRoomView room, bool toDefault) =>
        Find(room)?.Progress.SetTarget(toDefault ? Duration(room) : ShortCycleSeconds);

    public GameProgress? GetProgress(ClickerRoomView room) => Find(room)?.Progress;

    private Cycle? Find(ClickerRoomView room) => _cycles.Find(cycle => cycle.Room == room);

    private float Duration(ClickerRoomView room) =>
        math.GetValue(GameParamType.ClickerCycleDelay, room.RoomCard?.Level ?? 0, room.Config.ProductionCycle);

    private sealed record Cycle(ClickerRoomView Room, GameProgress Progress);
}
