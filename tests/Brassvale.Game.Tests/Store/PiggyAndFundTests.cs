/*
 * Covers two ways to gather hard currency: the piggy bank, which fills with rewarded videos until
 * it is bought or its timer ends, and the growth fund, which is bought once and then pays for
 * ranks reached. The videos are paid with tickets, so no playing time is needed. The fund test
 * relies on a sample game whose rank already covers the last row.
 */
namespace Brassvale.Game.Tests;

public class PiggyAndFundTests
{
    [Fact]
    public void VideosFillThePiggyBankWhichIsBrokenByMouseAndEmptiedByItsTimer()
    {
        using var game = WindowSamples.StartGame();
        var (piggy, ads) = (game.Get<PiggyBankSystem>(), game.Get<AdSystem>());
        game.Purse(GameParamType.AdTickets).SetValue(1000, true);
        // A reward from this placement leaves the bank empty, so not every video counts towards
        // it.
        ads.ShowReward(AdPlacement.ReturnToWindow, SpendCurrencyPlace.ReturnToGameWindow);
        Assert.Equal(0, piggy.CountHard);

        var window = game.Open<PiggyBankWindow>();
        while (!piggy.BankIsFull()) ads.ShowReward(AdPlacement.FastCash, SpendCurrencyPlace.FastCashWindow);
        // One more video on a full bank must not lift it above MaxHard.
        ads.ShowReward(AdPlacement.X2Cash, SpendCurrencyPlace.X2CashWindow);
        Assert.Equal(piggy.MaxHard, piggy.CountHard);
        Assert.True(window.BuyButton.Interactable);

        var hard = game.Purse(GameParamType.Hard).Value;
        game.Click(window.BuyButton);
        Assert.Equal(hard + piggy.MaxHard, game.Purse(GameParamType.Hard).Value);
        Assert.Equal(0, piggy.CountHard);
        Assert.Contains(game.Window<PiggyBankRewardWindow>(), game.ShownWindows);
        game.CloseWindows();

        // The timer empties a full bank under the open window: its button goes off with it.
        while (!piggy.BankIsFull()) ads.ShowReward(AdPlacement.FastCash, SpendCurrencyPlace.FastCashWindow);
        window = game.Open<PiggyBankWindow>();
        Assert.True(window.BuyButton.Interactable);
        // One second past the remaining time is enough for the timer to run out and empty the
        // bank.
        game.SkipTime(TimeSpan.FromSeconds(piggy.LeftTime + 1));
        Assert.Equal(0, piggy.CountHard);
        Assert.False(window.BuyButton.Interactable);
    }

    [Fact]
    public void TheGrowthFundIsBoughtThenPaysEachReachedRankOnceAndFinishes()
    {
        using var game = WindowSamples.StartGame();
        var rows = game.Balance.GrowthFundConfigs;
        var window = game.Open<GrowthFundWindow>();
        // Collecting stops after the second row at first, so that the restart happens with the
        // fund partly collected.
        const int reached = 2;
        // The rank must reach the last row's need, or the later collections would not be possible.
        Assert.True(rows[^1].Need <= game.Get<RankSystem>().GetRank());

        // Before the purchase a collect button offers the purchase instead.
        Assert.False(game.Get<GameFlags>().Has(GameFlag.GrowthFundOpen));
        game.Click(window.Items[0].CollectButton);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.GrowthFundOpen));
        Assert.False(window.OpenButton.IsLive);

        var hard = game.Purse(GameParamType.Hard).Value;
        // Clicking the second row pays the first as well, so both amounts are expected and both
        // buttons disappear.
        game.Click(window.Items[reached - 1].CollectButton);
        Assert.Equal(hard + rows.Take(reached).Sum(row => row.CountHard), game.Purse(GameParamType.Hard).Value);
        Assert.All(window.Items.Take(reached), item => Assert.False(item.CollectButton.IsLive));

        game.Restart();
        Assert.Equal(reached, game.Get<GrowthFundSystem>().GetCountCollected());
        window = game.Open<GrowthFundWindow>();
        hard = game.Purse(GameParamType.Hard).Value;
        // Only the rows after the second may pay now. If the collected count were lost in the
        // restart, the first two would be paid again.
        game.Click(window.Items[^1].CollectButton);
        Assert.Equal(hard + rows.Skip(reached).Sum(row => row.CountHard), game.Purse(GameParamType.Hard).Value);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.GrowthFundFinished));
        game.CloseWindows();
        Assert.False(game.Window<GrowthFundWindow>().CanOpen());
    }
}
