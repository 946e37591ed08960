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
        using var game = Start();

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
        var cards = Cards(game);

        game.Restart(kill: true);
        Assert.Equal(-1, game.CurrentTutorial());
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
        Assert.Equal(cards, Cards(game));
        game.AssertFree();
    }

    public static TheoryData<int, int> WorldSteps => new()
    {
        // The laboratory's bubble, and the vending machine, are asked for while the wheel still turns.
        { 190, 2 },
        { 200, 4 },
    };

    /// <summary>
    /// The wheel is spun while the step before one that asks for a tap in the world plays. That step closes the wheel,
    /// which pays its box at once: the box opens in front of the world, its buttons take the player's taps, and once it
    /// is closed the step goes on. After a kill under the box the tutorial is begun again where the game had kept it.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorldSteps))]
    public void ABoxPaidAsAStepAsksForATapInTheWorldOpensAndTheTutorialGoesOnAlsoAfterAKill(int tutorial, int watched)
    {
        using var game = Start(balance =>
        {
            // The vending machine, and its tutorial, come with the third rank.
            balance.VendingMachineOpenedRank = balance.VendingItems[0].Rank = 3;
            balance.RankConfigs.Find(rank => rank.Id == 3)!.ActionParam1 = "200";
        });
        game.FollowTutorial();
        game.Run(SaveSystem.SAVE_TIME * 2);

        void Begin()
        {
            if (tutorial == 190) game.BuildRoom(StationRooms.Laboratory);
            else while (game.Get<RankSystem>().GetRank() < 3) game.ReachNextRank();
            game.RunUntil(() => game.CurrentTutorial() == tutorial, 5);
        }

        void SpinBeforeTheWorldStep(string when)
        {
            // The scene may last no longer than a tap takes, so it is waited for frame by frame from the step before.
            game.FollowTutorial(until: () => Step(game) >= watched - 1 && !game.Window<TutorialWindow>().Active);
            game.RunUntil(() => Step(game) == watched, 20);
            Spin(game, when);
            game.RunUntil(() => Step(game) > watched, 30);
            game.RunUntil(() => game.Window<BoxOpeningWindow>().IsLive, 2);
            Assert.True(ButtonCollider.AllowedView != null, $"{when}: {game.Where()} asks for no tap in the world.");
            Assert.False(IsDrawn(game.Arrow()), $"{when}: the arrow is drawn over the box at {game.Arrow().Point}.");
        }

        Begin();
        var step = game.Tutorial().CurrentStepIndex.IntValue;
        SpinBeforeTheWorldStep("Begun");
        game.Restart(kill: true);
        Assert.Empty(game.ShownWindows);
        if (game.CurrentTutorial() != tutorial) Begin();
        Assert.Equal(step, game.Tutorial().CurrentStepIndex.IntValue);

        SpinBeforeTheWorldStep("After the kill");
        OpenTheBox(game, "After the kill");
        game.FollowTutorial();
        game.AssertFree();
        Assert.Empty(game.FollowTutorials());
    }

    /// <summary>A wheel whose every video spin lands on a box.</summary>
    private static HeadlessGame Start(Action<BalanceConfig>? balance = null) => HeadlessGame.Start(new()
    {
        Tutorial = true,
        Width = 450,
        Height = 800,
        Balance = config =>
        {
            config.FortuneRewards.ForEach(row => row.Weight = row.Reward.Type == GameParamType.Box1 ? 1 : 0);
            balance?.Invoke(config);
        },
    });

    /// <summary>Opens the wheel from the HUD and spins it for an ad ticket, as quick as a player can during a scene.</summary>
    private static WheelOfFortuneWindow Spin(HeadlessGame game, string when)
    {
        game.Give(GameParamType.AdTickets, 1);
        var hud = game.Windows.GetGamePlayElement(GamePlayElement.WheelOfFortuneButton)!.Button!;
        Assert.False(hud.Grey, $"{when}: the wheel is held back at {game.Where()}.");
        game.Click(hud, settle: false);
        var wheel = game.Window<WheelOfFortuneWindow>();
        game.RunUntil(() => PointerRouter.HitTest(wheel.FreeButton.ScreenCenter)?.IsUnder(wheel.FreeButton) == true, 1);
        game.Click(wheel.FreeButton, settle: false);
        Assert.True(wheel.IsSpinning, $"{when}: the wheel does not turn.");
        return wheel;
    }

    /// <summary>Taps the box open, through its prizes and shut, and sees that the world is free of it.</summary>
    private static void OpenTheBox(HeadlessGame game, string when)
    {
        var box = game.Window<BoxOpeningWindow>();
        Assert.Equal(GameParamType.Box1, box.Look);
        for (var taps = 0; box.IsLive; taps++)
        {
            Assert.True(taps < 60, $"{when}: the box does not let go at {box.Stage}.");
            if (new[] { box.SkipButton, box.TapButton }.FirstOrDefault(button => button.IsLive) is not { } press)
            {
                game.Run(0.5f);
                continue;
            }

            Assert.False(press.Grey, $"{when}: the box's {press.Name} is held back at {game.Where()}.");
            game.Click(press);
        }

        Assert.NotEmpty(box.Rewards);
        Assert.Empty(game.ShownWindows);
    }

    private static bool IsDrawn(TutorialArrow arrow) => arrow.Point is { } point && new UiRect(Vector2.Zero, Screen.Size).Contains(point);

    private static List<(int, int)> Cards(HeadlessGame game) =>
        [.. game.Get<CharacterCardsFactory>().Cards.Where(card => card.Amount > 0).Select(card => (card.Config.CardId, card.Amount))];

    private static int Step(HeadlessGame game) => game.Tutorial().IsRunning ? game.Tutorial().GetConfig()?.StepId ?? 0 : int.MaxValue;
}
