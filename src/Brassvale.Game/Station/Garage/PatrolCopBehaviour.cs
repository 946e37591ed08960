/*
 * StartCycle walks the cop to its vehicle, boarding starts the vehicle's round, and the end of
 * that round calls BringPrisoner. The prisoner then waits until TryEscort finds room on the
 * benches and sets both walking, the cop as follower. Once the prisoner arrives, the cop sees to a
 * due need or returns to the vehicle for the next round.
 */
namespace Brassvale.Game.Station;

/// <summary>Drives a round, comes back with a prisoner and walks it to the registration benches.</summary>
public abstract class PatrolCopBehaviour : BaseCarCopBehaviour
{
    private const float EscortDistance = 0.25f;

    [Inject] private readonly SpawnCharacterSystem _spawner = null!;
    [Inject] private readonly CharacterLogicSystem _logic = null!;
    [Inject] private readonly CriminalsCollectionSystem _criminals = null!;

    private QueueBlock? _benches;
    private IPrisonerBehaviour? _prisoner;
    private bool _waitsForPlace;

    protected override bool HidesNeeds => InVehicle || _waitsForPlace;

    public override void InitSceneObjects()
    {
        _benches = Queues.GetQueueBlock(StationRooms.Registration, QueueRoomType.TycoonRoom, StationRooms.LineBlock);
        _benches?.CallResource += TryEscort;
    }

    public override void DeSpawnBehaviour()
    {
        _benches?.CallResource -= TryEscort;
        base.DeSpawnBehaviour();
    }

    public override void StartCycle() => WalkTo(EnterPoint, Board);

    protected override void OnBoarded() => Car?.StartCycle();

    protected override void BringPrisoner()
    {
        var character = _spawner.SpawnCharacter(_criminals.GetPrisoner(), CharacterBehaviourType.Prisoner, WaitingPoint);
        _prisoner = (IPrisonerBehaviour)_logic.GetBehavior(character)!;
        _prisoner.OnArrivedPoint += OnPrisonerSeated;
        _prisoner.SetRoomId(StationRooms.Registration);
        StepOut(ExitPoint);
        _waitsForPlace = true;
        // The benches may have room already, so the first try does not wait for their
        // CallResource.
        if (_benches != null) TryEscort(_benches);
    }

    private void TryEscort(QueueBlock benches)
    {
        // The benches can call while no prisoner is waiting, and such calls are ignored. If the
        // queue is full the flag stays set, so the next call tries again.
        if (!_waitsForPlace || benches.IsQueueIsFull()) return;
        _waitsForPlace = false;
        ShowVisual();
        _prisoner!.Play();
        var follower = _logic.GetBehavior(Character, CharacterBehaviourType.Follower)
            ?? _logic.AddNewBehaviour(Character, CharacterBehaviourType.Follower);
        (follower as FollowerBehaviour)?.SetParams(_prisoner.Character, EscortDistance);
    }

    private void OnPrisonerSeated()
    {
        _prisoner!.OnArrivedPoint -= OnPrisonerSeated;
        _prisoner = null;
        // The follower behaviour has to go before the cop gets its next errand, or it would still
        // be tied to the seated prisoner.
        _logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Follower);
        if (!CheckDueNeed()) ReturnToWork();
    }
}
