/*
 * Quits a headless game at each step where a tutorial waits, starts it again and checks that the
 * player can still play on. WaitingSteps first plays the tutorial through in a game of its own to
 * learn the step indexes; the tests then start a new game for each index, follow the tutorial up
 * to it, restart and go on. Where a test needs an advanced player, it prepares one store and hands
 * each game a copy. One test instead kills the game before the tutorial has begun.
 */
namespace Brassvale.Game.Tests;

/// <summary>A player may close the game at any moment of a tutorial; the next start must let them play on.</summary>
public class TutorialQuitTests
{
    [Fact]
    public void QuittingAtAnyStepOfTheFirstTutorialLetsItBePlayedAgainToTheEnd()
    {
        // The first tutorial comes by itself in a new game, so nothing has to start it and no
        // store is needed.
        foreach (var step in WaitingSteps(BaseTutorialSystem.FirstTutorialId, _ => { }, null))
        {
            using var game = TutorialPlay.StartWithTutorial();
            // At least this index, not exactly it, so that the condition still holds if the
            // tutorial has already moved past the step.
            game.FollowTutorial(until: () => game.Tutorial().CurrentStepIndex.IntValue >= step);
            // Read before the restart, so that a failure names the place where the player quit.
            var where = game.Where();

            game.Restart();

            // After a quit near the end the tutorial may already count as finished. Neither
            // running nor finished would leave the player without a way on.
            Assert.True(game.Tutorial().IsRunning || game.Get<GameFlags>().Has(GameFlag.TutorialFinished), where);
            game.FollowTutorials();
            Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished), where);
            game.AssertFree();
        }
    }

    [Theory]
    [InlineData(140, 3)]
    [InlineData(150, 4)]
    [InlineData(160, 5)]
    [InlineData(170, 6)]
    [InlineData(180, 8)]
    [InlineData(200, 9)]
    [InlineData(210, 12)]
    [InlineData(PetsRestartTutorialHandler.TUTORIAL_ID, 14)]
    public void QuittingAtAnyStepOfARankTutorialNeverLeavesThePlayerStuck(int tutorialId, int rank)
    {
        // The store stops one rank short, so that reaching the next rank is what brings the
        // tutorial: for 140 it is played up to rank 2.
        var before = TutorialPlay.PlayedUpTo(rank - 1);
        foreach (var step in WaitingSteps(tutorialId, game => game.ReachNextRank(), before))
        {
            using var game = TutorialPlay.StartWithTutorial(before.Copy());
            game.ReachNextRank();
            game.RunUntil(() => game.CurrentTutorial() == tutorialId, 5);
            game.FollowTutorial(until: () => game.Tutorial().CurrentStepIndex.IntValue >= step);

            game.Restart();

            // Which tutorials follow is left open here, as the rank may or may not have been
            // saved; only a stuck player fails.
            game.FollowTutorials();
            game.CloseWindows();
            game.AssertFree();

            // What the tutorial held back was not saved, so the rank comes again, and its tutorial with it.
            if (game.Get<RankSystem>().GetRank() < rank)
            {
                game.ReachNextRank();
                Assert.Equal([tutorialId], game.FollowTutorials());
                game.CloseWindows();
                game.AssertFree();
            }
        }
    }

    [Theory]
    [InlineData(140, 3, false)]
    [InlineData(170, 6, true)]
    public void ARankTutorialThatHadNotBegunWhenTheGameWasKilledRunsOnceOnTheNextStart(int tutorialId, int rank, bool rewardsShown)
    {
        using var game = TutorialPlay.StartWithTutorial(TutorialPlay.PlayedUpTo(rank - 1).Copy());
        // Taken before the prestige is paid, so that it still names the rank about to be reached.
        var next = game.Get<RankSystem>().NextRank!;
        game.Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!.SetValue(next.Exp, true);
        game.RunUntil(() => game.Window<NewRankWindow>().Config == next, 5);

        // Killed under the rank's window, or under the box that its rewards opened: the rank is saved, its tutorial not begun.
        if (rewardsShown)
        {
            game.Run(1);
            game.Click(game.Window<NewRankWindow>().ContinueButton);
            Assert.True(game.Window<BoxOpeningWindow>().Active);
        }

        // Twice the save time, so that a save falls before the kill, which gets no orderly quit.
        game.Run(SaveSystem.SAVE_TIME * 2);
        Assert.False(game.Tutorial().IsRunning);
        game.Restart(kill: true);

        Assert.Equal(rank, game.Get<RankSystem>().GetRank());
        Assert.Equal([tutorialId], game.FollowTutorials());
        game.CloseWindows();
        game.AssertFree();

        // Once played and saved, it does not come again.
        game.Run(SaveSystem.SAVE_TIME * 2);
        game.Restart(kill: true);
        Assert.Empty(game.FollowTutorials());
    }

    [Theory]
    [InlineData(130)]
    [InlineData(190)]
    [InlineData(BlockCSoftTutorial.TutorialId)]
    public void QuittingAtAnyStepOfARoomOrFullCellsTutorialNeverLeavesThePlayerStuck(int tutorialId)
    {
        void Begin(HeadlessGame game)
        {
            if (tutorialId == BlockCSoftTutorial.TutorialId) game.Get<SoftTutorialSystem>().PlayTutorial<BlockCSoftTutorial>();
            else game.BuildRoom(tutorialId == 130 ? StationPlay.Kitchen : StationRooms.Laboratory);
        }

        var before = TutorialPlay.PlayedUpTo(12);
        foreach (var step in WaitingSteps(tutorialId, Begin, before))
        {
            using var game = TutorialPlay.StartWithTutorial(before.Copy());
            Begin(game);
            game.RunUntil(() => game.CurrentTutorial() == tutorialId, 5);
            game.FollowTutorial(until: () => game.Tutorial().CurrentStepIndex.IntValue >= step);

            game.Restart();

            game.FollowTutorials();
            game.AssertFree();
            // The same trigger must bring the tutorial again, exactly once, whichever step was
            // quit at.
            Begin(game);
            Assert.Equal([tutorialId], game.FollowTutorials());
            game.AssertFree();
        }
    }

    /// <summary>The steps at which the tutorial stands and waits, the only ones at which a player can quit.</summary>
    private static List<int> WaitingSteps(int tutorialId, Action<HeadlessGame> begin, MemoryStore? store)
    {
        using var game = TutorialPlay.StartWithTutorial(store?.Copy());
        begin(game);
        game.RunUntil(() => game.CurrentTutorial() == tutorialId, 5);
        List<int> steps = [];
        game.FollowTutorial(log: _ => steps.Add(game.Tutorial().CurrentStepIndex.IntValue));
        // With no steps the callers' loops would run zero times and pass without testing anything.
        Assert.NotEmpty(steps);
        // One step can be logged more than once, and each index costs the caller a whole game.
        return [.. steps.Distinct()];
    }
}
