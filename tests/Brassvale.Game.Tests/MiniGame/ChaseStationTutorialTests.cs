/*
 * Feeds tutorial rows made up for the test into the balance and starts them on the station, to
 * show that a tutorial can lead up to the chase. One test follows the player's own clicks from the
 * map to the runner level, the other lets a step open the entry window by itself. The rows must be
 * added before StartTutorial, which builds its steps from them.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseStationTutorialTests
{
    [Fact]
    public void AStationTutorialCanLeadThePlayerIntoTheChase()
    {
        using var game = ChasePlay.OpenedGame();
        game.Get<ProjectSettings>().Tutorial = true;
        // The number only ties the added rows to the StartTutorial call below.
        const int region = 398;
        TutorialStepAction[] actions = [TutorialStepAction.MapWindowOpen, TutorialStepAction.MapWindowPressButton,
            TutorialStepAction.LeaveLocationWindowPressButton];
        // Step ids count from 1 while CurrentStepIndex counts from 0, so the row with StepId 1 is
        // the step at index 0.
        game.Balance.Tutorial.AddRange(actions.Select((action, i) =>
            new TutorialConfig { Region = region, StepId = i + 1, StepAction = action }));
        var tutorial = game.Get<TutorialNewSystem>();
        tutorial.StartTutorial(region, 1);
        Assert.Equal(actions, tutorial.Steps.Select(step => step.Row.StepAction));

        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        // Opening the map has completed the step at index 0; pressing a map point then moves the
        // index on to 2.
        Assert.Equal(1, tutorial.CurrentStepIndex.IntValue);
        game.Click(game.Window<TapGameMapWindow>().MapPoints[0].Button);
        Assert.True(game.Window<LeaveLocationWindow>().IsLive);
        Assert.Equal(2, tutorial.CurrentStepIndex.IntValue);
        game.Click(game.Window<LeaveLocationWindow>().YesButton);
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().GetLevelType() == LevelType.TapRunner, 30);
    }

    [Fact]
    public void TheEntryStepOpensTheEntryWindow()
    {
        using var game = ChasePlay.OpenedGame(4);
        game.Get<ProjectSettings>().Tutorial = true;
        game.Balance.Tutorial.Add(new TutorialConfig { Region = 397, StepId = 1, StepAction = TutorialStepAction.LeaveLocationWindowOpen });
        game.Get<TutorialNewSystem>().StartTutorial(397, 1);
        game.Run(1);
        Assert.True(game.Window<LeaveLocationWindow>().IsLive);
        Assert.Equal(4, game.Window<LeaveLocationWindow>().Config!.Id);
        // The only step completes as the window opens, so the tutorial ends without a tap.
        Assert.False(game.Get<GameFlags>().Has(GameFlag.TutorialRunning));
    }
}
