/*
 * Clicks through the windows opened from the event location's HUD and checks what they draw and
 * what they charge. The constructor starts a headless game and enters the event, so a test begins
 * on the location, clicks, and then reads the windows and the currency systems of that same game.
 * The boost formula test calls a static method and needs none of that state. The second class
 * starts a game of its own and takes the progress strip through the milestones one at a time.
 */
namespace Brassvale.Game.Tests;

/// <summary>The event location's own card, store and profile windows, reached by the pointer from the jail's HUD.</summary>
public sealed class EventWindowTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public EventWindowTests() => _game.EnterEvent();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With K at 1.2, EliteSoft gives the base at level 1 and level times K above it: level 3 is 3
    /// * 1.2 = 3.6, and the next is 4 * 1.2 = 4.8. TapPower's next value is its current one plus K,
    /// as in 3.4 + 1.2 = 4.6. Prestige gives zero for both, whatever its base.
    /// </summary>
    [Theory]
    [InlineData(GameParamType.EliteSoft, 1, 0.5f, 0.5f, 2.4f)]
    [InlineData(GameParamType.EliteSoft, 3, 0, 3.6f, 4.8f)]
    [InlineData(GameParamType.CycleDelay, 1, 0.5f, 0.5f, 1.2f)]
    [InlineData(GameParamType.CycleDelay, 2, 0.5f, 2.4f, 3.6f)]
    [InlineData(GameParamType.TapPower, 1, 2, 3, 4.2f)]
    [InlineData(GameParamType.TapPower, 2, 2, 3.4f, 4.6f)]
    [InlineData(GameParamType.Prestige, 2, 2, 0, 0)]
    public void ACardBoostGrowsByItsOwnStep(GameParamType type, int level, float baseValue, float current, float next)
    {
        var (now, then) = EliteCharacterCardInfoWindow.Values(new BoostConfig { ParamType = type, BaseValue = baseValue, K = 1.2f }, level);
        // Compared to three decimals, since products of 1.2f are not exact in floating point.
        Assert.Equal(current, now, 3);
        Assert.Equal(next, then, 3);
    }

    [Fact]
    public void TheStaffButtonListsTheEventsCardsAndAnOwnedOneOpensWithItsBonus()
    {
        var eventId = _game.Get<GameEventSystem>().EventId;
        var card = _game.Get<CharacterCardsFactory>().Cards.First(card => card.Config.EventId == eventId);
        _game.Get<CharacterCardSystem>().AddCards(card.Config.CardId, 1, GetRewardPlace.Cheats);
        // Let the gained card take effect, then clear whatever windows are up, so that the click
        // below lands on the HUD.
        _game.Run(1);
        _game.CloseWindows();

        _game.Click(_game.Windows.GetGamePlayElement(GamePlayElement.EliteCharacterCardsButton)!);
        var list = _game.Window<EliteCharactersCardsWindow>();
        Assert.True(list.IsLive);
        _game.Click(list.GetTutorialButton(card.Config.CardId)!);

        var info = _game.Window<EliteCharacterCardInfoWindow>();
        // The currency bar stays up beside other windows, so it is left out; the card list itself
        // must no longer be shown.
        Assert.Equal([info], _game.ShownWindows.Where(window => window is not EliteCurrencyWindow));
        var boost = _game.Get<BoostSystem>().GetBoostById(card.BoostIds.First())!.Config;
        var (now, next) = EliteCharacterCardInfoWindow.Values(boost, card.Level);
        // The markup on both sides pins the whole number, so x2 cannot match inside x24. If it
        // fails, the message lists the text of each label in the window.
        Assert.True(info.Shows($">x{now:0}<sprite name=Arrow>"), string.Join(" | ", info.FindAll<UiLabel>().Select(label => label.Text)));
        Assert.True(info.Shows($">x{next:0}</color>"));
        Assert.True(info.Shows("BONUS_APPLIES_TO_ALL_MAKERS".ToLocalized()));
    }

    [Fact]
    public void ThePlusOfTheTokensOpensTheEventStoreWhoseTokensCostGems()
    {
        _game.Give(GameParamType.Hard, 500);
        var tokens = _game.Get<ICurrencySystem>().GetCurrency(GameParamType.EliteTokens)!;
        var gems = _game.Get<GlobalCurrencySystem>().Hard;
        // An odd amount that is easy to recognise when the store is searched for it below.
        tokens.SetValue(777, true);
        var bar = _game.Window<EliteCurrencyWindow>();
        // The button's store group is Tokens although the currency it stands for here is
        // EliteTokens.
        _game.Click(bar.FindAll<CurrencyButton>().Single(button => button.StoreGroup == GameParamType.Tokens));
        _game.Run(1);

        var store = _game.Window<StoreWindow>();
        Assert.True(store.IsLive);
        // The station's goods are not on sale here.
        Assert.DoesNotContain(store.FindAll<BaseStoreItemUI>(), card => card is TokensStoreItemUI or BoxStoreItemUI);
        var card = store.FindAll<EliteTokensStoreItemUi>().First(card => card.InApp is { Config.Price: 20 });
        // A position above zero means the store opened scrolled down to the tokens, not at its
        // top.
        Assert.True(store.Scroll.ScrollPosition > 0);
        // Its tokens are counted and drawn as the event's, and its time skips pay the event's income.
        Assert.True(card.Shows($"<sprite name={GameParamType.EliteTokens}>"));
        Assert.True(store.Shows("777"));
        Assert.All(store.FindAll<TimeSkipStoreItemUI>(), skip => Assert.True(skip.Button.Active));

        // Both balances are read right before the click, so the next check sees only the purchase.
        var (before, gemsBefore) = (tokens.Value, gems.Value);
        _game.Click(card.Button);
        Assert.Equal((before + card.InApp!.Config.Amount, gemsBefore - 20), (tokens.Value, gems.Value));

        // Five gems cannot pay a price of 20: both balances must stay as they are and the refusal
        // must be on screen.
        gems.SetValue(5, true);
        _game.Click(card.Button);
        Assert.Equal((before + card.InApp.Config.Amount, 5f), (tokens.Value, gems.Value));
        Assert.Contains("HARD_NOT_ENOUGH".ToLocalized(), _game.TextsOnScreen);
    }

    [Fact]
    public void TheAvatarOpensTheEventsProfileAndItsAvatarPick()
    {
        _game.Click(_game.Windows.GetGamePlayElement(GamePlayElement.EliteMainWindowAvatarButton)!);
        var profile = _game.Window<EliteUserProfileWindow>();
        Assert.True(profile.IsLive);
        _game.Click(profile.AvatarButton);
        Assert.True(_game.Window<EliteChangeAvatarWindow>().IsLive);
    }
}

public sealed class EventMilestoneStripTests
{
    /// <summary>
    /// The strip sits in the jail's task panel, so no window has to be opened first.
    /// </summary>
    [Fact]
    public void TheStripTicksEachPassedMilestoneHidesTheSpareMarksAndShowsTheNextReward()
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        var strip = game.Window<TaskListWindowElite>().Find<EliteLevelProgressView>()!;
        var milestones = game.Get<EventMileStoneSystem>();
        var count = milestones.MileStones.Count;
        // The strip has a fixed set of marks, which must cover all milestones. At least two
        // milestones are needed for the loop to meet a strip that is only partly ticked.
        Assert.InRange(count, 2, strip.ProgressItems.Count);
        Assert.All(strip.ProgressItems.Skip(count), mark => Assert.False(mark.Active));
        Assert.All(strip.ProgressItems.Take(count), mark => Assert.True(mark.Active && !mark.IsMarked));

        for (var passed = 1; passed <= count; passed++)
        {
            // LeftValue is just what the next milestone still lacks, so each turn of the loop
            // passes one and no more.
            milestones.TryChangeMileStoneProgress(milestones.Progress.LeftValue);
            game.Step();
            Assert.Equal(passed, milestones.CurrentPassedId);
            // With three milestones and two passed, the expected row is true, true, false.
            Assert.Equal(Enumerable.Range(0, count).Select(index => index < passed), strip.ProgressItems.Take(count).Select(mark => mark.IsMarked));
        }

        // All passed: the last reward stays in view, with no progress text.
        Assert.DoesNotContain(strip.FindAll<UiLabel>(), label => label.Text.Contains('/') && label.Active);
    }
}
