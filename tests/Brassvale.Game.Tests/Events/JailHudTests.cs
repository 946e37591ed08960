namespace Brassvale.Game.Tests;

public sealed class JailHudTests
{
    [Theory]
    [InlineData(0, 5, "00:05")]
    [InlineData(8, 30, "08:30")]
    [InlineData(23, 59, "23:59")]
    public void TheJailClockReadsHoursAndMinutes(int hour, int minute, string shown) =>
        Assert.Equal(shown, SimulationTimeUiView.Clock(new SimulationTimeData { Related24hValue = hour, RelatedMinute = minute }));

    [Fact]
    public void TheClockShowsOnceTheJailIsOpenedAndFollowsTheDay()
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        var clock = game.Window<EliteMainWindow>().FindAll<SimulationTimeUiView>(includeInactive: true).Single();
        game.Run(5);
        Assert.True(clock.Active);
        Assert.Equal(SimulationTimeUiView.Clock(game.Get<TimeLineSimulationSystem>().CurrentTime), clock.TimeText);
    }
}

public sealed class DepartureTimerTests
{
    [Fact]
    public void TheStationsVanCountdownShowsTheTimeToZeroAndComingOnlyBelowIt()
    {
        using var game = WindowSamples.StartGame();
        var view = game.Window<MainWindow>().Departure;
        var timer = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.BusDepartureSystem, GameParamType.Timer, 1)!;
        Assert.True(view.Active);

        timer.Change(timer.LeftValue - 75, checkProgress: false);
        Assert.Equal(75f.ToTimeStr(2, true, true), view.TimeText);
        timer.Change(timer.LeftValue, checkProgress: false);
        Assert.Equal(0f.ToTimeStr(2, true, true), view.TimeText);
        timer.Change(0.5f, checkProgress: false);
        Assert.Null(view.TimeText);
        Assert.Contains("COMING".ToLocalized(), game.TextsOnScreen);

        // A tutorial has the screen to itself.
        game.Get<GameFlags>().Set(GameFlag.TutorialRunning);
        Assert.False(view.Active);
        game.Get<GameFlags>().Remove(GameFlag.TutorialRunning);
        Assert.True(view.Active);
    }

    [Fact]
    public void TheJailHasNoDepartureToCountDown()
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        Assert.False(game.Window<EliteMainWindow>().Departure.Active);
    }
}
