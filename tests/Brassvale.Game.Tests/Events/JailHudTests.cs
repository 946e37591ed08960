/*
 * Checks the countdowns and clocks on the main windows of the jail and the station. The jail
 * clock's text, its pause at nightfall, its activity icon and the bus countdown are read after the
 * jail's hour is moved with JailStage.SetHour. The station's van countdown is driven through its
 * progress timer instead, and the jail's window must show no such countdown.
 */
namespace Brassvale.Game.Tests;

public sealed class JailHudTests
{
    /// <summary>
    /// Hours and minutes are each padded to two digits, so hour 0 and minute 5 read 00:05.
    /// </summary>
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
        // Inactive views are searched too, so the clock is found even while hidden, and Single
        // fails unless there is exactly one.
        var clock = game.Window<EliteMainWindow>().FindAll<SimulationTimeUiView>(includeInactive: true).Single();
        game.Run(5);
        Assert.True(clock.Active);
        Assert.Equal(SimulationTimeUiView.Clock(game.Get<TimeLineSimulationSystem>().CurrentTime), clock.TimeText);
    }
}

public sealed class JailClockViewTests : IDisposable
{
    private readonly JailStage _jail = new();

    public void Dispose() => _jail.Dispose();

    private SimulationTimeUiView View => _jail.Game.Window<EliteMainWindow>().FindAll<SimulationTimeUiView>(includeInactive: true).Single();

    [Fact]
    public void AtNightfallTheRingEmptiesAndRefillsWhileTheClockTextWaits()
    {
        // Just before the end of the day, which runs from 8 to 22: (21.9 - 8) / 14 is about 99% of
        // its length.
        _jail.SetHour(21.9f);
        _jail.Game.Run(0.5f);
        var before = View.TimeText;
        // Just into the night: (22.1 + 24 - 22) % 24 leaves 0.1 of its 10 hours, or 1%. SetHour
        // runs a single step, so the checks below see the switch still under way.
        _jail.SetHour(22.1f);
        Assert.True(View.IsSwitching);
        Assert.Equal(before, View.TimeText);

        _jail.Game.Run(0.5f);
        Assert.False(View.IsSwitching);
        Assert.Equal(SimulationTimeUiView.Clock(_jail.Clock.CurrentTime), View.TimeText);
    }

    [Fact]
    public void TheIconTurnsToTheActivityOfTheHour()
    {
        _jail.SetHour(23.5f);
        _jail.Game.Run(0.5f);
        Assert.Equal("NeedRest", View.IconName);
        _jail.SetHour(10);
        _jail.Game.Run(0.5f);
        // The number is that of JailStage.Mine, so by day the icon is named after the room where
        // the hour is spent.
        Assert.Equal("TycoonRoom10003", View.IconName);
    }

    [Fact]
    public void TheBusCountdownSlidesAwayWhenNoBusCanCome()
    {
        var bus = _jail.Game.Window<EliteMainWindow>().FindAll<EliteBusArrivalTimerView>(includeInactive: true).Single();
        _jail.SetHour(10);
        _jail.Game.Run(1);
        // Whether a bus is due at ten depends on the state of the jail, so the view is compared
        // with the delivery system's own conditions and not with a fixed answer.
        Assert.Equal(_jail.Delivery.IsNewPrisonersArrivalAvailable && _jail.Delivery.DeliveryProgress.LeftValue > 0, bus.Active);
        _jail.SetHour(23);
        _jail.Game.Run(1);
        Assert.False(bus.Active);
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

        // Change adds to the timer, so adding all but 75 of what is left leaves exactly 75. The
        // next call uses up the rest to reach zero, and the half second after that takes it below,
        // where the text gives way to COMING.
        timer.Change(timer.LeftValue - 75, checkProgress: false);
        Assert.Equal(75f.ToTimeStr(2, true, true), view.TimeText);
        timer.Change(timer.LeftValue, checkProgress: false);
        Assert.Equal(0f.ToTimeStr(2, true, true), view.TimeText);
        timer.Change(0.5f, checkProgress: false);
        Assert.Null(view.TimeText);
        Assert.Contains("COMING".ToLocalized(), game.TextsOnScreen);

        // A tutorial has the screen to itself.
        game.Get<GameFlags>().Set(GameFlag.TutorialRunning);
        // No frame runs between setting the flag and this check, so the view has to react to the
        // flag itself.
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
