namespace Brassvale.Game.Actors;

// The rooms of the back hall, which every prisoner sits through before a clicker room: a line and a timed cycle in each.
public sealed partial class PrisonerBehaviour
{
    /// <summary>Where every prisoner from the car is booked in; the second back room is visited once it is built.</summary>
    public const int RegistrationRoomId = 1, SearchRoomId = 2;

    private const int CycleItemId = 1;
    private const float StartCycleEventSeconds = 0.2f;
    private const string CycleIcon = "TycoonRoom2";
    private static readonly int[] BackRoomIds = [RegistrationRoomId, SearchRoomId];

    private List<TycoonRoomView> _rooms = [];
    private GameProgress? _cycleProgress;
    private ProgressBarView? _progressBar;

    /// <summary>The cycle of the back room the prisoner sits in; none elsewhere.</summary>
    public GameProgress? CycleProgress => _cycleProgress;

    public bool IsBlocked => _blocked;

    public void PauseCycle() => _cycleProgress?.Pause();

    public void PlayCycle() => _cycleProgress?.Play();

    public void SetCycleTime(int time) => _cycleProgress?.SetTarget(time);

    // A level without a registration sends the prisoner on to a clicker room at once.
    private void GoToRegistration()
    {
        if (_rooms.Find(room => room.RoomId == RegistrationRoomId) is not { Level: > 0 }
            || queues.GetQueueBlock(RegistrationRoomId, QueueRoomType.TycoonRoom, EntryBlock) is null)
        {
            GoToClickerRoom();
            return;
        }

        RoomId = RegistrationRoomId;
        queues.SetResourceInQueue(RegistrationRoomId, QueueRoomType.TycoonRoom, this, Character, EntryBlock);
    }

    private void StartCycleOnTycoonRoom()
    {
        _state = LogicState.Cycle;
        DropCycle();
        // A room without its cycle item takes as long as its row says.
        var duration = tycoonItems.GetItem(RoomId, CycleItemId) is { } item
            ? math.GetValue(item.Config.ParamType, item.Level, item.Config.Value)
            : tycoonRooms.GetById(RoomId)?.Config.CycleDelay ?? 0;
        _cycleProgress = progresses.CreateProgress(GameProgressOwnerType.PrisonerBehaviour, GameParamType.CycleDelay, duration,
            Character.Id, looped: false);
        _cycleProgress.CompletedEvent += OnEndCycle;
        _progressBar = progressBars.SpawnProgressBar(_cycleProgress, Character);
        _progressBar.SetIcon(resources.GetSprite(CycleIcon));
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FirstPrisonerArrivedToTycoonRoom1);
        if (RoomId == SearchRoomId) AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FirstPrisonerArrivedToTycoonRoom2);
        if (RoomId == RegistrationRoomId) InvokeSystem.StartInvoke(RaiseRegistrationCycleStarted, StartCycleEventSeconds);
    }

    private void RaiseRegistrationCycleStarted() =>
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FirstPrisonerTycoonRoom1StartCycle);

    private void OnEndCycle()
    {
        var finished = RoomId;
        DropCycle();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.RegisterPrisoners);
        if (finished == RegistrationRoomId) AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.CycleEndPrisonersTycoonRoom1);
        if (finished == SearchRoomId) AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.CycleEndPrisonersTycoonRoom2);
        _rooms.RemoveAll(room => room.RoomId == finished);
        if (_rooms.Find(room => room.Level > 0) is { } next)
        {
            RoomId = next.RoomId;
            queues.SetResourceInQueue(next.RoomId, QueueRoomType.TycoonRoom, this, Character, EntryBlock);
            return;
        }

        GoToClickerRoom();
    }

    private void DropCycle()
    {
        InvokeSystem.CancelInvoke(RaiseRegistrationCycleStarted);
        progressBars.RemoveProgressBar(_progressBar);
        _progressBar = null;
        if (_cycleProgress is null) return;
        _cycleProgress.CompletedEvent -= OnEndCycle;
        progresses.RemoveProgress(_cycleProgress);
        _cycleProgress = null;
    }
}
