namespace Brassvale.Game.Tutorials;

/// <summary>A reminder that, once its first wait is over, tries again 30 s after each attempt.</summary>
public abstract class ReminderSoftTutorial(BaseTutorialArrow arrow) : SoftTutorialBase
{
    public enum State { Active = 0, Disable = 1 }

    protected const float IDLE_TIME = 30;

    protected float _timer { get; set; }
    protected bool _started { get; set; }
    protected State _state { get; set; } = State.Active;

    private BaseWindow? _window;

    public bool IsShowing => _started;
    public State Mode => _state;

    protected BaseTutorialArrow Arrow => arrow;

    public override void Tick(float deltaTime)
    {
        if (_state == State.Disable || _started || _timer <= 0) return;
        _timer -= deltaTime;
        if (_timer <= 0) Start();
    }

    public override void Stop()
    {
        _window?.Opened -= OnWindowOpened;

        // The arrow is shared: only the one this reminder showed is taken away.
        if (_started) arrow.Hide();
        _started = false;
        InvokeSystem.CancelInvoke(Stop, true);
        _timer = IDLE_TIME;
    }

    /// <summary>Points at what to press for a while; opening the window it leads to ends the reminder.</summary>
    protected void Remind(UiNode target, BaseWindow window, float showTime)
    {
        _started = true;
        _window = window;
        window.Opened += OnWindowOpened;
        arrow.Show(target);
        InvokeSystem.StartInvoke(Stop, showTime);
    }

    protected virtual void OnWindowOpened(BaseWindow window) => Stop();

    /// <summary>Nothing to show now: the next attempt comes later.</summary>
    protected void GiveUp() => _timer = IDLE_TIME;
}
