/*
 * Follows the rewarded cash button of the level screen from its first appearance to the payment,
 * by video, by ticket and with the no-ads product. Button finds it in the level UI, and Changes
 * records the steps of the soft currency, because running income would blur a plain
 * before-and-after comparison. The last test checks that the speed-up button stays hidden.
 */
namespace Brassvale.Game.Tests;

public class CashNowTests
{
    /// <summary>
    /// The search includes inactive nodes because the button exists before it is shown.
    /// </summary>
    private static CashNowAdButton Button(HeadlessGame game) => game.Get<LevelUI>().Find<CashNowAdButton>(includeInactive: true)!;

    /// <summary>Every change of a currency, so that a payment can be told from the income that flows meanwhile.</summary>
    private static List<float> Changes(GameParam currency)
    {
        List<float> changes = [];
        var last = currency.Value;
        // The last value moves along with each event, so entries are single steps: 100 to 130 to
        // 135 is recorded as 30 and 5.
        currency.UpdatedEvent += () =>
        {
            changes.Add(currency.Value - last);
            last = currency.Value;
        };
        return changes;
    }

    [Fact]
    public void TheButtonComesOnceUnlockedAndItsWindowPaysTheSumForAWholeVideoOnly()
    {
        using var game = WindowSamples.StartGame();
        // A ticket would pay at once, so the purse is emptied to make the click lead to a video.
        game.Purse(GameParamType.AdTickets).SetValue(0, true);
        var (button, values) = (Button(game), game.Balance);
        game.RunUntil(() => button.IsLive, values.CashNowStartGameTime + 1);

        // At rank 16 with a CashNowK of 5 the sum is 1.8 times the income of CashNowValue seconds.
        var income = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Income);
        Assert.Equal(values.CashNowValue / values.IncomeOneCycleTime * income * 1.8f, button.Amount, 0.01f);
        game.Run(2);
        Assert.Equal(BaseAdButton.ButtonState.Opening, button.State);
        Assert.InRange(button.Ring.Fill, 0.5f, 0.99f);

        game.Click(button.Face);
        var window = game.Window<CashNowWindow>();
        Assert.Contains(window, game.ShownWindows);
        Assert.True(window.StoreButton.IsLive && !window.NoAdsBoughtButton.IsLive);
        // Recording starts before the first video, so the list also covers the one that is closed
        // early and must show no payment from it.
        var soft = Changes(game.Purse(GameParamType.Soft));

        game.Click(window.YesButton);
        game.Run(2);
        // Closing the notice after about two seconds ends the video early, which must pay nothing
        // and leave the window ready for a second try.
        game.Click(game.Get<SafetyNoticeView>().CloseButton);
        game.Run(1);
        Assert.DoesNotContain(soft, change => MathF.Abs(change - button.Amount) < 0.01f);
        Assert.True(window.IsLive && window.YesButton.Interactable);

        // The ring runs out under the open window: the HUD button goes, the offer stays good.
        game.Run(values.TokensButtonDurationTime);
        Assert.False(button.IsLive);
        Assert.True(window.IsLive);

        // The sum is noted before the video starts, so the payment is compared with what was on
        // offer at the click.
        var paid = button.Amount;
        game.Click(window.YesButton);
        game.Run(SafetyNoticeView.Duration + 0.5f);
        Assert.Contains(soft, change => MathF.Abs(change - paid) < 0.01f);
        Assert.DoesNotContain(window, game.ShownWindows);

        // It comes back one pause after it went, and a ticket pays at once.
        game.RunUntil(() => button.IsLive, values.CashNowTime + 2);
        game.Run(1);
        game.Purse(GameParamType.AdTickets).SetValue(1, true);
        game.CloseWindows();
        game.Click(button.Face);
        game.Click(window.YesButton);
        Assert.Equal(0, game.Purse(GameParamType.AdTickets).Value);
        Assert.Contains(soft, change => MathF.Abs(change - button.Amount) < 0.01f);
        Assert.False(game.Get<AdSystem>().AdIsShowing);
    }

    [Fact]
    public void WithoutIncomeTheButtonWaitsAndTheNoAdsProductPaysAtOnce()
    {
        using var game = WindowSamples.StartGame();
        var (button, income) = (Button(game), game.Get<ICurrencySystem>().GetCurrency(GameParamType.Income)!);
        var earned = income.Value;
        // With an income of zero the sum would be zero too, so even an explicit Play must not
        // bring the button up.
        income.SetValue(0, true);
        button.Play();
        game.Run(1);
        Assert.False(button.IsLive);

        income.SetValue(earned, true);
        game.Give(GameParamType.NoAds, 1);
        game.RunUntil(() => button.IsLive, game.Balance.CashNowTime + 1);
        game.Run(1);
        game.Click(button.Face);
        var window = game.Window<CashNowWindow>();
        Assert.True(window.NoAdsBoughtButton.IsLive && !window.StoreButton.IsLive);
        // The label stays the same with the no-ads product, although no video follows the click.
        Assert.Equal("WATCH".ToLocalized(), window.YesButton.Texts[0].Text);

        // Read right before the click, because income keeps flowing and the comparison allows only
        // 0.01.
        var soft = game.Purse(GameParamType.Soft).Value;
        game.Click(window.YesButton);
        Assert.Equal(soft + button.Amount, game.Purse(GameParamType.Soft).Value, 0.01f);
        Assert.DoesNotContain(window, game.ShownWindows);
    }

    [Fact]
    public void TheSpeedUpButtonNeverComes()
    {
        using var game = WindowSamples.StartGame();
        // Waits out the start delay and one further interval, so a button that came on either
        // would be seen.
        game.Run(game.Balance.SpeedUpStartGameTime + game.Balance.SpeedUpTime);
        Assert.False(game.Get<LevelUI>().Find<SpeedUpAdButton>(includeInactive: true)!.IsLive);
    }
}
