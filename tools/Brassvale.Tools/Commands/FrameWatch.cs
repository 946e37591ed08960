using System.Diagnostics;

namespace Brassvale.Tools;

/// <summary>
/// Watches the frames for those shown late: one that ends more than half a frame after its time has dropped a frame.
/// A dropped frame during which the collector stopped the game is laid at the collector's door.
/// </summary>
internal sealed class FrameWatch
{
    private long _lastEnd = Stopwatch.GetTimestamp();

    public int Dropped { get; private set; }
    public int DroppedToCollector { get; private set; }

    /// <summary>The longest the collector stopped the game within one frame.</summary>
    public TimeSpan LongestPause { get; private set; }

    public void Frame(DesktopApp app)
    {
        var paused = GC.GetTotalPauseDuration();
        app.Frame();
        var pause = GC.GetTotalPauseDuration() - paused;
        var end = Stopwatch.GetTimestamp();
        var late = Stopwatch.GetElapsedTime(_lastEnd, end) > TimeSpan.FromSeconds(1.5 / Runtime.TargetFrameRate);
        _lastEnd = end;
        if (pause > LongestPause) LongestPause = pause;
        if (!late) return;
        Dropped++;
        if (pause > TimeSpan.Zero) DroppedToCollector++;
    }
}
