/*
 * Runs a warden through a repeating round, driven by queue events and a short timer. An event from
 * an exit or from the cells block sends him to an exit, where he claims prisoners; the timer then
 * links them one by one into a column, and he walks it to the transit point. There each prisoner
 * goes back to its own behaviour, and he looks for another exit at once, or waits if there is
 * nothing to fetch or the cells are full. Both _state and _arrivedBlock steer this, and events
 * that come while he is busy are dropped.
 */
namespace Brassvale.Game.Actors;

/// <summary>
/// Fetches the prisoners waiting at the clicker rooms' exits and leads them as a column to the cells.
/// </summary>
public sealed class DepartureWardenBehaviour(
    MapPointsFactory points, CharacterLogicSystem logicSystem, GameProgressFactory progressFactory,
    ClickerRoomsFactory clickerRooms, RoomQueueSystem queues, TycoonItemsFactory items, IMath math) : BaseCharacterBehaviour
{
    public enum LogicState { Spawn = 0, Waiting = 1, MoveToPrisoner = 2, Escort = 3, Blocked = 4 }

    private const int ExitBlock = 2, CellsBlock = 1;
    private const int CapacityRoomId = 5;
    private const float ClaimStepSeconds = 0.3f;
    private const float StopDistance = 0.75f;
    private const float FollowDistance = 0.25f;
    private const string ClaimAnimation = "angry";

    private readonly List<CharacterView> _prisoners = [];
    private LogicState _state;
    private QueueBlock? _blockCQueueBlock, _arrivedBlock;
    private PointView? _spawn1Point, _transitPoint;
    private GameProgress? _claimPrisonersProgress;
    private TycoonItem? _item;
    private int _currentPrisonerNumber;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Departure;
    public LogicState State => _state;

    public override void InitSceneObjects()
    {
        _spawn1Point = points.GetPoint(PointType.Warden2SpawnPoint);
        _transitPoint = points.GetPoint(PointType.Warden2TransitPoint);
        _item = items.GetItem(CapacityRoomId, GameParamType.CapacityWarden1);
        _blockCQueueBlock = queues.GetQueueBlock(PrisonerBehaviour.CellsRoomId, QueueRoomType.TycoonRoom, CellsBlock);
        if (_blockCQueueBlock != null)
        {
            _blockCQueueBlock.CallResource += TryGetPrisonersFromRooms;
            _blockCQueueBlock.OnFirstUnlock += TryGetPrisonersFromRooms;
        }

        foreach (var room in clickerRooms.Views)
            queues.GetQueueBlock(room.RoomId, QueueRoomType.ClickerRoom, ExitBlock)?.OnPointBusy += TryGoToTakePrisoners;
    }

    /// <summary>
    /// Mirrors InitSceneObjects: each handler added there is removed here from the same blocks, so
    /// a change to one needs the same change in the other.
    /// </summary>
    public override void Reset()
    {
        _blockCQueueBlock?.CallResource -= TryGetPrisonersFromRooms;
        _blockCQueueBlock?.OnFirstUnlock -= TryGetPrisonersFromRooms;
        foreach (var room in clickerRooms.Views)
            queues.GetQueueBlock(room.RoomId, QueueRoomType.ClickerRoom, ExitBlock)?.OnPointBusy -= TryGoToTakePrisoners;
        _prisoners.Clear();
        base.Reset();
    }

    public override void Init(params object?[] list)
    {
        _state = LogicState.Spawn;
        SetStopDistance(StopDistance);
        // Each completion of this timer handles one prisoner of the column. It is created paused
        // and first played when the warden has claimed somebody.
        _claimPrisonersProgress = progressFactory.CreateProgress(GameProgressOwnerType.PrisonerBehaviour, GameParamType.Timer,
            ClaimStepSeconds, 1);
        _claimPrisonersProgress.CompletedEvent += CheckAvailablePrisoners;
        _claimPrisonersProgress.Pause();
        if (_spawn1Point != null) Character.SetPosition(_spawn1Point.Position);
    }

    public override void RunNextStep()
    {
        switch (_state)
        {
            case LogicState.Spawn:
                if (_spawn1Point != null) (Character.Position, Character.Rotation) = (_spawn1Point.Position, _spawn1Point.Rotation);
                Character.Animate(_spawn1Point?.AnimationHash);
                Character.SetNavMeshAgentFlag(false);
                _state = LogicState.Waiting;
                break;
            case LogicState.MoveToPrisoner:
                // An exit named by an event is kept; with none set, as after a finished escort,
                // the busiest one is picked.
                _arrivedBlock ??= BusiestExit();
                if (_arrivedBlock is null || _arrivedBlock.IsQueueIsEmpty() || CellsFull)
                {
                    _state = LogicState.Waiting;
                    return;
                }

                // The exit's points belong to its line of prisoners, so the warden walks to the
                // first without taking it.
                GoTo(OnArrivedTargetPoint, _arrivedBlock.BlockPoints[0], takePoint: false, needAnimationInArrivedPoint: false);
                break;
        }
    }

    public override void Tick(float deltaTime)
    {
        if (_state is LogicState.MoveToPrisoner or LogicState.Escort) Walk(deltaTime);
    }

    /// <summary>Holds the warden where he is, for the tutorial.</summary>
    public void Block()
    {
        // Tick walks in two states only, so this stops him at once, and exit events are ignored
        // while it holds. RunNextStep does nothing for Blocked; calling MoveToPrisoner sets him
        // going again.
        _state = LogicState.Blocked;
        RunNextStep();
    }

    public void MoveToPrisoner()
    {
        _state = LogicState.MoveToPrisoner;
        RunNextStep();
    }

    // How many the warden leads at once; a level without the item leaves it to the exit and the cells.
    private int ClaimSize => _item is { Config: var row } item ? (int)math.GetValue(row.ParamType, item.Level, row.Value) : int.MaxValue;

    /// <summary>
    /// A missing cells block counts as full, so no prisoner is claimed without one; the claim count
    /// in OnArrivedTargetPoint relies on this when it reads the block.
    /// </summary>
    private bool CellsFull => _blockCQueueBlock?.IsQueueIsFull() ?? true;

    private QueueBlock? BusiestExit()
    {
        var exits = clickerRooms.GetAvailableRooms()
            .Select(room => queues.GetQueueBlock(room.RoomId, QueueRoomType.ClickerRoom, ExitBlock)).OfType<QueueBlock>().ToList();
        // The sort is stable, so shuffling first makes ties random: with 3, 1 and 3 prisoners
        // waiting, either exit with 3 may come first.
        return exits.OrderBy(_ => Rng.Game.Next()).OrderByDescending(block => block.GetBusyPoints().Length).FirstOrDefault();
    }

    private void TryGoToTakePrisoners(QueueBlock block)
    {
        // Events during a walk, a claim or an escort are dropped without being stored, since the
        // end of an escort searches the exits again.
        if (_state is not (LogicState.Spawn or LogicState.Waiting)) return;
        _arrivedBlock = block;
        MoveToPrisoner();
    }

    private void TryGetPrisonersFromRooms(QueueBlock _)
    {
        if (clickerRooms.GetAvailableRoom() is { } room && queues.GetQueueBlock(room.RoomId, QueueRoomType.ClickerRoom, ExitBlock) is { } exit)
            TryGoToTakePrisoners(exit);
    }

    private void OnArrivedTargetPoint()
    {
        _prisoners.Clear();
        _currentPrisonerNumber = 0;
        // The line and the cells may have changed during the walk, so both are checked again on
        // arrival.
        if (_arrivedBlock is not { } source || source.IsQueueIsEmpty() || CellsFull)
        {
            _state = LogicState.Waiting;
            return;
        }

        // The smallest of three limits wins: with 4 waiting, 6 free cells and a claim size of 2,
        // two are considered. Those that refuse the claim are left out, so the column can be
        // shorter still.
        var count = Math.Min(Math.Min(source.GetBusyPoints().Length, _blockCQueueBlock!.FreePointCount), ClaimSize);
        foreach (var entry in source.ResourcesInRoom.Take(count))
            if (entry.Resource is PrisonerBehaviour prisoner && prisoner.CanClaimPrisonerFromExitPoint()) _prisoners.Add(entry.Character);
        if (_prisoners.Count == 0)
        {
            _state = LogicState.Waiting;
            return;
        }

        Character.Animate(ClaimAnimation);
        // Height is dropped so that he turns level, and a near-zero vector is skipped because it
        // gives no direction.
        var facing = (_prisoners[0].Position - Character.Position) with { Y = 0 };
        if (facing.LengthSquared() > 1e-10f) Character.Rotation = MathX.LookRotation(facing);
        source.ClaimResource(_prisoners.Count);
        _claimPrisonersProgress?.Reset().Play();
    }

    private void CheckAvailablePrisoners()
    {
        // Runs once per timer completion. With 3 prisoners, the first follows the warden, the
        // second the first and the third the second; the fourth completion, after about 1.2
        // seconds, starts the walk.
        if (_currentPrisonerNumber < _prisoners.Count)
        {
            var leader = _currentPrisonerNumber == 0 ? Character : _prisoners[_currentPrisonerNumber - 1];
            if (logicSystem.AddNewBehaviour(_prisoners[_currentPrisonerNumber], CharacterBehaviourType.Follower) is FollowerBehaviour follower)
                follower.SetParams(leader, FollowDistance);
            _currentPrisonerNumber++;
            _claimPrisonersProgress?.Reset().Play();
            return;
        }

        _claimPrisonersProgress?.Reset(checkProgress: false).Pause();
        _state = LogicState.Escort;
        FreeLastPoint();
        _arrivedBlock?.ManualMoveInQueue();
        Character.Animate(CharacterAnimationType.Base, 0);
        GoTo(OnEndEscort, _transitPoint);
    }

    private void OnEndEscort()
    {
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FirstPrisonerCameToBlockC);
        foreach (var prisoner in _prisoners)
        {
            // The follower behaviour comes off first, so that the lookup after it can give the
            // prisoner's own behaviour.
            logicSystem.TryRemoveBehaviour(prisoner, CharacterBehaviourType.Follower);
            (logicSystem.GetBehavior(prisoner) as PrisonerBehaviour)?.GoToExitTransferPoint();
        }

        _prisoners.Clear();
        // Cleared so that the next round picks the busiest exit afresh and does not return to this
        // one.
        _arrivedBlock = null;
        MoveToPrisoner();
    }
}
