/*
 * Tests the rules behind the cards: first copies and their rewards, the card store, loot boxes,
 * power and the completeness of the card data. These are calculations on a headless game, so the
 * tests call the systems directly and need no simulated time. Where a result would depend on
 * chance or on the balance sheet, the test fixes the chances or reads the expected prices from the
 * same balance.
 */
namespace Brassvale.Game.Tests;

public class CardModelTests
{
    [Fact]
    public void AFirstCopyUnlocksTheCardAndPaysItsRewardsOnce()
    {
        using var game = HeadlessGame.Start();
        List<string> seen = [];
        game.Get<CharacterCardSystem>().OnCardAdded += card => seen.Add($"added at {card.Level}");
        game.Get<CharacterCardSystem>().OnCardChanged += card => seen.Add($"holds {card.Amount} at {card.Level}");

        game.Hire(13, 2);
        game.Hire(13, 3);

        // The first hire raises both events, and the card is still at level 0 when it is added.
        // The second raises the change alone, with 2 + 3 = 5 copies at an unchanged level.
        Assert.Equal(["added at 0", "holds 2 at 1", "holds 5 at 1"], seen);
        Assert.Equal(1, game.Get<BoostSystem>().GetBoostById(113)!.Counter);
        // Card 21 is never hired here, so its skin has to come as a reward for card 13.
        Assert.True(game.Get<CharacterSkinControlSystem>().SkinIsAvailableByCard(game.Card(21)));
    }

    [Fact]
    public void TheCardStoreOpensWithTheThirdCardAndKeepsOffersAndRaisedPricesOverARestart()
    {
        using var game = HeadlessGame.Start();
        game.Hire(1, 4);
        game.Hire(8);
        // Five copies of two different cards do not open the store, since it counts cards and not
        // copies.
        Assert.Null(game.Get<CharacterCardSystem>().Progress);

        game.Hire(13);
        var offers = game.Get<CharacterCardSystem>().Data.Cards.ConvertAll(offer => offer.CardId);
        Assert.Equal([1, 8, 13], offers.Order());
        // This raises the price of the card in the store, while its level and copies stay as they
        // were.
        game.Card(1).UpgradeCost();

        game.Restart();
        var store = game.Get<CharacterCardSystem>();
        Assert.Equal(offers, store.Data.Cards.Select(offer => offer.CardId));
        Assert.Equal((1, 4), (game.Card(1).Level, game.Card(1).Amount));

        // Filling the timer in one go renews the offers. Those kept over the restart give way to
        // new ones, and only these carry the raised price.
        store.Progress!.Change(game.Balance.CharacterCardsStoreTimer);
        var row = game.Card(1).Config;
        Assert.Equal(row.StorePrice + row.StorePriceInc, store.Data.Cards.Single(offer => offer.CardId == 1).Cost);
        Assert.True(store.Progress.IsActive);
    }

    /// <summary>
    /// A chance of 100 makes each rarity roll succeed and -1 makes each one fail. When all fail,
    /// boxes 1 to 3 fall back on one card of their own rarity, while box 4 gives no cards even at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(1, 100, "Common Rare Epic")]
    [InlineData(1, -1, "Common")]
    [InlineData(2, -1, "Rare")]
    [InlineData(3, -1, "Epic")]
    [InlineData(4, 100, "")]
    public void ABoxHoldsTokensAndItsRolledRaritiesOrElseItsOwn(int boxId, float chance, string rarities)
    {
        using var game = HeadlessGame.Start();
        // The token amount must be exactly 10 with bounds of 10 and 11, so the upper bound is
        // exclusive.
        var box = new BoxConfig
        {
            Id = boxId, CoinMin = 10, CoinMax = 11, CommonCardsChance = chance, RareCardsChance = chance,
            EpicCardsChance = chance,
        };

        var loot = game.Get<CharacterCardsLootSystem>().GetRewardsForBox(box);

        Assert.Equal((GameParamType.Tokens, 10), (loot[0].Type, loot[0].Amount));
        Assert.Equal(rarities, string.Join(' ', loot.Skip(1).Select(reward => game.Card(reward.Id).Config.Quality)));
    }

    [Fact]
    public void CardsOfALaterLocationComeOnlyFromTheTutorialBox()
    {
        using var game = HeadlessGame.Start(
            new() { Balance = balance => balance.CharacterCards.ForEach(card => card.RegionUnlocked = 2) });
        var loot = game.Get<CharacterCardsLootSystem>();

        Assert.Null(loot.GetRandomCards(GameParamType.RareCards));
        // The box is left with its tokens alone, whereas the tutorial box still adds card 2 after
        // them.
        Assert.Single(loot.GetRewardsForBox(game.Balance.Boxes[0]));
        Assert.Equal(2, loot.GetRewardsForTutorial(game.Balance.Boxes[0])[1].Id);
    }

    [Fact]
    public void PowerAddsUpThePricesOfTheLevelsBelow()
    {
        using var game = HeadlessGame.Start();
        var (power, card) = (game.Get<CardCharacterPowerSystem>(), game.Hire(8));
        // At level 3 the card has paid for the steps from levels 1 and 2. Its power is those two
        // prices on top of the 100 that the first level is worth.
        card.SetData(3, 0, false, 0);
        var prices = game.Balance.CharacterCardUpgradeConfigs.Where(row =>
            row is { Quality: CharacterCardQuality.Rare, Level: <= 2 });

        Assert.Equal(100 + prices.Sum(row => row.Price), power.GetPlayerPower());
        // A card not yet owned has no power, and its next level is the first, hence 100.
        Assert.Equal((0, 100), (power.GetCharacterPower(game.Card(1)), power.GetCharacterPower(game.Card(1), nextLevel: true)));
    }

    [Fact]
    public void EveryCardHasItsNamePortraitAndBoost()
    {
        using var game = HeadlessGame.Start();
        var cards = game.Get<CharacterCardsFactory>().Cards;

        Assert.Equal(cards.Count, cards.DistinctBy(card => card.Config.Skin).Count());
        Assert.All(cards, card =>
        {
            // A name that equals its own token after localising counts as a missing text.
            Assert.NotEqual(card.NameToken, card.NameToken.ToLocalized());
            Assert.NotNull(Sprites.Find(CardLook.Portrait(card.Config.CardId)));
            // Only cards that can be assigned to a room need a boost, and Single fails unless
            // there is exactly one.
            if (card.Config.AssignToRoom)
                Assert.Equal(card.BoostIds.Single(),
                    game.Get<BoostSystem>().GetBoost(BoostSourceType.CharacterCard, card.Config.CardId)?.Config.Id);
        });
    }
}
