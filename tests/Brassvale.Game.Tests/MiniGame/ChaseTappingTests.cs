namespace Brassvale.Game.Tests;

public sealed class ChaseTappingTests
{
    private const float Span = 6;

    private static HeadlessGame Running(int fps, Action<LogLevel, string, Exception?>? log = null)
    {
        var game = ChaseSamples.OpenedGame(new HeadlessOptions { FrameTime = 1f / fps, Log = log }, 2);
        game.EnterChase();
        game.StartRunning();
        return game;
    }

    private static float Counted(HeadlessGame game) =>
        game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.CurrentValue;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASteadyBeatOfFourTapsASecondCountsEveryTapAtAnyFrameRate(int fps)
    {
        using var game = Running(fps);
        var presses = game.TapChaseEvery(RunnerTapGameWindow.TAP_TIME_OFFSET, Span);
        Assert.Equal(presses, Counted(game));
        var target = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.TargetValue;
        game.Run(0.3f);
        Assert.Equal(presses / target, game.Window<RunnerTapGameWindow>().BarFill, 2);
    }

    [Theory]
    [InlineData(30, 0.1f)]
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
        using var game = Running(60);
        game.HammerChase(Span);
        Assert.InRange(Counted(game), Span / RunnerTapGameWindow.TAP_TIME_OFFSET - 0.5f, Span / RunnerTapGameWindow.TAP_TIME_OFFSET + 1);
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
        Assert.True(presses > 40);
        Assert.DoesNotContain(lines, line => line.Contains("Haptic", StringComparison.OrdinalIgnoreCase));
    }
}
