/*
 * Plays the clicker rooms of the legacy station as a player would, from buying a room and
 * collecting its income to staffing, upgrading and paging between rooms. Each test starts its own
 * game with LegacyPlay.Start, so cash, levels and built rooms do not carry over from one test to
 * the next. Input goes through Tap and Click, and game time moves on through Run and RunUntil. The
 * results are then read back from the room, its bubble, its tablet and the windows. Many steps
 * first set cash to an exact sum, because the assertions work out prices from what is left.
 */
namespace Brassvale.Game.Tests;

public class ClickerRoomTests
{
    [Fact]
    public void ATapBuysARoomThatCanBePaidAndOpensTheWindowOfABuiltOne()
    {
        using var game = LegacyPlay.Start();
        var (room, soft) = (game.ClickerRoom(2), game.Get<ICurrencySystem>().Soft);
        var tablet = game.Get<ClickerRoomTabletSystem>().GetTablet(2)!;
        Assert.True(tablet.Active && !tablet.ShownActive);

        // The opening cash is below the price, so this tap must leave the room locked.
        game.Tap(room);
        Assert.False(room.IsUnlocked());

        // Giving the difference makes the cash exactly 200 whatever the opening sum was. The
        // purchase then leaves 50, which puts the price at 150.
        game.Give(GameParamType.Soft, 200 - soft.Value);
        Assert.True(tablet.ShownActive);
        game.Tap(room);
        Assert.Equal((1, 50f), (room.Level, soft.Value));
        Assert.False(tablet.IsLive);

        game.Run(3);
        // The same tap now has another effect: with the room built it opens the window instead of
        // buying.
        game.Tap(room);
        Assert.Same(room, game.Window<ClickerRoomWindow>().Room);
    }

    [Fact]
    public void APrisonerRunsTheCycleAndATapOnTheBubbleCollectsIt()
    {
        using var game = LegacyPlay.Start();
        var (room, soft) = (game.ClickerRoom(1), game.Get<ICurrencySystem>().Soft);
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        game.RunUntil(() => bubble.IncomeShown, 240);
        Assert.Equal("5", bubble.IncomeText);

        // Cash is read after the bubble has filled, so the difference of 5 comes from the tap and
        // not from earlier income.
        var before = soft.Value;
        game.Tap(bubble);
        Assert.Equal(before + 5, soft.Value);
        Assert.False(bubble.IncomeShown);
    }

    [Fact]
    public void StaffBoughtInTheWindowAutomatesTheRoomWhichThenPaysByItself()
    {
        using var game = LegacyPlay.Start();
        var (room, soft) = (game.ClickerRoom(1), game.Get<ICurrencySystem>().Soft);
        // The flag and the staff card are set up before the window is opened, because the
        // automation button and its level condition are used straight afterwards.
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        var card = game.Get<CharacterCardsFactory>().GetById(game.Balance.AutomateCharacterId)!;
        card.SetData(1, 0, true, 0);
        // Tops the cash up to exactly 400. The 300 left after the click shows that automation cost
        // 100.
        game.Give(GameParamType.Soft, 400 - soft.Value);

        game.Tap(room);
        game.Click(game.Window<ClickerRoomWindow>().AutomateButton);
        var automation = game.Window<AutomateClickerRoomWindow>();
        Assert.True(automation.LevelMet && automation.PriceMet);
        game.Click(automation.AutomateButton);

        Assert.True(room.Automate);
        Assert.Equal([card.Config.CardId], room.AutomateCardIdList);
        Assert.Equal(300, soft.Value);
        Assert.False(automation.IsLive);
        Assert.Contains("On", game.Window<ClickerRoomWindow>().AutomationText);

        game.CloseWindows();
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        var before = soft.Value;
        // No bubble is tapped here, so the cash can grow only if the room pays by itself. At the 5
        // a cycle collected by hand in the test above, a rise of 10 takes two payouts.
        game.RunUntil(() => soft.Value >= before + 10, 240);
        Assert.False(bubble.IncomeShown);
        Assert.True(bubble.AutomateShown);
    }

    [Fact]
    public void TheStaffWindowReadsTheRoomsOwnRowAndNameWhateverItsPlaceInTheList()
    {
        // Without a row for room 1 the scene's first clicker room is left out, so room 2 is first in the list.
        using var game = LegacyPlay.Start(new() { Balance = balance => balance.ClickerRoomViews.RemoveAll(row => row.RoomId == 1) });
        // Takes the errors left by a start without the row for room 1, so they are not mixed up
        // with what follows.
        game.TakeErrors();
        var room = game.ClickerRoom(2);
        // Room 2 now stands at index 0, so a window that used the place in the list instead of the
        // room id would show another room's name and price.
        Assert.Same(room, game.Get<ClickerRoomsFactory>().Views[0]);

        var window = game.Open<AutomateClickerRoomWindow>(room);
        Assert.Equal("ClickerRoom2Large", window.RoomIconName);
        Assert.Contains("Line-up room", window.Text);
        Assert.Equal((300f, "Price: 300"), (window.Price, window.RequiredPriceText));
    }

    [Fact]
    public void MaxModeBuysUpToTheNextBandWhoseBonusTheBubbleShows()
    {
        using var game = LegacyPlay.Start();
        var (room, soft) = (game.ClickerRoom(1), game.Get<ICurrencySystem>().Soft);
        game.Tap(room);
        var window = game.Window<ClickerRoomWindow>();
        Assert.Equal((1, "+1", 10f), (window.LevelsToBuy, window.AddedLevelsText, window.UpgradeSum));

        game.Give(GameParamType.Soft, 10_000);
        game.Click(window.MaxButton);
        // From level 1 the next band starts at level 10, so max mode offers 10 - 1 = 9 levels.
        Assert.Equal(9, window.LevelsToBuy);
        // Sum, cash and tokens are captured before the click, since the purchase changes the cash
        // and the window's figures with it.
        var (sum, before, tokens) = (window.UpgradeSum, soft.Value, game.Get<ICurrencySystem>().Tokens.Value);
        game.Click(window.UpgradeButton);

        Assert.Equal(10, room.Level);
        Assert.Equal(before - sum, soft.Value);
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        Assert.True(bubble.IsPlaying);
        Assert.Equal("X2", bubble.BoostText);
        // A lower bound is checked, not an exact reward: the band must bring at least TokensMin.
        Assert.True(game.Get<ICurrencySystem>().Tokens.Value >= tokens + game.Balance.TokensMin);
        game.RunUntil(() => !bubble.IsPlaying, 20);
    }

    [Fact]
    public void TheArrowsStepThroughTheBuiltRoomsWithoutWrapping()
    {
        using var game = LegacyPlay.Start();
        // 150 is the price of room 2, so the opening cash is not needed for it.
        game.Give(GameParamType.Soft, 150);
        game.Tap(game.ClickerRoom(2));
        game.Run(3);
        game.Tap(game.ClickerRoom(1));
        var window = game.Window<ClickerRoomWindow>();
        // Both arrows stay active even with the first room shown, so the ends of the list must be
        // handled by the click itself.
        Assert.True(window.LeftArrow.Active && window.RightArrow.Active);

        // Room 1 is the first built room, so a step to the left stays on it. Of the two steps to
        // the right, the first reaches room 2 and the second stays there, as rooms 3 to 6 are
        // still locked.
        game.Click(window.LeftArrow);
        Assert.Same(game.ClickerRoom(1), window.Room);
        game.Click(window.RightArrow);
        game.Click(window.RightArrow);
        Assert.Same(game.ClickerRoom(2), window.Room);
    }
}
