namespace Brassvale.Game.Store;

/// <summary>A product's stock and its offer or restock timer.</summary>
public sealed class InApp(InAppsConfig config)
{
    public event Action? UpdateEvent;

    /// <summary>The timer has run out.</summary>
    public event Action? ResetEvent;

    public InAppsConfig Config { get; } = config;
    public int Count { get; private set; } = config.Count;

    /// <summary>Seconds left; 0 while the timer stands.</summary>
    public float Time { get; private set; }

    public void Tick(float deltaTime)
    {
        if (Time <= 0) return;
        Time -= deltaTime;
        UpdateEvent?.Invoke();
        if (Time > 0) return;
        Time = 0;
        if (Config.Reset) Count = Config.Count;
        ResetEvent?.Invoke();
    }

    /// <summary>Takes one unit. The last one starts the timer.</summary>
    public void Change()
    {
        if (--Count == 0 && Config.Update) Time = Config.Timer;
    }

    public void Play()
    {
        if (Time == 0) Time = Config.Timer;
    }

    public void SetData(int count, float timer) => (Count, Time) = (count, timer);

    public void Clear() => UpdateEvent = ResetEvent = null;
}
