using static Brassvale.Game.Tests.WheelPrize;

namespace Brassvale.Game.Tests;

/// <summary>
/// A window that comes up by itself stands apart from the tutorial whatever the kind of step: also while the step waits
/// for a tap on a room and then its window, or while its one allowed button is a row that is not lifted.
/// </summary>
public sealed class ApartAtAnyStepTests
{
    [Theory]
    [InlineData(5, TutorialStepAction.TycoonRoomWindowOpen)]
    [InlineData(6, TutorialStepAction.TycoonRoomWindowChooseItem)]
    public void ABoxThatComesUpAtTheStepIsThePlayersToOpenAndTheFirstTutorialGoesOnAfterIt(int step, TutorialStepAction action)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Width = 450, Height = 800 });
        game.FollowTutorial(until: () => game.StepId() == step && game.Arrow().IsShowing);
        Assert.Equal(action, game.Tutorial().GetConfig()!.StepAction);

        game.Give(GameParamType.Box1, 1);
        var box = game.Window<BoxOpeningWindow>();
        game.RunUntil(() => box.IsLive, 2);
        Assert.True(box.ApartFromTutorial, $"The box is held as the tutorial's at {game.Where()}.");
        TapTheBoxShut(game, game.Where());

        game.FollowTutorial();
        game.AssertFree();
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
    }
}
