using Brassvale.Game.Tests;
using static Brassvale.Game.Tests.WheelPrize;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A box won on the wheel during the first, the laboratory's and the vending machine's tutorial, on the real save: killed
/// under the box, the game takes the tutorial up where the disk kept it; the box then opens at the player's taps, the
/// tutorial goes to its end, and two clean restarts keep that end and the box's cards.
/// </summary>
public class WheelPrizeKillTests : TempFolder
{
    private const int BookingPlays = 18, WorkBarTip = 20;

    private string Save => DataFolder.Under(Folder);

    [Theory]
    [InlineData(BaseTutorialSystem.FirstTutorialId, 0)]
    [InlineData(190, 2)]
    [InlineData(200, 4)]
    public void ABoxWonOnTheWheelDuringATutorialOpensAndTheTutorialEndsAcrossAKillAndCleanRestarts(int tutorial, int watched)
    {
        int kept;
        using (var store = new SqliteStore(Save))
        using (var game = WheelPrize.Start(VendingAtRankThree, store))
        {
            if (tutorial != BaseTutorialSystem.FirstTutorialId)
            {
                game.FollowTutorial();
                game.Run(SaveSystem.SAVE_TIME * 2);
                Begin(game, tutorial);
            }

            kept = tutorial == BaseTutorialSystem.FirstTutorialId ? 0 : game.Tutorial().CurrentStepIndex.IntValue;
            SpinToTheBox(game, tutorial, watched, "Begun");
        }

        List<(int, int)> cards;
        using (var store = new SqliteStore(Save))
        using (var game = WheelPrize.Start(VendingAtRankThree, store))
        {
            Assert.False(store.RestoredFromCopy);
            Assert.Empty(game.ShownWindows);
            if (tutorial != BaseTutorialSystem.FirstTutorialId && game.CurrentTutorial() != tutorial) Begin(game, tutorial);
            Assert.Equal((tutorial, kept), (game.CurrentTutorial(), game.Tutorial().CurrentStepIndex.IntValue));

            SpinToTheBox(game, tutorial, watched, "After the kill");
            OpenTheBox(game, "After the kill");
            game.FollowTutorial();
            game.AssertFree();
            cards = HeldCards(game);
            Runtime.Quit();
        }

        for (var start = 1; start <= 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = WheelPrize.Start(VendingAtRankThree, store);
            game.Run(2);
            var what = $"Clean start {start}";
            Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished), $"{what}: the first tutorial is not finished.");
            Assert.Empty(game.FollowTutorials());
            Assert.Empty(game.ShownWindows);
            Assert.Equal(cards, HeldCards(game));
            game.AssertFree();
            Runtime.Quit();
        }
    }

    /// <summary>Spins the wheel during the scene before a step that asks for a tap in the world, which the box then stands in front of.</summary>
    private static void SpinToTheBox(HeadlessGame game, int tutorial, int watched, string when)
    {
        if (tutorial == BaseTutorialSystem.FirstTutorialId)
        {
            game.FollowTutorial(until: () => Step(game) == BookingPlays);
            var wheel = Spin(game, when);
            game.RunUntil(() => Step(game) == WorkBarTip, 20);
            game.Run(1);
            Assert.False(game.Window<TutorialWindow>().Active, $"{when}: the tip about the work bar is told over the wheel.");
            game.Click(wheel.CloseButton!);
        }
        else
        {
            game.FollowTutorial(until: () => Step(game) >= watched - 1 && !game.Window<TutorialWindow>().Active);
            game.RunUntil(() => Step(game) == watched, 20);
            Spin(game, when);
            game.RunUntil(() => Step(game) > watched, 30);
        }

        game.RunUntil(() => game.Window<BoxOpeningWindow>().IsLive, 2);
        Assert.False(game.Window<TutorialWindow>().Active, $"{when}: a tip is told over the box at {game.Where()}.");
        Assert.False(game.Window<BoxOpeningWindow>().TapButton.Grey, $"{when}: the box is held back at {game.Where()}.");
    }

    private static int Step(HeadlessGame game) => game.Tutorial().IsRunning ? game.Tutorial().GetConfig()?.StepId ?? 0 : int.MaxValue;
}
