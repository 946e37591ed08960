namespace Brassvale.Game.Store;

/// <summary>Keeps the video button that it rides on waiting, and asks again every second, until a video can be had.</summary>
public sealed class AdButtonWatch : Component, IUpdatable
{
    private const float Interval = 1;

    private Func<bool>? _isReady;
    private float _untilCheck;

    public void WaitFor(Func<bool> isReady)
    {
        _isReady = isReady;
        Check();
    }

    public void Stop() => _isReady = null;

    public void Update(float deltaTime)
    {
        if (_isReady != null && (_untilCheck -= deltaTime) <= 0) Check();
    }

    private void Check()
    {
        var button = (WaitingBaseButton)Node;
        var ready = _isReady!();
        _untilCheck = Interval;
        button.SetInteractable(ready);
        if (!ready)
        {
            button.EnableWait();
            return;
        }

        button.DisableWait();
        Stop();
    }
}
