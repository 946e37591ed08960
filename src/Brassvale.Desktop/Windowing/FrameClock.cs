namespace Brassvale.Desktop;

/// <summary>
/// The wall clock as the game sees it, and the one reporter of background and foreground. It stands still while the
/// game is away, so that whatever is stamped then bears the time of leaving, even if that is only noticed on waking.
/// </summary>
public sealed class FrameClock(TimeProvider wall) : TimeProvider
{
    private static readonly TimeSpan LongGap = TimeSpan.FromSeconds(10);

    private DateTimeOffset _now = wall.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => _now;

    public void Tick(bool minimised)
    {
        var now = wall.GetUtcNow();
        if (minimised || now - _now > LongGap) Runtime.SetBackground(true);
        if (minimised) return;
        _now = now;
        Runtime.SetBackground(false);
    }
}
