/*
 * Drives the two stores that come up over another window in a headless game: the currency store
 * behind an upgrade the player can't pay for, and the time-away store behind the welcome-back
 * window. Both tests click the windows' own buttons, then compare purses or parameters with the
 * product's config. They also check the list of shown windows, since the window underneath has to
 * stay up through the purchase and after the store is closed.
 */
namespace Brassvale.Game.Tests;

public class StorePagesTests
{
    [Theory]
    [InlineData("room item")]
    [InlineData("vending good")]
    public void AnUpgradeTooDearOpensTheCurrencyStoreOverItsWindowAndBuysNothing(string what)
    {
        using var game = WindowSamples.StartGame();
        // Empties the purse so that price alone stops the upgrade and the click leads to the
        // store.
        game.Cash().SetValue(0);
        BaseWindow host;
        // A delegate rather than a number, so the level is read at the assert, after the click
        // that might have bought something.
        Func<int> level;
        if (what == "room item")
        {
            var window = game.TapRoom(RoomPlay.Registration);
            // An item still at level 0 that asks for level 1 at most: the level requirement can't
            // be what blocks it, and the final check against 0 holds unless it was bought.
            var item = game.Get<TycoonItemsFactory>().GetAllRoomItems(RoomPlay.Registration)
                .First(item => item is { Level: 0, Config.RequiredLevel: <= 1 });
            game.Click(window.GetTutorialButton(item)!);
            game.Click(window.UpgradeItemButton);
            (host, level) = (window, () => item.Level);
        }
        else
        {
            var good = game.Get<VendingMachineSystem>().Items[0];
            var window = game.Open<SlotItemsWindow>();
            game.Click(window.GetTutorialButton(1)!);
            (host, level) = (window, () => good.Level);
        }

        var store = game.Window<CurrencyStoreWindow>();
        Assert.Equal(0, level());
        Assert.Contains(store, game.ShownWindows);
        Assert.Contains(host, game.ShownWindows);

        // The cash bought there is at hand when the player is back at the upgrade.
        var hard = game.Purse(GameParamType.Hard).Value;
        var skip = store.FindAll<TimeSkipStoreItemUI>()[0];
        game.Click(skip.Button);
        // Cash was set to 0 above, so a positive amount can come only from what happened since,
        // the time skip included.
        Assert.True(game.Cash().Value > 0);
        Assert.Equal(hard - skip.InApp!.Config.Price, game.Purse(GameParamType.Hard).Value);
        game.Click(store.CloseButton!);
        Assert.DoesNotContain(store, game.ShownWindows);
        Assert.Contains(host, game.ShownWindows);
    }

    [Fact]
    public void TheWelcomeBackWindowLeadsToTheTimeAwayStoreUntilItsProductsAreSoldOut()
    {
        using var game = WindowSamples.StartGame();
        // Ten hours away make the welcome-back window come up; the half second after the restart
        // gives it time to show.
        game.Restart(TimeSpan.FromHours(10));
        game.Run(0.5f);
        var welcome = game.Window<ReturnToGameWindow>();
        // Kept to prove at the end that buying more time away leaves the offer already made
        // unchanged.
        var offer = welcome.Offer;
        Assert.Contains(welcome, game.ShownWindows);
        Assert.True(welcome.OpenStoreWindowButton.IsLive);

        var maxTime = game.Get<GameParamFactory>().GetParam(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime)!;
        foreach (var productId in new[] { 15, 16 })
        {
            game.Click(welcome.OpenStoreWindowButton.Button);
            var store = game.Window<OfflineTimeStoreWindow>();
            Assert.Contains(store, game.ShownWindows);
            Assert.Contains(welcome, game.ShownWindows);

            // The same product is on a card of the big store too: it must still pay once.
            var card = store.FindAll<OfflineStoreItemUi>().Single(card => card.Id == productId);
            // Read afresh in both passes, because the first product has already raised the limit
            // when the second is bought.
            var before = maxTime.Value;
            game.Click(card.Button);
            game.Run(1);
            Assert.Equal(before + card.InApp!.Config.Rewards.Sum(reward => reward.Amount), maxTime.Value);
            Assert.False(card.IsLive);
            game.Click(store.CloseButton!);
        }

        // Both products are gone by now, which is what takes the button away; after the first pass
        // it still had to work.
        Assert.False(welcome.OpenStoreWindowButton.IsLive);
        Assert.Equal(offer, welcome.Offer);
        Assert.Contains(welcome, game.ShownWindows);
    }
}
