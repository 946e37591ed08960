/*
 * Plays the tutorials through a headless game and checks the state the finished play leaves
 * behind. One test follows the first tutorial under four seeds, compares the arrow with the
 * allowed button on the way, then runs on and restarts. The other finishes the first tutorial,
 * climbs the ranks and gathers the ids that `FollowTutorials` returns, in the order played. Both
 * also require that no warning speaks of something missing.
 */
namespace Brassvale.Game.Tests;

public class ShippedTutorialTests
{
    private const float FiveMinutes = 300;

    // Each start draws how many prisoners wait on the benches; the tutorial's first booking needs one there whatever the draw.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    public void TheFirstTutorialLeadsFromAnEmptyStationToTheFirstPrisonerAwayTheFirstUpgradeAndTheFirstTask(int seed)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Seed = seed });
        Assert.Equal(BaseTutorialSystem.FirstTutorialId, game.CurrentTutorial());
        var start = Time.Now;

        // Wherever the arrow is on a button, that button and no other takes the press.
        List<string> astray = [];
        // Mismatches are gathered here and asserted after the play, so a failure lists them
        // together with the places where they occurred.
        game.FollowTutorial(log: where =>
        {
            // The type pattern skips an arrow that points at something other than a button. With
            // no allowed button at all, the comparison with null also counts as astray.
            if (game.Arrow() is { IsShowing: true, Target: BaseButton pointed } && BaseButton.AllowedButton != pointed)
                astray.Add($"{where}: the arrow is on {pointed}, {BaseButton.AllowedButton?.ToString() ?? "any button"} is allowed");
        });
        Assert.Empty(astray);

        Assert.True(Time.Now - start < FiveMinutes, $"It took {Time.Now - start} s.");
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
        Assert.True(game.Prestige() > 0);
        Assert.Equal(1, game.Get<TycoonItemsFactory>().GetItem(StationRooms.Registration, 1)!.Level);
        Assert.Equal(2, game.Get<TycoonItemsFactory>().GetItem(StationRooms.Cells, 2)!.Level);
        Assert.DoesNotContain(game.Get<GameTaskSystem>().Tasks, task => task.ID == 2);
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("is missing"));
        game.AssertFree();

        // Nobody the tutorial held stays held: the first suspect has been taken on to the cells.
        game.Run(30);
        Assert.DoesNotContain(game.All<PrisonerBehaviorNew1>(), prisoner => prisoner.Stage == PrisonerBehaviorNew1.LogicState.OnRegistration);

        // The finish has to survive a restart: -1 is the id reported when no tutorial is current.
        game.Restart();
        Assert.Equal(-1, game.CurrentTutorial());
        game.AssertFree();
    }

    [Fact]
    public void EveryFeatureTutorialPlaysToItsEndWhenItsFeatureOpens()
    {
        using var game = TutorialPlay.StartWithTutorial();
        // Followed before the list exists, so the first tutorial's id is not among the expected
        // ones below.
        game.FollowTutorial();
        List<int> played = [];
        while (game.Get<RankSystem>().GetRank() < 14)
        {
            game.ReachNextRank();
            played.AddRange(game.FollowTutorials());
            game.CloseWindows();
            // Rank 2 is the one stop where a room is built inside the loop. Its tutorials are
            // collected before the next rank is reached, because the final comparison depends on
            // order.
            if (game.Get<RankSystem>().GetRank() != 2) continue;
            game.BuildRoom(StationPlay.Kitchen);
            played.AddRange(game.FollowTutorials());
        }

        game.BuildRoom(StationRooms.Laboratory);
        played.AddRange(game.FollowTutorials());
        // This one is started by a direct call, not by a rank or a room.
        game.Get<SoftTutorialSystem>().PlayTutorial<BlockCSoftTutorial>();
        played.AddRange(game.FollowTutorials());

        // The comparison is ordered and complete: a tutorial that is skipped, repeated or played
        // out of turn fails it.
        Assert.Equal([130, 140, 150, 160, 170, 180, 200, 210, 1100, 190, 120], played);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialX2CashReceived));
        Assert.True(game.Get<GameFlags>().Has(GameFlag.PetsTutorialNewFinished));
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("is missing"));
        game.AssertFree();
    }
}
