/*
 * Works out the event's state by comparing the clock with the stored start, end and pause-end
 * dates, and with the milestone count. InitGameLogic has to run first, as it creates the
 * parameters and counters; Load then restores a row and InitSceneObjects settles the status. Tick
 * only advances the two counters, whose completion leads back to AssignStatus, where the dates are
 * compared afresh. CollectRewards clears the milestones and takes the same path. A row is
 * identified by two numbers: EventId holds its Level, and the sort id holds its Id.
 */
using System.Globalization;

namespace Brassvale.Game.Events;

/// <summary>
/// Runs the timed events of the <c>Events</c> sheet one after another, by the device's clock: an event runs its
/// duration, waits for its milestone rewards to be collected when any was passed, pauses, and the next row begins.
/// Bound in every level; inside an event location it only counts down the time left.
/// </summary>
public sealed class GameEventSystem(
    GameParamFactory parameters,
    GameProgressFactory progresses,
    GameBalanceConfigs balance,
    GameSystem game,
    LoadingSystem loading,
    LevelSystem levels,
    RankSystem ranks,
    IRewardSystem rewards,
    ResourceBubbleFactory bubbles,
    GameFlags flags,
    ITutorial tutorial,
    GameResources resources,
    IKeyValueStore store) : IInitGameLogic, IInitSceneObjects, ILoadSystem, ITickableSystem
{
    public const string KEY = "GAME_EVENT";
    public const int MileStoneProgressId = 1;
    private const float AvatarFlight = 250;

    /// <summary>
    /// Holds the Level of the running row, and 0 while no event is assigned.
    /// </summary>
    private GameParam _eventId = null!;
    /// <summary>
    /// Holds the row's Id. It is kept when an event ends, because GetNextEventData counts on from
    /// it.
    /// </summary>
    private GameParam _sortId = null!;
    private GameParam _milestoneId = null!;
    private GameParam? _rank;
    /// <summary>
    /// DateTime.MinValue in these three dates means that no row has been assigned yet.
    /// </summary>
    private DateTime _startDate = DateTime.MinValue;
    private DateTime _endDate = DateTime.MinValue;
    private DateTime _awaitEndDate = DateTime.MinValue;
    private EventButton? _button;
    /// <summary>
    /// Set by Assign and cleared at the start of Load; InitSceneObjects reads it to tell a restored
    /// event from a fresh calendar.
    /// </summary>
    private bool _loadedRow;

    public event Action? OnStatusChanged;
    public event Action? OnInitCompleted;
    public event Action? OnRewardsCollected;

    public EventStatus EventStatus { get; private set; }
    public int EventId => _eventId.IntValue;
    public EventConfigNew? CurrentEventConfig { get; private set; }
    public DoubleProgressData UntilEndProgress { get; private set; } = new();
    public DoubleProgressData AfterEventProgress { get; private set; } = new();

    private BalanceConfig Balance => balance.DefaultBalance;
    private List<EventConfigNew> Rows => Balance.Events;
    private int Milestones => _milestoneId.IntValue;

    public void InitGameLogic()
    {
        (UntilEndProgress, AfterEventProgress) = (new DoubleProgressData(), new DoubleProgressData());
        // The counters have just been replaced, so each carries one subscription. An instance
        // taken from the properties before this call is no longer ticked.
        UntilEndProgress.OnProgressCompleted += OnEventProgressFinished;
        AfterEventProgress.OnProgressCompleted += InitNewEvent;
        _eventId = parameters.CreateParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventId, global: true);
        _sortId = parameters.CreateParam(GameParamOwnerType.GameEventSystem, GameParamType.EventSortId, global: true);
        _milestoneId = parameters.CreateParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventMilestoneId, global: true);
        progresses.CreateProgress(GameProgressOwnerType.GameEventSystem, GameParamType.MileStoneProgress, 100,
            MileStoneProgressId, looped: false, updatable: false, global: true, save: true, resetIfExist: false);
        _rank = parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank);
    }

    /// <summary>Never makes a level give up its save: a missing record leaves the calendar unassigned.</summary>
    public bool Load(bool clearData)
    {
        _loadedRow = false;
        if (clearData || store.ReadRecord<GameEventSaveData>(KEY) is not { } record) return true;
        // A record without a start date holds no row of this calendar, so the event is looked up
        // by the stored parameters instead.
        if (record.StartDate == "") return Migrate(record);
        if (!TryParseDate(record.StartDate, out var start)) return true;
        // A stored minimum date counts as an event that begins now.
        if (start == DateTime.MinValue) start = Time.UtcNow;
        // Both numbers have to match. If the row is gone from the sheet, nothing is assigned and
        // InitSceneObjects starts afresh.
        if (Rows.Find(row => row.Id == record.SortId && row.Level == record.ID) is not { } current) return true;

        // Begun by a clock that was ahead, the event would seem not yet begun and give way to the next.
        var ahead = StoredDates.BeginsAhead(ref start, KEY, "event");

        // The saved end dates are used when they can be read and the start was not ahead.
        // Otherwise they are derived: a start at 0 with a duration of 100 and a pause of 50 gives
        // 100 and 150.
        var end = !ahead && TryParseDate(record.EndDate, out var savedEnd) ? savedEnd : start.AddSeconds(current.Duration);
        var awaitEnd = !ahead && TryParseDate(record.AwaitEndDate, out var savedAwait) ? savedAwait : end.AddSeconds(current.TimeAfterEvent);
        Assign(current, start, end, awaitEnd);
        return true;
    }

    /// <summary>
    /// The end dates are worked out from the start and the row, not copied from the fields. Without
    /// a row an empty record is written, which Load passes to Migrate.
    /// </summary>
    public SaveData GetData() => SaveData.Of(KEY, CurrentEventConfig is { } row
        ? new GameEventSaveData
        {
            ID = EventId, SortId = row.Id, PassedMilestonesCount = Milestones, StartDate = WriteDate(_startDate),
            EndDate = WriteDate(_startDate.AddSeconds(row.Duration)),
            AwaitEndDate = WriteDate(_startDate.AddSeconds(row.Duration + row.TimeAfterEvent)),
        }
        : new GameEventSaveData());

    public void InitSceneObjects()
    {
        // With no restored row, the next one is picked, the event saves are marked for deletion
        // and the event's play time goes back to 0.
        if (!_loadedRow)
        {
            CurrentEventConfig = GetActualEvent();
            flags.Set(GameFlag.DeleteEventSaves);
            PlayTime?.SetValue(0);
        }

        // Has to come before UpdateEventStatus, which may start the tutorial while this flag is
        // missing. A passed milestone shows that the player is beyond it.
        if (Milestones > 0 && !flags.Has(GameFlag.EventTutorialFinished)) flags.Set(GameFlag.EventTutorialFinished);
        UpdateEventStatus();
        // The status was settled before the button was looked up, so the button needs a redraw of
        // its own.
        _button = levels.SceneRoot.Find<EventButton>(includeInactive: true);
        _button?.Redraw();
        ranks.OnRankChanged += OnRankChanged;
        OnInitCompleted?.Invoke();
    }

    public void Tick(float deltaTime)
    {
        UntilEndProgress.Tick(deltaTime);
        AfterEventProgress.Tick(deltaTime);
    }

    /// <summary>
    /// A rank parameter that does not exist yet counts as rank 0; UpdateEventStatus tries to fetch
    /// it again.
    /// </summary>
    public bool IsEnoughRank() => (_rank?.IntValue ?? 0) >= Balance.MinRankToPlayEvent;

    /// <summary>
    /// Measured from the start date and not from the counter. With a duration of 3600 and a start
    /// 600 seconds ago it returns 3000; it returns 0 when the event is over or no row matches.
    /// </summary>
    public float GetTimeToEventEnd()
    {
        if (EventId == 0 || Rows.Find(row => row.Level == EventId && row.Id == _sortId.IntValue) is not { } row) return 0;
        return (float)Math.Max(0, row.Duration - (Time.UtcNow - _startDate).TotalSeconds);
    }

    /// <summary>
    /// Means something only during the pause, when AssignStatus has set this counter.
    /// </summary>
    public float GetTimeToEventStart() => (float)(AfterEventProgress.TargetValue - AfterEventProgress.CurrentValue);

    /// <summary>The row that follows the current one, wrapping round after the last.</summary>
    public EventConfigNew? GetNextEventData()
    {
        // Relies on row Ids running from 1 without gaps. With three rows, sort id 0 leads to 1 and
        // 2 leads to 3, while 3 would lead to 4 and so returns to the first row. An empty sheet
        // gives null.
        var next = Rows.Count < _sortId.IntValue + 1 ? Rows.FirstOrDefault()?.Id ?? 0 : _sortId.IntValue + 1;
        return Rows.Find(row => row.Id == next);
    }

    public EventType GetCurrentEventType() => Rows.Find(row => row.Level == EventId)?.Type ?? EventType.None;

    public void GoToEventScene()
    {
        if (Rows.Find(row => row.Level == EventId) is not { } row) return;
        game.PauseGame();
        loading.LoadEventScene(row.Type);
    }

    /// <summary>
    /// Settles the status again from the clock, the rank and the kind of level. OnStatusChanged is
    /// raised only outside event locations and with enough rank. When AssignStatus begins a new
    /// event, this method is entered a second time and listeners are called twice.
    /// </summary>
    public void UpdateEventStatus()
    {
        _rank ??= parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank);
        if (!IsEnoughRank())
        {
            EventStatus = EventStatus.NotEnoughRank;
            return;
        }

        if (levels.IsEvent())
        {
            // The dates may not have been restored yet, so the record is read once more.
            if (_endDate == DateTime.MinValue || _awaitEndDate == DateTime.MinValue) Load(false);
            EventStatus = EventStatus.EventIsRunning;
            CurrentEventConfig ??= Rows.Find(row => row.Id == _sortId.IntValue && row.Level == EventId);
            if (CurrentEventConfig is not { } row) return;
            UntilEndProgress.SetTarget(row.Duration);
            // Duration minus time left is the time played, and it cannot pass the duration, as the
            // time left stops at 0.
            UntilEndProgress.SetCurrent(row.Duration - GetTimeToEventEnd());
            return;
        }

        if (EventId != 0) AssignStatus();
        else TryAssignEvent();
        OnStatusChanged?.Invoke();
    }

    /// <summary>Grants the rewards of every milestone passed, and moves the calendar on.</summary>
    public void CollectRewards()
    {
        var passed = Milestones;
        // Milestone ids count upwards, so 3 passed milestones grant the pack's rewards with ids up
        // to 3.
        var list = CurrentEventConfig is { } row
            ? Balance.EventRewards.FindAll(reward => reward.IdPack == row.IdPack && reward.Id <= passed).ConvertAll(r => r.RewardData)
            : [];
        if (list.Count > 0)
        {
            var box = list.Exists(reward => reward.Type is GameParamType.Box1 or GameParamType.Box2 or GameParamType.Box3
                or GameParamType.CommonCards or GameParamType.RareCards or GameParamType.EpicCards);
            rewards.ClaimRewards(list, GetRewardPlace.GameEvent, box);
            foreach (var reward in list) FlyIcon(reward);
        }

        // Has to be cleared before the next call; with milestones left, AssignStatus would report
        // EventFinished again and the calendar would stay there.
        _milestoneId.SetValue(0);
        OnEventProgressFinished();
        OnRewardsCollected?.Invoke();
    }

    private GameParam? PlayTime => parameters.GetParam(GameParamOwnerType.EventPlayTimeSystem, GameParamType.Timer);

    private bool IsAwaitAfterEvent
    {
        get
        {
            // The counter is asked before the dates. When it has just completed, the pause counts
            // as over even if the clock is still slightly short of the end date, so the next row
            // can begin.
            if (AfterEventProgress.IsIdle) return false;
            var now = Time.UtcNow;
            return now < _awaitEndDate && now > _endDate;
        }
    }

    private EventConfigNew? GetActualEvent() => IsAwaitAfterEvent || !IsEnoughRank() ? null : GetNextEventData();

    /// <summary>
    /// Begins the next row at the present moment. During the pause, with too low a rank or without
    /// a row, the status becomes NoEvent.
    /// </summary>
    private void TryAssignEvent()
    {
        if (GetActualEvent() is not { } row)
        {
            EventStatus = EventStatus.NoEvent;
            return;
        }

        _eventId.SetValue(row.Level);
        _sortId.SetValue(row.Id);
        var start = Time.UtcNow;
        Assign(row, start, start.AddSeconds(row.Duration), start.AddSeconds(row.Duration + row.TimeAfterEvent));
        AssignStatus();
    }

    /// <summary>
    /// Picks the state from the dates. With a start at 0, a duration of 100 and a pause of 50: at
    /// 40 the event runs, at 120 the pause stands at 20 of 50, and at 160 a new event begins. With
    /// milestones uncollected, both 120 and 160 give EventFinished, so the calendar waits for
    /// CollectRewards.
    /// </summary>
    private void AssignStatus()
    {
        CurrentEventConfig ??= Rows.Find(row => row.Id == _sortId.IntValue && row.Level == EventId);
        if (CurrentEventConfig is { } row)
        {
            var now = Time.UtcNow;
            if (_startDate <= now && now < _endDate)
            {
                EventStatus = IsEnoughRank() ? EventStatus.EventIsRunning : EventStatus.NoEvent;
                if (EventStatus == EventStatus.EventIsRunning) CheckEventTutorial();
                // The target goes first: against an unset target of 0, SetCurrent would complete
                // the counter and end the event at once.
                UntilEndProgress.SetTarget(row.Duration);
                UntilEndProgress.SetCurrent((now - _startDate).TotalSeconds);
            }
            else if (Milestones > 0 && now >= _endDate) EventStatus = EventStatus.EventFinished;
            else if (_endDate <= now && now < _awaitEndDate)
            {
                EventStatus = EventStatus.AfterEventAwait;
                AfterEventProgress.SetTarget(row.TimeAfterEvent);
                AfterEventProgress.SetCurrent((now - _endDate).TotalSeconds);
            }
            else InitNewEvent();
        }

        _button?.Redraw();
    }

    private void OnEventProgressFinished()
    {
        // Without rewards to collect and with no pause under way, the pause is prepared and the
        // dates decide. If the ticks ran ahead of the clock, AssignStatus sets the event counter
        // back to the clock's value and it completes again later.
        if (Milestones <= 0 && AfterEventProgress.IsIdle && CurrentEventConfig is { } row)
        {
            AfterEventProgress.SetTarget(row.TimeAfterEvent);
            AssignStatus();
        }
        else UpdateEventStatus();
    }

    private void InitNewEvent() => InitNewEvent(0, 0, 0);

    /// <summary>
    /// Resets the event's progress. An id of 0 sends UpdateEventStatus to TryAssignEvent, and the
    /// untouched sort id makes it choose the following row.
    /// </summary>
    private void InitNewEvent(int id, int milestoneId, float progress)
    {
        flags.Set(GameFlag.DeleteEventSaves);
        _eventId.SetValue(id);
        _milestoneId.SetValue(milestoneId);
        progresses.GetProgress(GameProgressOwnerType.GameEventSystem, GameParamType.MileStoneProgress, MileStoneProgressId)
            ?.SetCurrent(progress);
        PlayTime?.SetValue(0);
        _startDate = Time.UtcNow;
        CurrentEventConfig = null;
        UpdateEventStatus();
    }

    /// <summary>
    /// Runs each time AssignStatus finds the event running, until the tutorial's flag is set.
    /// </summary>
    private void CheckEventTutorial()
    {
        if (!flags.Has(GameFlag.EventTutorialFinished)) tutorial.StartTutorial(Balance.EventTutorialId, 1);
    }

    private void OnRankChanged(float rank)
    {
        if (rank < Balance.MinRankToPlayEvent) return;
        // Listens only until the rank is first high enough; after that the counters carry the
        // calendar on.
        ranks.OnRankChanged -= OnRankChanged;
        UpdateEventStatus();
    }

    /// <summary>
    /// Keeps the row, its dates and the sort id in step. EventId is not set here, so a caller that
    /// begins a new row has to set it.
    /// </summary>
    private void Assign(EventConfigNew row, DateTime start, DateTime end, DateTime awaitEnd)
    {
        (CurrentEventConfig, _startDate, _endDate, _awaitEndDate, _loadedRow) = (row, start, end, awaitEnd, true);
        _sortId.SetValue(row.Id);
    }

    // An event of the earlier calendar keeps the time it had left, or ends now when it is over.
    private bool Migrate(GameEventSaveData record)
    {
        if (Balance.EventsOld.Find(old => old.Id == EventId && old.SortId == _sortId.IntValue) is not { } old) return true;
        if (Rows.Find(row => row.Level == old.Id) is not { } current) return true;
        var now = Time.UtcNow;
        var left = (float)(old.EndDateTime - now).TotalSeconds;
        // The start is put back by the time already used. With a duration of 1000 and 300 left, it
        // lies 700 seconds ago; with nothing left it lies 1000 seconds ago, so the event ends now.
        var start = now.AddSeconds(-(left > 0 ? current.Duration - left : current.Duration));
        record.StartDate = WriteDate(start);
        record.SortId = current.Id;
        var end = start.AddSeconds(current.Duration);
        Assign(current, start, end, end.AddSeconds(current.TimeAfterEvent));
        return true;
    }

    private void FlyIcon(Reward reward)
    {
        var from = Input.PointerPosition;
        // For an avatar the reward's amount is the avatar's id and not a quantity, so the bubble
        // is given a count of 1.
        if (reward.Type == GameParamType.CardCharacterSkin)
            bubbles.SpawnResourceBubble(reward.Type, 1, from, from - new Vector2(0, AvatarFlight * UiCanvas.ScaleFactor),
                resources.GetAvatarIconSprite(((int)reward.Amount).ToString(CultureInfo.InvariantCulture)), false, false, 0);
        else bubbles.Fly(resources, reward, from);
    }

    // The dates are kept in the device's own way of writing them, and are UTC whatever it says.
    private static string WriteDate(DateTime date) => date.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Text without a zone is read as UTC and stays UTC instead of turning into local time. Text
    /// written under another culture may not parse; Load then derives an end date, or assigns no
    /// row if the start is unreadable.
    /// </summary>
    private static bool TryParseDate(string text, out DateTime date) => DateTime.TryParse(text, CultureInfo.CurrentCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out date);
}
