/*
 * Checks which presses on the tapping screen count: a press counts only if at least a quarter of a
 * second has passed since the last one that did. Every test starts a running chase at a chosen
 * frame rate, sends presses on exact frames and reads the tap progress. Frame rates matter because
 * a press is seen only on a frame, so the gap between two presses is a whole number of frames.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseTappingTests
{
    private const float Span = 6;

    /// <summary>
    /// Returns a game whose chase is already running on challenge 2; the caller disposes it.
    /// </summary>
    private static HeadlessGame Running(int fps, Action<LogLevel, string, Exception?>? log = null)
    {
        var game = ChaseSamples.OpenedGame(new HeadlessOptions { FrameTime = 1f / fps, Log = log }, 2);
        game.EnterChase();
        game.StartRunning();
        return game;
    }

    private static float Counted(HeadlessGame game) =>
        game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.CurrentValue;

    // Where a quarter is no whole number of frames, the frames that see a steady beat come closer than a quarter now and
    // then, and that press does not count.
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void ASteadyBeatOfFourTapsASecondCountsEveryTapWhereAQuarterIsWholeFrames(int fps)
    {
        using var game = Running(fps);
        var presses = game.TapChaseEvery(RunnerTapGameWindow.TAP_TIME_OFFSET, Span);
        Assert.Equal(presses, Counted(game));
        var target = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.TargetValue;
        // The bar trails the count, so it gets 0.3 seconds to catch up before its fill is compared
        // to two decimals.
        game.Run(0.3f);
        Assert.Equal(presses / target, game.Window<RunnerTapGameWindow>().BarFill, 2);
    }

    /// <summary>
    /// Each pair lies just on either side of a quarter. At 60 frames a second 15 frames are 0.25 s,
    /// so all 16 presses count; 14 frames are 0.233 s, so every second press comes too early and 8
    /// count. At 75 the gaps are 0.253 s and 0.24 s, at 30 they are 0.267 s and 0.233 s.
    /// </summary>
    [Theory]
    [InlineData(60, 15, 1)]
    [InlineData(60, 14, 2)]
    [InlineData(75, 19, 1)]
    [InlineData(75, 18, 2)]
    [InlineData(30, 8, 1)]
    [InlineData(30, 7, 2)]
    public void CountedTapsAreNeverCloserThanAQuarterOfASecond(int fps, int framesApart, int pressesPerCount)
    {
        using var game = Running(fps);
        var button = game.Window<RunnerTapGameWindow>().TapButton.ScreenCenter;
        const int presses = 16;
        for (var i = 0; i < presses; i++)
        {
            Input.QueueDown(button);
            game.Step();
            Input.QueueUp(button);
            // The frame of the press is the first of the gap, so the rest is one less than
            // framesApart.
            game.Step(framesApart - 1);
        }

        Assert.Equal(presses / pressesPerCount, Counted(game));
    }

    /// <summary>
    /// Over 6 seconds there are 24 beats and 48 presses, and 24 of them count. If a refused press
    /// restarted the quarter, the next beat would come only 0.15 s or 0.05 s after it and be lost
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(144, 0.1f)]
    [InlineData(60, 0.1f)]
    [InlineData(60, 0.2f)]
    public void PressesBetweenTheBeatsNeverCountButNeverCostOneEither(int fps, float between)
    {
        var quarter = RunnerTapGameWindow.TAP_TIME_OFFSET;
        var beats = (int)(Span / quarter);
        using var game = Running(fps);
        var presses = game.TapChaseAt(Enumerable.Range(0, beats).SelectMany(i => new[] { i * quarter, i * quarter + between }));
        Assert.Equal(2 * beats, presses);
        Assert.Equal(beats, Counted(game));
    }

    [Fact]
    public void TappingAsFastAsThePointerGoesCountsOneInEveryQuarter()
    {
        // A press every other frame: at 60 frames a second the first one a quarter on comes 16 frames on.
        using var game = Running(60);
        game.HammerChase(Span);
        // 360 frames at 16 a count give 22.5, so the range accepts 22 or 23 counted taps.
        Assert.InRange(Counted(game), Span * 60 / 16 - 0.5f, Span * 60 / 16 + 1);
    }

    [Fact]
    public void PressesAreNotWrittenToTheLog()
    {
        var lines = new List<string>();
        using var game = Running(30, (level, message, _) =>
        {
            if (level is LogLevel.Info or LogLevel.Warning or LogLevel.Error) lines.Add(message);
        });
        var presses = game.HammerChase(3);
        // Ensures that there were enough presses for a missing log line to mean something.
        Assert.True(presses > 40);
        Assert.DoesNotContain(lines, line => line.Contains("Haptic", StringComparison.OrdinalIgnoreCase));
    }
}
