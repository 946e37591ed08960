/*
 * Walks the claimer from the vehicle to the transit point, where it claims jailed prisoners in
 * passes, and back again. _state decides what RunNextStep starts and whether Tick walks; it stays
 * MoveToPrisoners during the claiming and turns to MoveToBus when the claimer goes back.
 * _prisoners holds the latest pass and decides when to leave, while _underWay holds the unfinished
 * transfers of all passes, so that despawning can abandon them. InitSceneObjects must come before
 * the walk, as it finds the transit point and the cells' queue block.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// Steps out of the departure vehicle, takes at least the usual number of jailed prisoners (half of them when there are
/// many), sends them to the exit half a second apart and goes back as soon as the latest pass has reported.
/// </summary>
public class FBIWardenClaimerBehaviour(
    MapPointsFactory points, RoomQueueSystem queues, CharacterLogicSystem characterLogic, GameFlags flags,
    GameBalanceConfigs balance) : BaseCharacterBehaviour
{
    public enum LogicState { Spawn = 0, Waiting = 1, MoveToPrisoners = 2, MoveToBus = 3 }

    private const int CellsBlockId = 2;
    private const float SecondsBetweenPrisoners = 0.5f;
    private const float SecondsBetweenPasses = 5;

    private readonly List<IJailedPrisoner> _prisoners = [];
    private readonly List<PrisonerTransfer> _underWay = [];
    private LogicState _state;
    private QueueBlock? _blockCQueueBlock;
    private PointView? _spawnPoint, _transitPoint;
    private int _prisonersMax, _needPrisoners;

    /// <summary>A claimed prisoner reached the transit point.</summary>
    public event Action? OnArrivedPrisoner;

    /// <summary>Back at the vehicle, which then removes the claimer.</summary>
    public event Action<FBIWardenClaimerBehaviour>? OnEndClaiming;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.VanClaimer;
    public LogicState State => _state;
    public int NeedPrisoners => _needPrisoners;

    protected virtual int PrisonRoomId => FbiRooms.Prison;

    public override void InitSceneObjects()
    {
        _transitPoint = points.GetPoint(PointType.BusPrisonerClaimPoint, free: false);
        _blockCQueueBlock = queues.GetQueueBlock(PrisonRoomId, QueueRoomType.TycoonRoom, CellsBlockId);
    }

    public override void Init(params object?[] list)
    {
        _state = LogicState.MoveToPrisoners;
        _spawnPoint = list.Length > 0 ? list[0] as PointView : null;
        if (_spawnPoint != null)
        {
            Character.NavMeshAgent.Warp(_spawnPoint.Position);
            Character.SetRotation(_spawnPoint.Rotation);
        }

        _prisonersMax = balance.DefaultBalance.BusPrisoners;
        flags.ReportToTutorial(GameEvents.WardenSwatSpawned);
    }

    /// <summary>A preset that the count made at the transit point replaces.</summary>
    public void SetPrisoners(int needPrisoners) => _needPrisoners = needPrisoners;

    public override void RunNextStep()
    {
        switch (_state)
        {
            case LogicState.MoveToPrisoners when _transitPoint is { } transit:
                if (transit.IsFree) GoTo(ArrivedToTransitPoint, transit);
                else
                {
                    // Removed before it is added, so a repeated RunNextStep leaves one
                    // subscription and not two.
                    transit.OnFree -= OnTransitFree;
                    transit.OnFree += OnTransitFree;
                }
                break;
            case LogicState.MoveToBus:
                GoTo(ArrivedToSpawnPoint, _spawnPoint);
                break;
        }
    }

    public override void Tick(float deltaTime)
    {
        if (_state is LogicState.MoveToPrisoners or LogicState.MoveToBus) Walk(deltaTime);
    }

    public override void DeSpawnBehaviour()
    {
        // Whatever could call back later is undone here: the delayed pass, the wait for the
        // transit point and the unfinished transfers, which may stem from passes before the
        // latest.
        InvokeSystem.CancelInvoke(ClaimPrisoners);
        _transitPoint?.OnFree -= OnTransitFree;
        foreach (var transfer in _underWay) transfer.Abandon();
        _underWay.Clear();
        _prisoners.Clear();
        (OnArrivedPrisoner, OnEndClaiming, _needPrisoners) = (null, null, 0);
        FreeLastPoint();
    }

    private void OnTransitFree(PointView point)
    {
        point.OnFree -= OnTransitFree;
        if (_state == LogicState.MoveToPrisoners) GoTo(ArrivedToTransitPoint, point);
    }

    private void ArrivedToTransitPoint()
    {
        // Whole-number division: with a usual number of 4, 6 jailed give Max(4, 3) = 4 and 11 give
        // Max(4, 5) = 5. Fewer may be jailed than that, and later passes then look for the rest.
        _needPrisoners = Math.Max(_prisonersMax, Jailed().Count / 2);
        ClaimPrisoners();
    }

    private List<(IPrisonerBehaviour Prisoner, ResourceInRoom Entry)> Jailed()
    {
        // A separate list, so that claiming can take entries out of the block's own list while
        // ClaimPrisoners loops over this one.
        List<(IPrisonerBehaviour, ResourceInRoom)> jailed = [];
        foreach (var entry in _blockCQueueBlock?.ResourcesInRoom ?? [])
            if (characterLogic.GetBehavior(entry.Character, CharacterBehaviourType.Prisoner) is IPrisonerBehaviour prisoner
                && prisoner.InBlockC() && !prisoner.IsGoingToBus())
                jailed.Add((prisoner, entry));
        return jailed;
    }

    // Each claimed prisoner leaves the cells' list itself: releasing the first entries of the list would also drop
    // prisoners still on their way to a cell, who could then never be claimed.
    private void ClaimPrisoners()
    {
        InvokeSystem.CancelInvoke(ClaimPrisoners);
        if (_state == LogicState.MoveToBus) return;
        // Restarts the count for this pass. After a pass that finds nobody the list is empty, so
        // the next arrival from an older pass already ends the claim.
        _prisoners.Clear();
        foreach (var (prisoner, entry) in Jailed())
        {
            if (_needPrisoners <= 0) break;
            _blockCQueueBlock!.ClaimNeedResource(entry.Resource);
            var transfer = new PrisonerTransfer(prisoner, entry.Character, forOrder: false, _spawnPoint!);
            // The count is read before this prisoner is added, so the delays within a pass run 0,
            // 0.5, 1 s.
            transfer.Schedule(SecondsBetweenPrisoners * _prisoners.Count, PrisonerArrivedToBus);
            _prisoners.Add(prisoner);
            _underWay.Add(transfer);
            _needPrisoners--;
        }

        // Needing 4 with 3 jailed leaves 1, so another pass runs in 5 s, unless those three all
        // arrive sooner and the claimer goes back with three.
        if (_needPrisoners > 0) InvokeSystem.StartInvoke(ClaimPrisoners, SecondsBetweenPasses);
    }

    private void PrisonerArrivedToBus(PrisonerTransfer transfer)
    {
        _underWay.Remove(transfer);
        // Raised before the check for the end, so that the last prisoner is counted before the
        // visit resets its counter; one arriving while the claimer walks back is counted too.
        OnArrivedPrisoner?.Invoke();
        _prisoners.Remove(transfer.Prisoner);
        if (_prisoners.Count > 0 || _state == LogicState.MoveToBus) return;
        InvokeSystem.CancelInvoke(ClaimPrisoners);
        (_needPrisoners, _state) = (0, LogicState.MoveToBus);
        RunNextStep();
    }

    private void ArrivedToSpawnPoint()
    {
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PrisonersInBus);
        OnEndClaiming?.Invoke(this);
    }
}
