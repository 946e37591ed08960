/*
 * Covers what the game earns over time: income cycles, the boosted income, the offer after an
 * absence, idle tokens, and small rewards for videos or taps. The tests share one pattern: set the
 * income or balance, run or restart the game for a known time, then compare purses. ComeBackAfter
 * plays an absence, with a save made before it. The welcome window, the currency system and the
 * saved time meet in the offline offer, which must be paid exactly once.
 */
namespace Brassvale.Game.Tests;

public sealed class IncomeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// Resolved on each use, because a restart replaces the systems and windows. A value kept in a
    /// local still refers to the earlier game.
    /// </summary>
    private CurrencyNewSystem Currency => _game.Get<CurrencyNewSystem>();
    private ReturnToGameWindow Welcome => _game.Window<ReturnToGameWindow>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachCyclePaysTheIncomeOfItsLastMoment()
    {
        var soft = Currency.Soft.Value;
        _game.Run(20);
        Currency.Income.SetValue(5000, true);
        // 20 + 11 seconds contain the end of one 30-second cycle, which comes after the income was
        // changed. The full 5000 is due although the income was lower for most of the cycle.
        _game.Run(11);
        Assert.InRange(Currency.Soft.Value - soft, 5000, 5100);
        // The time is turned into whole cycles, with halves going to the even number: 45 seconds
        // are 1.5 and count as 2, 75 are 2.5 and also count as 2, 105 are 3.5 and count as 4.
        Assert.Equal([10000, 10000, 20000], ((float[])[45, 75, 105]).Select(_game.Get<ICalculationSystem>().GetIncomeByTime));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DoubleIncomeEndsWithItsBoost(bool whileAway)
    {
        var plain = Currency.Income.Value;
        Assert.True(plain > 0);
        var boost = _game.Get<BoostSystem>().GetBoost(BoostSourceType.Ad, 1)!;
        // Shortened before the boost is played, since playing it sets the time it has left.
        boost.Config.Duration = 5;
        _game.Get<BoostSystem>().PlayBoost(boost);
        Assert.True(Currency.Income.Value > plain);

        if (whileAway) _game.Restart(TimeSpan.FromSeconds(10));
        // Away for 10 seconds, the 5-second boost has already run out, so a moment after loading
        // is enough. Otherwise it has to be played through.
        _game.Run(whileAway ? 0.1f : 5.1f);
        Assert.Equal(plain, Currency.Income.Value);
    }

    [Theory]
    [InlineData("continue", 1, 0)]
    [InlineData("video", 2, 0)]
    [InlineData("hard", 3, 1)]
    public void TheOfflineOfferIsMultipliedAndPaidOnce(string choice, int factor, int pricesSpent)
    {
        var price = _game.Balance.ReturnWindowHardPrice;
        // Enough gems for several payments, and likewise several tickets below, so that a second
        // charge would go through and show up in the balance.
        _game.Give(GameParamType.Hard, price * 5);
        _game.Give(GameParamType.AdTickets, 5);
        ComeBackAfter(hours: 10, income: 300);
        // Ten hours are cut to the limit of 7200 seconds, or 240 cycles. At 300 each they would
        // earn 72000, and the offer is a fifth of that.
        Assert.Equal(14400, Welcome.Offer);
        _game.Run(1);
        var soft = Currency.Soft.Value;

        // A double click: the second press lands while the window is closing.
        var button = choice switch { "video" => Welcome.AdButton, "hard" => Welcome.HardButton, _ => Welcome.ContinueButton };
        _game.Click(button, settle: false);
        button.SimulateClick();
        // Another button and the closing itself are tried too. None of them may pay again or take
        // gems once a choice has been made.
        Welcome.HardButton.SimulateClick();
        Welcome.Close();

        Assert.Equal(soft + 14400 * factor, Currency.Soft.Value);
        Assert.Equal(price * (5 - pricesSpent), _game.Get<GlobalCurrencySystem>().Hard.Value);
        Assert.Equal(choice == "video" ? 4 : 5, _game.Get<GlobalCurrencySystem>().Tickets.Value);
    }

    [Fact]
    public void AnUnpaidOfferOutlastsASecondAbsence()
    {
        ComeBackAfter(hours: 10, income: 300);
        // A second absence of 600 seconds arrives while the first offer is unpaid. Opening the
        // window again gives null, and the larger offer stays.
        _game.Get<LevelOfflineSystem>().SetOfflineTime(600);
        Assert.Null(_game.Get<WindowsSystem>().OpenWindow<ReturnToGameWindow>());
        Assert.Equal(14400, Welcome.Offer);
    }

    /// <summary>
    /// One hour plus the later half hour stays under the two-hour limit, so both absences must add
    /// up. Ten hours exceed it, so the offer stays at the cap.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 10)]
    public void AnOfferLeftWaitingWhenTheGameEndsIsMadeAgainUntilItIsPaid(bool kill, int hours)
    {
        ComeBackAfter(hours, income: 300);
        Assert.True(Welcome.IsLive);

        // The game saves on while the offer waits, and then ends without it.
        _game.Run(10);
        ComeBackAfter(hours: 0, income: 300, TimeSpan.FromMinutes(30), kill);
        // Both times away, with the seconds of the loads and since the last save, up to the limit.
        float Share(float seconds) => CalculationNewSystem.IdleShare(Math.Min(_game.Balance.MaxOfflineTime, seconds), 300);
        // The upper bound allows 30 seconds for loading and for play since the last save.
        Assert.InRange(Welcome.Offer ?? 0, Share(hours * 3600 + 1800), Share(hours * 3600 + 1800 + 30));
        var (offer, soft) = (Welcome.Offer ?? 0, Currency.Soft.Value);
        _game.Click(Welcome.ContinueButton);
        Assert.Equal(soft + offer, Currency.Soft.Value);

        // Once paid, it is used up.
        _game.Restart(TimeSpan.FromSeconds(30), kill);
        _game.Run(0.5f);
        Assert.False(Welcome.IsLive);
        // The balance is unchanged after another start, even after a kill, so the payment and the
        // used-up offer were stored together.
        Assert.Equal(soft + offer, Currency.Soft.Value);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("")]
    [InlineData("13/45/2026 25:61:00")]
    public void AStationSaveTimeThatCannotBeReadIsLoggedAndCountsAsNoTimeAway(string time)
    {
        Currency.Income.SetValue(300, true);
        // Waits for the periodic save, so that a complete record exists before its time is
        // overwritten. The kill below keeps the exit from saving a readable time over it.
        _game.Run(SaveSystem.SAVE_TIME + 0.5f);
        _game.Store.SetString("OFFLINE", $"{{\"TimeStr\":\"{time}\"}}");
        _game.Store.Flush();

        _game.Restart(TimeSpan.FromHours(2), kill: true);
        _game.Run(0.5f);
        // Two hours away would normally bring an offer. Without a readable start time there is
        // none, and the warning must quote the text that failed.
        Assert.False(Welcome.IsLive);
        Assert.Single(_game.Warnings, line => line.Contains("unreadable") && line.Contains($"\"{time}\""));

        // The next save writes a time that reads, and the next absence is offered for.
        _game.Warnings.Clear();
        ComeBackAfter(hours: 2, income: 300);
        Assert.True(Welcome.IsLive);
        Assert.DoesNotContain(_game.Warnings, line => line.Contains("unreadable"));
    }

    /// <summary>
    /// A save time in the year 1 makes the absence absurdly long, so the window shows the two-hour
    /// cap. With null the real save time stays, and the true 10 hours are shown although the pay is
    /// capped.
    /// </summary>
    [Theory]
    [InlineData("01/01/0001 00:00:00", 0, "02h 00m")]
    [InlineData(null, 10, "10h 00m")]
    public void TheWelcomeBackShowsATimeAwayLongerThanTheSaveHasExistedAsTheCapItIsPaidFor(string? savedAt, int hours, string shown)
    {
        Currency.Income.SetValue(300, true);
        _game.Run(SaveSystem.SAVE_TIME + 0.5f);
        if (savedAt != null)
        {
            _game.Store.SetString("OFFLINE", $"{{\"TimeStr\":\"{savedAt}\"}}");
            _game.Store.Flush();
        }

        // Offered, killed with the offer open, and offered again.
        for (var start = 0; start < 2; start++)
        {
            _game.Restart(TimeSpan.FromHours(hours), kill: true);
            _game.Run(0.5f);
            Assert.True(Welcome.IsLive);
            Assert.Contains(shown, _game.TextsOnScreen);
            // Looks for a text with a count of days and hours, the form that such an absurd
            // absence would take.
            Assert.DoesNotContain(_game.TextsOnScreen, text => text.Contains("d ") && text.Any(char.IsDigit) && text.EndsWith('h'));
            if (start == 0) Assert.Equal(CalculationNewSystem.IdleShare(_game.Balance.MaxOfflineTime, 300), Welcome.Offer);
            // The second start adds no further absence, so the same time must be shown from the
            // offer that was left waiting.
            hours = 0;
        }
    }

    [Fact]
    public void ItemsOfALaterLevelPayNothingHere()
    {
        var before = Currency.Income.Value;
        var items = _game.Get<TycoonItemsFactory>().Items;
        // The older stations' own rows share the stations' room ids, so they are not here at all.
        Assert.DoesNotContain(items, item => item.Config.Region is LegacyStation.LevelId or LegacyTycoonStation.LevelId);
        // Kept as a list, so the same items can be moved to region 1 below although they then no
        // longer match the filter.
        var later = items.Where(item => item.Config is { Region: 2, ParamType1: GameParamType.Soft }).ToList();
        Assert.NotEmpty(later);
        foreach (var item in later) item.SetLevel(1);
        // Setting the level or region directly is followed by an explicit update, so that the
        // income is compared after a recount.
        _game.Get<IncomeSystem>().UpdateIncome();
        Assert.Equal(before, Currency.Income.Value);

        // The counter-check: the same items at the same level do pay once they belong to region 1,
        // so it was the region that kept them out.
        foreach (var item in later) item.Config.Region = 1;
        _game.Get<IncomeSystem>().UpdateIncome();
        Assert.True(Currency.Income.Value > before);
    }

    [Fact]
    public void AShortAbsenceBringsNoOffer()
    {
        // Half the time from which the welcome window is shown.
        _game.Restart(TimeSpan.FromSeconds(_game.Balance.ReturnWindowShowOfflineTime / 2));
        Assert.False(Welcome.Active);
    }

    [Fact]
    public void IdleTokensTrickleInUpToTheOfflineLimit()
    {
        _game.Balance.MiniGames.Insert(0, new() { Id = 1, Idle = 12 });
        var tokens = _game.Get<TokenIncomeSystem>();
        _game.Get<GameFlags>().Set(GameFlag.MiniGamesOpened, true, true);
        // Just over a minute, enough for one payment of the 12 set above.
        _game.Run(62);
        Assert.Equal(12, tokens.Waiting);

        tokens.CalculateOffline(100_000);
        _game.Run(10);
        // The 100,000 seconds are cut to the limit of 7200. (7200 - 60) / 100 is 71.4, so 83.4
        // tokens should be waiting after ten seconds.
        Assert.Equal(12 + (7200 - 60) / 100f, tokens.Waiting, 0.01f);
    }

    [Fact]
    public void AnAdFreeCooldownIsNotRestartedWhileItRunsAndGoesOnWhileAway()
    {
        var cooldowns = _game.Get<NoAdsCooldownSystem>();
        _game.Run(1.1f);
        cooldowns.TryResetOrderCooldown();
        _game.Run(10);
        // The second reset comes while the cooldown runs and must do nothing. A restart would show
        // the full time and not ten seconds less.
        cooldowns.TryResetOrderCooldown();
        Assert.Equal(_game.Balance.OrderRewardCooldown - 10, cooldowns.OrderCooldown.LeftValue, 0.2f);

        // Away for the whole cooldown, which therefore has to be over on return without any play.
        _game.Restart(TimeSpan.FromSeconds(_game.Balance.OrderRewardCooldown));
        Assert.True(_game.Get<NoAdsCooldownSystem>().OrderCooldown.IsCompleted);
    }

    [Fact]
    public void TheJetpackPaysForAVideoAndComesBackAfterAPause()
    {
        _game.Balance.TokensShowJetpackTime = 5;
        _game.Give(GameParamType.AdTickets, 1);
        var jetpack = _game.Get<JetpackAdButton>();
        _game.Get<GameFlags>().Set(GameFlag.AdFastTokensUnlocked, true, true);
        // Gives the button time to appear after its flag is set. It must be on screen before it
        // can be clicked.
        _game.Run(1.5f);
        _game.Click(jetpack.Button);
        _game.Run(0.5f);
        _game.Click(_game.Window<JetpackAdWindow>().YesButton);
        _game.Run(1);

        Assert.Equal((_game.Balance.TokensNowValue, false), (Currency.Tokens.Value, jetpack.Active));
        // The button should return after the 5 seconds set above, and 10 leaves room for that.
        _game.RunUntil(() => jetpack.Active, 10);
    }

    [Fact]
    public void WithoutAVideoATicketStillPaysForTheJetpack()
    {
        // A game of its own, because the video service has to be replaced before the start. The
        // shared game already runs with another.
        using var game = HeadlessGame.Start(new() { Configure = services => services.BindInstance<IRewardedVideo>(new NoVideo()) });
        var jetpack = game.Get<JetpackAdButton>();
        game.Get<GameFlags>().Set(GameFlag.AdFastTokensUnlocked, true, true);
        game.Run(1.5f);
        game.Click(jetpack.Button);
        var window = game.Window<JetpackAdWindow>();
        game.Run(1.5f);
        // With neither a video nor a ticket there is nothing to pay with, so the button is
        // disabled even after a wait.
        Assert.False(window.YesButton.Interactable);
        game.CloseWindows();

        game.Give(GameParamType.AdTickets, 1);
        // The window is opened again after the ticket is given, and the reference from before is
        // used to check it.
        game.Open<JetpackAdWindow>();
        game.Run(0.5f);
        Assert.True(window.YesButton.Interactable);
        var tokens = game.Purse(GameParamType.Tokens).Value;
        game.Click(window.YesButton);
        Assert.Equal(tokens + game.Balance.TokensNowValue, game.Purse(GameParamType.Tokens).Value);
    }

    /// <summary>
    /// A video service that starts up but never has a video ready. The empty event accessors drop
    /// their subscribers, so no callback ever arrives.
    /// </summary>
    private sealed class NoVideo : IRewardedVideo
    {
        public event Action? Loaded { add { } remove { } }
        public event Action<string, string>? LoadFailed { add { } remove { } }
        public event Action<VideoInfo, int>? DisplayFailed { add { } remove { } }
        public event Action<VideoInfo>? RewardReceived { add { } remove { } }
        public event Action<VideoInfo>? Hidden { add { } remove { } }
        /// <summary>
        /// Reports success at once, so that whatever waits for the service can go on.
        /// </summary>
        public void Initialize(string sdkKey, Action initialized) => initialized();
        public void Load(string unitId) { }
        public bool IsReady(string unitId) => false;
        public void Show(string unitId) { }
        public void ShowDebugger() { }
    }

    [Fact]
    public void FindsAppearFromTheirRankAndPayWhenTapped()
    {
        var finds = _game.Get<OnTapRewardFactory>().Views;
        _game.Balance.OnTapRewardTrySpawnDelay = 1;
        Currency.Income.SetValue(500, true);
        // Long enough for many tries at one-second intervals, yet below the unlocking rank none
        // may appear.
        _game.Run(32);
        Assert.Empty(finds);

        _game.SetRank(_game.Balance.OnTapRewardUnlockRank);
        // Set again after the rank change, so that the reward below is reckoned from exactly 500.
        // A find pays a fifth of that, 100.
        Currency.Income.SetValue(500, true);
        _game.Run(36);
        // Finds stop appearing at the scene's maximum even though the tries go on.
        Assert.Equal(_game.Balance.OnTapRewardMaxOnScene, finds.Count);
        var (find, soft) = (finds[0], Currency.Soft.Value);
        _game.Tap(find);
        Assert.Equal(soft + 100, Currency.Soft.Value);
    }

    private void ComeBackAfter(int hours, float income, TimeSpan more = default, bool kill = false)
    {
        // Saved before the game ends, killed or not.
        Currency.Income.SetValue(income, true);
        // Runs just past the save interval, so the income and the time of leaving are stored even
        // if the game is then killed. The half second after the restart lets the welcome window
        // open.
        _game.Run(SaveSystem.SAVE_TIME + 0.5f);
        _game.Restart(TimeSpan.FromHours(hours) + more, kill);
        _game.Run(0.5f);
    }
}
