namespace Brassvale.Game.Tests;

public class LegacyCurrencyBarTests
{
    [Fact]
    public void TheBarFollowsCashTokensAndGemsAndShowsAmountsBelowAThousandWhole()
    {
        using var game = LegacyPlay.Start();
        var bar = game.Window<CurrencyWindow>();
        var currency = Assert.IsType<CurrencySystem>(game.Get<ICurrencySystem>());
        Assert.True(bar.IsLive);
        var start = game.Balance.Currencies.Single(row => row.ParamType == GameParamType.Soft).Value.ToAmountString();
        Assert.Equal(start, bar.SoftText);

        currency.Soft.SetValue(12.7f, true);
        game.Give(GameParamType.Tokens, 5 - currency.Tokens.Value);
        game.Give(GameParamType.Hard, 250.5f - game.Get<GlobalCurrencySystem>().Hard.Value);
        game.Step();
        Assert.Equal(("12", "250", "5"), (bar.SoftText, bar.HardText, bar.TokensText));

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
        currency.Tokens.SetValue(9, true);
        Assert.Equal("5", bar.TokensText);
    }

    [Fact]
    public void EveryCurrencyButtonOpensTheStoreAtItsGroup()
    {
        using var game = LegacyPlay.Start();
        game.Get<GameFlags>().Set(GameFlag.StoreOpened);
        var bar = game.Window<CurrencyWindow>();
        Assert.Equal([GameParamType.Soft, GameParamType.Hard, GameParamType.Tokens], bar.CurrencyButtons.Select(button => button.StoreGroup));
        foreach (var button in bar.CurrencyButtons)
        {
            game.Click(button);
            Assert.True(game.Window<StoreWindow>().IsLive, $"{button.StoreGroup}: {string.Join(",", game.ShownWindows.Select(w => w.GetType().Name))}");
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
        var bar = new CurrencyWindow();
        game.Container.Inject(bar);
        var error = Assert.Throws<InvalidOperationException>(bar.Init);
        Assert.Contains(nameof(CurrencyNewSystem), error.Message);
    }
}
