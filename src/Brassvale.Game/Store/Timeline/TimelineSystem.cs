namespace Brassvale.Game.Store;

/// <summary>
/// Counts time from the start of the process and fires each of its events once when its time comes. The times are
/// not saved, so every run starts again from nothing.
/// </summary>
public sealed class TimelineSystem(GameBalanceConfigs balance) : ITickableProjectSystem
{
    private readonly List<BaseTimelineEvent> _events = [];

    public double PlayTime { get; private set; }
    public double AllTime { get; private set; }
    public IReadOnlyList<BaseTimelineEvent> Events => _events;

    public void Init() => _events.Add(new ShowStarterOffersTimelineEvent(balance.DefaultBalance));

    public void Tick(float deltaTime)
    {
        PlayTime += deltaTime;
        AllTime += deltaTime;
        // Walked by hand, as it runs every frame: each event fires once, in its order, and goes.
        for (var i = 0; i < _events.Count;)
        {
            var timed = _events[i];
            if ((timed.IsPlaytimeOnly ? PlayTime : AllTime) < timed.Time)
            {
                i++;
                continue;
            }

            _events.RemoveAt(i);
            timed.Invoke();
        }
    }
}
