using static Brassvale.Game.Tests.WheelPrize;

namespace Brassvale.Game.Tests;

/// <summary>
/// A box won on the wheel while a tutorial shows the player a scene opens in front of the world and can be opened and
/// closed, and the tutorial goes on after it; whatever the player opened keeps the tutorial's tips behind it.
/// </summary>
public sealed class PrizeInFrontTests
{
    private const int WorkBarTip = 20, WorkBar = 21;

    /// <summary>
    /// The wheel is spun while the booking plays. The tip about the work bar waits behind the wheel; closed, the wheel
    /// pays its box, which opens and closes at the player's taps, and the tutorial goes on to its end. A kill under the
    /// box, before the tutorial has saved its place, starts it again from its first tip; a kill after its end keeps the
    /// end and the box's cards.
    /// </summary>
    [Fact]
    public void ABoxWonOnTheWheelDuringTheFirstTutorialOpensAndTheTutorialGoesToItsEndAlsoAfterAKill()
    {
        using var game = WheelPrize.Start();

        void SpinDuringTheBooking(string when)
        {
            game.FollowTutorial(until: () => Step(game) == 18);
            var wheel = Spin(game, when);
            game.RunUntil(() => Step(game) == WorkBarTip, 20);
            game.Run(1);
            Assert.False(game.Window<TutorialWindow>().Active, $"{when}: the tip about the work bar is told over the wheel.");
            Assert.Null(game.Arrow().Point);
            Assert.False(wheel.CloseButton!.Grey, $"{when}: the wheel cannot be closed.");
            game.Click(wheel.CloseButton);
            game.RunUntil(() => game.Window<BoxOpeningWindow>().IsLive, 2);
            Assert.False(game.Window<TutorialWindow>().Active, $"{when}: the tip is told over the box.");
        }

        SpinDuringTheBooking("A new game");
        game.Restart(kill: true);
        Assert.Equal((BaseTutorialSystem.FirstTutorialId, 1), (game.CurrentTutorial(), Step(game)));
        Assert.Empty(game.ShownWindows);

        SpinDuringTheBooking("After the kill");
        OpenTheBox(game, "After the kill");
        game.RunUntil(() => game.Window<TutorialWindow>().Active, 2);
        Assert.Equal(WorkBarTip, Step(game));
        game.FollowTutorial(until: () => Step(game) > WorkBar);
        game.FollowTutorial();
        game.AssertFree();
        game.Run(SaveSystem.SAVE_TIME * 2);
        var cards = HeldCards(game);

        game.Restart(kill: true);
        Assert.Equal(-1, game.CurrentTutorial());
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
        Assert.Equal(cards, HeldCards(game));
        game.AssertFree();
    }

    public static TheoryData<int, int, bool> WorldSteps => new()
    {
        // The laboratory's bubble, and the vending machine, are asked for while the wheel still turns.
        { 190, 2, false },
        { 200, 4, false },

        // An offer that comes up meanwhile waits behind the wheel, and the step drops it unseen.
        { 200, 4, true },
    };

    /// <summary>
    /// The wheel is spun while the step before one that asks for a tap in the world plays. That step closes the wheel,
    /// which pays its box at once: the box opens in front of the world, its buttons take the player's taps, and once it
    /// is closed the step goes on. After a kill under the box the tutorial is begun again where the game had kept it.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorldSteps))]
    public void ABoxPaidAsAStepAsksForATapInTheWorldOpensAndTheTutorialGoesOnAlsoAfterAKill(int tutorial, int watched, bool offer)
    {
        using var game = WheelPrize.Start(VendingAtRankThree);
        game.FollowTutorial();
        game.Run(SaveSystem.SAVE_TIME * 2);

        void SpinBeforeTheWorldStep(string when)
        {
            // The scene may last no longer than a tap takes, so it is waited for frame by frame from the step before.
            game.FollowTutorial(until: () => Step(game) >= watched - 1 && !game.Window<TutorialWindow>().Active);
            game.RunUntil(() => Step(game) == watched, 20);
            Spin(game, when);
            if (offer)
            {
                game.Get<InAppOffersSystem>().ShowStarterPack(StoreProducts.FirstOffer);
                Assert.True(game.Window<StarterPackWindow>().IsClosed, $"{when}: the offer does not wait behind the wheel.");
            }

            game.RunUntil(() => Step(game) > watched, 30);
            game.RunUntil(() => game.Window<BoxOpeningWindow>().IsLive, 2);
            Assert.True(ButtonCollider.AllowedView != null, $"{when}: {game.Where()} asks for no tap in the world.");
            Assert.False(IsDrawn(game.Arrow()), $"{when}: the arrow is drawn over the box at {game.Arrow().Point}.");
        }

        Begin(game, tutorial);
        var step = game.Tutorial().CurrentStepIndex.IntValue;
        SpinBeforeTheWorldStep("Begun");
        game.Restart(kill: true);
        Assert.Empty(game.ShownWindows);
        if (game.CurrentTutorial() != tutorial) Begin(game, tutorial);
        Assert.Equal(step, game.Tutorial().CurrentStepIndex.IntValue);

        SpinBeforeTheWorldStep("After the kill");
        OpenTheBox(game, "After the kill");
        game.FollowTutorial();
        game.AssertFree();
        Assert.Empty(game.FollowTutorials());
    }

    private static int Step(HeadlessGame game) => game.Tutorial().IsRunning ? game.Tutorial().GetConfig()?.StepId ?? 0 : int.MaxValue;
}
