using System.Runtime;

namespace Brassvale.Desktop;

/// <summary>
/// When the managed heap is compacted. The collector visits the oldest objects seldom, so dead ones pile up there and a
/// game left open would grow for hours. A compacting collection of everything stops the game thread for tens of
/// milliseconds, a dropped frame, so it runs where nobody sees it: just after a level's load, or once the window has
/// been minimised, hidden or in the background, at most every few minutes. A game kept in view for half an hour still
/// grows by a dozen megabytes, so it is compacted then too, one dropped frame in half an hour.
/// </summary>
internal sealed class HeapTidying(TimeProvider time)
{
    // Long enough after a load that the first moments of play run smooth.
    public static readonly TimeSpan AfterLoad = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan Period = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan LongestInView = TimeSpan.FromMinutes(30);

    private long? _loadedAt;
    private long _compacted = time.GetTimestamp();
    private bool _wasLoading = true;

    /// <summary>Counts the compactions so far.</summary>
    public int Compactions { get; private set; }

    /// <summary>Whether the heap is to be compacted on this frame.</summary>
    public bool Due(bool loading, bool unseen)
    {
        if (_wasLoading && !loading) _loadedAt = time.GetTimestamp();
        _wasLoading = loading;
        if (loading) return false;

        var due = _loadedAt is { } loaded ? time.GetElapsedTime(loaded) >= AfterLoad
            : time.GetElapsedTime(_compacted) >= (unseen ? Period : LongestInView);
        if (!due) return false;
        (_loadedAt, _compacted) = (null, time.GetTimestamp());
        Compactions++;
        return true;
    }

    public static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
