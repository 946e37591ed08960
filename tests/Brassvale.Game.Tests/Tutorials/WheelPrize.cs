namespace Brassvale.Game.Tests;

/// <summary>A wheel that pays a box, spun during a tutorial as quick as a player can, and the box opened by the player's taps.</summary>
internal static class WheelPrize
{
    /// <summary>A wheel whose every video spin lands on a box.</summary>
    public static HeadlessGame Start(Action<BalanceConfig>? balance = null, MemoryStore? store = null) => HeadlessGame.Start(new()
    {
        Store = store,
        Now = store is null ? new HeadlessOptions().Now : TimeProvider.System.GetUtcNow(),
        Tutorial = true,
        Width = 450,
        Height = 800,
        Balance = config =>
        {
            config.FortuneRewards.ForEach(row => row.Weight = row.Reward.Type == GameParamType.Box1 ? 1 : 0);
            balance?.Invoke(config);
        },
    });

    /// <summary>The vending machine, and its tutorial, come with the third rank.</summary>
    public static void VendingAtRankThree(BalanceConfig balance)
    {
        balance.VendingMachineOpenedRank = balance.VendingItems[0].Rank = 3;
        balance.RankConfigs.Find(rank => rank.Id == 3)!.ActionParam1 = "200";
    }

    /// <summary>Builds the laboratory, or earns the third rank, as starts the tutorial of the one or the other.</summary>
    public static void Begin(HeadlessGame game, int tutorial)
    {
        if (tutorial == 190) game.BuildRoom(StationRooms.Laboratory);
        else while (game.Get<RankSystem>().GetRank() < 3) game.ReachNextRank();
        game.RunUntil(() => game.CurrentTutorial() == tutorial, 5);
    }

    /// <summary>Opens the wheel from the HUD and spins it for an ad ticket, as quick as a player can during a scene.</summary>
    public static WheelOfFortuneWindow Spin(HeadlessGame game, string when)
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
    public static void OpenTheBox(HeadlessGame game, string when)
    {
        var box = game.Window<BoxOpeningWindow>();
        Assert.Equal(GameParamType.Box1, box.Look);
        TapTheBoxShut(game, when);
        Assert.NotEmpty(box.Rewards);
        Assert.Empty(game.ShownWindows);
    }

    /// <summary>Taps the box that is up through its stages until it closes, none of its buttons held back meanwhile.</summary>
    public static void TapTheBoxShut(HeadlessGame game, string when)
    {
        var box = game.Window<BoxOpeningWindow>();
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
    }

    public static bool IsDrawn(TutorialArrow arrow) => arrow.Point is { } point && new UiRect(Vector2.Zero, Screen.Size).Contains(point);

    public static List<(int, int)> HeldCards(HeadlessGame game) =>
        [.. game.Get<CharacterCardsFactory>().Cards.Where(card => card.Amount > 0).Select(card => (card.Config.CardId, card.Amount))];
}
