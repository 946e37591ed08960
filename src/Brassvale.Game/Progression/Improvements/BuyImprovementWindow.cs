/*
 * Sells one improvement and follows its research until it completes. CanOpen stores the config
 * that Open reads; Open then shows one of three states: completed, researching, or ready to buy.
 * During research _progress holds the timer, and its events drive RedrawProgress and OnComplete
 * until Forget drops it. Videos and diamonds shorten that same timer, so completion arrives
 * through its event. Close stops the availability check and removes the handlers.
 */
namespace Brassvale.Game.Progression;

/// <summary>One improvement: buy it, or cut its research with a video or finish it for diamonds.</summary>
public sealed partial class BuyImprovementWindow : BaseWindow
{
    /// <summary>
    /// AdCut is in seconds, and MinutesCut is the number the button shows for it: 600 / 60 = 10, so
    /// the two must change together.
    /// </summary>
    private const float AdCut = 600, SecondsPerMinute = 60, CheckPeriod = 1;
    private const int MinutesCut = 10, NoTimerPrice = 1000;

    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly ImprovementsSystem _improvements = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly NoAdsCooldownSystem _noAdsCooldown = null!;
    [Inject] private readonly BadgesFactory _badges = null!;
    [Inject] private readonly SoundSystem _sounds = null!;

    private ImprovementWindowItem? _item;
    private ImprovementsConfig? _config;
    private GameProgress? _progress;
    private bool _adsRemoved;
    private int _finishUpgradePrice;
    private string _reduceStr = "", _minStr = "", _completeStr = "";

    public int FinishPrice => _finishUpgradePrice;

    private GameProgress Cooldown => _noAdsCooldown.ImprovementsCooldown;

    public override bool CanOpen(params object?[] list)
    {
        // The first argument must be the config; the second is optional, and anything but a list
        // item becomes null.
        if (list is not [ImprovementsConfig config, ..]) return false;
        (_config, _item) = (config, list.ElementAtOrDefault(1) as ImprovementWindowItem);
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        base.Open(list);
        if (_config is not { } row) return;
        _adsRemoved = _flags.Has(GameFlag.AllAdsRemoved);
        Frame.Title.Token = $"IMPROVEMENT_{row.Id}";
        _desc.Token = $"IMPROVEMENT_DESC_{row.Id}";
        _icon.SpriteName = row.Icon;
        _progress = _improvements.GetTimer(row.Id);
        RedrawProgress();
        if (_improvements.IsBought(row) || _progress is { IsCompleted: true })
        {
            OnComplete();
            return;
        }

        if (_progress != null) ShowResearch();
        else
        {
            _priceText.Text = $"<sprite name=Improvements>{row.Price.ToAmountString()}";
            _buyButton.SetInteractable(_currency.IsEnoughCurrency(GameParamType.Improvements, row.Price));
            (_buyButton.Active, _priceBack.Active, _adButton.Active, _hardButton.Active) = (true, true, false, false);
        }

        (_complete.Active, _progressText.Active) = (false, true);
        if (!_adsRemoved) return;
        Cooldown.UpdatedEvent += AdCooldownUpdateEvent;
        Cooldown.CompletedEvent += AdCooldownCompleteEvent;
    }

    public override void Close()
    {
        InvokeSystem.CancelInvoke(CheckAvailableAd);
        Forget();
        // Removing a handler that Open did not add does nothing, so _adsRemoved need not be
        // checked here.
        Cooldown.UpdatedEvent -= AdCooldownUpdateEvent;
        Cooldown.CompletedEvent -= AdCooldownCompleteEvent;
        base.Close();
    }

    public override void UpdateLocalization()
    {
        (_reduceStr, _minStr, _completeStr) = ("REDUCE".ToLocalized(), "MIN".ToLocalized(), "COMPLETE".ToLocalized());
        base.UpdateLocalization();
    }

    public override BaseButton GetTutorialButton(int value) => value == 1 ? _hardButton : _buyButton;

    /// <summary>For a tutorial that explains the timer before it runs on.</summary>
    public void PauseTimer()
    {
        if (_progress is { IsActive: true }) _progress.Pause();
    }

    /// <summary>
    /// _progress must be set before the call: it is dereferenced below, and RedrawHardButton takes
    /// the price from it.
    /// </summary>
    private void ShowResearch()
    {
        (_buyButton.Active, _priceBack.Active, _adButton.Active, _hardButton.Active) = (false, false, true, true);
        RedrawAdButton();
        RedrawHardButton();
        _progress!.UpdatedEvent += RedrawProgress;
        _progress.CompletedEvent += OnComplete;
    }

    /// <summary>
    /// The timer comes from ImprovementsSystem and can outlive this view, so its handlers must go
    /// before the reference is dropped. A second call does nothing.
    /// </summary>
    private void Forget()
    {
        if (_progress is null) return;
        _progress.UpdatedEvent -= RedrawProgress;
        _progress.CompletedEvent -= OnComplete;
        _progress = null;
    }

    private void RedrawProgress()
    {
        if (_progress is { } timer)
        {
            _progressText.Text = timer.LeftValue.ToTimeStr(3, false, true);
            // The bar empties as time passes: 150 of 600 seconds gives 0.75. The zero case gives a
            // full bar without dividing zero by zero if the target is 0 too.
            _progressImage.Value = timer.CurrentValue == 0 ? 1 : 1 - timer.CurrentValue / timer.TargetValue;
        }
        else
        {
            _progressText.Text = (_config?.Time ?? 0).ToTimeStr(3, false, true);
            _progressImage.Value = 1;
        }
    }

    private void OnPressedBuy()
    {
        if (_config is not { } row) return;
        // With a price and a time, the research starts and the method ends. With a price but no
        // time, or with no price at all, the improvement completes at once and its boost starts.
        if (row.Price > 0)
        {
            _currency.SpendCurrency(GameParamType.Improvements, row.Price, SpendCurrencyPlace.BuyResearch);
            if (row.Time > 0)
            {
                _progress = _improvements.Buy(row);
                _complete.Active = false;
                ShowResearch();
                RedrawProgress();
                _item?.Redraw();
                _badges.UpdateBadges(BadgeNotificationType.Improvements);
                return;
            }
        }

        OnComplete();
        _improvements.StartBoost(row);
    }

    private void OnComplete()
    {
        Forget();
        (_buyButton.Active, _adButton.Active, _hardButton.Active, _priceBack.Active) = (false, false, false, false);
        (_complete.Active, _progressText.Active) = (true, true);
        _progressText.Text = _completeStr;
        _progressImage.Value = 1;
        _badges.UpdateBadges(BadgeNotificationType.Improvements);
    }

    private void RedrawAdButton()
    {
        var reduce = $"{_reduceStr} {MinutesCut}{_minStr}";
        var tickets = (int)_globalCurrency.Tickets.Value;
        _adButton.Texts[0].Text = _adsRemoved ? reduce
            : tickets > 0 ? $"<sprite name=AdTickets>1/{tickets} {reduce}"
            : $"<sprite name=Tv>{reduce}";
        _adButton.Image?.Active = false;
        CheckAvailableAd();
    }

    private void CheckAvailableAd()
    {
        // Cancelling first leaves one pending check at most, since RedrawAdButton also comes here
        // while one may be waiting. The check repeats every CheckPeriod until the button can be
        // used, then stops.
        InvokeSystem.CancelInvoke(CheckAvailableAd);
        if (_adsRemoved && !Cooldown.IsCompleted) _adButton.SetInteractable(false);
        else if (_globalCurrency.Tickets.Value > 0 || _ads.AdIsAvailable())
        {
            _adButton.SetInteractable(true);
            _adButton.DisableWait();
            return;
        }
        else
        {
            _adButton.SetInteractable(false);
            _adButton.EnableWait();
        }

        InvokeSystem.StartInvoke(CheckAvailableAd, CheckPeriod);
    }

    private void RedrawHardButton()
    {
        if (_progress is { } timer)
        {
            // One diamond per whole minute left, and at least one: 150 seconds cost 2, and 30
            // seconds cost 1. The field keeps the price shown, and OnPressedHard charges that.
            _finishUpgradePrice = Math.Max((int)MathF.Floor(timer.LeftValue / SecondsPerMinute), 1);
            _hardButton.Texts[0].Text = Kit.Price(GameParamType.Hard, _finishUpgradePrice);
            _hardButton.SetInteractable(_globalCurrency.IsEnoughCurrency(GameParamType.Hard, _finishUpgradePrice));
        }
        else
        {
            _hardButton.Texts[0].Text = $"{NoTimerPrice}";
            _hardButton.SetInteractable(false);
        }
    }

    private void OnPressedHard()
    {
        if (_progress is not { } timer || !_globalCurrency.IsEnoughCurrency(GameParamType.Hard, _finishUpgradePrice)) return;
        _globalCurrency.SpendCurrency(GameParamType.Hard, _finishUpgradePrice, SpendCurrencyPlace.BuyResearch);

        // A timer that a tutorial paused would take the time and never complete.
        timer.Play();
        // Moves the timer by all that is left, which ends the research. The local variable is used
        // because OnComplete clears _progress.
        timer.Change(timer.LeftValue);
        _sounds.PlaySound(GameSoundType.BuyItem);
    }

    private void OnPressedAd()
    {
        if (_config is not { } row) return;
        if (_adsRemoved) _noAdsCooldown.TryResetImprovementsCooldown();
        _adButton.SetInteractable(false);
        // The id is captured now, because the window may show another improvement by the time the
        // video ends.
        _ads.ShowReward(AdPlacement.BuyResearch, SpendCurrencyPlace.BuyResearch, success => OnAdCompleted(success, row.Id));
    }

    private void OnAdCompleted(bool success, int id)
    {
        // Also runs after a failed video, because OnPressedAd switched the button off.
        if (!IsClosed && _config?.Id == id) RedrawAdButton();

        // The research may have ended, or the window closed, while the video ran.
        if (!success || _improvements.GetTimer(id) is not { } timer) return;
        timer.Play();
        timer.Change(AdCut);
        // The price follows the shorter time: 1800 seconds left become 1200, so 30 becomes 20. If
        // the window shows another improvement or OnComplete has cleared _progress, the comparison
        // fails and the button is left alone.
        if (_progress == timer) RedrawHardButton();
    }

    private void AdCooldownUpdateEvent() => _adButton.Texts[0].Text = Cooldown.LeftValue.ToTimeStr(2, true, true);

    /// <summary>
    /// Restores the text only; the repeating CheckAvailableAd is what switches the button back on.
    /// </summary>
    private void AdCooldownCompleteEvent() => _adButton.Texts[0].Text = $"{_reduceStr} {MinutesCut}{_minStr}";
}
