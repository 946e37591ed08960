/*
 * Takes a site from offer to built, with one press handler for each stage. Open loads the offer,
 * listens to the purse it is paid from and hands a running timer to Stages. Buying either finishes
 * at once or starts a timer; paying to skip the wait and pressing on after completion both end in
 * Finish. Progress is read from the timer and IsBuilt, not kept in the window, so it can be closed
 * and reopened midway.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Sells something unbuilt, shows its construction and opens it. Its one argument is the id.</summary>
public abstract partial class BaseConstructionWindow : BaseWindow
{
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly RankSystem _ranks = null!;
    private SiteOffer _offer;
    private GameParam? _purse;

    protected int SiteId { get; private set; }
    /// <summary>
    /// Looked up on each read and not cached, so the handlers judge the present state and not the
    /// one at Open.
    /// </summary>
    protected GameProgress? Timer => _progresses.GetProgress(TimerOwner, GameParamType.Timer, SiteId);

    protected abstract GameProgressOwnerType TimerOwner { get; }
    protected abstract SpendCurrencyPlace SpendPlace { get; }
    protected abstract bool IsBuilt { get; }

    private bool RankReached => _ranks.GetRank() >= _offer.ReqRank;
    private bool CanBuy => RankReached && _offer.IsAffordable(_currency);

    /// <summary>
    /// Open casts the id and unwraps the offer without a test, so it relies on this check having
    /// passed.
    /// </summary>
    public override bool CanOpen(params object?[] list) => list is [int id, ..] && FindOffer(id) != null && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        SiteId = (int)list[0]!;
        _offer = FindOffer(SiteId)!.Value;
        (_name.Token, _text.Token, _picture.SpriteName) = (_offer.Title, _offer.Text, _offer.Picture);
        // Opening again without a Close in between would otherwise leave the handler on the old
        // purse, or put it twice on the same one.
        _purse?.UpdatedEvent -= RedrawOffer;
        _purse = _currency.GetCurrency(_offer.PriceType);
        _purse?.UpdatedEvent += RedrawOffer;
        RedrawOffer();
        Stages.Follow(Timer);
        base.Open(list);
    }

    public override void Close()
    {
        _purse?.UpdatedEvent -= RedrawOffer;
        Stages.StopFollowing();
        base.Close();
    }

    protected abstract SiteOffer? FindOffer(int id);

    protected abstract void StartBuilding();

    protected abstract void ShowConstruction(GameProgress timer);

    protected abstract void Unlock();

    private void RedrawOffer()
    {
        (_rankNeeded.Active, _duration.Active) = (!RankReached, _offer.BuildTime > 0);
        _rankText.Text = $"{"REQ".ToLocalized()} {"RANK".ToLocalized()}: {_offer.ReqRank}";
        _duration.Set(_offer.BuildTime);
        Stages.StartButton.SetText(_offer.Price > 0 ? Kit.Price(_offer.PriceType, _offer.Price) : "FREE".ToLocalized());
        Stages.StartButton.SetInteractable(CanBuy);
    }

    // The buttons stay live while the window closes, so each handler checks that its stage still holds.
    private void OnPressedBuy()
    {
        if (IsBuilt || Timer != null || !CanBuy) return;
        StartBuilding();
        _currency.SpendCurrency(_offer.PriceType, _offer.Price, SpendPlace);
        PlaySound(GameSoundType.BuyItem);
        // A build time of 0 makes no timer, so Finish runs here while Timer is null.
        if (_offer.BuildTime == 0)
        {
            Finish();
            return;
        }

        var timer = _progresses.StartWork(TimerOwner, GameParamType.Timer, SiteId, _offer.BuildTime);
        Stages.Follow(timer);
        ShowConstruction(timer);
    }

    private void OnPressedFinish()
    {
        // TryPayToFinish also returns true when the time left costs 0, so a free finish takes this
        // path too.
        if (Timer is { } timer && Stages.TryPayToFinish(timer, SpendPlace)) Finish();
    }

    private void OnPressedContinue()
    {
        if (Timer is { IsCompleted: true }) Finish();
    }

    private void Finish()
    {
        _progresses.RemoveProgress(Timer);
        // Unlocking a room adds a level even if it is built already, so a repeated call must not
        // get through.
        if (!IsBuilt) Unlock();
        Close();
    }
}
