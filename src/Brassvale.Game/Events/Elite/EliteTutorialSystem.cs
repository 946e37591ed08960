namespace Brassvale.Game.Events;

/// <summary>
/// The Elite jail's tutorial: the rows of the level's tutorial become steps, and the jail's own actions bring the bus in,
/// follow the first prisoners and turn the day into night and back.
/// </summary>
public sealed partial class EliteTutorialSystem(TutorialCore core, EliteTutorialServices services) : BaseEventTutorialSystem(core)
{
    private TutorialArrow? _arrow;

    private EliteTutorialServices S => services;

    public override void InitSceneObjects()
    {
        _arrow = Levels.SceneRoot.Find<TutorialArrow>(includeInactive: true);
        base.InitSceneObjects();
    }

    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        ReleaseLocks();
    }

    protected override void SetTutorialAction(TutorialConfig config)
    {
        if ((CommonAction(config) ?? JailAction(config) ?? WindowAction(config)) is { } start)
            Steps.Add(new TutorialRunStep(config, start));
    }

    protected override void OnStepFinished()
    {
        _arrow?.Hide();
        base.OnStepFinished();
    }

    protected override void FinishTutorial()
    {
        _arrow?.Hide();
        base.FinishTutorial();
    }

    private static (TutorialNextStepCondition, object?) Event(GameEvents gameEvent) => (TutorialNextStepCondition.Action, gameEvent);

    private (TutorialNextStepCondition, object?) Press(BaseButton? button, bool lift, bool allow)
    {
        if (button is null) return AtOnce;
        if (lift) OverScreen?.ShowElement(button);
        _arrow?.Show(button);
        if (allow) BaseButton.SetAllowedButton(button);
        return (TutorialNextStepCondition.PressedButton, button);
    }

    private (TutorialNextStepCondition, object?) Opened<T>() where T : BaseWindow =>
        Windows.GetWindow<T>() is { } window ? (TutorialNextStepCondition.UIOpened, window) : AtOnce;

    private (TutorialNextStepCondition, object?) Closed<T>() where T : BaseWindow =>
        Windows.GetWindow<T>() is { } window ? (TutorialNextStepCondition.UIClosed, window) : AtOnce;

    private void BlockWorld(bool taps, bool scroll)
    {
        if (taps) Input.BlockTouch();
        if (scroll) Input.BlockScroll();
    }

    /// <summary>The first available focus point among the room's own points, or among all the level's.</summary>
    private PointView? FocusPoint(BaseRoomView room)
    {
        var own = room.FindAll<PointView>(includeInactive: true);
        return S.Points.GetPoint(PointType.FocusPoint, free: false, own.Count > 0 ? own : []);
    }
}
