namespace Brassvale.Game.Station;

/// <summary>
/// Offers what a level earned during an absence: as it is, doubled for a video, or tripled for hard currency. The
/// level says how much, and where the money goes.
/// </summary>
public abstract class BaseReturnToGameWindow : BaseWindow
{
    [field: Inject] protected GameBalanceConfigs Balance { get; } = null!;
    [field: Inject] protected GameFlags Flags { get; } = null!;
    [field: Inject] protected GameParamFactory Parameters { get; } = null!;
    [field: Inject] protected GlobalCurrencySystem GlobalCurrency { get; } = null!;
    [Inject] private readonly AdSystem _ad = null!;
    [Inject] private readonly SaveSystem _saves = null!;

    protected BaseReturnToGameWindow() => AdWatch = AdButton.Attach(new AdButtonWatch());

    /// <summary>The sum on offer; none once it is paid, so that it is multiplied and paid only once.</summary>
    public float? Offer { get; protected set; }
    public WaitingBaseButton AdButton { get; } = new WaitingBaseButton().StyledAsPrice(color: Theme.Orange);
    public BaseButton HardButton { get; } = Kit.PriceButton("COLLECT_X3", Theme.Premium);
    public BaseButton ContinueButton { get; } = Kit.Button("CONTINUE", Theme.Buy);

    protected AdButtonWatch AdWatch { get; }
    protected int HardPrice => Balance.DefaultBalance.ReturnWindowHardPrice;
    protected float MaxSeconds => Parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
    private bool CanTriple => GlobalCurrency.IsEnoughCurrency(GameParamType.Hard, HardPrice);

    /// <summary>Where the video and the gems are reported.</summary>
    protected abstract (AdPlacement Ad, SpendCurrencyPlace Spend) Places { get; }

    /// <summary>The level's time away that an offer is made from, and that is used up once it is paid.</summary>
    protected abstract UnpaidTimeAway TimeAway { get; }

    public override void Init()
    {
        ContinueButton.SetCallback(Close);
        HardButton.SetCallback(OnPressedHard);
        AdButton.SetCallback(OnPressedAd);
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        HardButton.SetPrice(GameParamType.Hard, HardPrice);
        HardButton.SetInteractable(CanTriple);
        RedrawAdButton();
        base.Open(list);
    }

    public override void Close()
    {
        AdWatch.Stop();
        if (Offer is { } value)
        {
            Offer = null;
            TimeAway.Paid();
            Pay(value);
        }

        base.Close();
    }

    protected abstract void Pay(float value);

    /// <summary>
    /// Makes the offer when the time away is long enough, and answers whether it was made. Until it is paid, the time
    /// away stays in the save.
    /// </summary>
    protected bool TryOffer(Func<float, float> forSeconds)
    {
        if (Offer != null || TimeAway.Seconds <= Math.Max(0, Balance.DefaultBalance.ReturnWindowShowOfflineTime))
        {
            TimeAway.Declined();
            return false;
        }

        Offer = forSeconds(TimeAway.Seconds);
        TimeAway.Offered();
        return true;
    }

    /// <summary>
    /// The time away to show. None is longer than the save has existed: such a time comes from a date that no save of it
    /// wrote, and shows as the cap that it is paid for.
    /// </summary>
    protected float Shown(float secondsAway)
    {
        var age = _saves.GetPackedSaveData() is { } save ? (Time.UtcNow - save.CreateDate).TotalSeconds : double.PositiveInfinity;
        return secondsAway <= Math.Max(MaxSeconds, age) ? secondsAway : MaxSeconds;
    }

    private void RedrawAdButton()
    {
        var (text, tickets) = ("COLLECT_X2".ToLocalized(), GlobalCurrency.Tickets.IntValue);
        AdButton.SetText(Flags.Has(GameFlag.AllAdsRemoved) ? text
            : tickets > 0 ? $"<sprite name=AdTickets>1/{tickets}  {text}"
            : $"<sprite name=Tv>{text}");
        AdWatch.WaitFor(() => tickets > 0 || _ad.AdIsAvailable());
    }

    private void OnPressedHard()
    {
        if (Offer is null || !CanTriple) return;
        GlobalCurrency.SpendCurrency(GameParamType.Hard, HardPrice, Places.Spend);
        CloseWithBonus(3);
    }

    private void OnPressedAd()
    {
        if (Offer is null) return;
        AdButton.SetInteractable(false);
        _ad.ShowReward(Places.Ad, Places.Spend, success =>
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
