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
    /// The heap is compacted once after each load and then while nobody watches: in view the game stops for it only once
    /// in half an hour, and the first frame out of view compacts what piled up, then again only a few minutes later.
    /// </summary>
    [Fact]
    public void TheGameStopsForTheCollectorOnlyAfterALoadOrOutOfView()
    {
        var time = new SteppedTime();
        var tidying = new HeapTidying(time);
        var compacted = new List<TimeSpan>();
        var at = TimeSpan.Zero;
        void Play(TimeSpan span, bool loading = false, bool unseen = false)
        {
            for (var end = at + span; at < end;)
            {
                at += TimeSpan.FromSeconds(1);
                time.Advance(TimeSpan.FromSeconds(1));
                if (tidying.Due(loading, unseen)) compacted.Add(at);
            }
        }

        Play(TimeSpan.FromSeconds(10), loading: true);
        // The load's end is seen on the first frame of play.
        Play(HeapTidying.AfterLoad);
        Assert.Empty(compacted);
        Play(TimeSpan.FromSeconds(1));
        Assert.Equal([TimeSpan.FromSeconds(13)], compacted);

        Play(TimeSpan.FromHours(1));
        Assert.Equal([TimeSpan.FromSeconds(13), TimeSpan.FromSeconds(13) + HeapTidying.LongestInView,
            TimeSpan.FromSeconds(13) + HeapTidying.LongestInView * 2], compacted);
        Play(HeapTidying.Period);

        Play(TimeSpan.FromSeconds(1), unseen: true);
        Play(HeapTidying.Period, unseen: true);
        Assert.Equal([at - HeapTidying.Period, at], compacted[3..]);

        // A level change compacts again once it is over, however recent the last compaction was.
        Play(TimeSpan.FromSeconds(5), loading: true);
        Play(HeapTidying.AfterLoad + TimeSpan.FromSeconds(1));
        Assert.Equal(6, tidying.Compactions);
        Assert.Equal(at, compacted[^1]);
    }
}
