/*
 * Open shows the button's current sum and ties the ring to the button's timer until that runs out
 * or the window closes. ShowVideo subscribes to the ad event and starts the video, and
 * OnAdCompleted pays, hides the button and closes the window. Both kinds of subscription are to
 * objects that outlive an opening, so Close has to drop them.
 */
namespace Brassvale.Game.Store;

/// <summary>Pays the sum of the cash-now button for one rewarded video.</summary>
public sealed partial class CashNowWindow : StoreVideoOfferWindow
{
    private const float RoundedBelow = 1000;

    [Inject(Optional = true)] private readonly ICashNowButton? _button = null;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly LevelViewConfig _levelView = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    private GameProgress? _progress;
    private bool _adsRemoved;
    private string _watchStr = "", _text2Str = "", _doItStr = "", _noAdsBoughtStr = "";

    public UiShape RingImage => _ring;

    public override void UpdateLocalization()
    {
        (_text2Str, _noAdsBoughtStr, _doItStr, _watchStr) =
            ("CASH_NOW_TEXT2".ToLocalized(), "NO_ADS_BOUGHT".ToLocalized(), "DO_IT".ToLocalized(), "WATCH".ToLocalized());
        // The button's text is composed from these strings, so an open window needs it composed
        // again.
        if (IsOpened) RedrawYesButton();
        base.UpdateLocalization();
    }

    /// <summary>
    /// Refusing to open without a button is what lets the rest of the class use it without a null
    /// check.
    /// </summary>
    public override bool CanOpen(params object?[] list) => _button != null && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        // Read once for each opening; RedrawYesButton relies on it, so it must be set before that
        // call.
        _adsRemoved = _flags.Has(GameFlag.AllAdsRemoved);
        var eventLevel = _levels.IsEvent();
        ShowStoreButton(_adsRemoved, hidden: eventLevel);
        _text2.Text = _adsRemoved ? _noAdsBoughtStr : _text2Str;
        _amount.Text = AmountText(eventLevel);

        // Full until the timer's first update arrives, and it stays full when there is no timer.
        _ring.Fill = 1;
        _progress = _button!.GetProgressButton();
        if (_progress != null)
        {
            _progress.UpdatedEvent += RedrawRing;
            _progress.CompletedEvent += StopRing;
        }

        RedrawYesButton();
        base.Open(list);
    }

    public override void Close()
    {
        StopRing();
        Ad.OnCompleted -= OnAdCompleted;
        base.Close();
    }

    private string AmountText(bool eventLevel)
    {
        var amount = _button!.GetCashAmount();
        // Rounds the label only: 999.6 is shown as 999, while the payment uses the exact sum.
        if (amount < RoundedBelow) amount = MathF.Floor(amount);
        var text = $"<sprite name={_levelView.GetSoftSpriteViewParam()}><size=85%>{amount.ToAmountString()}</size>";
        if (eventLevel) return text;
        return $"{text}   {PiggyAdShare.Markup(_balance.DefaultBalance)}";
    }

    private void RedrawRing()
    {
        if (_progress != null) _ring.Fill = 1 - _progress.ProgressValue;
    }

    // The HUD button has gone, but the offer in this window stays good.
    private void StopRing()
    {
        // A null timer means nothing is subscribed, so Close can call this even after the timer
        // has run out.
        if (_progress is null) return;
        _progress.UpdatedEvent -= RedrawRing;
        _progress.CompletedEvent -= StopRing;
        _progress = null;
    }

    private void RedrawYesButton()
    {
        // Without ads the button just says watch. Otherwise a ticket comes first, so 3 tickets
        // show as 1/3, and with none left the plain text appears together with the image.
        var tickets = _globalCurrency.Tickets.IntValue;
        YesButton.SetText(_adsRemoved ? _watchStr : tickets > 0 ? $"<sprite name=AdTickets>1/{tickets} {_watchStr}" : _doItStr);
        YesButton.Image!.Active = !_adsRemoved && tickets <= 0;
        WaitForVideo();
    }

    protected override void ShowVideo()
    {
        Ad.OnCompleted += OnAdCompleted;
        Ad.ShowReward(AdPlacement.FastCash, SpendCurrencyPlace.FastCashWindow);
    }

    private void OnAdCompleted(bool success, AdPlacement placement)
    {
        // Dropped on failure too, because the next try subscribes again and would otherwise be
        // paid twice.
        Ad.OnCompleted -= OnAdCompleted;
        RedrawYesButton();
        if (!success) return;
        PlaySound(GameSoundType.RewardReceive);
        var (soft, amount) = (_levels.IsEvent() ? GameParamType.EliteSoft : GameParamType.Soft, _button!.GetCashAmount());
        _currency.AddCurrency(soft, amount, GetRewardPlace.FastCashWindow);
        _bubbles.SpawnResourceBubble(soft, amount, _amount.ScreenCenter, default, null, false, false, 100);
        // Cancels any waiting Play and schedules a new one, so the pause before the next offer
        // counts from this payment.
        _button.Hide();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.GetFastCash);
        Close();
    }
}
