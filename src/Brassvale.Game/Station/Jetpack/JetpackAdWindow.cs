namespace Brassvale.Game.Station;

/// <summary>Offers tokens for a rewarded video.</summary>
public sealed partial class JetpackAdWindow : BaseWindow
{
    private const int DefaultPiggyShare = 10;

    [Inject] private readonly AdSystem _ad = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly GameFlags _flags = null!;

    public BaseButton YesButton => _yesButton;
    public BaseButton NoButton => _noButton;
    public OpenStoreWindowButton OpenStoreWindowButton => _openStoreWindowButton;
    public OpenStoreWindowButton NoAdsBoughtOffer => _noAdsBoughtOffer;

    private float Tokens => _balance.DefaultBalance.TokensNowValue;

    public override void Init()
    {
        _openStoreWindowButton.Init();
        _noAdsBoughtOffer.Init();
        _noButton.SetCallback(Close);
        _yesButton.SetCallback(OnPressedYes);
        base.Init();
    }

    public override void UpdateLocalization()
    {
        _openStoreWindowButton.UpdateLocalize();
        _noAdsBoughtOffer.UpdateLocalize();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        var adsRemoved = _flags.Has(GameFlag.AllAdsRemoved);
        var (action, tickets) = ("DO_IT".ToLocalized(), _globalCurrency.Tickets.IntValue);
        var piggyShare = _balance.DefaultBalance.PiggyBankConfig.FirstOrDefault()?.CountHardFromAds ?? DefaultPiggyShare;
        _reward.Text = $"<sprite name=Tokens><size=85%>{Tokens.ToFormattedString()}</size>   "
            + $"<sprite name=Piggy><size=85%><sprite name=Arrow>{piggyShare}</size><size=65%><sprite name=Hard></size>";
        _text2.Token = adsRemoved ? "NO_ADS_BOUGHT" : "CASH_NOW_TEXT2";
        OpenStoreWindowButton.ShowPair((_openStoreWindowButton, _noAdsBoughtOffer), adsRemoved);
        _yesButton.SetText(adsRemoved || tickets <= 0 ? action : $"<sprite name=AdTickets>1/{tickets} {action}");
        _yesButton.Image!.Active = !adsRemoved && tickets <= 0;
        _adWatch.WaitFor(_ad.AdIsAvailable);
        base.Open(list);
    }

    public override void Close()
    {
        _adWatch.Stop();
        base.Close();
    }

    private void OnPressedYes()
    {
        _yesButton.SetInteractable(false);
        _ad.ShowReward(AdPlacement.JetPack, SpendCurrencyPlace.JetPackWindow, OnAdCompleted);
    }

    private void OnAdCompleted(bool success)
    {
        if (success)
        {
            _currency.AddCurrency(GameParamType.Tokens, Tokens, GetRewardPlace.JetPackWindow);
            _bubbles.SpawnResourceBubble(GameParamType.Tokens, Tokens, _yesButton.ScreenCenter);
            PlaySound(GameSoundType.RewardReceive);
        }

        Close();
    }
}
