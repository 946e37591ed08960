/*
 * Checks the tips shown when a chase is entered with tutorials switched on. Taught enters a given
 * challenge with the station's lessons marked as finished, so that what runs is the chase's own
 * tutorial. The tests then either tap through the tips or start rows of their own to see which of
 * them become steps.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseTutorialTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyTheFirstChallengeTeachesTheChase(int challenge, bool taught)
    {
        using var game = Taught(challenge);
        var tips = game.Window<TutorialWindow>();
        Assert.Equal(taught, tips.IsLive);
        // Challenge 2 ends here, as it has no tips to tap through.
        if (!taught) return;

        // The scene-loaded step passed by itself; every tip then goes by a tap, and the chase is free to start.
        var rows = game.Balance.Tutorial.Count(row => row.Region == game.Get<LevelSystem>().GetTutorialId());
        // One row of this tutorial is the scene-loaded step, so all rows but one must be tips.
        Assert.Equal(rows - 1, game.Get<RunnerGameTutorial>().Steps.Count(step => step.Row.StepAction == TutorialStepAction.ShowTipsInRunner));
        // Ten taps are a limit, not a count; tips still open after them fail the check below.
        for (var i = 0; i < 10 && tips.IsLive; i++)
        {
            game.Click(tips.Button);
        }

        Assert.False(tips.IsLive);
        Assert.False(game.Get<GameFlags>().Has(GameFlag.TutorialRunning));
        // Starting works only once the tips are gone, which proves that the tutorial has let go of
        // the chase.
        game.StartRunning();
    }

    // The station's own lessons are over by the rank that opens the chase.
    private static HeadlessGame Taught(int challenge)
    {
        var game = ChasePlay.OpenedGame(challenge);
        game.Get<ProjectSettings>().Tutorial = true;
        game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
        game.EnterChase();
        return game;
    }

    /// <summary>
    /// Two rows go in and one step comes out: the runner tutorial skips the action it does not
    /// handle and goes straight to the tip, although that row has StepId 2.
    /// </summary>
    [Fact]
    public void RowsOfOtherActionsAddNoStep()
    {
        using var game = Taught(3);
        const int region = 399;
        game.Balance.Tutorial.AddRange([
            new TutorialConfig { Region = region, StepId = 1, StepAction = TutorialStepAction.FocusOnClickerRoom },
            new TutorialConfig { Region = region, StepId = 2, StepAction = TutorialStepAction.ShowTipsInRunner, StepActionParam1 = "RUNNER_TUT_1" },
        ]);
        var tutorial = game.Get<RunnerGameTutorial>();
        tutorial.StartTutorial(region, 1);
        Assert.Equal([TutorialStepAction.ShowTipsInRunner], tutorial.Steps.Select(step => step.Row.StepAction));
        Assert.True(game.Window<TutorialWindow>().IsLive);
    }
}
