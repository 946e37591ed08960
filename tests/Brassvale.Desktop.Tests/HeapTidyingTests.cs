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
    /// The game stops for a compaction only once after each load and then while nobody watches, at most every few
    /// minutes; in view the dead are swept in the background as often, and a sweep never comes beside a compaction.
    /// </summary>
    [Fact]
    public void TheGameStopsForTheCollectorOnlyAfterALoadOrOutOfView()
    {
        var time = new SteppedTime();
        var tidying = new HeapTidying(time);
        var asked = new List<(TimeSpan At, HeapTidy Tidy)>();
        var at = TimeSpan.Zero;
        void Play(TimeSpan span, bool loading = false, bool unseen = false)
        {
            for (var end = at + span; at < end;)
            {
                at += TimeSpan.FromSeconds(1);
                time.Advance(TimeSpan.FromSeconds(1));
                if (tidying.Next(loading, unseen) is not HeapTidy.None and var tidy) asked.Add((at, tidy));
            }
        }

        TimeSpan[] When(HeapTidy tidy) => [.. asked.Where(one => one.Tidy == tidy).Select(one => one.At)];

        Play(TimeSpan.FromSeconds(10), loading: true);
        // The load's end is seen on the first frame of play.
        Play(HeapTidying.AfterLoad);
        Assert.Empty(asked);
        Play(TimeSpan.FromSeconds(1));
        var loaded = TimeSpan.FromSeconds(13);
        Assert.Equal([loaded], When(HeapTidy.Compact));

        Play(TimeSpan.FromHours(1));
        Assert.Equal([loaded], When(HeapTidy.Compact));
        Assert.Equal(Enumerable.Range(1, 12).Select(n => loaded + HeapTidying.Period * n), When(HeapTidy.Sweep));

        // The first frame out of view compacts what piled up, and the next only a few minutes later, with no sweep between.
        asked.Clear();
        Play(TimeSpan.FromSeconds(1), unseen: true);
        Play(HeapTidying.Period, unseen: true);
        Assert.Equal([at - HeapTidying.Period, at], When(HeapTidy.Compact));
        Assert.Empty(When(HeapTidy.Sweep));

        // A level change compacts again once it is over, however recent the last compaction was.
        Play(TimeSpan.FromSeconds(5), loading: true);
        Play(HeapTidying.AfterLoad + TimeSpan.FromSeconds(1));
        Assert.Equal((4, 12), tidying.Done);
        Assert.Equal((at, HeapTidy.Compact), asked[^1]);
    }
}
