/*
 * Follows a timed room upgrade from the offer to the finished level, including restarts, early
 * finishing with gems, price limits and the status bubble over the room. ReadyToUpgrade prepares a
 * game whose only obstacle is money, and OpenOffer taps the room and opens the upgrade page.
 * Whether an upgrade started or ended is read from the room's level, the purses and the bubble.
 */
namespace Brassvale.Game.Tests;

public class RoomUpgradeTests
{
    private const int RoomId = RoomPlay.Registration;

    [Fact]
    public void AnUpgradeRunsThroughARestartAndGivesOneLevelHoweverOftenItIsCompleted()
    {
        using var game = ReadyToUpgrade([500], money: 600);
        Assert.Equal(AutomateBubbleType.UpgradeAvailable, game.StatusBubble(RoomId).Type);
        Assert.True(game.StatusBubble(RoomId).Active);

        // The remaining 100 shows that the double click paid the price of 500 once.
        game.DoubleClick(OpenOffer(game).UpgradeButton);
        Assert.Equal(100, game.Cash().Value);

        game.Restart();
        var site = game.Room(RoomId).Find<BuildingObjectView>()!;
        Assert.NotEmpty(site.Workers);
        // The upgrade takes 150 seconds, so 160 leaves a small margin for the timer to reach its
        // end.
        game.RunUntil(() => game.StatusBubble(RoomId).TimerText == "COMPLETED".ToLocalized(), 160);
        game.CloseWindows();
        // Collecting twice must still give one level: the room goes from 1 to 2 and not to 3.
        game.DoubleClick(game.TapRoom(RoomId).GetTaskUpgradeButton());

        Assert.Equal(2, game.Room(RoomId).Level);
        Assert.Empty(site.Workers);
        Assert.False(game.StatusBubble(RoomId).Active);
    }

    [Fact]
    public void TheUpgradeBubbleComesWhenTheCashDoesAndGoesWhenItIsSpent()
    {
        using var game = ReadyToUpgrade([500], money: 100);
        bool Offered() => game.StatusBubble(RoomId) is { Active: true, Type: AutomateBubbleType.UpgradeAvailable };
        Assert.False(Offered());

        var currency = game.Get<ICurrencySystem>();
        // 100 + 400 reaches the price of 500 exactly, which is enough for the offer. Spending a
        // single coin afterwards leaves 499 and withdraws it.
        currency.AddCurrency(GameParamType.Soft, 400, GetRewardPlace.Task);
        Assert.True(Offered());
        currency.SpendCurrency(GameParamType.Soft, 1, SpendCurrencyPlace.None);
        Assert.False(Offered());
    }

    /// <summary>
    /// The full 150 seconds are two and a half minutes, of which two count, so 5 gems leave 3 and
    /// the room reaches level 2. One gem is too few: nothing is spent and the level stays. The
    /// double click must not charge twice.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 2, 3)]
    public void FinishingEarlyCostsAGemForEachWholeMinute(float gems, int level, float gemsLeft)
    {
        using var game = ReadyToUpgrade([500], money: 500);
        game.Purse(GameParamType.Hard).SetValue(gems);
        var window = OpenOffer(game);
        game.Click(window.UpgradeButton);

        game.DoubleClick(window.FinishUpgradeButton);

        Assert.Equal((level, gemsLeft), (game.Room(RoomId).Level, game.Purse(GameParamType.Hard).Value));
    }

    /// <summary>
    /// An empty price list refuses the upgrade whatever the cash. With one price, a room already at
    /// level 2 pays that last price again: 499 is too little and 500 starts the upgrade.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 1e6f, false)]
    [InlineData(new[] { 500f }, 499, false)]
    [InlineData(new[] { 500f }, 500, true)]
    public void ALevelBeyondThePriceListPaysTheLastPriceOrIsRefused(float[] prices, float money, bool starts)
    {
        using var game = ReadyToUpgrade(prices, money);
        game.Room(RoomId).Upgrade(1);
        // The higher level can bring more items within reach, and these have to be at their cap
        // too before the upgrade is offered.
        game.MaxOutItems(RoomId);

        game.Click(OpenOffer(game).UpgradeButton);

        Assert.Equal(starts, game.Get<TycoonRoomUpgradeSystem>().IsUpgradeInProgress(RoomId));
        Assert.Equal(starts ? 0 : money, game.Cash().Value);
    }

    [Fact]
    public void TheTimerStaysOverARoomWhoseLastSlotIsFilledOrWhoseRecordIsLost()
    {
        using var game = ReadyToUpgrade([500], money: 500);
        game.Click(OpenOffer(game).UpgradeButton);
        game.Get<CharacterCardSystem>().AddCards(2, 1, GetRewardPlace.None);

        // The setup leaves a single slot, so this one card makes the room fully automated. The
        // running timer must still be shown.
        game.Room(RoomId).AddAutomateCard(2);
        Assert.True(game.Get<TycoonRoomAutomateSystem>().IsRoomFullAutomate(game.Room(RoomId)));
        Assert.True(game.StatusBubble(RoomId) is { Active: true, TimerText: not null });

        Runtime.Quit();
        // Only the upgrade system's record is removed, after the quit has saved the rest. The kill
        // keeps the record from being written again on the way out.
        game.Store.DeleteKey(TycoonRoomUpgradeSystem.KEY);
        game.Store.Flush();
        game.Restart(kill: true);
        Assert.True(game.StatusBubble(RoomId) is { Active: true, TimerText: not null });
    }

    private static HeadlessGame ReadyToUpgrade(float[] prices, float money)
    {
        var game = RoomPlay.Start(balance =>
        {
            (balance.RoomRow(RoomId).PriceUpgrade, balance.RoomRow(RoomId).UpgradeTimer) = ([.. prices], [150]);
            // One slot, open from rank 1, lets a single card fill the room. The unreachable
            // experience below keeps the rank from rising during a test.
            balance.CardCharacterSlotConfigs = [new() { Index = 0, Rank = 1 }];
            balance.RankConfigs.ForEach(rank => rank.Exp = int.MaxValue);
        });
        game.Cash().SetValue(money);
        game.MaxOutItems(RoomId);
        // The caller owns the game and disposes of it.
        return game;
    }

    private static TycoonRoomItemsWindow OpenOffer(HeadlessGame game)
    {
        var window = game.TapRoom(RoomId);
        game.Click(window.OpenUpgradeButton);
        return window;
    }
}
