using System.Runtime;

namespace Brassvale.Desktop;

/// <summary>
/// When the managed heap is tidied. Much of what a level makes lives for minutes (people walking through, what the
/// renderer keeps of them), so it dies old, where the collector looks seldom, and a game left open would grow for hours.
/// A compacting collection of everything stops the game thread for tens of milliseconds, a dropped frame, so it runs only
/// where nobody sees it: at the end of a load, while the loading screen still stands (or just after a load that never
/// settled behind one), or while the window is minimised, hidden or in the background. In
/// view, a background collection of every generation frees the dead every few minutes on the collector's own thread,
/// stopping the game for well under a millisecond; it moves nothing, and the holes it leaves are filled again.
/// </summary>
internal sealed class HeapTidying(TimeProvider time)
{
    // After a load that had no loading screen to hide the compaction, long enough that the first moments of play run smooth.
    public static readonly TimeSpan AfterLoad = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan Period = TimeSpan.FromMinutes(5);

    private long? _loadedAt;
    private long _compacted = time.GetTimestamp(), _swept = time.GetTimestamp();
    private bool _wasLoading = true, _compactedInLoad;

    /// <summary>Counts the compactions and the background sweeps so far.</summary>
    public (int Compactions, int Sweeps) Done { get; private set; }

    /// <summary>What this frame asks of the collector: a compaction, a background sweep or nothing.</summary>
    public HeapTidy Next(bool loading, bool settling, bool unseen)
    {
        if (_wasLoading && !loading && !_compactedInLoad) _loadedAt = time.GetTimestamp();
        _wasLoading = loading;
        if (loading)
        {
            // A load that starts over before it ends settles again.
            if (!settling) _compactedInLoad = false;
            if (!settling || _compactedInLoad) return HeapTidy.None;
            _compactedInLoad = true;
            return Compacting();
        }

        _compactedInLoad = false;

        var compact = _loadedAt is { } loaded ? time.GetElapsedTime(loaded) >= AfterLoad
            : unseen && time.GetElapsedTime(_compacted) >= Period;
        if (compact) return Compacting();

        if (_loadedAt is not null || time.GetElapsedTime(_swept) < Period) return HeapTidy.None;
        _swept = time.GetTimestamp();
        Done = Done with { Sweeps = Done.Sweeps + 1 };
        return HeapTidy.Sweep;
    }

    private HeapTidy Compacting()
    {
        (_loadedAt, _compacted, _swept) = (null, time.GetTimestamp(), time.GetTimestamp());
        Done = Done with { Compactions = Done.Compactions + 1 };
        return HeapTidy.Compact;
    }

    /// <summary>Does what <see cref="Next"/> asked.</summary>
    public static void Run(HeapTidy tidy)
    {
        switch (tidy)
        {
            case HeapTidy.Compact:
                GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                break;
            case HeapTidy.Sweep:
                // Not blocking: with the collector running beside the game this is a background collection.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
                break;
            case HeapTidy.None:
                break;
        }
    }
}

internal enum HeapTidy
{
    None,
    Sweep,
    Compact,
}
