/*
 * Exercises room cards in headless games: upgrading one with cards and tokens, buying what is
 * missing with gems, going from a card to the build window, loading a save without the card
 * record, and drawing cards by weight. Most tests set card counts and purses directly, then act
 * through the window's buttons and compare exact balances. Entry finds the row of one card in the
 * open window, so RoomCardsWindow must be open before it is called.
 */
namespace Brassvale.Game.Tests;

public class RoomCardTests
{
    private const int RoomId = RoomPlay.Registration;

    [Fact]
    public void ARankOpensTheCardsAndAPromotionRaisesTheRoomsIncomeForGood()
    {
        using var game = RoomPlay.Start();
        game.SetRank(11);
        game.MaxOutItems(RoomId);
        game.CloseWindows();
        game.Room(RoomId).RoomCard!.SetData(1, 100);
        game.Purse(GameParamType.Tokens).SetValue(1000);
        // Looks its services up on each call, so after the restart it reads the new game's figures
        // and not those of the one that ended.
        float Income() => RoomFigures.Of(game.Room(RoomId).Config, game.Get<TycoonItemsFactory>(), game.Get<IMath>()).Income;
        var (before, cost) = (Income(), game.Balance.RoomCardUpgradeConfigs[1]);

        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.RoomCardsButton)!.Button!);
        // Both presses land on an upgrade the purse could pay for again, so the single level and
        // single charge asserted below show that the second press is ignored.
        game.DoubleClick(Entry(game, RoomId).UpgradeButton);
        game.Restart();

        Assert.Equal((2, 100 - cost.Cards), (game.Room(RoomId).RoomCard!.Level, game.Room(RoomId).RoomCard!.Amount));
        Assert.Equal(1000 - cost.Price, game.Purse(GameParamType.Tokens).Value);
        Assert.Equal(before * 1.5f, Income(), 0.01f);
    }

    [Fact]
    public void WhatIsMissingIsBoughtWithGemsAndOnlyWhatWasHeldIsSpent()
    {
        using var game = RoomPlay.Start(balance => balance.RoomCardUpgradeConfigs = [new() { Level = 2, Cards = 4, Price = 50 }]);
        game.Get<RoomCardSystem>().AddCards(RoomId, 1);
        game.Purse(GameParamType.Tokens).SetValue(40);
        game.Purse(GameParamType.Hard).SetValue(100);
        game.Open<RoomCardsWindow>();

        game.Click(Entry(game, RoomId).UpgradeButton);
        game.Click(game.Window<BuyResourcesWindow>().Frame.Body.Find<BaseButton>()!);

        Assert.Equal((2, 0), (game.Room(RoomId).RoomCard!.Level, game.Room(RoomId).RoomCard!.Amount));
        // The 3 missing cards (4 needed, 1 held) cost 7 gems each and the 10 missing tokens (50 -
        // 40) cost 25, so 100 - 21 - 25 leaves 54.
        Assert.Equal((0, 100 - 3 * 7 - 25), (game.Purse(GameParamType.Tokens).Value, game.Purse(GameParamType.Hard).Value));
        Assert.Empty(game.ShownWindows);
    }

    [Theory]
    [InlineData(1, typeof(NewRoomWindow))]
    [InlineData(10, typeof(NewBuildingWindow))]
    public void BuildLeadsToTheWindowThatChargesForIt(int roomId, Type window)
    {
        using var game = RoomPlay.Start();
        game.Open<RoomCardsWindow>();

        game.Click(Entry(game, roomId).BuildButton);

        Assert.IsType(window, Assert.Single(game.ShownWindows));
        Assert.Equal(0, game.Room(roomId).Level);
    }

    [Fact]
    public void ASaveWithoutTheCardsRecordStillLoads()
    {
        using var game = RoomPlay.Start();
        game.Room(RoomId).Upgrade(1);
        Runtime.Quit();
        // The record is deleted after the quit and flushed, and the restart is a kill, so that
        // leaving the game does not write the record back.
        game.Store.DeleteKey(RoomCardFactory.KEY);
        game.Store.Flush();

        game.Restart(kill: true);

        Assert.Equal(2, game.Room(RoomId).Level);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 10, 10)]
    [InlineData(5, 3)]
    public void CardsAreDrawnInProportionToTheirWeights(params int[] weights)
    {
        // A fixed seed makes the 5000 draws repeatable. Weights 5 and 3 expect shares of 0.625 and
        // 0.375, each within 0.03.
        Rng.Seed(1);
        var cards = Array.ConvertAll(weights, weight => new RoomCardConfig { RoomWeight = weight });
        var draws =
            Enumerable.Range(0, 5000).Select(_ => RoomRewardsSystem.PickByWeight(cards, card => card.RoomWeight)).ToList();

        Assert.All(cards,
            card => Assert.Equal((double)card.RoomWeight / weights.Sum(), draws.Count(drawn => drawn == card) / 5000.0, 0.03));
    }

    private static RoomCardUI Entry(HeadlessGame game, int cardId) =>
        game.Window<RoomCardsWindow>().FindAll<RoomCardUI>().Single(entry => entry.Card.Config.CardId == cardId);
}
