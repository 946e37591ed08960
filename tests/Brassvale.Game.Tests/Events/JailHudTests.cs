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
