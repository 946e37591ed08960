namespace Brassvale.Game.Tests;

/// <summary>The jail's tutorial on a new event, played as a player who does only what they are shown.</summary>
public sealed class JailTutorialTests
{
    [Fact]
    public void TheFirstVisitWalksThroughABusADayAndANightAndBuysACellThenTheJailStarts()
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Balance = StationPlay.FreezeRank });
        game.FollowTutorials();
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.FollowTutorials();
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        var flags = game.Get<GameFlags>();
        Assert.False(flags.Has(GameFlag.EliteEventOpened));
        var jail = game.Get<EliteCharactersSystem>();
        Assert.Equal(0, jail.PrisonersCount);

        game.RunUntil(() => game.Tutorial().IsRunning, 10);
        Assert.Equal(game.Get<LevelSystem>().GetTutorialId(), game.CurrentTutorial());
        game.FollowTutorial(patience: 60);

        Assert.True(flags.Has(GameFlag.EliteEventOpened));
        Assert.True(flags.Has(GameFlag.JailTutorialPrisonerArrived));
        Assert.Equal(4, jail.PrisonersCount);
        Assert.Equal(1, game.Get<TycoonItemsFactory>().GetItem(JailStage.Cells, 3)!.Level);
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("Target is null"));
        game.AssertFree();

        // Once open, the clock runs from eight in the morning and the day's first meal is called.
        game.Run(2);
        Assert.True(game.Get<TimeLineSimulationSystem>().Clock.IsActive);
        Assert.Equal(3, game.Get<ElitePrisonersScheduleSystem>().CurrentPrisonerSchedule!.Id);
    }
}
