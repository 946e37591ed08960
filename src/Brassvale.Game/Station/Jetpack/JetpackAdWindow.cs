/*
 * Offers tokens for a video, a ticket or, once adverts are removed, a plain tap. Open refreshes
 * the texts and the button from the current flags and tickets before it shows the window.
 * ShowVideo starts the reward, and OnAdCompleted pays it and closes the window.
 */
namespace Brassvale.Game.Station;

/// <summary>Offers tokens for a rewarded video.</summary>
public sealed partial class JetpackAdWindow : StoreVideoOfferWindow
{
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly GameFlags _flags = null!;

    /// <summary>
    /// The label, the payment and the bubble all read this one value, so the amount shown and the
    /// amount paid come from the same setting.
    /// </summary>
    private float Tokens => _balance.DefaultBalance.TokensNowValue;

    public override void Open(params object?[] list)
    {
        var adsRemoved = _flags.Has(GameFlag.AllAdsRemoved);
        var (action, tickets) = ("DO_IT".ToLocalized(), _globalCurrency.Tickets.IntValue);
        _reward.Text = $"<sprite name=Tokens><size=85%>{Tokens.ToAmountString()}</size>   {PiggyAdShare.Markup(_balance.DefaultBalance)}";
        _text2.Token = adsRemoved ? "NO_ADS_BOUGHT" : "CASH_NOW_TEXT2";
        ShowStoreButton(adsRemoved);
        // With three tickets held the button reads 1/3 before the action; with none, or with
        // adverts removed, it shows the action alone.
        YesButton.SetText(adsRemoved || tickets <= 0 ? action : $"<sprite name=AdTickets>1/{tickets} {action}");
        // The image is shown only when neither a ticket nor the removal of adverts applies.
        YesButton.Image!.Active = !adsRemoved && tickets <= 0;
        // A ticket pays for the offer as a video would, so a held ticket is enough.
        AdWatch.WaitFor(() => _globalCurrency.Tickets.IntValue > 0 || Ad.AdIsAvailable());
        base.Open(list);
    }

    protected override void ShowVideo() => Ad.ShowReward(AdPlacement.JetPack, SpendCurrencyPlace.JetPackWindow, OnAdCompleted);

    private void OnAdCompleted(bool success)
    {
        // An unsuccessful result pays nothing but still closes the window.
        if (success)
        {
            _currency.AddCurrency(GameParamType.Tokens, Tokens, GetRewardPlace.JetPackWindow);
            _bubbles.SpawnResourceBubble(GameParamType.Tokens, Tokens, YesButton.ScreenCenter);
            PlaySound(GameSoundType.RewardReceive);
        }

        Close();
    }
}
