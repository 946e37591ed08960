/*
 * Runs a six-step tutorial written for these tests, placed in the balance instead of the game's
 * own rows. The player's rank decides whether an event is running, and so which way the first step
 * leads. With an event, the steps wait for the list, lift its first item, pause on a tip and put
 * the item back; without one, they are skipped to the last tip.
 */
namespace Brassvale.Game.Tests;

/// <summary>The station tutorial's steps about the event list: waiting for it, lifting its first event, and a jump.</summary>
public sealed class EventListTutorialTests
{
    private const int Region = 900;

    private static TutorialConfig Row(int step, TutorialStepAction action, string param1 = "") =>
        new() { Region = Region, StepId = step, StepAction = action, StepActionParam1 = param1 };

    private static HeadlessGame Start(bool eventRank)
    {
        var game = HeadlessGame.Start(new()
        {
            Tutorial = true,
            Balance = balance =>
            {
                StationPlay.FreezeRank(balance);
                balance.Tutorial =
                [
                    Row(1, TutorialStepAction.CheckEventAvailable, "3"), Row(2, TutorialStepAction.EventWindowOpen),
                    Row(3, TutorialStepAction.EventsWindowShowFirstItem), Row(4, TutorialStepAction.ShowTips, "TUT_100_END"),
                    Row(5, TutorialStepAction.EventsWindowHideFirstItem), Row(6, TutorialStepAction.ShowTips, "TUT_100_END"),
                ];
            },
        });
        // Set after the start, with the rank's own progress frozen above, so the rank stays at the
        // value the test depends on.
        game.SetRank(eventRank ? game.Balance.MinRankToPlayEvent : 2);
        return game;
    }

    [Fact]
    public void WhileAnEventRunsTheFirstEventIsLiftedOverTheOverlayAndPutBack()
    {
        using var game = Start(eventRank: true);
        var calendar = game.Get<GameEventSystem>();
        // Refreshes the status by hand, so the new rank counts before step 1 checks for an event.
        calendar.UpdateEventStatus();
        Assert.Equal(EventStatus.EventIsRunning, calendar.EventStatus);
        game.Tutorial().StartTutorial(Region, 1);
        // Step 1 passes at once and the tutorial now waits for the list to open.
        Assert.Equal("900/2 EventWindowOpen", game.Where());

        game.Open<EventsWindow>();
        game.Run(1);
        Assert.Equal("900/4 ShowTips", game.Where());
        var first = game.Window<EventsWindow>().Items[0];
        // Lifting moves the item in the tree of nodes: it now hangs under the overlay window, so
        // the check is about its parent, not its position.
        Assert.True(first.IsUnder(game.Window<TutorialOverScreenWindow>()));

        // Goes on through step 5, which must hand the item back to the events window.
        game.FollowTutorial();
        Assert.False(first.IsUnder(game.Window<TutorialOverScreenWindow>()));
        Assert.True(first.IsUnder(game.Window<EventsWindow>()));
    }

    [Fact]
    public void WithNoEventRunningTheStepsAboutItAreJumpedOver()
    {
        using var game = Start(eventRank: false);
        Assert.NotEqual(EventStatus.EventIsRunning, game.Get<GameEventSystem>().EventStatus);
        game.Tutorial().StartTutorial(Region, 1);
        // Straight from step 1 to step 6: waiting at step 2 would hang, as there is no event to
        // open the list for.
        Assert.Equal("900/6 ShowTips", game.Where());
    }
}
