namespace Brassvale.Game.Tutorials;

// A step waits on what is so now, asked every frame, and not only on an event heard once: a minimise, a window closed
// as it opens or a scroll cut short cannot make it miss what has come, nor wait for what can no longer come.
public abstract partial class BaseTutorialSystem : ITickableSystem
{
    // Where each window that the tutorial leads to was asked for: the step that offered the way into it.
    private readonly Dictionary<BaseWindow, int> _wayIn = [];
    private Func<bool>? _endsWhen;
    private BaseWindow? _stepWindow;
    private bool _stepWindowSeen;
    private int _offeredAt = -1;
    private (BaseView? View, BaseButton? Button) _pointed;

    /// <summary>Whether the running step works in a window, and so is no scene in the world.</summary>
    protected bool WorksInWindow => _stepWindow != null;

    /// <summary>What the arrow of this engine points at, if it shows.</summary>
    protected virtual object? PointedAt => null;

    /// <summary>The running step also ends once this holds: asked as the step starts, and every frame after.</summary>
    protected void EndsWhen(Func<bool> condition) => _endsWhen = condition;

    /// <summary>
    /// The running step works in this window. Once the window has been up and is gone, what led into it is offered
    /// again. A step waiting for a window, or for a button in one, works in that window without saying so.
    /// </summary>
    protected void WaitsIn(BaseWindow? window) => _stepWindow = window;

    public void Tick(float deltaTime)
    {
        if (!_listening || StandsAside) return;
        if (_endsWhen?.Invoke() == true) GoOn();
        else if (_nextStepCondition == TutorialNextStepCondition.UIOpened && _nextStepConditionEvent is BaseWindow { IsOpened: true })
            OnStepFinished();
        else if (_stepWindow is { } window && Windows.IsAsked(window)) _stepWindowSeen = true;
        else if (_stepWindow is { } gone && _stepWindowSeen && IsInterfaceStill()) OfferAgain(gone);
    }

    // What leads into the window is lit once the main screen has slid back after it, or it would be lifted where it was.
    private bool IsInterfaceStill() => !Levels.SceneRoot.FindAll<BaseUIAnimation>().Any(animation => animation.IsPlaying);

    private void ForgetWays()
    {
        _wayIn.Clear();
        _offeredAt = -1;
    }

    private (object?, object?, object?, object?) Offer() =>
        (ButtonCollider.AllowedView, BaseButton.AllowedButton, OverScreen?.Element, PointedAt);

    /// <summary>Takes what a step that has just started offers, and the window it works in.</summary>
    private void Watch(int stepIndex, (object?, object?, object?, object?) before)
    {
        var after = Offer();
        bool Offers(object? was, object? now) => now != null && now != was;
        if (Offers(before.Item1, after.Item1) || Offers(before.Item2, after.Item2) || Offers(before.Item3, after.Item3)
            || Offers(before.Item4, after.Item4))
            _offeredAt = stepIndex;
        _pointed = (ButtonCollider.AllowedView, BaseButton.AllowedButton);
        _stepWindow ??= _nextStepCondition switch
        {
            TutorialNextStepCondition.UIOpened => _nextStepConditionEvent as BaseWindow,
            TutorialNextStepCondition.PressedButton when _nextStepConditionEvent is BaseButton button =>
                button.FindInParents<BaseWindow>() is { } window && IsInWindowLayer(window) ? window : null,
            _ => null,
        };
        _stepWindowSeen = _stepWindow is { } seen && Windows.IsAsked(seen);
    }

    /// <summary>Whether the running step may end already, as the game stands.</summary>
    private bool EndsAtOnce() => _nextStepCondition != TutorialNextStepCondition.GoToNextStep && _endsWhen?.Invoke() == true;

    /// <summary>Ends the step as its own awaited event or window would have.</summary>
    private void GoOn()
    {
        _endsWhen = null;
        if (_nextStepCondition is TutorialNextStepCondition.Action or TutorialNextStepCondition.None) StartStep(CurrentStepIndex.IntValue + 1);
        else OnStepFinished();
    }

    /// <summary>Keeps which step offered the way into a window the tutorial leads to, as it is asked for.</summary>
    private void KeepWayIn(BaseWindow window)
    {
        if (window.ApartFromTutorial) return;
        _wayIn[window] = _starting ? CurrentStepIndex.IntValue : _offeredAt;
        if (window == _stepWindow) _stepWindowSeen = true;
    }

    /// <summary>The window the step works in has closed: the step that offered the way into it runs again.</summary>
    private void OfferAgain(BaseWindow window)
    {
        _stepWindowSeen = false;
        if (!_wayIn.TryGetValue(window, out var step) || step < 0 || step > CurrentStepIndex.IntValue) return;
        var row = GetConfig();
        Log.Info($"Tutorial {row?.Region} step {row?.StepId}: {window.Name} closed before the step ended, so the way into it is offered again");
        CurrentStepIndex.SetValue(step - 1, false);
        _nextStepSave = false;
        OnStepFinished();
    }

    /// <summary>
    /// Whether a window asked for now is what the running step leads to: the window it waits for, or one that the press
    /// or tap of what it points at opens.
    /// </summary>
    private bool IsLedTo(BaseWindow window)
    {
        if (_nextStepConditionEvent is BaseWindow awaited && awaited.GetType() == window.GetType()) return true;
        if (BaseButton.Pressing is { } pressed)
            return pressed == _nextStepConditionEvent || pressed == _pointed.Button
                || (OverScreen?.Element is { } lifted && (pressed == lifted || pressed.IsUnder(lifted)));
        return ButtonCollider.Tapping is { } tapped && tapped.ParentView == _pointed.View;
    }

    private static bool IsInWindowLayer(BaseWindow window) => window.FindInParents<LevelUI>()?.WindowLayer is { } layer && window.IsUnder(layer);
}
