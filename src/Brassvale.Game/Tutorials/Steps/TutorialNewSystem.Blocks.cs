/*
 * Builds the results that tutorial actions return: a condition that ends the step, paired with the
 * object that condition needs, such as a button, a window or a game event. Helpers for pointing,
 * lifting, locking input and moving the camera prepare the screen before such a result is
 * returned. A target that cannot be found becomes a logged result that moves on at once, so a step
 * does not wait for something that cannot happen.
 */
namespace Brassvale.Game.Tutorials;

// The pieces that the actions are made of.
public sealed partial class TutorialNewSystem
{
    private static (TutorialNextStepCondition, object?) AtOnce => (TutorialNextStepCondition.GoToNextStep, null);

    private static (TutorialNextStepCondition, object?) Tap => (TutorialNextStepCondition.Tap, null);

    private static (TutorialNextStepCondition, object?) Event(GameEvents gameEvent) => (TutorialNextStepCondition.Action, gameEvent);

    /// <summary>A step whose target is not there goes on at once, so that nothing stays locked.</summary>
    private (TutorialNextStepCondition, object?) Missing(string what)
    {
        var row = GetConfig();
        Log.Warning($"Tutorial {row?.Region} step {row?.StepId} ({row?.StepAction}): {what} is missing, so the step is skipped");
        return AtOnce;
    }

    /// <summary>A step that would wait for a purchase which cannot be made any more goes on at once.</summary>
    private (TutorialNextStepCondition, object?) NothingToBuy(string what)
    {
        var row = GetConfig();
        Log.Info($"Tutorial {row?.Region} step {row?.StepId} ({row?.StepAction}): {what} cannot be bought, so the step goes on");
        return AtOnce;
    }

    private (TutorialNextStepCondition, object?) Press(BaseButton? button, string what) =>
        button is null ? Missing(what) : (TutorialNextStepCondition.PressedButton, button);

    private (TutorialNextStepCondition, object?) Opened<T>() where T : BaseWindow =>
        Windows.GetWindow<T>() is { } window ? (TutorialNextStepCondition.UIOpened, window) : Missing(typeof(T).Name);

    private (TutorialNextStepCondition, object?) Closed<T>() where T : BaseWindow =>
        Windows.GetWindow<T>() is { } window ? (TutorialNextStepCondition.UIClosed, window) : Missing(typeof(T).Name);

    /// <summary>Points at an element of the interface and waits for the press of <paramref name="button"/>.</summary>
    private (TutorialNextStepCondition, object?) PointAndPress(BaseButton? button, bool lift, bool allow, UiNode? lifted = null,
        string what = "button")
    {
        // The check comes before anything is shown, so a missing button leaves no arrow or lifted
        // element behind.
        if (button is null) return Missing(what);
        // The lifted element may be larger than the button, such as a panel around it; without one
        // the button itself is lifted, and with lift false nothing is.
        Point(button, lift ? lifted ?? button : null, allow);
        return (TutorialNextStepCondition.PressedButton, button);
    }

    private void Point(UiNode element, UiNode? lifted, bool allow)
    {
        if (lifted != null) OverScreen?.ShowElement(lifted);
        _arrow?.Show(element);
        // Only a button can become the allowed one; for another kind of element the permission is
        // left as it was.
        if (allow && element is BaseButton button) BaseButton.SetAllowedButton(button);
    }

    private void PointInWorld(Node target, BaseView? tapTarget = null)
    {
        _arrow?.Show(target, resetPosition: false);
        if (tapTarget != null) AllowTap(tapTarget);
    }

    /// <summary>
    /// Steps that move the camera themselves and then wait for CameraFocused use this variant, with
    /// isAction true.
    /// </summary>
    private void GlideTo(Vector3 position, float scale = 0) => Camera.Focus(position, scale, isAction: true);

    private void QuietGlideTo(Vector3 position, float scale = 0) => Camera.Focus(position, scale, isAction: false);

    private void Follow(Node target) => Camera.FollowObject(target);

    private void BlockWorld(bool taps, bool scroll)
    {
        if (taps) Input.BlockTouch();
        if (scroll) Input.BlockScroll();
    }

    private static PointView? FocusPointOf(BaseRoomView room) =>
        room.FindAll<PointView>(includeInactive: true).Find(point => point.Type == PointType.FocusPoint);

    /// <summary>
    /// The room's own focus point wins, and the station's general one is the fallback, so null
    /// means that neither exists.
    /// </summary>
    private PointView? FocusPoint(BaseRoomView room) => FocusPointOf(room) ?? S.Points.GetPoint(PointType.FocusPoint, false);

    /// <summary>
    /// Null covers two cases: no character of that behaviour type, or one whose logic is of another
    /// class.
    /// </summary>
    private T? First<T>(CharacterBehaviourType type) where T : class => S.Characters.GetLogic(type) as T;

    private T? Window<T>() where T : BaseWindow => Windows.GetWindow<T>();
}
