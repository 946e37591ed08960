/*
 * Connects the first station's catalogue to the inherited step engine. SetTutorialAction turns a
 * row into a run step by asking the action groups in turn for a starter, a delegate that does the
 * step's work and returns a condition with the object it concerns. AtOnce, Tap, Event, Opened and
 * PointAndPress build those pairs, and Missing replaces them when a target is absent. The groups
 * share the two arrows, which InitSceneObjects must find first; until then calls on them do
 * nothing.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>
/// The tutorial of the first station, with its clicker rooms, its tutorial car and its boss. It runs on the same step
/// engine as the station's, with a catalogue of its own.
/// </summary>
public sealed partial class TutorialSystem(
    TutorialCore core,
    MapPointsFactory points,
    CharacterLogicSystem characters,
    SpawnVehicleSystem spawnVehicles,
    VehicleLogicSystem vehicles,
    ClickerRoomCyclesSystem clickerCycles,
    ClickerRoomsFactory clickerRooms,
    ClickerRoomTabletSystem tablets,
    GameProgressFactory progresses,
    ICurrencySystem currency,
    TutorialPlayerAppearSystem playerAppear,
    GameTaskSystem tasks,
    TycoonRoomFactory rooms,
    BadgesFactory? badges = null,
    BossRoomView? bossRoom = null) : BaseTutorialSystem(core)
{
    /// <summary>
    /// Marks buttons and things in the world alike, and is hidden whenever a step finishes.
    /// </summary>
    private TutorialArrow? _arrow;
    /// <summary>
    /// Outlives the step that showed it, so it stays until a row, OfferPay or the end of the
    /// tutorial hides it.
    /// </summary>
    private WorldScreenArrow? _worldArrow;

    /// <summary>
    /// A hidden arrow may still hold its last target, so the target is reported just while the
    /// arrow shows.
    /// </summary>
    protected override object? PointedAt => _arrow is { IsShowing: true } arrow ? arrow.Target : null;

    public override void InitSceneObjects()
    {
        // The arrows are found before the base call, so anything it sets off can already use them.
        var root = Levels.SceneRoot;
        (_arrow, _worldArrow) = (root.Find<TutorialArrow>(true), root.Find<WorldScreenArrow>(true));
        base.InitSceneObjects();
    }

    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        // Follows the base reset, so that a run cut short does not leave its locks behind.
        ReleaseLocks();
    }

    /// <summary>The rows of the run from the step asked for, in sheet order.</summary>
    protected override void StartTutorialSteps(int tutorialId, int id)
    {
        base.StartTutorialSteps(tutorialId, id);
        AddStepsFrom(tutorialId, id);
        // The index counts within this run, not within the catalogue: a run begun at step 5 has
        // that step's row at index 0. The rows must therefore be added first.
        StartStep(0);
    }

    protected override void SetTutorialAction(TutorialConfig config)
    {
        // Parsed once for all groups; rows whose parameter is a list or a text read
        // StepActionParam1 again themselves.
        var n = TutorialParams.Number(config.StepActionParam1);
        // The first group that knows the action wins, so an action handled by two groups would go
        // to the earlier one. An action unknown to all of them adds no step. Asking a group just
        // builds the delegate; its work waits until the step starts.
        if ((ClickerAction(config, n) ?? SceneAction(config, n) ?? BackRoomAction(config, n) ?? WindowAction(config, n) ?? FlowAction(config, n)) is { } start)
            Steps.Add(new TutorialRunStep(config, start));
    }

    protected override void OnStepFinished()
    {
        // Hidden before the base call, in case that moves on to a step which shows the arrow
        // again; the reverse order would hide the new one.
        _arrow?.Hide();
        base.OnStepFinished();
    }

    protected override void FinishTutorial()
    {
        // Finishing a step leaves this arrow up, so the end of the tutorial has to take it down.
        _worldArrow?.Hide();
        base.FinishTutorial();
    }

    private Func<(TutorialNextStepCondition, object?)>? FlowAction(TutorialConfig row, float n) => row.StepAction switch
    {
        TutorialStepAction.None or TutorialStepAction.ShowTips => () => ShowTip(row),
        TutorialStepAction.ShowTipsInRunner => () =>
        {
            // Unlike ShowTip, this keeps the open windows, the camera and the input locks as they
            // are.
            if (TutorialWindow is null) return Missing("the tutorial window");
            TutorialWindow.ShowTips(row.SpeakerId, row.Position, row.StepActionParam1.ToLocalized());
            return Tap;
        }
        ,
        TutorialStepAction.StartTutorial => Do(() =>
        {
            // Clears the stage for the opening; ShowClickerRoomTablet and ShowTasks rows bring the
            // hidden parts back.
            tablets.HideTablet(1);
            tablets.HideTablet(2);
            Camera.SetCameraSize(3);
            Windows.GetWindow<TaskListWindow>()?.HideTaskContainer();
        }),
        TutorialStepAction.ShowGamePlayElement => Do(() =>
        {
            // One row can switch on several elements: a list of two numbers makes two calls.
            // Hiding takes a single number.
            foreach (var part in TutorialParams.List(row.StepActionParam1))
                Windows.SetGamePlayElementActive((GamePlayElement)TutorialParams.Whole(part), true);
        }),
        TutorialStepAction.HideGamePlayElement => Do(() => Windows.SetGamePlayElementActive((GamePlayElement)(int)n, false)),
        TutorialStepAction.ShowTasks => Do(() => Windows.GetWindow<TaskListWindow>()?.ShowTaskContainer()),
        TutorialStepAction.FinishGameTask => () => Event(GameEvents.TaskFinished),
        TutorialStepAction.RegisterPrisoners => () => Event(GameEvents.RegisterPrisoners),
        TutorialStepAction.SoftCurrencyCollected => () =>
            currency.GetCurrencyValue(GameParamType.Soft) >= n ? AtOnce : Event(GameEvents.SoftCurrencyCollected),
        TutorialStepAction.BlockAllButtons => Do(BaseButton.BlockAll),
        TutorialStepAction.SetCameraScale => Do(() => Camera.SetCameraSize(n)),
        TutorialStepAction.StartCameraFocused => () => Event(GameEvents.StartCameraFocused),
        TutorialStepAction.MiniGameLoaded => () => Event(GameEvents.MiniGameLoaded),
        TutorialStepAction.HideWorldScreenArrow => Do(() => _worldArrow?.Hide()),
        TutorialStepAction.HideTutorialArrow => Do(() => _arrow?.Hide()),
        TutorialStepAction.ResetFocus => Do(() =>
        {
            // WatchFromAbove sets the arrow and the followed target together, so they are dropped
            // together.
            _worldArrow?.Hide();
            Camera.RemoveTarget();
        }),
        TutorialStepAction.SetGameFlag => Do(() =>
        {
            // Flags are set here and never cleared, so running the row again changes nothing more.
            foreach (var part in TutorialParams.List(row.StepActionParam1)) Flags.Set((GameFlag)TutorialParams.Whole(part));
        }),
        TutorialStepAction.UnlockButtons => Do(BaseButton.UnlockAll),
        TutorialStepAction.UpdateBadge => Do(() => badges?.UpdateBadges(BadgeNotificationType.Store)),
        TutorialStepAction.BlockScroll => Do(Input.BlockScroll),
        TutorialStepAction.UnblockScroll => Do(Input.UnblockInput),
        TutorialStepAction.BlockTap => Do(Input.BlockTouch),
        TutorialStepAction.UnblockTap => Do(Input.UnblockTouch),
        _ => null,
    };

    // The first station's tips always start from a clear screen, whatever the row asks.
    private (TutorialNextStepCondition, object?) ShowTip(TutorialConfig row)
    {
        // Tested first, so a tip that is passed over closes no window and blocks no input.
        if (PassesTipToNoTask(row)) return AtOnce;
        CloseAllWindows();
        Camera.RemoveTarget();
        _arrow?.Hide();
        Input.BlockTouch();
        Input.BlockScroll();
        if (TutorialWindow is null) return Missing("the tutorial window");
        TutorialWindow.ShowTips(row.SpeakerId, row.Position, row.StepActionParam1.ToLocalized());
        return Tap;
    }

    /// <summary>
    /// Nothing is awaited, so the pair carries no object.
    /// </summary>
    private static (TutorialNextStepCondition, object?) AtOnce => (TutorialNextStepCondition.GoToNextStep, null);

    private static (TutorialNextStepCondition, object?) Tap => (TutorialNextStepCondition.Tap, null);

    /// <summary>
    /// The event itself is the pair's object, which lets OfferPayInTheWay tell from AwaitedObject
    /// whether its step is still the one waiting.
    /// </summary>
    private static (TutorialNextStepCondition, object?) Event(GameEvents gameEvent) => (TutorialNextStepCondition.Action, gameEvent);

    /// <summary>
    /// Wraps work that needs no wait. It runs when the step starts, not when Do is called, and a
    /// target it passes over with a null check is not logged.
    /// </summary>
    private static Func<(TutorialNextStepCondition, object?)> Do(Action work) => () =>
    {
        work();
        return AtOnce;
    };

    /// <summary>A step whose target is not there goes on at once, so that nothing stays locked.</summary>
    private (TutorialNextStepCondition, object?) Missing(string what)
    {
        // The row is read for the log alone, and the null checks keep the message working when
        // there is no current row.
        var row = GetConfig();
        Log.Warning($"Tutorial {row?.Region} step {row?.StepId} ({row?.StepAction}): {what} is missing, so the step is skipped");
        return AtOnce;
    }

    /// <summary>
    /// The window has to exist, not to be open yet: its instance is handed over as what the step
    /// waits to see opened.
    /// </summary>
    private (TutorialNextStepCondition, object?) Opened<T>() where T : BaseWindow =>
        Windows.GetWindow<T>() is { } window ? (TutorialNextStepCondition.UIOpened, window) : Missing(typeof(T).Name);

    /// <summary>
    /// The null check comes first, so a missing button is never lifted or made the allowed one. The
    /// flags are independent: a close button passed with lift true and allow false is raised and
    /// pointed at, while the set of allowed buttons stays as it was.
    /// </summary>
    private (TutorialNextStepCondition, object?) PointAndPress(BaseButton? button, bool lift, bool allow, string what)
    {
        if (button is null) return Missing(what);
        if (lift) OverScreen?.ShowElement(button);
        _arrow?.Show(button);
        if (allow) BaseButton.SetAllowedButton(button);
        return (TutorialNextStepCondition.PressedButton, button);
    }

    /// <summary>The arrow over something in the world, which alone takes the next tap when given.</summary>
    private void PointInWorld(Node target, BaseView? tapTarget = null)
    {
        _arrow?.Show(target, resetPosition: false);
        // Without a tap target the current tap filter is left untouched, so pointing alone
        // restricts nothing.
        if (tapTarget != null) AllowTap(tapTarget);
    }

    private void WatchFromAbove(Node target)
    {
        // Uses the arrow that survives the end of a step, so the target stays marked while the
        // camera follows it.
        _worldArrow?.Show(target);
        Camera.FollowObject(target);
    }

    // Prisoners put back after a restart come before the tutorial car's, so once the car has come it is the car's first.
    private PrisonerBehaviour? FirstPrisoner => vehicles.GetLogic(VehicleBehaviourType.TutorialPoliceCar) is TutorialPoliceCarBehaviour car
        ? car.FirstPassenger
        : characters.GetLogic(CharacterBehaviourType.Prisoner) as PrisonerBehaviour;
}
