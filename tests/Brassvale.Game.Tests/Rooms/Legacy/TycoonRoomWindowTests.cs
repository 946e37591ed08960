/*
 * Drives the two generations of room window and the automation window by taps and clicks, then
 * compares their texts with the balance and the currencies. Most tests follow one path: fill the
 * purse, tap a room, click a card or button, and read the result from the same window object,
 * which redraws in place. Automation needs its flag set before its button is used. Changes to the
 * balance go in at the start of the game.
 */
namespace Brassvale.Game.Tests;

public class TycoonRoomWindowTests
{
    private const int Records = 91, Dispatch = 92;
    /// <summary>
    /// Figure titles are localized tokens with a colon. Turning them back into tokens lets the
    /// order be compared in any language, and First throws if a title matches none.
    /// </summary>
    private static readonly string[] Tokens = ["TOTAL_INCOME", "CYCLE_TIME", "PLACES_IN_ROOM", "PEOPLE_IN_ROOM"];

    [Fact]
    public void ATapOpensTheRoomWindowWhoseCardsBuyItemsAndRedrawTheFigures()
    {
        using var game = LegacyPlay.Start();
        var soft = game.Get<ICurrencySystem>().Soft;
        // The purse is set to exactly 1000, so any lower balance after the click shows that the
        // item was paid for.
        game.Give(GameParamType.Soft, 1000 - soft.Value);
        var room = game.TycoonRoom(Records);
        game.Tap(room);
        var window = game.Window<TycoonRoomNewWindow>();
        Assert.Same(room, window.Room);
        Assert.Equal("RECORDS ROOM", window.Frame.Title.Text.ToUpperInvariant());

        var card = window.Cards[1];
        Assert.Equal("Locked", card.LevelText);
        var item = card.Item!;
        game.Click(card.Button);
        Assert.Equal(1, item.Level);
        Assert.True(soft.Value < 1000);
        Assert.Equal($"{"LVL".ToLocalized()} 1", card.LevelText);
        Assert.Equal(["TOTAL_INCOME", "CYCLE_TIME", "PLACES_IN_ROOM", "PEOPLE_IN_ROOM"],
            window.Figures.Select(figure => Tokens.First(token => $"{token.ToLocalized()}:" == figure.Title)));
        Assert.Equal("<sprite name=CycleDelay>0.5/" + "SEC".ToLocalized(), window.Figures.ElementAt(1).Text);
        // Cards left over when the room has fewer items than the window has cards must be hidden.
        Assert.DoesNotContain(window.Cards, shown => shown.Active && shown.Item is null);
        game.CloseWindows();
        Assert.False(window.IsLive);
    }

    [Fact]
    public void ReachingARewardLevelGrantsWhatItShowsAndPrestigeAtOnce()
    {
        using var game = LegacyPlay.Start();
        var currency = game.Get<ICurrencySystem>();
        game.Give(GameParamType.Soft, 100_000);
        game.Tap(game.TycoonRoom(Records));
        var window = game.Window<TycoonRoomNewWindow>();
        var card = window.Cards[0];
        // Read before any purchase, to be compared once the reward level is reached.
        var tokens = currency.Tokens.Value;
        Assert.Equal((0, 0f), (card.Item!.Level, card.Progress));
        Assert.True(card.RewardMarkerShown);
        game.Click(card.Button);
        // Progress is the share of the way to the next reward level: level 1 of 5 gives 0.2.
        Assert.Equal(1 / 5f, card.Progress);

        // One click is already spent, so three more reach level 4, one short of the reward.
        for (var i = 0; i < 3; i++) game.Click(card.Button);
        Assert.False(card.PlayingRewards);
        game.Click(card.Button);
        Assert.Equal(5, card.Item.Level);
        Assert.True(card.PlayingRewards);
        Assert.StartsWith("+", card.RewardText);
        Assert.True(currency.Tokens.Value > tokens);

        // Read after level 5, so prestige gained on the way there does not count towards the five
        // expected below.
        var prestige = currency.GetCurrencyValue(GameParamType.Prestige);
        // Five seconds are enough for the reward animation to end, so the card is at rest before
        // the next clicks.
        game.Run(5);
        Assert.False(card.PlayingRewards);
        for (var i = 0; i < 5; i++) game.Click(card.Button);
        // No game time is run between the clicks and this check, so the prestige must not wait for
        // the animation.
        Assert.Equal(prestige + 5, currency.GetCurrencyValue(GameParamType.Prestige));
    }

    [Fact]
    public void AutomatingRecordsTheShownCardAndTheAvatarFollows()
    {
        using var game = LegacyPlay.Start();
        var soft = game.Get<ICurrencySystem>().Soft;
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        var card = game.Get<CharacterCardsFactory>().GetById(game.Balance.AutomateCharacterId)!;
        card.SetData(1, 0, true, 0);
        // A purse of exactly 500 less the price of 150 leaves the 350 checked at the end.
        game.Give(GameParamType.Soft, 500 - soft.Value);
        var room = game.TycoonRoom(Records);
        game.Tap(room);
        var window = game.Window<TycoonRoomNewWindow>();
        Assert.Contains("Off", window.AutomationText);
        game.Click(window.AutomateButton);
        var automation = game.Window<AutomateTycoonRoomWindow>();
        Assert.Equal(150, automation.Price);
        Assert.Equal("TycoonRoom91Large", automation.RoomIconName);
        game.Click(automation.AutomateButton);

        Assert.Equal([card.Config.CardId], room.AutomateCardIdList);
        Assert.Equal(350, soft.Value);
        // The room window stayed open beneath the automation window and must show the change
        // without being reopened.
        Assert.Contains("On", window.AutomationText);
    }

    [Fact]
    public void WithoutAMapRowTheAutomationAsksNothingAndSaysSo()
    {
        // Removes the rows for this level and room before the game starts, so the automation
        // window finds neither a price nor a level to ask for.
        using var game = LegacyPlay.Start(new()
        {
            Balance = balance => balance.RoomViewMapConfigs.RemoveAll(row => row.RegionId == LegacyStation.LevelId && row.RoomId == Records),
        });
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        var room = game.TycoonRoom(Records);
        game.Tap(room);
        game.Click(game.Window<TycoonRoomNewWindow>().AutomateButton);
        var automation = game.Window<AutomateTycoonRoomWindow>();

        Assert.Equal(0, automation.Price);
        // The missing level leaves its placeholder empty, while the missing price is written as 0.
        Assert.Equal("LEVEL_REQUIRED".ToLocalized().Replace("%1", ""), automation.RequiredLevelText);
        Assert.Equal("PRICE_REQUIRED".ToLocalized().Replace("%1", "0"), automation.RequiredPriceText);
        game.Click(automation.AutomateButton);
        // A price of 0 must still let the automation go through, and without logging an error.
        Assert.True(room.Automate);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheIncomeFigureWearsTheBalancesCashSign()
    {
        // The balance names the currency used as cash, so the sprite in the income text has to
        // follow it and not a fixed name.
        using var game = LegacyPlay.Start(new() { Balance = balance => balance.SoftCurrency = GameParamType.Tokens });
        game.Tap(game.TycoonRoom(Records));
        Assert.StartsWith("<sprite name=Tokens>", game.Window<TycoonRoomNewWindow>().Figures.First().Text);
    }

    [Fact]
    public void TheArrowsStepThroughBuiltRoomsOnly()
    {
        using var game = LegacyPlay.Start();
        // A local function and not a stored list: each call filters the views again, so a room
        // built during the test joins the later results.
        List<TycoonRoomView> Built() => [.. game.Get<TycoonRoomFactory>().Views.Where(view => view.Level > 0)];
        Assert.DoesNotContain(game.TycoonRoom(Dispatch), Built());
        game.Tap(Built()[0]);
        var window = game.Window<TycoonRoomNewWindow>();
        Assert.True(window.LeftArrow.Active);
        // At the first built room the left arrow stays visible but cannot be pressed.
        Assert.False(window.LeftArrow.Interactable);
        Assert.True(window.RightArrow.Interactable);

        game.CloseWindows();
        game.Give(GameParamType.Soft, 10_000);
        var dispatch = game.TycoonRoom(Dispatch);
        // This tap only builds the room; the one after the run opens its window.
        game.Tap(dispatch);
        Assert.True(dispatch.IsUnlocked());
        game.Run(2);
        game.Tap(dispatch);
        Assert.Same(dispatch, window.Room);
        // An index above 0 ensures that there is a built room to step back to.
        var place = Built().IndexOf(dispatch);
        Assert.True(place > 0);
        Assert.True(window.LeftArrow.Interactable);
        // The right arrow works only while a built room follows: at index 1 of three, 1 is less
        // than 2 and it is live; at index 2 it is not.
        Assert.Equal(place < Built().Count - 1, window.RightArrow.Interactable);
        game.Click(window.LeftArrow);
        Assert.Same(Built()[place - 1], window.Room);
        // Having stepped back by one, the window always has the Dispatch room ahead of it.
        Assert.True(window.RightArrow.Interactable);
    }

    [Fact]
    public void TheFirstGenerationWindowPricesTheLevelItHasAndKeepsRoomsThreeToFiveShutUntilTheFourthOpens()
    {
        using var game = LegacyPlay.Start();
        var soft = game.Get<ICurrencySystem>().Soft;
        game.Give(GameParamType.Soft, 1000 - soft.Value);
        // A tap on this room opens the newer window, so the first-generation one is opened by its
        // type with the room passed in.
        var window = game.Open<TycoonRoomWindow>(game.TycoonRoom(Records));
        game.Run(1);
        Assert.Equal("TYCOONROOM91_DESC".ToLocalized(), window.Description);
        var card = window.Cards[1];
        game.Click(card.Button);
        Assert.Equal(1, card.Item!.Level);
        // The first generation asks the price of the level the item has, so an unbought item costs its base price.
        Assert.Equal(1000 - card.Item.Config.Price, soft.Value);
        game.CloseWindows();

        var pad = game.TycoonRoom(HelicopterRoomView.Id);
        Assert.False(window.CanOpen(pad));
        // The same window answers differently straight after the flag is set, so CanOpen must read
        // the flag on each call.
        game.Get<GameFlags>().Set(GameFlag.TycoonRoom4Opened);
        Assert.True(window.CanOpen(pad));
    }
}
