/*
 * Claims rewards through the reward system, the store and the free box reward, and checks that the
 * player receives just what is shown. A claim may open the box window, which holds the resolved
 * list: boxes are replaced by their contents and random cards by real ones. The usual check takes
 * the holdings before the claim and compares the gain with the sum of that list. Further tests
 * drive the window through its stages of opening, skipping and moving on to the next box.
 */
namespace Brassvale.Game.Tests;

public sealed class RewardGrantingTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so balance edits and grants do not
    /// reach other cases.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private RewardSystem Rewards => _game.Get<RewardSystem>();
    private BoxOpeningWindow Window => _game.Window<BoxOpeningWindow>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Cases with the flag off all contain a box, which opens the window by itself; those with it
    /// on also cover a list without any box, where cards are enough. Repeated things are summed
    /// before comparing, so Soft-100 and Soft-50 count as Soft-150-0.
    /// </summary>
    [Theory]
    [InlineData("Box1-1-1", false)]
    [InlineData("Box3-1-3", false)]
    [InlineData("TaskBox-1", false)]
    [InlineData("Box1-1-1;Box2-1-2;Tokens-7", true)]
    [InlineData("Soft-100;Soft-50;CharacterCards-2-5;CharacterCards-1-5", true)]
    [InlineData("Hard-3;AdTickets-2;Prestige-1;Improvements-4;RoomCards-2-3;RoomCards-1-4;RoomCards-1-3;Box1-1-1", true)]
    [InlineData("Box1-1-1;CommonCards-3;RareCards-4;EpicCards-2;LegendaryCards-1", true)]
    [InlineData("RareCards-4;Box2-1-2;Box2-1-2", false)]
    public void TheBoxWindowShowsExactlyWhatWasGranted(string text, bool box)
    {
        // First-unlock gifts come on top of a box's contents.
        _game.Balance.CharacterCards.ForEach(row => row.Rewards.Clear());
        var list = RewardText.List(text);
        var before = Holdings.Of(_game);

        Rewards.ClaimRewards(list, GetRewardPlace.Task, box);

        Assert.NotEmpty(Window.Rewards);
        Assert.Equal(Holdings.Sum(Window.Rewards), Holdings.Of(_game).GainSince(before));
        // The text is parsed again because the claim must leave the caller's list as it was, with
        // its boxes unresolved.
        Assert.Equal(RewardText.List(text).Select(r => $"{r}"), list.Select(r => $"{r}"));

        _game.Run(0.5f);
        _game.Click(Window.TapButton);
        // The tap starts the opening, which reaches its end with no further input, within the
        // limit of 60.
        _game.RunUntil(() => Window.Stage == BoxOpeningWindow.OpeningState.End, 60);
        _game.Run(1.5f);
        var cards = Window.FindAll<BoxOpeningWindowItemNew>();
        Assert.Equal(Window.Rewards, cards.Select(card => card.Reward));
        Assert.All(cards.SelectMany(card => card.FindAll<UiImage>()), image => Assert.False(image.IsMissing, image.SpriteName));
    }

    // Every type that a station grants: alone, and beside a card, which opens the window.
    [Theory]
    [InlineData("Soft-120", false)]
    [InlineData("Soft-120", true)]
    [InlineData("Hard-7", false)]
    [InlineData("Hard-7", true)]
    [InlineData("Tokens-30", false)]
    [InlineData("Tokens-30", true)]
    [InlineData("AdTickets-2", false)]
    [InlineData("AdTickets-2", true)]
    [InlineData("RoomCards-3-2", false)]
    [InlineData("RoomCards-3-2", true)]
    [InlineData("CharacterCards-2-9", false)]
    [InlineData("CharacterCards-2-9", true)]
    [InlineData("Box1-1-1", false)]
    [InlineData("Box1-1-1", true)]
    [InlineData("Box2-1-2", false)]
    [InlineData("Box2-1-2", true)]
    [InlineData("Box3-1-3", false)]
    [InlineData("Box3-1-3", true)]
    [InlineData("TaskBox-1", false)]
    [InlineData("TaskBox-1", true)]
    [InlineData("Prestige-1", false)]
    [InlineData("Prestige-1", true)]
    [InlineData("Improvements-6", false)]
    [InlineData("Improvements-6", true)]
    [InlineData("MaxOfflineTime-1800", false)]
    [InlineData("MaxOfflineTime-1800", true)]
    [InlineData("Boost-101", false)]
    [InlineData("Boost-101", true)]
    [InlineData("NoAds-1", false)]
    [InlineData("NoAds-1", true)]
    [InlineData("BattlePass-1", false)]
    [InlineData("BattlePass-1", true)]
    [InlineData("CommonCards-3", false)]
    [InlineData("CommonCards-3", true)]
    [InlineData("RareCards-2", false)]
    [InlineData("RareCards-2", true)]
    [InlineData("EpicCards-2", false)]
    [InlineData("EpicCards-2", true)]
    [InlineData("LegendaryCards-1", false)]
    [InlineData("LegendaryCards-1", true)]
    [InlineData("CardCharacterSkin-21", false)]
    [InlineData("CardCharacterSkin-21", true)]
    public void EveryRewardTypeIsGrantedAsShown(string item, bool besideACard)
    {
        _game.Balance.CharacterCards.ForEach(row => row.Rewards.Clear());
        var reward = RewardText.List(item).Single();
        var before = Holdings.Of(_game);

        // Card 3 is added to bring up the window; the single claim uses the path without a list.
        if (besideACard) Rewards.ClaimRewards(RewardText.List($"{item};CharacterCards-1-3"), GetRewardPlace.Task, box: true);
        else Rewards.ClaimReward(reward, GetRewardPlace.Task);

        // A random card alone is no list, so it has nothing to draw from.
        List<Reward> granted = Window.Active ? [.. Window.Rewards] : reward.Type.IsRandomCards() ? [] : [reward];
        Assert.Equal(Holdings.Sum(granted), Holdings.Of(_game).GainSince(before));
        // Alone, just a box brings up the window; with a card beside it, the other types do so
        // too.
        Assert.Equal(besideACard || reward.Type.IsBox(), Window.Active);
        if (!besideACard) return;

        Assert.Contains(granted, shown => shown is { Type: GameParamType.CharacterCards, Id: 3 });
        // A box may spread into more rewards, so the count of two, the item and card 3, is checked
        // for the rest. This includes random cards, which resolve to one entry.
        if (!reward.Type.IsBox()) Assert.Equal(2, granted.Count);
        Window.SkipButton.SimulateClick();
        var cards = Window.FindAll<BoxOpeningWindowItemNew>();
        Assert.Equal(granted, cards.Select(card => card.Reward));
        Assert.All(cards.SelectMany(card => card.FindAll<UiImage>()), image => Assert.False(image.IsMissing, image.SpriteName));
    }

    [Fact]
    public void AHaulLongerThanTheShelfIsAllShownWithPictures()
    {
        const string haul = "Box3-1-3;Box3-1-3;Boost-1;NoAds-1;BattlePass-1;MaxOfflineTime-3600;CardCharacterSkin-21";
        Rewards.ClaimRewards(RewardText.List(haul), GetRewardPlace.Mailbox, box: true);
        Window.TapButton.SimulateClick();
        _game.Run(2);
        _game.Click(Window.SkipButton);

        // The five rewards after the two boxes take a card each, which leaves eight cards for the
        // contents of the boxes.
        Assert.Equal(13, Window.FindAll<BoxOpeningWindowItemNew>().Count);
        Assert.All(Window.FindAll<UiImage>(), image => Assert.False(image.IsMissing, image.SpriteName));
    }

    [Fact]
    public void ARandomCardBesideABoxIsResolved()
    {
        Rewards.ClaimRewards(RewardText.List("TaskBox-1;RareCards-40"), GetRewardPlace.Task, box: true);
        // The amount of 40 tells the drawn card from the contents of the box. All 40 go to one
        // card, whose quality must be rare.
        var drawn = Assert.Single(Window.Rewards, reward => reward is { Type: GameParamType.CharacterCards, Amount: 40 });
        Assert.Equal(CharacterCardQuality.Rare, _game.Get<CharacterCardsFactory>().GetById(drawn.Id)!.Config.Quality);
    }

    [Fact]
    public void RewardsThatNameAThingAreNotAddedUp()
    {
        var boosts = _game.Get<BoostSystem>();
        Rewards.ClaimRewards(RewardText.List("Boost-1;Boost-101;RoomCards-2-3;RoomCards-1-4;TaskBox-1"), GetRewardPlace.Task,
            box: true);

        // For a boost the number is the id and not an amount: added up, 1 and 101 would name boost
        // 102. The room cards have different ids, 3 and 4, so they too stay apart and keep their
        // order.
        Assert.Equal([1, 101], boosts.BoostsNew.Where(boost => boost.Counter > 0).Select(boost => boost.Config.Id));
        Assert.Equal([2, 1], Window.Rewards.Where(r => r.Type == GameParamType.RoomCards).Select(r => r.Amount));
    }

    [Fact]
    public void APlainListIsGrantedWithoutAWindow()
    {
        var before = Holdings.Of(_game);

        // Even with the box flag set no window opens, as the list holds neither a box nor a card.
        Rewards.ClaimRewards(RewardText.List("Soft-100;NoAds-1;BattlePass-1;MaxOfflineTime-3600"), GetRewardPlace.Task,
            box: true);
        // The separate amount of 250 takes the place of the reward's own 100, so the expected Soft
        // is 100 + 250 = 350.
        Rewards.ClaimReward(new Reward(GameParamType.Soft, 100), 250, GetRewardPlace.OnlineReward);

        Assert.Equal(Holdings.Sum(RewardText.List("Soft-350;NoAds-1;BattlePass-1;MaxOfflineTime-3600")),
            Holdings.Of(_game).GainSince(before));
        Assert.False(Window.Active);
    }

    [Fact]
    public void ACardRowsSkinRewardUnlocksTheSkin()
    {
        var cards = _game.Get<CharacterCardsFactory>();
        var wearer = cards.Cards.First(card => card.Config.AvailableSkinsData.Count > 0);
        // The reward names the card that owns the skin, while the unlocking is read from the card
        // that can wear it.
        var owner = cards.Cards.First(card => card.Config.Skin == wearer.Config.AvailableSkinsData[0]);
        var skins = _game.Get<CharacterSkinControlSystem>();
        Assert.False(skins.GetAvailableSkinForCardCharacter(wearer)![owner.Config.Skin]);

        Rewards.ClaimRewards(RewardText.CardList($"CardCharacterSkin-{owner.Config.CardId}"), GetRewardPlace.CardCharacter);

        Assert.True(skins.GetAvailableSkinForCardCharacter(wearer)![owner.Config.Skin]);
    }

    [Fact]
    public void TwoBoxesAtOnceAreShownInTurnAndCanBeSkipped()
    {
        // A card that arrives for the first time is introduced on a clear screen, whichever cards the seed draws.
        foreach (var row in _game.Balance.CharacterCards) _game.Get<CharacterCardSystem>().AddCards(row.CardId, 0, GetRewardPlace.None);
        // This gives the introductions time to appear, so that closing the windows clears them
        // before the boxes open.
        _game.Run(3);
        _game.CloseWindows();
        Rewards.ClaimRewards(RewardText.List("Box1-1-1;Box3-1-3"), GetRewardPlace.Store);
        foreach (var look in (GameParamType[])[GameParamType.Box1, GameParamType.Box3])
        {
            _game.Run(0.5f);
            Assert.Equal(look, Window.Look);
            _game.Click(Window.TapButton);
            // A second tap during the opening must not move the stage on.
            _game.Click(Window.TapButton);
            Assert.Equal(BoxOpeningWindow.OpeningState.Opening, Window.Stage);
            _game.Run(2);
            _game.Click(Window.SkipButton);
            _game.Run(1.1f);
            Assert.Equal(BoxOpeningWindow.OpeningState.End, Window.Stage);
            // At the end stage a tap goes on to the next box, or closes the window after the last.
            _game.Click(Window.TapButton);
        }

        _game.Run(1);
        Assert.False(_game.Get<WindowsSystem>().IsWindowOpened());
    }

    [Fact]
    public void ABoxIsSoldOnceAndOnlyForItsPrice()
    {
        var product = _game.Get<IInAppSystem>().GetInAppById(2)!;
        var hard = _game.Get<GlobalCurrencySystem>().Hard;
        var info = _game.Open<BoxInfoWindow>(product);
        _game.Click(info.BuyButton);
        Assert.False(Window.Active);

        hard.SetValue(product.Config.Price * 2, true);
        _game.Balance.CharacterCards.ForEach(row => row.Rewards.Clear());
        // The purse now covers two boxes, and both clicks come before the game runs again. One
        // price must remain, which shows that the second click bought nothing.
        info.BuyButton.SimulateClick();
        info.BuyButton.SimulateClick();
        _game.Run(1);

        Assert.Equal(product.Config.Price, hard.Value);
        Assert.Equal((true, GameParamType.Box2), (Window.Active, Window.Look));
        Assert.True(_game.Get<WindowsSystem>().IsWindowOpened());
        Assert.Equal(1, _game.Get<BoxFreeRewardSystem>().Progress.CurrentValue);
    }

    [Fact]
    public void ABoxBoughtFromTheStoreOpensInPlaceOfTheStore()
    {
        _game.Get<GameFlags>().Set(GameFlag.StoreOpened, true, true);
        _game.Get<GlobalCurrencySystem>().Hard.SetValue(1000, true);
        var store = _game.Open<StoreWindow>();
        _game.Run(0.5f);
        var box = store.FindAll<BoxStoreItemUI>().First(item => item.InApp?.Config.Id == 3);
        _game.Click(box.Button);
        _game.Click(_game.Window<BoxInfoWindow>().BuyButton);
        _game.Run(1);

        // The box window must be the sole one left: the store and the info window are both gone.
        Assert.Equal([Window], _game.ShownWindows);
        Assert.Equal(GameParamType.Box3, Window.Look);
    }

    [Fact]
    public void TheFreeRewardOnShowSurvivesARestartAndIsTheOneGranted()
    {
        // Hard-77 is set by hand, so a different reward on show after the restart would be noticed
        // in the gain.
        _game.Get<BoxFreeRewardSystem>().CurrentReward = new Reward(GameParamType.Hard, 77);
        _game.Restart();
        var before = Holdings.Of(_game);

        _game.Get<BoxFreeRewardSystem>().TryClaimReward();

        Assert.Equal(Holdings.Sum(RewardText.List("Hard-77")), Holdings.Of(_game).GainSince(before));
        // Once claimed, the reward on show is replaced by one from the balance rows.
        Assert.Contains(_game.Get<BoxFreeRewardSystem>().CurrentReward, _game.Balance.FreeBoxRewards.Select(row => row.Reward));
    }
}
