/*
 * Opens a store or ad window directly, or reaches it by clicking the offer or HUD button that
 * leads there.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void SmartOfferWindow(HeadlessGame game) =>
        game.Open<SmartOfferWindow>(new SmartOfferConfig { InAppId = 13, NeedPurchaseCount = 1, BannerName = "HudStarterPack" });

    private static void CardStoreWindow(HeadlessGame game)
    {
        var store = game.Open<StoreWindow>();
        game.Run(1);
        // First throws when no offer is both active and unsold; in a sweep LookOver catches that
        // and reports it as this window's problem.
        var offer = store.Find<CardStoreWindowGroup>(includeInactive: true)!.Offers.First(offer => offer is { Active: true, IsSoldOut: false });
        game.Click(offer.Button!);
    }

    private static void CashNowWindow(HeadlessGame game)
    {
        var button = game.Get<LevelUI>().Find<CashNowAdButton>(includeInactive: true)!;
        button.Play();
        game.Run(1);
        game.Click(button.Face);
    }

    private static void X2CashWindow(HeadlessGame game)
    {
        game.Open<X2CashWindow>();
        game.Click(game.Window<X2CashWindow>().WatchButton);
    }
}
