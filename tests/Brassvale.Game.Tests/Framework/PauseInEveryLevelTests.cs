/*
 * Sends the game to the background in an event location, in a chase and in the first station, and
 * checks that it pauses there and plays on after its return. Two of the tests also follow a
 * progress timer, read once the game is away, run for some seconds and compared again.
 */
namespace Brassvale.Game.Tests;

/// <summary>Every level stands still while the game is in the background, and takes the time away on its return.</summary>
public sealed class PauseInEveryLevelTests
{
    [Theory]
    [InlineData(EventType.London)]
    [InlineData(EventType.FBI)]
    [InlineData(EventType.Mecha)]
    public void AnEventLocationPausesAwayAndWelcomesThePlayerBack(EventType type)
    {
        using var game = HeadlessGame.Start();
        game.SkipToEvent(type);
        game.Get<GameEventSystem>().GoToEventScene();
        // Play alone is not enough to wait for, since it can still be the play of the level being
        // left.
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.Get<GameFlags>().Set(GameFlag.EliteEventOpened);
        game.CloseWindows();
        var playTime = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.EventPlayTimeSystem, GameParamType.Timer, 1)!;

        Runtime.SetBackground(true);
        var before = playTime.CurrentValue;
        game.Run(2);
        Assert.Equal(GameSystem.GameState.Pause, game.Get<GameSystem>().State);
        Assert.Equal(before, playTime.CurrentValue);

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        Runtime.SetBackground(false);
        game.Run(0.5f);
        Assert.True(game.IsPlaying);
        var welcome = Assert.IsType<EliteReturnToGameWindow>(game.ShownWindows[^1]);
        // Ten minutes are 600 seconds; the tolerance leaves room for the two seconds that were run
        // in the background before the clock was moved.
        Assert.Equal(600, game.Get<EliteLevelOfflineSystem>().OfflineTime, tolerance: 2.5f);
        Assert.Contains(welcome.FindAll<UiLabel>(), label => label.Text.Contains("10m", StringComparison.Ordinal));
    }

    [Fact]
    public void TheChaseClockStopsWhileTheGameIsAway()
    {
        using var game = ChasePlay.OpenedGame();
        game.EnterChase();
        game.StartRunning();
        var timer = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.Timer, 1)!;

        Runtime.SetBackground(true);
        var before = timer.CurrentValue;
        game.Run(3);
        Assert.Equal(before, timer.CurrentValue);

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        Runtime.SetBackground(false);
        game.Run(1);
        Assert.True(game.IsPlaying);
        // Only the second played since the return is added. The five minutes away, 300 seconds,
        // must not reach the chase.
        Assert.Equal(before + 1, timer.CurrentValue, tolerance: 0.1f);
        Assert.True(game.Window<RunnerTapGameWindow>().IsPlaying);
    }

    /// <summary>
    /// This station is started through its own helper, and the half second after the return is all
    /// it gets to resume.
    /// </summary>
    [Fact]
    public void TheFirstStationPausesAwayToo()
    {
        using var game = LegacyPlay.Start();
        Runtime.SetBackground(true);
        game.Run(1);
        Assert.Equal(GameSystem.GameState.Pause, game.Get<GameSystem>().State);
        Runtime.SetBackground(false);
        game.Run(0.5f);
        Assert.True(game.IsPlaying);
    }
}
