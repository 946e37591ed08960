/*
 * CanOpen decides whether there is anything to offer and makes the offer, Open draws it, and the
 * base class's Close multiplies nothing itself but calls Pay with whatever Offer holds by then.
 * The time away comes from LevelOfflineSystem's Unpaid, which the base class marks as offered,
 * declined or paid. CanOpen therefore has to run before Open, which relies on the time and sum it
 * left behind.
 */
namespace Brassvale.Game.Station;

/// <summary>
/// Offers what the station earned during an absence: as it is, doubled for a video, or tripled for hard currency.
/// </summary>
public sealed partial class ReturnToGameWindow : BaseReturnToGameWindow
{
    /// <summary>
    /// The floor applies before any bonus, so a station that earned 40 offers 100, and 200 after a
    /// video.
    /// </summary>
    private const float SmallestOffer = 100;

    [Inject] private readonly LevelOfflineSystem _offline = null!;
    [Inject] private readonly SaveSystem _save = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly InAppSystem _inAppSystem = null!;

    private List<BaseOfferButton> _offerButtons = [];
    private float _secondsAway;

    public OpenStoreWindowButton OpenStoreWindowButton => _openStoreWindowButton;

    protected override (AdPlacement Ad, SpendCurrencyPlace Spend) Places => (AdPlacement.ReturnToWindow, SpendCurrencyPlace.ReturnToGameWindow);

    protected override UnpaidTimeAway TimeAway => _offline.Unpaid;

    public override void Init()
    {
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

    /// <summary>
    /// More than a question: a yes from TryOffer sets Offer, and a refusal declines the time away,
    /// so it should not be called just to look.
    /// </summary>
    public override bool CanOpen(params object?[] list)
    {
        if (!Flags.Has(GameFlag.TutorialFinished) || Flags.Has(GameFlag.TutorialRunning)
            || Flags.Has(GameFlag.ReturnWindowClose))
        {
            // The flag holds the window back once; removing it here lets the next absence be
            // offered.
            Flags.Remove(GameFlag.ReturnWindowClose, true);
            TimeAway.Declined();
            return false;
        }

        var income = _currency.GetCurrencyValue(GameParamType.Income);
        // Pay is capped at MaxSeconds: with a limit of 7200, an absence of 10000 seconds earns the
        // share for 7200.
        if (!TryOffer(seconds => Math.Max(SmallestOffer, CalculationNewSystem.IdleShare(Math.Min(MaxSeconds, seconds), income))))
            return false;
        // This may exceed the paid time, as Shown caps only absences longer than both the limit
        // and the age of the save.
        _secondsAway = Shown(TimeAway.Seconds);
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        // The cast drops part hours, so a limit of 9000 seconds reads as 2.
        var limit = $"{(int)(MaxSeconds / 3600)}{"HH".ToLocalized()}";
        _slider.Value = _secondsAway / MaxSeconds;
        _slider.Text = _secondsAway.ToTimeStr(2, printZeros: true, printSuffix: true);
        _maxTimeText.Text = limit;
        _maxIdleTimeText.Text = "MAX_IDLE_TIME".ToLocalized().Replace("%1", limit);
        _incomeText.Text = $"<sprite name=Soft>{(Offer ?? 0).ToAmountString()}";
        foreach (var button in _offerButtons) button.Redraw();
        RedrawStoreButton();
        base.Open(list);
    }

    /// <summary>
    /// Close has already cleared Offer and marked the time away as paid, so the save at the end
    /// records the money together with the used-up time.
    /// </summary>
    protected override void Pay(float value)
    {
        _currency.AddCurrency(GameParamType.Soft, value, GetRewardPlace.Offline);
        _bubbles.SpawnResourceBubble(GameParamType.Soft, value, _incomeText.ScreenCenter, randomOffset: 100);
        _save.Save(false);
    }

    /// <summary>Shown while a product that lengthens the time away is still for sale.</summary>
    private void RedrawStoreButton()
    {
        // A product counts only if its balance row is enabled and InAppSystem still has some of it
        // left; a missing product counts as sold out.
        var forSale = Balance.DefaultBalance.InApps.Exists(row => row is { Type: GameParamType.MaxOfflineTime, Android: true }
                                                                   && _inAppSystem.GetInAppById(row.Id) is { Count: > 0 });
        if (forSale) _openStoreWindowButton.Redraw();
        else _openStoreWindowButton.Active = false;
    }

    private void OpenOfflineTimeStore()
    {
        // OpenWindow may give no window, and then there is nothing to listen to.
        if (_windows.OpenWindow<OfflineTimeStoreWindow>() is { } store) store.Closed += OnOfflineTimeStoreClosed;
    }

    private void OnOfflineTimeStoreClosed(BaseWindow store)
    {
        // Unsubscribing keeps handlers from piling up over repeated visits; the redraw then hides
        // the button if the last product was bought.
        store.Closed -= OnOfflineTimeStoreClosed;
        RedrawStoreButton();
    }
}
