/*
 * Uses up what a tutorial step asks for before the step is reached, by working directly on
 * factories and systems instead of pressing buttons. The tutorial is then followed, and the tests
 * check that it ends with the player free and the used-up thing unchanged. Where the tutorial
 * setting is switched on late, the preparation comes first so that no tutorial runs during it.
 */
namespace Brassvale.Game.Tests;

/// <summary>A tutorial step that waits for a purchase goes on where nothing is left to buy.</summary>
public class BoughtStepTests
{
    /// <summary>
    /// The room and item ids by which the factory finds the desk.
    /// </summary>
    private const int Registration = 3, BookingDesk = 1;

    [Fact]
    public void TheFirstTutorialGoesOnPastAnItemAlreadyAtItsCap()
    {
        using var game = TutorialPlay.StartWithTutorial();
        Assert.Equal(BaseTutorialSystem.FirstTutorialId, game.CurrentTutorial());
        var desk = game.Get<TycoonItemsFactory>().GetItem(Registration, BookingDesk)!;
        while (!desk.IsCap()) game.Get<TycoonItemsFactory>().Upgrade(desk);
        // Read after the upgrades, so that they don't count in the comparison below.
        var soft = game.Get<ICurrencySystem>().Soft.Value;

        // The desk's purchase goes by without a press, and no money is given for a level that is not sold.
        game.FollowTutorial(until: () => game.Tutorial().GetConfig()?.StepId > 9);
        Assert.Equal(BaseTutorialSystem.FirstTutorialId, game.CurrentTutorial());
        Assert.Equal((desk.Config.CapLevel, soft), (desk.Level, game.Get<ICurrencySystem>().Soft.Value));
        game.FollowTutorials();
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
        game.AssertFree();
    }

    [Fact]
    public void AnEventLocationsTutorialGoesOnPastAnItemAlreadyAtItsCap()
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SkipToEvent(EventType.FBI);
        // The game was started without asking for tutorials; switching them on just before the
        // event scene lets that location's own tutorial start on arrival.
        game.Get<ProjectSettings>().Tutorial = true;
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        Assert.True(game.Tutorial().IsRunning);
        var cabinet = game.Get<TycoonItemsFactory>().GetItem(FbiRooms.Registration, 3)!;
        while (!cabinet.IsCap()) game.Get<TycoonItemsFactory>().Upgrade(cabinet);

        game.FollowTutorial(patience: 120);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.FBIEventOpened));
        // Upgrading stopped at the cap, and the tutorial must not have pushed the level beyond it.
        Assert.Equal(cabinet.Config.CapLevel, cabinet.Level);
        game.RunUntil(() => !game.Tutorial().IsRunning, 10);
        game.AssertFree();
    }

    [Fact]
    public void AStepThatShowsARoomToBuildGoesOnWhereItStandsBuilt()
    {
        using var game = TutorialPlay.StartWithTutorial();
        // Plays the regular tutorials to their end first, so that none is running when the made-up
        // one starts.
        game.FollowTutorials();
        var room = game.Get<TycoonRoomFactory>().Views.First(view => view.IsUnlocked());
        // More than the room costs, so a lack of money can't be the reason the buying step passes.
        game.Give(GameParamType.Soft, room.Config.Price + 1);
        const int tutorial = 397;
        // Steps 1 to 3 show the room, wait for its window and wait for the buy button, none of
        // which applies to a built room. Step 4 gives the tutorial a place to stop where the test
        // can see it.
        game.Balance.Tutorial.AddRange([
            new TutorialConfig { Region = tutorial, StepId = 1, StepAction = TutorialStepAction.ShowTycoonRoom, StepActionParam1 = $"{room.RoomId}" },
            new TutorialConfig { Region = tutorial, StepId = 2, StepAction = TutorialStepAction.NewRoomWindowOpen, StepActionParam1 = $"{room.RoomId}" },
            new TutorialConfig { Region = tutorial, StepId = 3, StepAction = TutorialStepAction.NewRoomWindowPressBuyButton },
            new TutorialConfig { Region = tutorial, StepId = 4, StepAction = TutorialStepAction.ShowTips, StepActionParam1 = "TUT_100_END" },
        ]);

        game.Tutorial().StartTutorial(tutorial, 1);
        game.Run(1);
        // Nothing was pressed during that second, so the first three steps went by on their own.
        Assert.Equal($"{tutorial}/4 ShowTips", game.Where());
        game.FollowTutorial();
        game.AssertFree();
    }

    /// <summary>
    /// A feature's tutorial that has the player take what is no longer there, the feature having opened before it: a
    /// good at its cap, a free boost already taken, an order already underway.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(160)]
    [InlineData(170)]
    public void AFeatureTutorialGoesOnWhereWhatItOffersIsGone(int tutorial)
    {
        using var game = HeadlessGame.Start();
        // Finds the rank whose row names this tutorial, so the feature is open before its tutorial
        // is begun.
        game.SetRank(game.Balance.RankConfigs.First(row => row.ActionParam1 == $"{tutorial}").Id);
        game.BuildEverything();
        game.CloseWindows();
        var good = game.Get<VendingMachineSystem>().Items[0];
        var orders = game.Get<OrdersSystem>();
        switch (tutorial)
        {
            case 200:
                // Puts the vending good straight at its cap, leaving the tutorial no level to
                // sell.
                good.SetLevel(good.Config.LvlCap);
                break;
            case 160:
                // The free double income was taken, and the boost then filled to its most.
                game.Get<GameFlags>().Set(GameFlag.TutorialX2CashReceived);
                var boost = game.Get<BoostSystem>().GetBoost(BoostSourceType.Ad, 1)!;
                // Plays the boost as many times as its MaxCount allows, so it has no room for
                // another.
                for (var i = 0; i < boost.Config.MaxCount; i++) game.Get<BoostSystem>().PlayBoost(boost);
                break;
            default:
                // Waits for at least two orders before starting the first, so the list had another
                // besides the one underway.
                game.RunUntil(() => orders.Orders.Count > 1, 60);
                orders.StartOrder(orders.Orders[0]);
                break;
        }

        game.Get<ProjectSettings>().Tutorial = true;
        game.Tutorial().StartTutorial(tutorial, 1);
        game.FollowTutorial(patience: 30);
        // -1 is what is reported when no tutorial is current.
        Assert.Equal(-1, game.CurrentTutorial());
        if (tutorial == 200) Assert.Equal(good.Config.LvlCap, good.Level);
        // The order started beforehand must survive the tutorial rather than be dropped or
        // finished by it.
        if (tutorial == 170) Assert.NotNull(orders.CurrentOrder);
        game.AssertFree();
    }
}
