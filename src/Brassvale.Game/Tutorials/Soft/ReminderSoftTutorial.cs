namespace Brassvale.Game.Tutorials;

/// <summary>A reminder that, once its first wait is over, tries again 30 s after each attempt.</summary>
public abstract class ReminderSoftTutorial : SoftTutorialBase
{
    public enum State { Active = 0, Disable = 1 }

    protected const float IDLE_TIME = 30;

    protected float _timer;
    protected bool _started;
    protected State _state = State.Active;

    public bool IsShowing => _started;
    public State Mode => _state;

    public override void Tick(float deltaTime)
    {
        if (_state == State.Disable || _started || _timer <= 0) return;
        _timer -= deltaTime;
        if (_timer <= 0) Start();
    }

    /// <summary>Nothing to show now: the next attempt comes later.</summary>
    protected void GiveUp() => _timer = IDLE_TIME;
}
