namespace Brassvale.Game.Events;

/// <summary>
/// Welcomes the player back to an event location with a fifth of what its income would have paid while away: as it
/// is, doubled for a video, or tripled for hard currency.
/// </summary>
public sealed partial class EliteReturnToGameWindow : BaseWindow
{
    private const float SmallestOffer = 100;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly EliteLevelOfflineSystem _offline = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly AdSystem _ad = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;

    private float _secondsAway;

    /// <summary>The sum on offer; none once it is paid, so that it is paid only once.</summary>
    public float? Offer { get; private set; }
    public BaseButton AdButton => _adButton;
    public BaseButton HardButton => _hardButton;
    public BaseButton ContinueButton => _continueButton;

    private int HardPrice => _balance.DefaultBalance.ReturnWindowHardPrice;
    private bool CanTriple => _globalCurrency.IsEnoughCurrency(GameParamType.Hard, HardPrice);
    private float MaxSeconds => _parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);

    public override void Init()
    {
        _continueButton.SetCallback(Close);
        _hardButton.SetCallback(OnPressedHard);
        _adButton.SetCallback(OnPressedAd);
        base.Init();
    }

    public override bool CanOpen(params object?[] list)
    {
        if (!_flags.Has(GameFlag.EliteEventOpened) || _flags.Has(GameFlag.TutorialRunning)) return false;
        _secondsAway = _offline.OfflineTime;
        if (_secondsAway == 0 || _secondsAway <= _balance.DefaultBalance.ReturnWindowShowOfflineTime) return false;
        var income = _currency.GetCurrencyValue(GameParamType.EliteIncome);
        var offer = MathF.Floor(Math.Min(MaxSeconds, _secondsAway) / EliteIncomeSystem.PaymentPeriod * income / 5);
        Offer = Math.Max(SmallestOffer, offer);
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        var limit = MaxSeconds.ToTimeStr(1, printZeros: false, printSuffix: true);
        _slider.Value = MaxSeconds > 0 ? Math.Min(MaxSeconds, _secondsAway) / MaxSeconds : 1;
        _slider.Text = _secondsAway.ToTimeStr(2, printZeros: true, printSuffix: true);
        _maxTimeText.Text = limit;
        _maxIdleTimeText.Text = "MAX_IDLE_TIME".ToLocalized().Replace("%1", limit);
        _incomeText.Text = $"<sprite name={GameParamType.EliteSoft}>{(Offer ?? 0).ToFormattedString()}";
        _hardButton.SetPrice(GameParamType.Hard, HardPrice);
        _hardButton.SetInteractable(CanTriple);
        RedrawAdButton();
        base.Open(list);
    }

    public override void Close()
    {
        _adWatch.Stop();
        if (Offer is { } value)
        {
            Offer = null;
            _currency.AddCurrency(GameParamType.EliteSoft, value, GetRewardPlace.EliteEventReturnToGameWindow);
            _bubbles.SpawnResourceBubble(GameParamType.EliteSoft, value, _incomeText.ScreenCenter, randomOffset: 100);
        }

        base.Close();
    }

    private void RedrawAdButton()
    {
        var (text, tickets) = ("COLLECT_X2".ToLocalized(), _globalCurrency.Tickets.IntValue);
        _adButton.SetText(tickets > 0 ? $"<sprite name=AdTickets>1/{tickets}  {text}" : $"<sprite name=Tv>{text}");
        _adWatch.WaitFor(() => tickets > 0 || _ad.AdIsAvailable());
    }

    private void OnPressedHard()
    {
        if (Offer is null || !CanTriple) return;
        _globalCurrency.SpendCurrency(GameParamType.Hard, HardPrice, SpendCurrencyPlace.EliteEventReturnToGameWindow);
        CloseWithBonus(3);
    }

    private void OnPressedAd()
    {
        if (Offer is null) return;
        _adButton.SetInteractable(false);
        _ad.ShowReward(AdPlacement.EliteEventReturnToGameWindow, SpendCurrencyPlace.EliteEventReturnToGameWindow, success =>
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
