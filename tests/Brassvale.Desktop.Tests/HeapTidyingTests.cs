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
    /// The heap is compacted once after each load and then only while nobody watches: an hour in view is swept in the
    /// background every few minutes and never stopped for, and the first frame out of view compacts what piled up.
    /// </summary>
    [Fact]
    public void TheGameStopsForTheCollectorOnlyAfterALoadOrOutOfView()
    {
        var time = new SteppedTime();
        var tidying = new HeapTidying(time);
        var asked = new List<HeapTidy>();
        void Play(TimeSpan span, bool loading = false, bool unseen = false)
        {
            for (var at = TimeSpan.Zero; at < span; at += TimeSpan.FromSeconds(1))
            {
                time.Advance(TimeSpan.FromSeconds(1));
                if (tidying.Next(loading, unseen) is not HeapTidy.None and var tidy) asked.Add(tidy);
            }
        }

        Play(TimeSpan.FromSeconds(10), loading: true);
        Assert.Empty(asked);
        // The load's end is seen on the first frame of play.
        Play(HeapTidying.AfterLoad);
        Assert.Empty(asked);
        Play(TimeSpan.FromSeconds(1));
        Assert.Equal([HeapTidy.Compact], asked);

        asked.Clear();
        Play(TimeSpan.FromHours(1));
        Assert.Equal(Enumerable.Repeat(HeapTidy.Sweep, 12), asked);

        asked.Clear();
        Play(TimeSpan.FromSeconds(1), unseen: true);
        Play(HeapTidying.Period, unseen: true);
        Assert.Equal([HeapTidy.Compact, HeapTidy.Compact], asked);

        // A level change compacts again once it is over, whenever the last compaction was.
        asked.Clear();
        Play(TimeSpan.FromSeconds(5), loading: true);
        Play(HeapTidying.AfterLoad + TimeSpan.FromSeconds(1));
        Assert.Equal([HeapTidy.Compact], asked);
        Assert.Equal((4, 12), tidying.Done);
    }
}
