/*
 * Checks the currency bar of the legacy station: its texts, its store buttons and the systems it
 * depends on. The bar reads cash and tokens from CurrencySystem and gems from
 * GlobalCurrencySystem, and changes reach its texts while it is open. CurrencyNewSystem shares the
 * cash and token objects, so a change through either system reaches the bar. The last test starts
 * the ordinary game, whose container lacks CurrencySystem.
 */
namespace Brassvale.Game.Tests;

public class LegacyCurrencyBarTests
{
    [Fact]
    public void TheBarFollowsCashTokensAndGemsAndShowsAmountsBelowAThousandWhole()
    {
        using var game = LegacyPlay.Start();
        var bar = game.Window<CurrencyWindow>();
        var currency = game.Get<CurrencySystem>();
        // The older set's currency system holds the very same cash and tokens.
        var table = Assert.IsType<CurrencyNewSystem>(game.Get<ICurrencySystem>());
        Assert.Same(currency.Soft, table.Soft);
        Assert.Same(currency.Tokens, table.Tokens);
        Assert.True(bar.IsLive);
        // The expected text is built from the balance row, so the test keeps working when the
        // opening cash is changed.
        var start = game.Balance.Currencies.Single(row => row.ParamType == GameParamType.Soft).Value.ToAmountString();
        Assert.Equal(start, bar.SoftText);

        // The fractions are there to show that amounts below a thousand are cut and not rounded:
        // 12.7 must read 12, and 250.5 must read 250.
        currency.Soft.SetValue(12.7f, true);
        game.Give(GameParamType.Tokens, 5 - currency.Tokens.Value);
        game.Give(GameParamType.Hard, 250.5f - game.Get<GlobalCurrencySystem>().Hard.Value);
        game.Step();
        Assert.Equal(("12", "250", "5"), (bar.SoftText, bar.HardText, bar.TokensText));

        // 12.7 - 2.7 leaves 10, so the hidden fraction is still part of the amount that is spent
        // from.
        currency.SpendCurrency(GameParamType.Soft, 2.7f, SpendCurrencyPlace.None);
        Assert.Equal("10", bar.SoftText);
        currency.Soft.SetValue(1500, true);
        Assert.Equal("1.50K", bar.SoftText);

        // A new location starts again from the opening cash; the tokens stay.
        currency.InitNewLevelLogic();
        Assert.Equal((start, "5"), (bar.SoftText, bar.TokensText));

        // A closed bar lets go of the currencies.
        game.Windows.CloseWindow(bar);
        game.Step();
        // The value really changes to 9, so a text still at 5 proves that the closed bar no longer
        // listens.
        currency.Tokens.SetValue(9, true);
        Assert.Equal("5", bar.TokensText);
    }

    [Fact]
    public void EveryCurrencyButtonOpensTheStoreAtItsGroup()
    {
        using var game = LegacyPlay.Start();
        // The store is unlocked first, since the buttons are expected to open it.
        game.Get<GameFlags>().Set(GameFlag.StoreOpened);
        var bar = game.Window<CurrencyWindow>();
        Assert.Equal([GameParamType.Soft, GameParamType.Hard, GameParamType.Tokens], bar.CurrencyButtons.Select(button => button.StoreGroup));
        foreach (var button in bar.CurrencyButtons)
        {
            game.Click(button);
            Assert.True(game.Window<StoreWindow>().IsLive, $"{button.StoreGroup}: {string.Join(",", game.ShownWindows.Select(w => w.GetType().Name))}");
            // The store is closed before the next button, so each pass proves that its own click
            // opened it.
            game.CloseWindows();
            Assert.False(game.Window<StoreWindow>().IsLive);
        }

        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheBarRefusesTheLiveStationsCurrencies()
    {
        using var game = HeadlessGame.Start();
        Assert.IsType<CurrencyNewSystem>(game.Get<ICurrencySystem>());
        // Injection must fail at once and name both the missing system and the window that asked
        // for it.
        var error = Assert.Throws<InvalidOperationException>(() => game.Container.Inject(new CurrencyWindow()));
        Assert.Contains($"{nameof(CurrencySystem)}, which {nameof(CurrencyWindow)} needs", error.Message);
    }
}
