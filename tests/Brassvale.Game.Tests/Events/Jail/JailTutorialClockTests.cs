namespace Brassvale.Game.Tests;

/// <summary>The jail clock from a new player's first visit, through the tutorial's night and back again.</summary>
public sealed class JailTutorialClockTests : IDisposable
{
    private readonly JailStage _jail = new(opened: false);

    public void Dispose() => _jail.Dispose();

    private SimulationTimeUiView View => _jail.Game.Window<EliteMainWindow>().FindAll<SimulationTimeUiView>(includeInactive: true).Single();

    [Fact]
    public void TheTutorialsNightReadsAsNightAndTheClockRunsOnFromItsMorningAfterAVisitToTheStation()
    {
        var game = _jail.Game;
        _jail.Clock.ChangeTimUiViewActive(true);
        Assert.Equal("08:00", View.TimeText);

        game.Get<DayNightSystem>().StartTutorialNight();
        game.Run(11);
        Assert.Equal("22:00", View.TimeText);
        Assert.Equal("NeedRest", View.IconName);

        game.Get<DayNightSystem>().StartTutorialDay();
        game.Run(3);
        Assert.Equal("08:00", View.TimeText);

        // The tutorial's end opens the jail: the clock starts from its morning and is not placed anew later.
        game.Get<GameFlags>().Set(GameFlag.EliteEventOpened);
        game.Run(30);
        _jail.Leave();
        game.Run(10);
        var clock = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TimeSimulationSystem, GameParamType.Timer, 1)!;
        var before = clock.CurrentValue;
        _jail.Enter();
        Assert.InRange(clock.CurrentValue - before, 0, 5);
        Assert.True(_jail.Clock.CurrentTime.IsDayTime);
        game.Run(1);
        Assert.Equal(SimulationTimeUiView.Clock(_jail.Clock.CurrentTime), View.TimeText);
    }
}
