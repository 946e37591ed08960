/*
 * Runs the courier's visits as a loop of timers. Play flies him in and sets EndAnim to go off when
 * his time is up; EndAnim hides him and schedules the next Play. A tap leaves that loop for the
 * offer window, and the window's closing brings it back through EndAnim. The first Play comes from
 * JetpackAdSystem's event.
 */
namespace Brassvale.Game.Station;

/// <summary>The courier who turns up on the screen now and then, and leaves again when nobody taps.</summary>
public sealed partial class JetpackAdButton : BaseUIView
{
    private const int FramesBetweenVisits = 180;

    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject(Optional = true)] private readonly AdPlacementSystem? _placement = null;

    public BaseButton Button => _button;

    /// <summary>
    /// Without a placement system the coefficient is 1, which leaves the configured time as it is.
    /// </summary>
    private float Pause => _balance.DefaultBalance.TokensShowJetpackTime * (_placement?.GetTimeCoef() ?? 1);

    public void Play()
    {
        // Play can be called by the event as well as by its own timer, so pending timers go first,
        // or two loops would run side by side.
        CancelTimers();
        if (_flags.Has(GameFlag.TutorialRunning))
        {
            InvokeSystem.StartInvoke(Play, Pause);
            return;
        }

        FlyIn(Random.RandomValue(Places));
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.RewardShowed, AdPlacement.JetPack);
        InvokeSystem.StartInvoke(EndAnim, _balance.DefaultBalance.TokensButtonDurationTime);
    }

    [Inject]
    private void Construct(JetpackAdSystem system)
    {
        _button.SetCallback(ShowWindow);
        system.OnNeedShowButton += Play;
    }

    private void EndAnim()
    {
        Hide();
        if (_placement is null) InvokeSystem.StartInvoke(Play, FramesBetweenVisits);
        else InvokeSystem.StartInvoke(Play, Pause);
    }

    private void ShowWindow()
    {
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.RewardClicked, AdPlacement.JetPack);
        // This also cancels the pending EndAnim, so no new visit is scheduled while the window is
        // open.
        Hide();
        // If no window opens there is no Closed event to wait for, so the loop is resumed at once.
        if (_windows.OpenWindow<JetpackAdWindow>() is { } window) window.Closed += WindowClosed;
        else EndAnim();
    }

    private void WindowClosed(BaseWindow window)
    {
        window.Closed -= WindowClosed;
        EndAnim();
    }

    private void Hide()
    {
        CancelTimers();
        Active = false;
    }

    private void CancelTimers()
    {
        InvokeSystem.CancelInvoke(Play, true);
        InvokeSystem.CancelInvoke(EndAnim, true);
    }
}
