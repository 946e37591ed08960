/*
 * Exercises the main store in a headless game: prices, purchases, stock, the sale on a pack, the
 * video card and scrolling by tabs. The tests open the store with the main screen's button, note
 * the purses, press a card and compare the change with the product's config. Time is moved in two
 * ways, which matter to the order of steps: SkipTime carries a product past its timer, and Run
 * lets the open window catch up before its cards are read.
 */
namespace Brassvale.Game.Tests;

public class StoreWindowTests
{
    /// <summary>
    /// The purses compared around a purchase. Rewards of other types are left out of these sums and
    /// checked separately or not at all.
    /// </summary>
    private static readonly GameParamType[] Counted =
        [GameParamType.Hard, GameParamType.Tokens, GameParamType.AdTickets];

    private static StoreWindow OpenStore(HeadlessGame game)
    {
        // Goes through the main screen's button, so other windows are closed before a second call.
        // The assert below makes a failed opening show here rather than in a later step.
        var button = game.Get<LevelUI>().FindAll<MainWindowButton>().Find(b => b.Type == GamePlayElement.StoreButton)!;
        game.Click(button.Button!);
        var store = game.Window<StoreWindow>();
        Assert.Contains(store, game.ShownWindows);
        return store;
    }

    private static float Offline(HeadlessGame game) =>
        game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);

    /// <summary>What the card promises, in the currencies that can be counted.</summary>
    private static Dictionary<GameParamType, float> Shown(BaseStoreItemUI card)
    {
        var config = card.InApp!.Config;
        // An InAppStoreItemUI card sells one currency, held in the config's own Type and Amount;
        // the other cards list theirs in Rewards.
        var rewards = card is InAppStoreItemUI ? [new Reward(config.Type, config.Amount)] : config.Rewards;
        // Gives an entry for each counted type, zero where the product has none, so lookups by
        // type can't fail. Rewards of 50 and 30 Hard, for instance, give Hard 80, Tokens 0 and
        // AdTickets 0.
        return Counted.ToDictionary(type => type, type => rewards.Where(r => r.Type == type).Sum(r => r.Amount));
    }

    /// <summary>The note that nothing is charged is in the player's language, and follows a change of language.</summary>
    [Fact]
    public void PricesSayInThePlayersLanguageThatNothingIsCharged()
    {
        using var game = WindowSamples.StartGame(new HeadlessOptions { Language = Language.RU });
        void PricesRead(string expected)
        {
            // Looks at live labels only, then narrows them to those showing 4.99.
            var prices = OpenStore(game).FindAll<UiLabel>().Where(label => label.IsLive).Select(label => label.Text)
                .Where(text => text.Contains("4.99", StringComparison.Ordinal)).ToList();
            // Needed because Assert.All passes on an empty list, so a store without such a price
            // would otherwise go unnoticed.
            Assert.NotEmpty(prices);
            Assert.All(prices, price => Assert.Contains(expected, price, StringComparison.Ordinal));
            // Closes the store so that the next call opens it again, now in the other language.
            game.CloseWindows();
        }

        PricesRead("4.99 (демо)");
        game.Get<Localization>().SetLanguage(Language.KO);
        PricesRead("4.99 (데모)");
    }

    [Fact]
    public void EveryProductCardGrantsOnceWhatItShowsAndKeepsItOverARestart()
    {
        using var game = WindowSamples.StartGame();
        var store = OpenStore(game);
        // A fixed list taken before the first purchase, since buying changes which cards are live.
        var cards = store.FindAll<ProductStoreItemUI>().Where(card => card.IsLive).ToList();
        Assert.True(cards.Count >= 10, $"{cards.Count} product cards");
        foreach (var card in cards)
        {
            // A card that was live when the list was made may have gone since; pressing it would
            // prove nothing.
            if (!card.IsLive) continue;
            // Taken anew for each card, as the purchases before it have already moved the purses.
            var before = Counted.ToDictionary(type => type, type => game.Purse(type).Value);
            var offlineBefore = Offline(game);
            var shown = Shown(card);
            // Held before the click because the product behind a card can change, as it does when
            // a sale ends.
            var offered = card.InApp!.Config;
            // While a pack shows its sale it is bought with a separate button, and its InApp is
            // then the sale's product.
            game.Click(card is PackStoreWithSaleItemUi { ShowsSale: true } sale ? sale.SaleButton : card.Button);
            game.Run(2);

            // A box in the bundle adds tokens of its own.
            var boxed = offered.Rewards.Exists(r => r.Type.IsBox());
            // The purse must match to the unit, except for tokens when a box came along: there the
            // promised amount is only the least that must arrive.
            foreach (var type in Counted)
                Assert.True(boxed && type == GameParamType.Tokens
                        ? game.Purse(type).Value >= before[type] + shown[type]
                        : before[type] + shown[type] == game.Purse(type).Value,
                    $"{offered.Id}: {type} {before[type]} + {shown[type]} != {game.Purse(type).Value}");
            // The sum is 0 for a product without time away, so the same assert also proves that
            // such a product leaves the limit alone.
            var hours = offered.Rewards.Where(r => r.Type == GameParamType.MaxOfflineTime).Sum(r => r.Amount);
            Assert.Equal(offlineBefore + hours, Offline(game));
            if (offered.Rewards.Exists(r => r.Type == GameParamType.NoAds))
                Assert.True(game.Get<GameFlags>().Has(GameFlag.AllAdsRemoved));
            // A product with a stock of one must leave the store once bought; larger stocks are
            // not checked here.
            if (offered.Count == 1) Assert.False(card.IsLive, $"{offered.Id} is still offered");

            // Clears whatever the purchase brought up, such as a box being opened. If that closes
            // the store too, it is opened again for the next card.
            game.CloseWindows();
            if (!game.ShownWindows.Contains(store)) store = OpenStore(game);
        }

        // Noted just before the restart and compared with what the restarted game reports, so a
        // purchase that was never saved shows up as a difference.
        var kept = Counted.ToDictionary(type => type, type => game.Purse(type).Value);
        var offline = Offline(game);
        game.Restart(kill: true);
        Assert.Equal(kept, Counted.ToDictionary(type => type, type => game.Purse(type).Value));
        Assert.Equal(offline, Offline(game));
        Assert.True(game.Get<GameFlags>().Has(GameFlag.AllAdsRemoved));
        // One-off products must still have no stock after the restart, or they could be bought
        // twice.
        foreach (var id in new[] { StoreProducts.NoAds, StoreProducts.NoAdsBundle, 14, 15, 16, 17 })
            Assert.Equal(0, game.Get<IInAppSystem>().GetInAppById(id)!.Count);
    }

    [Fact]
    public void HardCurrencyBuysTokensCashAndTheFreeBoxComesBack()
    {
        using var game = WindowSamples.StartGame();
        var store = OpenStore(game);
        var tokens = store.FindAll<TokensStoreItemUI>()[0];
        var (hard, tokenCount) = (game.Purse(GameParamType.Hard).Value, game.Purse(GameParamType.Tokens).Value);
        game.Click(tokens.Button);
        Assert.Equal(hard - tokens.InApp!.Config.Price, game.Purse(GameParamType.Hard).Value);
        Assert.Equal(tokenCount + tokens.InApp.Config.Amount, game.Purse(GameParamType.Tokens).Value);

        // Not enough: nothing moves.
        game.Purse(GameParamType.Hard).SetValue(1, true);
        game.Click(tokens.Button);
        Assert.Equal(1, game.Purse(GameParamType.Hard).Value);

        var freeBox = store.FindAll<AdBoxStoreItemUI>()[0];
        game.Click(freeBox.Button);
        Assert.Contains(game.Window<BoxOpeningWindow>(), game.ShownWindows);
        // Opening the free box starts its countdown.
        Assert.True(freeBox.InApp!.Time > 0);
        // One second beyond the timer, to land clearly past its end; the stock must then be back
        // to 1.
        game.SkipTime(TimeSpan.FromSeconds(freeBox.InApp.Config.Timer + 1));
        Assert.Equal(1, freeBox.InApp.Count);
    }

    [Fact]
    public void ASaleUsesUpThePackButOtherPurchasesDoNot()
    {
        using var game = WindowSamples.StartGame();
        var store = OpenStore(game);
        var sale = store.FindAll<PackStoreWithSaleItemUi>()[0];
        var pack = game.Get<IInAppSystem>().GetInAppById(StoreProducts.StarterPack)!;
        Assert.True(sale.ShowsSale);

        // Buys something unrelated first, to show that the pack's stock of 1 is untouched by it.
        game.Click(store.FindAll<InAppStoreItemUI>()[0].Button);
        Assert.Equal(1, pack.Count);

        // Read after the unrelated purchase, so that the 200 checked below comes from the sale
        // alone.
        var hard = game.Purse(GameParamType.Hard).Value;
        game.Click(sale.SaleButton);
        // The pack and its sale version are two products sharing one card. Buying the sale must
        // empty both, or the pack could be bought again at its own price.
        Assert.Equal((0, 0), (pack.Count, game.Get<IInAppSystem>().GetInAppById(StoreProducts.StarterPackSale)!.Count));
        Assert.Equal(hard + 200, game.Purse(GameParamType.Hard).Value);
        Assert.False(sale.IsLive);
    }

    [Fact]
    public void ASaleEndingUnderTheOpenStoreGivesThePackBackItsOwnPrice()
    {
        using var game = WindowSamples.StartGame();
        var store = OpenStore(game);
        var sale = store.FindAll<PackStoreWithSaleItemUi>()[0];
        Assert.True(sale.ShowsSale);

        game.SkipTime(TimeSpan.FromSeconds(game.Balance.StoreSaleOfferTimer + 1));
        // The store stays open throughout, so its card needs this second of play to notice that
        // the sale has ended.
        game.Run(1);
        Assert.Contains(store, game.ShownWindows);
        var pack = game.Get<IInAppSystem>().GetInAppById(StoreProducts.StarterPack)!;
        // In order: the sale is no longer shown, the ordinary button is there, and the sale button
        // is gone.
        Assert.Equal((false, true, false), (sale.ShowsSale, sale.Button.Active, sale.SaleButton.Active));
        // The card has to be bound to the ordinary pack itself, since a press would otherwise
        // still sell the sale's product.
        Assert.Same(pack, sale.InApp);
        Assert.Equal(game.Get<IInAppSystem>().GetInAppPrice(pack.Config), sale.Button.Texts[0].Text);
    }

    [Fact]
    public void TheVideoCardPaysUntilItsStockIsGoneThenWaitsUnderItsSpinnerUntilItRestocks()
    {
        using var game = WindowSamples.StartGame();
        var card = OpenStore(game).FindAll<AdStoreItemUI>()[0];
        var product = card.InApp!;
        game.Purse(GameParamType.AdTickets).SetValue(10, true);
        var hard = game.Purse(GameParamType.Hard).Value;
        for (var i = 0; i < product.Config.Count; i++)
        {
            // Checked before each press, so the card must stay ready up to its last unit of stock.
            Assert.True(card.Button is { Interactable: true, IsWaiting: false });
            game.Click(card.Button);
        }

        // Each press pays the full amount: a stock of 3 paying 10 each would add 30.
        Assert.Equal(hard + product.Config.Count * product.Config.Amount, game.Purse(GameParamType.Hard).Value);
        Assert.True(product.Time > 0);
        Assert.True(card.Button is { Interactable: false, IsWaiting: true });

        game.SkipTime(TimeSpan.FromSeconds(product.Config.Timer + 1));
        // Gives the open card time to show the restocked product and drop its spinner.
        game.Run(1.5f);
        Assert.Equal(product.Config.Count, product.Count);
        Assert.True(card.Button is { Interactable: true, IsWaiting: false });
    }

    [Fact]
    public void ATabScrollsToItsGroupInAQuarterOfASecondAndAWaitingStepGoesOnOnceItIsThere()
    {
        using var game = WindowSamples.StartGame();
        var store = OpenStore(game);
        // The group's distance less a margin of 25, but no further than the scroll can go. With a
        // limit of 900, a distance of 600 gives 575, while 1000 gives 900 instead of 975.
        float Target(GameParamType type) =>
            Math.Min(store.Scroll.DistanceTo(store.Groups.First(g => g.Type == type)) - 25, store.Scroll.MaxScroll);

        // Clicked without settling, so that the quarter second run next is what the scroll is
        // measured by.
        game.Click(store.NavButtons.First(t => t.Type == GameParamType.Tokens), settle: false);
        game.Run(0.25f);
        Assert.Equal(Target(GameParamType.Tokens), store.Scroll.ScrollPosition, 0.5f);

        // Stays null until the callback runs: still null after 0.2 seconds, set by 0.3. It stores
        // the position at that moment, so a callback that came before the scroll arrived would
        // fail the last assert.
        float? reached = null;
        store.FocusOnGroup(GameParamType.Hard, () => reached = store.Scroll.ScrollPosition);
        game.Run(0.2f);
        Assert.Null(reached);
        game.Run(0.1f);
        Assert.Equal(Target(GameParamType.Hard), reached!.Value, 0.5f);
    }
}
