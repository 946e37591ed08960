/*
 * Tests the products that have a window of their own: the starter pack, the offline limit, the
 * helicopter room, the pets offer, the piggy bank, the growth fund and the smart offers. Purchases
 * go through real clicks, then the purse is compared with the product's configured rewards. The
 * restarts kill the game, so only what has been saved survives. Expected sums come mostly from the
 * balance and the product configuration, which lets those values change without breaking the
 * tests.
 */
namespace Brassvale.Game.Tests;

public class OfferWindowTests
{
    /// <summary>
    /// The currencies that are compared before and after a purchase. Soft currency is not among
    /// them, since running income changes it.
    /// </summary>
    private static readonly GameParamType[] Counted = [GameParamType.Hard, GameParamType.Tokens, GameParamType.AdTickets];

    [Fact]
    public void RankSixteenOffersTheStarterPackWhichIsTakenByMouseOnceAndForGood()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(15);
        var pack = game.Get<IInAppSystem>().GetInAppById(StoreProducts.FirstOffer)!;
        var hud = game.Get<LevelUI>().FindAll<StarterPackMainWindowButton>(includeInactive: true).Single(button => button.Id == pack.Config.Id);
        Assert.False(hud.IsLive);

        // Prestige is set to exactly what the next rank needs, which lifts rank 15 to 16 through
        // the normal path instead of setting the rank directly.
        game.Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!.SetValue(game.Get<RankSystem>().NextRank!.Exp, true);
        game.Run(1);
        // The rank window comes first, and the offer is looked for only after it has been
        // dismissed.
        game.Click(game.Window<NewRankWindow>().ContinueButton);
        game.Run(1);
        var window = game.Windows.GetWindows<StarterPackWindow>().Single(w => w.Id == pack.Config.Id);
        Assert.Contains(window, game.ShownWindows);
        Assert.True(hud.IsLive && pack.Time > 0);

        var before = Counted.ToDictionary(type => type, type => game.Purse(type).Value);
        // The click is not left to settle, so the grant is checked at once and the token bubbles
        // are still in flight when they are looked for.
        game.Click(window.BuyButton, settle: false);
        // Rewards are summed by type, so a product may list a currency in several rows, and one it
        // does not grant must stay unchanged.
        foreach (var type in Counted)
            Assert.Equal(before[type] + pack.Config.Rewards.Where(r => r.Type == type).Sum(r => r.Amount), game.Purse(type).Value);

        // The station flies its own tokens to its own counter.
        var tokens = game.Get<GameResources>().GetSprite("Tokens");
        Assert.Contains(game.Get<ResourceBubbleFactory>().Bubbles, bubble => bubble.Icon == tokens);
        Assert.False(hud.IsLive);

        // No autosave is waited for, so the pack and its stock must have been saved by the
        // purchase itself.
        game.Restart(kill: true);
        Assert.Equal(0, game.Get<IInAppSystem>().GetInAppById(StoreProducts.FirstOffer)!.Count);
        Assert.False(game.Get<LevelUI>().FindAll<StarterPackMainWindowButton>(includeInactive: true).Single().IsLive);
        Assert.False(game.Windows.GetWindows<StarterPackWindow>().Single().CanOpen());
        Assert.Equal(before[GameParamType.Hard] + 150, game.Purse(GameParamType.Hard).Value);
    }

    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.RU)]
    [InlineData(Language.KO)]
    public void TheStarterPackCountdownStaysOnOneLineAtFullSize(Language language)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language });
        // Starting the product by hand gives it a running countdown without reaching the rank that
        // offers it.
        game.Get<IInAppSystem>().GetInAppById(StoreProducts.FirstOffer)!.Play();
        var hud = TutorialNewSystem.StarterPackButton(game.Windows, StoreProducts.FirstOffer)!;
        hud.Show();
        game.Run(1.1f);

        var label = Assert.IsType<HudButton>(hud.Button).Note.Label;
        // A text without a space would have no place to wrap at, so this makes sure that the width
        // check below means something.
        Assert.Contains(" ", label.Text);
        Assert.True(label.PreferredWidth <= label.Size.X, $"\"{label.Text}\" wraps");
        Assert.False(label.IsTooSmall);
    }

    [Fact]
    public void EveryProductSoldByItsOwnWindowGrantsOnceAndKeepsItOverARestart()
    {
        using var game = WindowSamples.StartGame();
        var catalogue = game.Get<IInAppSystem>();
        var rooms = game.Get<TycoonRoomFactory>();
        // Offline and purse look their values up on each call, so they can also be used after the
        // restart, when the earlier objects are out of date.
        float Offline() => game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
        var purse = () => Counted.ToDictionary(type => type, type => game.Purse(type).Value);

        var offline = Offline();
        game.Click(game.Open<OfflineLimitWindow>().BuyButton);
        Assert.Equal(offline + 86400, Offline());

        // The room must start locked, or the check after the click would prove nothing.
        Assert.False(rooms.GetById(HelicopterRoomWindow.RoomId)!.IsUnlocked());
        game.Click(game.Open<HelicopterRoomWindow>().BuyButton);
        Assert.True(rooms.GetById(HelicopterRoomWindow.RoomId)!.IsUnlocked());

        var before = purse();
        var pets = catalogue.GetInAppById(PetsOfferWindow.ProductId)!.Config;
        game.Click(game.Open<PetsOfferWindow>().BuyButton);
        foreach (var type in Counted)
            Assert.Equal(before[type] + pets.Rewards.Where(r => r.Type == type).Sum(r => r.Amount), game.Purse(type).Value);

        var piggy = game.Get<PiggyBankSystem>();
        // With plenty of tickets each ShowReward pays at once, so the loop below fills the bank
        // without running any video.
        game.Purse(GameParamType.AdTickets).SetValue(1000, true);
        while (!piggy.BankIsFull()) game.Get<AdSystem>().ShowReward(AdPlacement.FastCash, SpendCurrencyPlace.FastCashWindow);
        var hard = game.Purse(GameParamType.Hard).Value;
        game.Click(game.Open<PiggyBankWindow>().BuyButton);
        Assert.Equal(hard + piggy.MaxHard, game.Purse(GameParamType.Hard).Value);
        game.CloseWindows();

        hard = game.Purse(GameParamType.Hard).Value;
        var fund = game.Open<GrowthFundWindow>();
        game.Click(fund.OpenButton);
        // Collecting the last row also collects the rows before it, so the expected gain is the
        // sum of the whole table.
        game.Click(fund.Items[^1].CollectButton);
        Assert.Equal(hard + game.Balance.GrowthFundConfigs.Sum(row => row.CountHard), game.Purse(GameParamType.Hard).Value);
        game.CloseWindows();

        // The fund's collections are no purchases: they wait for the next autosave.
        game.Run(4);
        // The snapshot is taken after the autosave, so it holds the state that a killed game has
        // to come back with.
        var (kept, keptOffline) = (purse(), Offline());
        game.Restart(kill: true);
        Assert.Equal(kept, purse());
        Assert.Equal(keptOffline, Offline());
        Assert.True(game.Get<TycoonRoomFactory>().GetById(HelicopterRoomWindow.RoomId)!.IsUnlocked());
        Assert.True(game.Get<GameFlags>().Has(GameFlag.OfflineLimitOfferIsBought));
        // A product that has been bought must not be on offer again after the restart, so its
        // window refuses to open and its count stays at zero.
        Assert.False(game.Window<PetsOfferWindow>().CanOpen());
        Assert.False(game.Window<GrowthFundWindow>().CanOpen());
        Assert.Equal(0, game.Get<PiggyBankSystem>().CountHard);
        Assert.Equal(0, game.Get<IInAppSystem>().GetInAppById(StoreProducts.Helicopter)!.Count);
    }

    [Fact]
    public void ThePetsOfferButtonShowsOnceTheFirstMissionIsReachedAndLeadsToItsWindow()
    {
        using var game = WindowSamples.StartGame();
        // The test writes to the mission's configuration object itself. An Id of 0 keeps the offer
        // button hidden and an Id of 1 shows it, and the window is reopened after the change to
        // pick it up.
        var mission = game.Get<PetSystem>().GetMissionConfigByIndex(game.Balance.PetsMissions[0].Index);
        mission.Id = 0;
        Assert.False(game.Open<PetsWindow>().OfferButton.IsLive);
        game.CloseWindows();

        mission.Id = 1;
        var button = game.Open<PetsWindow>().OfferButton;
        Assert.True(button.IsLive);
        game.Click(button.Button);
        Assert.Contains(game.Window<PetsOfferWindow>(), game.ShownWindows);
    }

    [Fact]
    public void SmartOffersPickTheLastRowThatNeedsAtLeastThePurchasesSoFar()
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => balance.SmartOfferConfigs.AddRange(
            [
                new SmartOfferConfig { InAppId = 12, NeedPurchaseCount = 1, BannerName = "gift" },
                new SmartOfferConfig { InAppId = 13, NeedPurchaseCount = 3, BannerName = "gift" },
                new SmartOfferConfig { InAppId = 12, NeedPurchaseCount = 5, BannerName = "Trophy" },
            ]),
        });
        // The system is created from the container here, and InitSceneObjects has to run before
        // the first offer is tried.
        var offers = game.Container.Create<InAppSmartOffersSystem>();
        offers.InitSceneObjects();
        // With no purchases nothing is offered, even though each row asks for more than zero.
        offers.TryShowOffer();
        Assert.DoesNotContain(game.Window<SmartOfferWindow>(), game.ShownWindows);

        // With 2 purchases the row for 1 drops out, the rows for 3 and 5 still qualify, and the
        // last of them wins, so 5 is expected.
        game.Get<GameParamFactory>().GetParam(GameParamOwnerType.InAppSystem, GameParamType.PurchaseCount)!.SetValue(2, true);
        offers.TryShowOffer();
        game.Run(1);
        Assert.Equal(5, game.Window<SmartOfferWindow>().Config!.NeedPurchaseCount);
        // A configuration that names an unknown product must not open the window.
        Assert.False(game.Window<SmartOfferWindow>().CanOpen(new SmartOfferConfig { InAppId = 999 }));
    }
}
