/*
 * Drives the card, boss, criminal, avatar and assignment windows by clicks and then checks both
 * the windows on screen and the game state behind them. Each test starts its own headless game,
 * prepares cards or currencies through the CardPlay helpers, opens a window and presses its
 * controls. Window objects are kept across closing and reopening, so a variable taken early is
 * often clicked again later. ShownWindows is compared as a whole list, which also catches a window
 * that stayed open by mistake.
 */
namespace Brassvale.Game.Tests;

public class CardWindowTests
{
    [Fact]
    public void TheListLeadsToACardWhoseLevelUpTakesItsCostAndGrowsItsBoost()
    {
        using var game = HeadlessGame.Start();
        // Card 2 gets three spare copies to pay for its level-up, and boost 102 is the one
        // expected to grow with it.
        var (card, boost) = (game.Hire(2, 3), game.Get<BoostSystem>().GetBoostById(102)!);
        game.Hire(13);
        var cost = CardUpgradeCost.Of(card, game.Get<IMath>());
        // One token more than the price, so the purse must end at exactly 1 and a purse that is
        // simply emptied would fail.
        game.Purse(GameParamType.Tokens).SetValue(cost.Tokens + 1, true);

        var list = game.Open<CharactersCardsWindow>();
        var faces = list.FindAll<CharacterCardUI>();
        // Cards 13 and 2 are hired and 16 is not, so the list is expected to put owned cards
        // before the rest.
        Assert.Equal([13, 2, 16], faces.Take(3).Select(face => face.Card!.Config.CardId));
        // Single also proves that no other face carries the badge: card 13 was hired without spare
        // copies.
        Assert.Equal(card, faces.Single(face => face.ShowsUpgradeBadge).Card);
        // Card 16 is not owned, so pressing it must leave the list as the sole window.
        game.Click(list.GetTutorialButton(16)!);
        Assert.Equal([list], game.ShownWindows);

        game.Click(list.GetTutorialButton(2)!);
        var info = game.Window<CharacterCardInfoWindow>();
        game.Click(info.CloseButton!);
        Assert.Equal([list], game.ShownWindows);

        // The second opening reuses the same info window, so the variable taken before the close
        // is still the one to click.
        game.Click(list.GetTutorialButton(2)!);
        game.Click(info.GetTutorialButton(0));
        // Level goes from 1 to 2, the copies and tokens drop by the cost, and the boost counter
        // follows the new level.
        Assert.Equal((2, 3 - cost.Cards, 1, 2), (card.Level, card.Amount, game.Purse(GameParamType.Tokens).Value, boost.Counter));
        // The boost value is a multiplier while the label shows the gain: 1.25 would read +25%.
        Assert.True(info.Shows($"+{(boost.GetCharacterBoostValue() - 1) * 100:0}%"));
    }

    [Fact]
    public void TheHudButtonsOpenTheirWindowsOnceTheRankIsReached()
    {
        using var game = HeadlessGame.Start();
        // Rank and running time come first, because the HUD buttons pressed below must be
        // available by then.
        game.SetRank(8);
        game.Run(10);

        foreach (var (kind, window) in new[]
                 {
                     (GamePlayElement.CharacterCardsButton, typeof(CharactersCardsWindow)),
                     (GamePlayElement.SignaturesButton, typeof(SignaturesWindow)),
                     (GamePlayElement.CriminalsCollection, typeof(CriminalsCollectionWindow)),
                     (GamePlayElement.BossesButton, typeof(BossesWindow)),
                 })
        {
            game.Click(game.Windows.GetGamePlayElement(kind)!.Button!);
            Assert.IsType(window, Assert.Single(game.ShownWindows));
            // Closing before the next round keeps the Single check above valid for the following
            // button.
            game.Click(game.ShownWindows[0].CloseButton!);
        }

        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.CharacterCardsButton)!.Button!);
        game.Click(game.Window<CharactersCardsWindow>().HireMoreButton);
        // The store needs a moment of game time before its scroll position is read.
        game.Run(1);
        var store = Assert.IsType<StoreWindow>(Assert.Single(game.ShownWindows));
        var boxes = store.Groups.First(group => group.Type == GameParamType.Box1);
        // The store must have scrolled to the first Box1 group, give or take 30 units, rather than
        // merely have opened.
        Assert.InRange(store.Scroll.DistanceTo(boxes) - store.Scroll.ScrollPosition, -30, 30);
    }

    [Fact]
    public void TheGroupedListCountsOwnedCardsAndOpensThem()
    {
        using var game = HeadlessGame.Start();
        var card = game.Hire(16);
        // This window is added to the layer by hand, and InitWindows has to run after that and
        // before Open.
        game.Windows.AddWindow(game.Get<LevelUI>().WindowLayer.Add(new CharacterCardsWindow()));
        game.Windows.InitWindows();

        var window = game.Open<CharacterCardsWindow>();
        game.Click(window.Tabs[1]);
        // One hired card out of the whole balance sheet, so the title must read 1/Count.
        Assert.True(window.Shows($"{"CHARACTER_CARDS_WINDOW_ALL_TITLE".ToLocalized()}: 1/{game.Balance.CharacterCards.Count}"));

        game.Click(window.GetItem(16)!.Button);
        Assert.Equal(card, game.Window<CharacterCardInfoWindow>().Card);
    }

    [Fact]
    public void WhatIsMissingCanStillBeBoughtAfterAPressWithTooFewGems()
    {
        using var game = HeadlessGame.Start();
        var card = game.Hire(2, 1);
        var cost = CardUpgradeCost.Of(card, game.Get<IMath>());
        var (tokens, gems) = (game.Purse(GameParamType.Tokens), game.Purse(GameParamType.Hard));
        // Leaves the purse 4 tokens short, while the single copy leaves cost.Cards - 1 cards
        // missing.
        tokens.SetValue(cost.Tokens - 4, true);
        gems.SetValue(0, true);

        game.Click(game.Open<CharacterCardInfoWindow>(card, false).GetTutorialButton(0));
        var shop = game.Window<BuyResourcesWindow>();
        game.Click(shop.BuyButton);
        // With no gems the press buys nothing, and the shop must stay usable for the second press
        // below.
        Assert.Equal(1, card.Level);

        gems.SetValue(100, true);
        game.Click(shop.BuyButton);
        // The purchase fills just the gap and the level-up spends it at once, so both copies and
        // tokens end at zero.
        Assert.Equal((2, 0, 0), (card.Level, card.Amount, tokens.Value));
        // Each missing card costs 7 gems and the 4 missing tokens cost 10 together. If the level
        // took 3 cards, 2 would be missing and 100 - 14 - 10 = 76 gems would remain.
        Assert.Equal(100 - 7 * (cost.Cards - 1) - 10, gems.Value);
        Assert.Equal([game.Window<CharacterCardInfoWindow>()], game.ShownWindows);
    }

    [Fact]
    public void AnOutfitIsWornOnlyOnceUnlockedAndItsWearerStillOpensHisOwnCard()
    {
        using var game = HeadlessGame.Start();
        var card = game.HireVeteran(2);
        game.Get<TycoonRoomFactory>().GetById(3)!.AddAutomateCard(2);
        // Looked up anew on each call, so the checks after the outfit change and after the restart
        // read the character that exists then.
        CharacterView Character() => game.Get<ICardCharacterSpawnSystem>().TryGetCharacterByCardData(card)!;
        var info = game.Open<CharacterCardInfoWindow>(card, false);
        var changer = info.Find<CardSkinChanger>()!;

        game.Click(changer.RightButton);
        // Browsing to a locked outfit shows where it comes from but leaves the character in his
        // Card2 skin.
        Assert.Equal(CharacterSkin.Card2, Character().CurrentCharacterSkin);
        Assert.True(info.Shows("CHARACTER21_PLACE".ToLocalized()));

        game.Hire(13);
        game.Click(changer.LeftButton);
        // After card 13 is hired, two steps to the left end on Card21, and this time the character
        // puts it on.
        game.Click(changer.LeftButton);
        Assert.Equal(CharacterSkin.Card21, Character().CurrentCharacterSkin);

        game.Restart();
        game.CloseWindows();
        Assert.Equal(CharacterSkin.Card21, Character().CurrentCharacterSkin);
        // Though dressed as Card21, the character must still lead to card 2.
        game.Tap(Character());
        Assert.Equal(card, game.Window<CharacterCardInfoWindow>().Card);
    }

    [Fact]
    public void AfterAnExchangeThePanelShowsTheCardThatRecallRemoves()
    {
        using var game = HeadlessGame.Start();
        var (room, other) = (game.Get<TycoonRoomFactory>().GetById(3)!, game.Get<TycoonRoomFactory>().GetById(4)!);
        // Veterans are used so that no first-day camera tour gets in the way of the assignments.
        foreach (var id in new[] { 1, 2, 3 }) game.HireVeteran(id);
        room.AddAutomateCard(1);
        room.AddAutomateCard(2);
        other.AddAutomateCard(3);
        var boost = game.Get<BoostSystem>().GetBoostById(103)!;

        var window = game.Open<AssignCharacterWindow>(room, 0);
        game.Click(window.GetTutorialButton(0));
        // Card 1 leaves the front of the list and card 3 joins at the end, so the newcomer does
        // not take over position 0.
        Assert.Equal([2, 3], room.AutomateCardIdList);
        Assert.Equal((false, 3, 3), (other.Automate, boost.TargetId, window.AssignedCard!.Config.CardId));
        // Cards 2 and 3 are still assigned, so two card characters must remain and none for card
        // 1.
        Assert.Equal(2, game.Get<CharacterLogicSystem>().GetLogics(CharacterBehaviourType.CardCharacter).Count);

        game.Click(window.RecallButton);
        // The window was opened for position 0, which now holds card 2. Recalling by that position
        // would remove the wrong card, while the panel shows card 3.
        Assert.Equal([2], room.AutomateCardIdList);
        Assert.Equal(0, boost.TargetId);
        Assert.True(window.Shows("CHARACTER_NOT_ASSIGNED".ToLocalized()));
    }

    [Fact]
    public void AnAvatarCountsOnlyWhenItIsOpenAndConfirmed()
    {
        using var game = HeadlessGame.Start();
        var card = game.Hire(8);
        // Reads the stored parameter afresh on each call, so it also serves after the restart.
        int Avatar() => game.Get<GameParamFactory>()
            .GetParam(GameParamOwnerType.GameSystem, GameParamType.PlayerCharacterAvatar)!.IntValue;
        var window = game.Open<ChangeAvatarWindow>();
        var slots = window.FindAll<AvatarUI>();

        game.Click(slots[7].Button);
        game.Click(window.CloseButton!);
        // Closing without OK keeps avatar 2, yet pressing the slot has already marked the card as
        // viewed.
        Assert.Equal((2, true), (Avatar(), card.Viewed));

        game.Open<ChangeAvatarWindow>();
        game.Click(slots[7].Button);
        // The press on slot 0 must not displace the choice made just before, so OK confirms avatar
        // 8.
        game.Click(slots[0].Button);
        game.Click(window.OkButton);
        game.Restart();
        Assert.Equal(8, Avatar());
    }

    [Fact]
    public void OnlyBossesOfReachedLocationsOpenTheirFile()
    {
        using var game = HeadlessGame.Start();
        var window = game.Open<BossesWindow>();
        var posters = window.FindAll<BossesWindowItem>();

        game.Click(posters[1].Button);
        // The second boss is not reached yet: his poster opens nothing and his name stays hidden.
        Assert.Equal([window], game.ShownWindows);
        Assert.False(window.Shows("BOSS_NAME_2".ToLocalized()));

        game.Click(posters[0].Button);
        Assert.True(Assert.IsType<BossCardInfoWindow>(Assert.Single(game.ShownWindows)).Shows("BOSS_ALIAS_1".ToLocalized()));
    }

    [Fact]
    public void ARankUpOpensItsCriminalsUnderTheOpenGallery()
    {
        using var game = HeadlessGame.Start();
        // The highest rank in the sheet, so raising the player to it clears this lock text from
        // the whole gallery.
        var rank = game.Balance.CriminalsCollection.Max(row => row.Rank);
        var locked = "UNLOCK_AT_RANK".ToLocalized().Replace("%1", $"{rank}");
        var window = game.Open<CriminalsCollectionWindow>();
        Assert.True(window.Shows(locked));

        // The rank changes while the window is open, and the text must vanish without reopening
        // it.
        game.Get<GameParamFactory>().GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank)!.SetValue(rank, true);
        Assert.False(window.Shows(locked));
    }
}
