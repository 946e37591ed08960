namespace Brassvale.Desktop.Tests;

public class HeapTidyingTests
{
    private sealed class SteppedTime : TimeProvider
    {
        private long _ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks;

        public void Advance(TimeSpan span) => _ticks += span.Ticks;
    }

    /// <summary>
    /// The game stops for a compaction only at the end of each load, while the loading screen still stands, and then
    /// while nobody watches, at most every few minutes; in view the dead are swept in the background as often, and a sweep
    /// never comes beside a compaction. A load that never settled behind a loading screen is compacted just after.
    /// </summary>
    [Fact]
    public void TheGameStopsForTheCollectorOnlyBehindTheLoadingScreenOrOutOfView()
    {
        var time = new SteppedTime();
        var tidying = new HeapTidying(time);
        var asked = new List<(TimeSpan At, HeapTidy Tidy)>();
        var at = TimeSpan.Zero;
        void Play(TimeSpan span, bool loading = false, bool settling = false, bool unseen = false)
        {
            for (var end = at + span; at < end;)
            {
                at += TimeSpan.FromSeconds(1);
                time.Advance(TimeSpan.FromSeconds(1));
                if (tidying.Next(loading, settling, unseen) is not HeapTidy.None and var tidy) asked.Add((at, tidy));
            }
        }

        TimeSpan[] When(HeapTidy tidy) => [.. asked.Where(one => one.Tidy == tidy).Select(one => one.At)];

        Play(TimeSpan.FromSeconds(10), loading: true);
        Assert.Empty(asked);
        Play(TimeSpan.FromSeconds(3), loading: true, settling: true);
        var settled = TimeSpan.FromSeconds(11);
        Assert.Equal([settled], When(HeapTidy.Compact));
        Play(TimeSpan.FromHours(1));
        Assert.Equal([settled], When(HeapTidy.Compact));
        Assert.Equal(Enumerable.Range(1, 12).Select(n => settled + HeapTidying.Period * n), When(HeapTidy.Sweep));

        // The first frame out of view compacts what piled up, and the next only a few minutes later, with no sweep between.
        asked.Clear();
        Play(TimeSpan.FromSeconds(1), unseen: true);
        Play(HeapTidying.Period, unseen: true);
        Assert.Equal([at - HeapTidying.Period, at], When(HeapTidy.Compact));
        Assert.Empty(When(HeapTidy.Sweep));

        // A load that starts over settles again; one that never settles is compacted once it is over.
        asked.Clear();
        Play(TimeSpan.FromSeconds(2), loading: true, settling: true);
        Play(TimeSpan.FromSeconds(2), loading: true);
        Play(TimeSpan.FromSeconds(2), loading: true, settling: true);
        Assert.Equal(2, When(HeapTidy.Compact).Length);
        Play(TimeSpan.FromSeconds(5), loading: true);
        Play(HeapTidying.AfterLoad);
        Assert.Equal(2, When(HeapTidy.Compact).Length);
        Play(TimeSpan.FromSeconds(1));
        Assert.Equal((at, HeapTidy.Compact), asked[^1]);
        Assert.Equal((6, 12), tidying.Done);
    }
}
