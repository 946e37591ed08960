/*
 * Runs the double-income dialog: Init finds the boost and its saved use counter, Open subscribes
 * to boost and ticket updates, and Close takes those handlers off again. A press goes to
 * OnPressedWatch, which plays the free boost at once or shows an ad and waits for OnAdCompleted.
 * Both paths add one to the counter; when it completes, RedrawRewardPoints swaps the title for the
 * claim button, whose press pays and resets the counter. UpdateLocalization caches the texts that
 * the redraw methods use, so labels stay empty until it has run.
 */
namespace Brassvale.Game.Store;

/// <summary>
/// Doubles the income for a video, stacking time up to a cap. The first use is free, and every few uses earn a claim of
/// hard currency.
/// </summary>
public sealed partial class X2CashWindow : BaseWindow
{
    private const int StationBoostId = 1;
    private const int EventBoostId = 10000;
    private const int BubbleIcons = 10;

    [Inject] private readonly AdSystem _ad = null!;
    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly IBadgeFactory _badges = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly IRewardSystem _rewards = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly ProjectSettings _settings = null!;
    [Inject] private readonly RemoteConfigSystem _remoteConfig = null!;

    private readonly List<X2CashWindowRewardPoint> _rewardPoints = [];
    /// <summary>
    /// Read from the flags on Open and kept for the redraws until the next opening.
    /// </summary>
    private bool _adsRemoved;
    private Boost? _boost;
    /// <summary>
    /// The cap in seconds. A Duration of 600 with a MaxCount of 4 gives 2400, so AtCap turns true
    /// above 1800 seconds left; at exactly 1800 one more use still fits.
    /// </summary>
    private float _maxTime;
    private GameProgress _counter = null!;
    /// <summary>
    /// The whole second last drawn by OnBoostUpdate. A running boost rounds up to at least 1, so -1
    /// matches no second and forces the next draw.
    /// </summary>
    private int _shownSeconds = -1;
    private string _maxTimeStr = "", _addTimeStr = "", _incomeX2Str = "", _watchStr = "", _freeStr = "", _noAdsBoughtStr = "";
    private string _freeTitleStr = "", _freeTitleNoAdsStr = "";

    public WaitingBaseButton WatchButton => _watchButton;
    public BaseButton ClaimButton => _claimButton;
    public ProgressBar BoostBar => _bar;
    public UiLabel SecondText => _text2;
    public IReadOnlyList<X2CashWindowRewardPoint> RewardPoints => _rewardPoints;
    public OpenStoreWindowButton StoreButton => _storeButton;
    public OpenStoreWindowButton NoAdsBoughtButton => _noAdsBoughtButton;
    public GameProgress FreeRewardCounter => _counter;

    /// <summary>Whether the first double income, which needs no video, is still to be taken.</summary>
    public bool OffersFreeBoost => !_flags.Has(GameFlag.TutorialX2CashReceived);

    private BalanceConfig Values => _balance.DefaultBalance;
    /// <summary>
    /// Without a boost both this and Duration are 0, and _maxTime is 0 too, so AtCap is false.
    /// </summary>
    private float LeftTime => _boost?.LeftDuration ?? 0;
    private float Duration => _boost?.Config.Duration ?? 0;

    // One more use would stack past the cap.
    private bool AtCap => LeftTime > _maxTime - Duration;

    public override void Init()
    {
        // The same id selects the boost and keys the counter, which keeps station and event
        // progress apart.
        var id = _levels.IsEvent() ? EventBoostId : StationBoostId;
        for (var i = 0; i < Values.AdCountForReward; i++) _rewardPoints.Add(_points.Add(new X2CashWindowRewardPoint()));
        _storeButton.Init();
        _noAdsBoughtButton.Init();
        _watchButton.SetCallback(OnPressedWatch);
        _boost = _boosts.GetBoost(BoostSourceType.Ad, id);
        // This must come before _maxTime is worked out, because the cap is a multiple of Duration.
        // It writes into the boost's own Config, so other readers of that object see the new value
        // too.
        if (_boost != null && _settings.UseRemoteConfig)
            _boost.Config.Duration = _remoteConfig.GetFloat(RemoteConfigSystem.REMOTE_CONFIG_KEY_X2_CASH_TIME);
        _maxTime = _boost is null ? 0 : _boost.Config.Duration * _boost.Config.MaxCount;
        // Created with looped off, as the window itself starts the next round: ClaimFreeReward
        // calls Reset once the reward is paid.
        _counter = _progresses.CreateProgress(GameProgressOwnerType.X2Cash, GameParamType.Counter, Values.AdCountForReward, id,
            looped: false, updatable: false, global: true, save: true, resetIfExist: false);
        _claimButton.SetCallback(ClaimFreeReward);
        _freeAmount.Text = $"{Values.X2CashFreeReward}";
        base.Init();
    }

    public override void UpdateLocalization()
    {
        _storeButton.UpdateLocalize();
        _noAdsBoughtButton.UpdateLocalize();
        _piggyText.Text = PiggyAdShare.Markup(Values);
        (_maxTimeStr, _addTimeStr, _incomeX2Str, _watchStr, _freeStr, _noAdsBoughtStr) = ("MAX_TIME".ToLocalized(),
            "X2_CASH_ADD_TIME".ToLocalized(), "INCOME_X2".ToLocalized(), "WATCH".ToLocalized(), "FREE".ToLocalized(),
            "NO_ADS_BOUGHT".ToLocalized());
        // The number of uses replaces %1 in both titles, so they follow the balance value.
        var uses = $"{Values.AdCountForReward}";
        _freeTitleStr = "FREE_X2_REWARD_TITLE".ToLocalized().Replace("%1", uses);
        _freeTitleNoAdsStr = "FREE_X2_REWARD_TITLE_NO_ADS_BOUGHT".ToLocalized().Replace("%1", uses);
        // A closed window needs no redraw here, since Open does a full one.
        if (IsOpened) Redraw();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        _adsRemoved = _flags.Has(GameFlag.AllAdsRemoved);
        // Each handler added here is removed in Close; keep the two in step, or a closed window
        // would go on redrawing.
        if (_boost != null) _boost.UpdateEvent += OnBoostUpdate;
        _globalCurrency.Tickets.UpdatedEvent += RedrawWatchButton;
        var eventLevel = _levels.IsEvent();
        // Both store buttons are hidden on an event level; otherwise _adsRemoved decides between
        // them.
        OpenStoreWindowButton.ShowPair((_storeButton, _noAdsBoughtButton), _adsRemoved, hidden: eventLevel);
        Redraw();
        base.Open(list);
    }

    public override void Close()
    {
        _adWatch.Stop();
        // The ad handler is added by a press, not by Open. Removing one that is not attached does
        // nothing, so this line needs no check.
        _ad.OnCompleted -= OnAdCompleted;
        if (_boost != null) _boost.UpdateEvent -= OnBoostUpdate;
        _globalCurrency.Tickets.UpdatedEvent -= RedrawWatchButton;
        base.Close();
    }

    public override BaseButton GetTutorialButton(int value) => _watchButton;

    private void Redraw()
    {
        _freeTitle.Text = _adsRemoved ? _freeTitleNoAdsStr : _freeTitleStr;
        _bar.Value = _maxTime > 0 ? LeftTime / _maxTime : 0;
        _bar.Text = LeftTime > 0 ? LeftTime.ToTimeStr(2, false, false) : _incomeX2Str;
        // Redraw has just written the bar text in its own format, so the remembered second is
        // dropped and the next boost update writes the label again.
        _shownSeconds = -1;
        RedrawSecondText();
        RedrawWatchButton();
        RedrawRewardPoints();
    }

    /// <summary>
    /// The cap message goes before the one for removed ads, because at the cap no further use is
    /// possible either way.
    /// </summary>
    private void RedrawSecondText() => _text2.Text = AtCap ? _maxTimeStr : _adsRemoved ? _noAdsBoughtStr : _addTimeStr;

    /// <summary>
    /// Picks one of three states in order: the free first use, the cap, then the normal ad or
    /// ticket offer. The first two stop the ad watch before setting the button, so a wait from an
    /// earlier state does not go on.
    /// </summary>
    private void RedrawWatchButton()
    {
        if (OffersFreeBoost)
        {
            _adWatch.Stop();
            _watchButton.DisableWait();
            _watchButton.SetInteractable(true);
            // The first use needs no video, as its tip says, so the button does not ask for one.
            _watchButton.SetText(_freeStr);
            _watchButton.Image!.Active = false;
            return;
        }

        if (AtCap)
        {
            _adWatch.Stop();
            _watchButton.DisableWait();
            _watchButton.SetInteractable(false);
            return;
        }

        var tickets = _globalCurrency.Tickets.IntValue;
        // With 3 tickets the label shows the ticket sprite, 1/3 and the watch word. With no
        // tickets, or with ads removed, only the word is left.
        _watchButton.SetText(!_adsRemoved && tickets > 0 ? $"<sprite name=AdTickets>1/{tickets} {_watchStr}" : _watchStr);
        // The button's image appears only when a use would really cost a video: ads not removed
        // and no ticket to spend.
        _watchButton.Image!.Active = !_adsRemoved && tickets <= 0;
        // The condition reads the ticket count afresh at each check, so a ticket gained while
        // waiting is enough even if no ad is available.
        _adWatch.WaitFor(() => _globalCurrency.Tickets.IntValue > 0 || _ad.AdIsAvailable());
    }

    private void RedrawRewardPoints()
    {
        var completed = _counter.IsCompleted;
        _freeTitle.Active = !completed;
        _claimButton.Active = completed;
        // The points keep their last look while the claim is pending; ClaimFreeReward redraws them
        // after the reset.
        if (completed) return;
        // Steps count from 1 and the list from 0: a CurrentValue of 2 lights points 0 and 1. The
        // second bound guards against a counter target larger than the row built in Init.
        for (var i = 1; i <= _counter.TargetValue && i <= _rewardPoints.Count; i++)
            if (i <= _counter.CurrentValue) _rewardPoints[i - 1].Activate();
            else _rewardPoints[i - 1].Deactivate();
    }

    private void OnPressedWatch()
    {
        if (OffersFreeBoost)
        {
            // Setting the flag first makes OffersFreeBoost false, so the redraw below already
            // shows the normal offer or the cap.
            _flags.Set(GameFlag.TutorialX2CashReceived, true, true);
            _boosts.PlayBoost(_boost);
            _badges.UpdateBadges(BadgeNotificationType.X2Cash);
            RedrawSecondText();
            RedrawWatchButton();
            // The free use counts towards the claim just like a watched one.
            _counter.Change(1);
            RedrawRewardPoints();
            return;
        }

        // Blocks a second press while the ad request is open, which would attach OnAdCompleted
        // twice. RedrawWatchButton sets the button again when the result comes.
        _watchButton.SetInteractable(false);
        _ad.OnCompleted += OnAdCompleted;
        _ad.ShowReward(AdPlacement.X2Cash, SpendCurrencyPlace.X2CashWindow);
    }

    private void OnAdCompleted(bool success, AdPlacement placement)
    {
        // The handler serves one request only; left attached, it would also run on later ads and
        // pay this boost again.
        _ad.OnCompleted -= OnAdCompleted;
        if (!success)
        {
            // A failed ad changes neither boost nor counter, and the button returns to the state
            // that tickets and ads allow.
            RedrawWatchButton();
            return;
        }

        _boosts.PlayBoost(_boost);
        _badges.UpdateBadges(BadgeNotificationType.X2Cash);
        _counter.Change(1);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.RunX2Boost);
        PlaySound(GameSoundType.RewardReceive);
        RedrawSecondText();
        RedrawWatchButton();
        RedrawRewardPoints();
    }

    private void OnBoostUpdate(Boost boost)
    {
        // With no time left the bar goes back to its idle caption, and the division and second
        // count below are skipped.
        if (LeftTime <= 0)
        {
            _bar.Text = _incomeX2Str;
            return;
        }

        _bar.Value = _maxTime > 0 ? LeftTime / _maxTime : 0;

        // The label and the button change with the seconds, not with every frame.
        var seconds = (int)MathF.Ceiling(LeftTime);
        // The bar's fill above moves on each update, but the rest runs once per second: 59.8 and
        // 59.1 both round up to 60.
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _bar.Text = LeftTime.ToTimeStr(3, true, true);
        RedrawSecondText();
        RedrawWatchButton();
    }

    private void ClaimFreeReward()
    {
        // The sum paid comes from the balance; BubbleIcons is only passed to the bubble effect.
        _rewards.ClaimReward(new Reward(GameParamType.Hard, Values.X2CashFreeReward), GetRewardPlace.X2CashFree);
        _bubbles.SpawnResourceBubble(GameParamType.Hard, BubbleIcons, _watchButton.ScreenCenter, default, null, false, false, 100);
        // The reset must come before RedrawRewardPoints, which would otherwise still see a
        // completed counter, return early and leave the points lit.
        _counter.Reset();
        _freeTitle.Active = true;
        _claimButton.Active = false;
        RedrawRewardPoints();
        PlaySound(GameSoundType.RewardReceive);
    }
}
