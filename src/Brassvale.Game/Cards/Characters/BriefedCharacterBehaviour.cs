/*
 * Runs an idle loop and a briefing trip for one character. When idle, Stroll walks to a drawn
 * point and Pause schedules RunNextStep, which strolls again. StartTrip replaces this with a walk
 * to a gathering point and a place in the outer queue block, and calls to MoveToNextBlockPoint
 * then lead on to the seats block and StartCycle. EndCycle pays the prestige, leaves the queue and
 * walks home, where EndTrip resumes the idle loop. Init must come before MoveIn, which sets the
 * room and takes the first step.
 */
namespace Brassvale.Game.Cards;

/// <summary>
/// Staff who stroll about their room and, when the briefing room calls, walk there, queue, sit through a briefing,
/// earn prestige for it and walk back.
/// </summary>
public abstract class BriefedCharacterBehaviour : BaseCharacterBehaviour, IResource
{
    private const float WayPointTime = 10f;
    private const float FallbackCycleTime = 10f;
    private const int BriefingBuildingId = 1;
    private const int OuterQueueBlock = 1;
    private const int SeatsBlock = 2;
    private const string NeedIconName = "BriefingNeedIcon";

    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly RoomQueueSystem _queues = null!;
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly MapPointsFactory _points = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly VerticalProgressBarFactory _bars = null!;
    [Inject] private readonly NeedsViewFactory _needViews = null!;
    // The station's briefing room calls its staff; locations without one only send them by hand.
    [Inject(Optional = true)] private readonly BriefingRoomSystem? _briefing = null;
    [Inject] private readonly TycoonBehavioursIncomeSystem _income = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly EmojiSystem _emojis = null!;
    [Inject] private readonly CashFxFactory _cashFx = null!;
    [Inject] private readonly WorldTextFactory _texts = null!;

    private GameProgress? _cycle;
    private GameProgress? _pause;
    private VerticalProgressBarView? _bar;
    private NeedsVisualView? _needIcon;
    /// <summary>
    /// Looked up in MoveIn and null if building 1 has no briefing room. StartTrip checks it, which
    /// is why the later steps of a trip use it unchecked.
    /// </summary>
    private TycoonRoomView? _needRoom;
    /// <summary>
    /// False from the start of a trip until _pause runs out after it, so calls in between are
    /// dropped, not stored. IsOnBriefingTrip ends earlier, on arrival home.
    /// </summary>
    private bool _listening;

    public BaseRoomView? Room { get; private set; }

    /// <summary>From an answered call until the character is back in its room.</summary>
    public bool IsOnBriefingTrip { get; private set; }

    public bool IsInBriefing => _cycle != null;

    public override void Init(params object?[] list)
    {
        if (!HasParams(list)) return;

        _listening = true;
        if (AnswersBriefingCalls) _briefing?.NeedTimerComplete += OnNeedCall;
        _pause = CreateTimer(GameParamType.Timer, _balance.DefaultBalance.BriefingPauseTime);
        // Held until EndTrip resets it; left running, it would count from spawn and not from the
        // end of a trip.
        _pause.Pause();
        _pause.CompletedEvent += ListenAgain;
    }

    public sealed override void RunNextStep()
    {
        if (Room is null || IsOnBriefingTrip) return;
        CancelPause();
        Stroll();
    }

    public override void Tick(float deltaTime)
    {
        UpdateMovement(deltaTime);
        UpdateRotation(deltaTime);
    }

    /// <summary>
    /// Can run at any stage of a trip, so it gives up whatever the character may hold: pending
    /// step, subscription, timers, queue places, point, icon and bar. With Room cleared,
    /// RunNextStep does nothing until MoveIn is called again.
    /// </summary>
    public override void DeSpawnBehaviour()
    {
        CancelPause();
        _briefing?.NeedTimerComplete -= OnNeedCall;
        _progresses.RemoveProgress(_pause);
        (_pause, Room, _needRoom, IsOnBriefingTrip) = (null, null, null, false);
        _queues.RemoveFromAllQueue(this);
        FreeLastPoint();
        RemoveNeedIcon();
        RemoveCycle();
        base.DeSpawnBehaviour();
    }

    /// <summary>
    /// The type of the point reached decides what follows: a cycle point starts the briefing and a
    /// queue's first point asks for a seat. At other points the character just waits for the next
    /// call.
    /// </summary>
    public void MoveToNextBlockPoint(PointView point) => Walk(point, () =>
    {
        if (point.Type == PointType.TycoonCyclePoint) StartCycle();
        else if (point.Type == PointType.TycoonQueueFirstPoint) JoinQueue(SeatsBlock);
    });

    public void SetFreePoint() { }

    /// <summary>Whether the briefing room's call sends the character on a trip.</summary>
    protected virtual bool AnswersBriefingCalls => true;

    protected abstract PointView? DrawWayPoint();

    protected virtual void Stroll() => Walk(DrawWayPoint(), Pause);

    protected virtual void OnTripStarted() { }

    protected virtual void OnBriefingEnded() { }

    /// <summary>
    /// Briefing length in seconds: the room's delay less the savings of its owned items. A delay of
    /// 30 with items saving 4 and 6 gives 20; a result of exactly 0 gives the fallback of 10.
    /// </summary>
    protected virtual float GetCycleTime()
    {
        var saved = _items.Items
            .Where(item => item.Config.RoomId == _needRoom!.RoomId
                && item is { Level: > 0, Config.ParamType1: GameParamType.CycleDelay })
            .Sum(item => _math.GetValue(GameParamType.CycleDelay, item.Level, item.Config.Value1, 0, 0));
        var time = _needRoom!.Config.CycleDelay - saved;
        return time == 0 ? FallbackCycleTime : time;
    }

    protected void MoveIn(BaseRoomView room)
    {
        Room = room;
        _needRoom = _rooms.GetAllRoomsByBuildingId(BriefingBuildingId)
            .FirstOrDefault(other => other.Config.NeedType == NeedType.Briefing);
        // Room has to be set by now, as RunNextStep returns at once without it.
        RunNextStep();
    }

    protected void Walk(PointView? point, Action arrived) => GoTo(arrived, point, true, 0, true, true, 1);

    /// <summary>Stands for a while, then takes the next stroll step.</summary>
    protected void Pause() => InvokeSystem.StartInvoke(RunNextStep, WayPointTime, false);

    protected void CancelPause() => InvokeSystem.CancelInvoke(RunNextStep, true);

    protected void OnNeedCall()
    {
        if (_listening) StartTrip();
    }

    protected void StartTrip()
    {
        // Refuses a second trip, a missing room or one at level 0, and a character who lives in
        // the briefing room. Nothing has changed at this point, so a later call can still succeed.
        if (IsOnBriefingTrip || _needRoom is not { Level: > 0 } needRoom || Room == needRoom) return;
        (_listening, IsOnBriefingTrip) = (false, true);
        CancelPause();
        OnTripStarted();
        _needIcon = _needViews.Spawn(Character);
        _needIcon.Show([needRoom.Config.NeedType]);

        var gatheringPoints = _points.GetAllPoints(PointType.QueueIntermediatePoint).OfType<QueueIntermediatePoint>().ToList();
        if (gatheringPoints.Count == 0) Log.Error("IntermediatePoint is NULL or EMPTY");
        // Without a gathering point for this room, the character joins the queue from where it
        // stands. The error above reports that there are none at all and doesn't stop the trip.
        if (gatheringPoints.Where(point => point.RoomId == needRoom.RoomId).GetNearest(Character.Position) is { } nearest)
            GoTo(() => JoinQueue(OuterQueueBlock), nearest, false, 0, true, true, 1);
        else JoinQueue(OuterQueueBlock);
    }

    private void JoinQueue(int block) =>
        _queues.SetResourceInQueue(_needRoom!.RoomId, QueueRoomType.TycoonRoom, this, Character, block);

    private void StartCycle()
    {
        // A second arrival at a cycle point would otherwise replace _cycle and _bar, and
        // RemoveCycle could no longer reach the first bar.
        if (IsInBriefing) return;
        _cycle = CreateTimer(GameParamType.CycleDelay, GetCycleTime());
        _cycle.CompletedEvent += EndCycle;
        RemoveNeedIcon();
        _bar = _bars.SpawnProgressBar(_cycle, Character, true);
        _bar.SetIcon(_resources.GetSprite(NeedIconName));
    }

    private void EndCycle()
    {
        var prestige = _income.GetIncome(_needRoom!.RoomId, GameParamType.Prestige);
        if (prestige > 0)
        {
            _currency.AddCurrency(GameParamType.Prestige, prestige, GetRewardPlace.None);
            _texts.SpawnText($"<sprite name=Prestige>+{prestige:0.##}", Character);
            _cashFx.Spawn(Character);
        }

        RemoveCycle();
        _queues.RemoveResourceFromQueue(_needRoom.RoomId, QueueRoomType.TycoonRoom, this, SeatsBlock);
        _emojis.ShowEmoji(EmojiType.Happy, Character, 3f, true);
        // With no way point to draw, the trip ends on the spot. EndTrip must still run, or
        // IsOnBriefingTrip would stay set and block both strolling and later trips.
        if (DrawWayPoint() is { } home) Walk(home, EndTrip);
        else EndTrip();
        OnBriefingEnded();
    }

    private void EndTrip()
    {
        IsOnBriefingTrip = false;
        // Starts the wait before calls are heard again; strolling resumes on its own, shorter or
        // longer, timer.
        _pause?.Reset(false);
        Pause();
    }

    private void ListenAgain() => _listening = true;

    /// <summary>
    /// The pause and the briefing timer share owner type and character id, and only the parameter
    /// type tells them apart.
    /// </summary>
    private GameProgress CreateTimer(GameParamType type, float seconds) => _progresses.CreateProgress(
        GameProgressOwnerType.CardCharacter, type, seconds, Character.Id, looped: false, updatable: true, global: false,
            save: false,
        resetIfExist: true);

    /// <summary>
    /// Clearing _cycle is what turns IsInBriefing false and lets StartCycle run on the next trip.
    /// </summary>
    private void RemoveCycle()
    {
        if (_bar != null) _bars.RemoveProgressBar(_bar);
        _progresses.RemoveProgress(_cycle);
        (_cycle, _bar) = (null, null);
    }

    private void RemoveNeedIcon()
    {
        if (_needIcon != null) _needViews.Remove(_needIcon);
        _needIcon = null;
    }
}
