namespace Brassvale.Game.Tutorials;

/// <summary>A guide that takes the player to the place of a task and lets go after a short while.</summary>
public abstract partial class WalkThroughTaskBehaviour(GameCamera camera, TutorialArrow? arrow, float timeout) : BaseTaskTutorialBehaviour
{
    private Action? _onFocused;
    private (BaseButton Button, Action Then)? _press;
    private (BaseWindow Window, Action Then)? _followed;

    protected GameCamera Camera => camera;
    protected TutorialArrow? Arrow => arrow;

    /// <summary>Lets go of everything the guide holds: timer, arrow, camera, watched button and window.</summary>
    public override void Stop()
    {
        if (!Started) return;
        LetGoOfItem();
        CancelTimeout();
        HideArrow();
        RemoveCameraHandler();
        UnfollowWindow();
        UnwatchPress();
        base.Stop();
    }

    protected void ArmTimeout() => InvokeSystem.StartInvoke(Stop, timeout);

    protected void CancelTimeout() => InvokeSystem.CancelInvoke(Stop, true);

    /// <summary>Flies to a place and then does <paramref name="then"/>, once.</summary>
    protected void FocusThen(Vector3 position, Action then)
    {
        RemoveCameraHandler();
        _onFocused = then;
        camera.OnCamFocused += OnCamFocus;
        camera.Focus(position, 0, isAction: true, saveSize: false, callback: null, isOnCompleteNeeded: true);
    }

    protected void RemoveCameraHandler()
    {
        camera.OnCamFocused -= OnCamFocus;
        _onFocused = null;
    }

    private void OnCamFocus()
    {
        var then = _onFocused;
        RemoveCameraHandler();
        then?.Invoke();
    }

    /// <summary>Does <paramref name="then"/> when the window next opens; closing it after that ends the guide.</summary>
    protected void FollowWindow(BaseWindow window, Action then)
    {
        UnfollowWindow();
        _followed = (window, then);
        window.Opened += OnOpenWindow;
    }

    /// <summary>Hears the next press of one button.</summary>
    protected void WatchPress(BaseButton button, Action then)
    {
        UnwatchPress();
        _press = (button, then);
        BaseButton.AnyButtonClickedEvent += OnAnyPress;
    }

    protected void UnwatchPress()
    {
        if (_press is null) return;
        BaseButton.AnyButtonClickedEvent -= OnAnyPress;
        _press = null;
    }

    protected void PointAt(Node target) => arrow?.Show(target, resetPosition: false);

    protected void PointAt(UiNode element) => arrow?.Show(element);

    protected void HideArrow() => arrow?.Hide();

    protected static PointView? FocusPointOf(BaseRoomView room) =>
        room.FindAll<PointView>(includeInactive: true).Find(point => point.Type == PointType.FocusPoint);

    private void OnAnyPress(BaseButton button)
    {
        if (_press is { } press && press.Button == button) press.Then();
    }

    private void OnOpenWindow(BaseWindow window)
    {
        if (_followed is not { } followed) return;
        followed.Window.Opened -= OnOpenWindow;
        followed.Window.Closed += CancelClose;
        followed.Then();
    }

    private void CancelClose(BaseWindow window) => Stop();

    private void UnfollowWindow()
    {
        if (_followed is not { } followed) return;
        followed.Window.Opened -= OnOpenWindow;
        followed.Window.Closed -= CancelClose;
        _followed = null;
    }
}
