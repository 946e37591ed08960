/*
 * Unlock calls OnFirstUnlock once, which hires the worker at SpawnPoint and hands it
 * OfficerCyclePoint as its home point; subclasses choose the behaviour and skin and may extend
 * that step.
 */
namespace Brassvale.Game.Station;

/// <summary>A room that gets one resident worker when it is built.</summary>
public abstract class WorkerRoomView : TycoonRoomView
{
    [Inject] private readonly StaffHiring _hiring = null!;

    private bool _staffed;

    public required PointView SpawnPoint { get; init; }
    public required PointView OfficerCyclePoint { get; init; }

    protected abstract CharacterBehaviourType WorkerBehaviour { get; }
    protected abstract CharacterSkin WorkerSkin { get; }

    public override void Unlock()
    {
        // Later unlocks skip the hiring, so the room gets no second worker.
        if (!_staffed) OnFirstUnlock();
        _staffed = true;
        base.Unlock();
    }

    protected virtual void OnFirstUnlock() =>
        _hiring.Hire<RoomWorkerBehaviour>(WorkerBehaviour, WorkerSkin, SpawnPoint, RoomId).SetCyclePoint(OfficerCyclePoint);
}
