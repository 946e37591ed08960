namespace Brassvale.Game.Rooms;

/// <summary>Follows one timer at a time for a view. A removed timer goes back to its pool, so it is let go at once.</summary>
/// <param name="onSecond">Called when the whole seconds left change, which is when texts need writing.</param>
public sealed class TimerWatch(Action<GameProgress> onSecond, Action onCompleted, Action<GameProgress>? onUpdate = null)
{
    private int _shownSeconds;

    public GameProgress? Timer { get; private set; }

    /// <summary>Reports the timer's present state at once.</summary>
    public void Follow(GameProgress timer)
    {
        Stop();
        (Timer, _shownSeconds) = (timer, -1);
        timer.UpdatedEvent += OnUpdated;
        timer.CompletedEvent += onCompleted;
        timer.RemoveEvent += Stop;
        OnUpdated();
        if (timer.IsCompleted) onCompleted();
    }

    public void Stop()
    {
        if (Timer is not { } timer) return;
        timer.UpdatedEvent -= OnUpdated;
        timer.CompletedEvent -= onCompleted;
        timer.RemoveEvent -= Stop;
        Timer = null;
    }

    private void OnUpdated()
    {
        if (Timer is not { } timer) return;
        onUpdate?.Invoke(timer);
        var seconds = (int)MathF.Ceiling(timer.LeftValue);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        onSecond(timer);
    }
}
