namespace Brassvale.Game.Tests;

/// <summary>
/// While the first tutorial asks for a tap on a room, no button takes a press; while a scene only has to be watched the
/// buttons are the player's again, and the tutorial's arrow does not show over a window that the player opened.
/// </summary>
public sealed class WorldTapHoldTests
{
    [Fact]
    public void TheWheelIsHeldBackWhileTheFirstTutorialPointsAtARoomAndItsArrowHidesUnderTheWheelAlsoAfterAKill()
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Language = Language.IT, Width = 450, Height = 800 });
        BaseButton Wheel() => game.Windows.GetGamePlayElement(GamePlayElement.WheelOfFortuneButton)!.Button!;

        void PointedAtTheDesk(string when)
        {
            game.FollowTutorial(until: () => game.Tutorial().GetConfig()?.StepAction == TutorialStepAction.TycoonRoomWindowOpen);
            game.RunUntil(() => game.Arrow().Point != null, 5);
            Assert.True(Wheel().IsLive, $"{when}: the wheel is not on screen.");
            Assert.Empty(Covering.Pressable().Where(button => button.Interactable && !button.Grey).Select(Covering.Words));
            game.Click(Wheel());
            Assert.Empty(game.ShownWindows);
            Assert.NotNull(game.Arrow().Point);
        }

        void OpenTheWheelDuringTheBooking(string when)
        {
            game.FollowTutorial(until: () => game.Tutorial().GetConfig()?.StepAction == TutorialStepAction.EndRegistrationOfficer);
            Assert.True(game.Arrow().Point != null && game.Arrow().Target is not UiNode, $"{when}: no arrow stands on the work bar.");
            Assert.False(Wheel().Grey);
            game.Click(Wheel(), settle: false);
            Assert.True(game.Window<WheelOfFortuneWindow>().IsLive);
            Assert.True(game.Arrow().Target is { IsLive: true } && game.Arrow().Point is null,
                $"{when}: the arrow on {game.Arrow().Target} shows at {game.Arrow().Point} over the wheel.");
            game.Run(1);
        }

        PointedAtTheDesk("A new game");
        OpenTheWheelDuringTheBooking("A new game");
        game.Restart(kill: true);
        PointedAtTheDesk("After the kill");
        OpenTheWheelDuringTheBooking("After the kill");

        // Left open, the wheel keeps the next tip behind it until the player closes it, and the tutorial goes to its end.
        game.FollowTutorial();
        game.AssertFree();
        Assert.False(Wheel().Grey);
    }
}
