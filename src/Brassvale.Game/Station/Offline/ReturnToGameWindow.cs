namespace Brassvale.Game.Station;

/// <summary>
/// Offers what the station earned during an absence: as it is, doubled for a video, or tripled for hard currency.
/// </summary>
public sealed partial class ReturnToGameWindow : BaseWindow
{
    private const float SmallestOffer = 100;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly LevelOfflineSystem _offline = null!;
    [Inject] private readonly SaveSystem _save = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly AdSystem _ad = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly InAppSystem _inAppSystem = null!;

    private List<BaseOfferButton> _offerButtons = [];
    private float _secondsAway;

    /// <summary>The soft currency on offer; none once it is paid, so that it is multiplied and paid only once.</summary>
    public float? Offer { get; private set; }
    public BaseButton AdButton => _adButton;
    public BaseButton HardButton => _hardButton;
    public BaseButton ContinueButton => _continueButton;
    public OpenStoreWindowButton OpenStoreWindowButton => _openStoreWindowButton;

    private int HardPrice => _balance.DefaultBalance.ReturnWindowHardPrice;
    private bool CanTriple => _globalCurrency.IsEnoughCurrency(GameParamType.Hard, HardPrice);
    private float MaxSeconds => _parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);

    public override void Init()
    {
        _continueButton.SetCallback(Close);
        _hardButton.SetCallback(OnPressedHard);
        _adButton.SetCallback(OnPressedAd);
        _openStoreWindowButton.SetCallback(OpenOfflineTimeStore);
        _offerButtons = FindAll<BaseOfferButton>();
        foreach (var button in _offerButtons) button.Init();
        base.Init();
    }

    public override void UpdateLocalization()
    {
        _openStoreWindowButton.UpdateLocalize();
        foreach (var button in _offerButtons) button.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override bool CanOpen(params object?[] list)
    {
        if (!_flags.Has(GameFlag.TutorialFinished) || _flags.Has(GameFlag.TutorialRunning)
            || _flags.Has(GameFlag.ReturnWindowClose))
        {
            _flags.Remove(GameFlag.ReturnWindowClose, true);
            return false;
        }

        if (Offer != null || _offline.OfflineTime <= Math.Max(0, _balance.DefaultBalance.ReturnWindowShowOfflineTime))
            return false;
        _secondsAway = _offline.OfflineTime;
        var income = _currency.GetCurrencyValue(GameParamType.Income);
        Offer = Math.Max(SmallestOffer, CalculationNewSystem.IdleShare(Math.Min(MaxSeconds, _secondsAway), income));
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        var limit = $"{(int)(MaxSeconds / 3600)}{"HH".ToLocalized()}";
        _slider.Value = _secondsAway / MaxSeconds;
        _slider.Text = _secondsAway.ToTimeStr(2, printZeros: true, printSuffix: true);
        _maxTimeText.Text = limit;
        _maxIdleTimeText.Text = "MAX_IDLE_TIME".ToLocalized().Replace("%1", limit);
        _incomeText.Text = $"<sprite name=Soft>{(Offer ?? 0).ToAmountString()}";
        _hardButton.SetPrice(GameParamType.Hard, HardPrice);
        _hardButton.SetInteractable(CanTriple);
        foreach (var button in _offerButtons) button.Redraw();
        RedrawAdButton();
        RedrawStoreButton();
        base.Open(list);
    }

    public override void Close()
    {
        _adWatch.Stop();
        if (Offer is { } value)
        {
            Offer = null;
            _currency.AddCurrency(GameParamType.Soft, value, GetRewardPlace.Offline);
            _bubbles.SpawnResourceBubble(GameParamType.Soft, value, _incomeText.ScreenCenter, randomOffset: 100);
            _save.Save(false);
        }

        base.Close();
    }

    private void RedrawAdButton()
    {
        var (text, tickets) = ("COLLECT_X2".ToLocalized(), _globalCurrency.Tickets.IntValue);
        _adButton.SetText(_flags.Has(GameFlag.AllAdsRemoved) ? text
            : tickets > 0 ? $"<sprite name=AdTickets>1/{tickets}  {text}"
            : $"<sprite name=Tv>{text}");
        _adWatch.WaitFor(() => tickets > 0 || _ad.AdIsAvailable());
    }

    /// <summary>Shown while a product that lengthens the time away is still for sale.</summary>
    private void RedrawStoreButton()
    {
        var forSale = _balance.DefaultBalance.InApps.Exists(row => row is { Type: GameParamType.MaxOfflineTime, Android: true }
                                                                   && _inAppSystem.GetInAppById(row.Id) is { Count: > 0 });
        if (forSale) _openStoreWindowButton.Redraw();
        else _openStoreWindowButton.Active = false;
    }

    private void OpenOfflineTimeStore()
    {
        if (_windows.OpenWindow<OfflineTimeStoreWindow>() is { } store) store.Closed += OnOfflineTimeStoreClosed;
    }

    private void OnOfflineTimeStoreClosed(BaseWindow store)
    {
        store.Closed -= OnOfflineTimeStoreClosed;
        RedrawStoreButton();
    }

    private void OnPressedHard()
    {
        if (Offer is null || !CanTriple) return;
        _globalCurrency.SpendCurrency(GameParamType.Hard, HardPrice, SpendCurrencyPlace.ReturnToGameWindow);
        CloseWithBonus(3);
    }

    private void OnPressedAd()
    {
        if (Offer is null) return;
        _adButton.SetInteractable(false);
        _ad.ShowReward(AdPlacement.ReturnToWindow, SpendCurrencyPlace.ReturnToGameWindow, success =>
        {
            if (Offer is null) return;
            if (success) CloseWithBonus(2);
            else RedrawAdButton();
        });
    }

    private void CloseWithBonus(int factor)
    {
        Offer *= factor;
        PlaySound(GameSoundType.RewardReceive);
        Close();
    }
}
