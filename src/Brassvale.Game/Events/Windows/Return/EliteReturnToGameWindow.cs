/*
 * Offers part of the income missed while the player was away. CanOpen works out the offer and
 * remembers the time away, Open turns both into text and a bar, and Pay credits the event's soft
 * currency and spawns a bubble at the income label. CanOpen has to run before Open, which reads
 * _secondsAway.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// Welcomes the player back to an event location with a fifth of what its income would have paid while away: as it
/// is, doubled for a video, or tripled for hard currency.
/// </summary>
public sealed partial class EliteReturnToGameWindow : BaseReturnToGameWindow
{
    private const float SmallestOffer = 100;

    [Inject] private readonly EliteLevelOfflineSystem _offline = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;

    private float _secondsAway;

    protected override (AdPlacement Ad, SpendCurrencyPlace Spend) Places =>
        (AdPlacement.EliteEventReturnToGameWindow, SpendCurrencyPlace.EliteEventReturnToGameWindow);

    protected override UnpaidTimeAway TimeAway => _offline.Unpaid;

    public override bool CanOpen(params object?[] list)
    {
        if (!Flags.Has(GameFlag.EliteEventOpened) || Flags.Has(GameFlag.TutorialRunning))
        {
            TimeAway.Declined();
            return false;
        }

        var income = _currency.GetCurrencyValue(GameParamType.EliteIncome);
        // Time counts only up to the limit and the result is at least SmallestOffer. If the limit
        // were 7200 seconds, the period 60 and the income 50, then 9000 seconds away would give
        // 7200 / 60 * 50 / 5 = 1200, while a result of 30 would be raised to 100.
        if (!TryOffer(seconds => Math.Max(SmallestOffer, MathF.Floor(Math.Min(MaxSeconds, seconds) / EliteIncomeSystem.PaymentPeriod * income / 5))))
            return false;
        _secondsAway = Shown(TimeAway.Seconds);
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        var limit = MaxSeconds.ToTimeStr(1, printZeros: false, printSuffix: true);
        // A limit of zero shows a full bar instead of dividing by zero.
        _slider.Value = MaxSeconds > 0 ? Math.Min(MaxSeconds, _secondsAway) / MaxSeconds : 1;
        _slider.Text = _secondsAway.ToTimeStr(2, printZeros: true, printSuffix: true);
        _maxTimeText.Text = limit;
        _maxIdleTimeText.Text = "MAX_IDLE_TIME".ToLocalized().Replace("%1", limit);
        _incomeText.Text = $"<sprite name={GameParamType.EliteSoft}>{(Offer ?? 0).ToFormattedString()}";
        base.Open(list);
    }

    protected override void Pay(float value)
    {
        _currency.AddCurrency(GameParamType.EliteSoft, value, GetRewardPlace.EliteEventReturnToGameWindow);
        _bubbles.SpawnResourceBubble(GameParamType.EliteSoft, value, _incomeText.ScreenCenter, randomOffset: 100);
    }
}
