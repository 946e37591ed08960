/*
 * Plays the opening tutorials of event locations under slow or interrupted play and checks that
 * each still comes to its end. Every test starts a headless game, makes an event available,
 * switches tutorials on just before entering, and waits for the event level before FollowTutorial
 * drives the steps. Two tests stretch the time spent on tips through the log callback; the third
 * leaves the location midway and comes back. AssertFree closes each test, so a tutorial that stops
 * halfway or keeps hold of the game fails it.
 */
namespace Brassvale.Game.Tests;

/// <summary>An event's opening tutorial never waits for something that has already happened while a tip was read.</summary>
public sealed class EventTutorialWaitTests
{
    [Fact]
    public void TheJailTutorialGoesOnAfterItsTipsWereLeftOpenAMinuteAndMore()
    {
        using var game = HeadlessGame.Start(new() { Balance = StationPlay.FreezeRank });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Get<ProjectSettings>().Tutorial = true;
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.RunUntil(() => game.Tutorial().IsRunning, 10);

        // Each tip is read for 80 seconds before it is tapped away.
        game.FollowTutorial(patience: 60, log: _ =>
        {
            // The callback itself runs the game on, so the location keeps playing behind the open
            // tip and may reach what a later step waits for.
            if (game.Window<TutorialWindow>().Active) game.Run(80);
        });

        Assert.True(game.Get<GameFlags>().Has(GameFlag.EliteEventOpened));
        game.AssertFree();
    }

    [Theory]
    [InlineData(EventType.FBI, GameFlag.FBIEventOpened)]
    [InlineData(EventType.Mecha, GameFlag.MechaEventOpened)]
    public void TheBureauAndPrecinctTutorialsGoOnAfterTheirTipsWereLeftOpen(EventType type, GameFlag opened)
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SkipToEvent(type);
        game.Get<ProjectSettings>().Tutorial = true;
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());

        game.FollowTutorial(patience: 120, log: _ =>
        {
            if (game.Window<TutorialWindow>().Active) game.Run(80);
        });

        Assert.True(game.Get<GameFlags>().Has(opened));
        game.AssertFree();
    }

    /// <summary>
    /// The three steps to leave at, 7, 12 and 17, spread the interruption over the tutorial, so
    /// that the second visit meets locations in different states.
    /// </summary>
    [Theory]
    [InlineData(EventType.FBI, 7)]
    [InlineData(EventType.FBI, 12)]
    [InlineData(EventType.FBI, 17)]
    [InlineData(EventType.Mecha, 7)]
    [InlineData(EventType.Mecha, 12)]
    [InlineData(EventType.Mecha, 17)]
    public void ATutorialTakenUpAgainOnALocationThatHasMovedOnEnds(EventType type, int leaveAt)
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SkipToEvent(type);
        game.Get<ProjectSettings>().Tutorial = true;
        var calendar = game.Get<GameEventSystem>();
        calendar.GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        // Without a current config the comparison with null is false, so the tutorial is followed
        // until a step numbered leaveAt or higher is really current.
        game.FollowTutorial(until: () => game.Tutorial().GetConfig()?.StepId >= leaveAt);
        // A minute of play at that step moves the location on before it is left; the restarted
        // tutorial then meets things already done.
        game.Run(60);

        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        game.Run(30);
        calendar.GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.FollowTutorial(patience: 120);
        game.AssertFree();
    }
}
