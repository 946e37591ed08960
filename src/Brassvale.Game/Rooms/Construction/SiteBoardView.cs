/*
 * Puts the offer for an unbuilt site on a panel in the world and keeps it in step with the
 * player's rank and purse. A subclass calls Present with the offer, and Dismiss once the board has
 * no more use. In between, a rank change picks the state and the parts to show, while a purse
 * change only recolours the price tag. Locked shows the small panel; the other two states show the
 * bubble, with either the rank bar or the price in it.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The board over something unbuilt: out of reach, next in line, or for sale. Its texts are tokens, so they follow the
/// language without listening to anything that outlives the level.
/// </summary>
public abstract class SiteBoardView : BaseView
{
    public enum BoardState { Hidden, Locked, NextToOpen, Buyable }

    [Inject] private readonly RankSystem _ranks = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    private readonly UiLabel _lockedTitle = Kit.Outlined(), _lockedRank = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _title = Kit.Heading(), _rank = Kit.Caption(), _price = Kit.ButtonText(null);
    private readonly ProgressBar _rankBar = Kit.Bar(Theme.Gold, 36);
    private readonly UiShape _priceTag;
    private readonly UiNode _locked, _available, _requirement;
    private SiteOffer _offer;
    private GameParam? _purse;

    protected SiteBoardView()
    {
        _locked = Kit.Panel(Theme.Smoke, Kit.Icon("Lock", 84),
            Kit.Column(_lockedTitle, Words(Kit.Outlined("RANK", Theme.SmallSize), _lockedRank)).Gap(0)).AsRow(12)
                .Pad(18, 10, 28, 10);
        _requirement = Kit.Column(Words(Kit.Icon("Lock", 56), Kit.Caption("REQ"), Kit.Caption("RANK"), _rank), _rankBar).Gap(6);
        _priceTag = Kit.ButtonFace(Theme.Buy).AsRow(12).Centered().Pad(24, 10, 32, 10 + Theme.Lip)
            .With(Kit.Icon(TycoonRoomAutomateSystem.ROOM_BUILD_PROGRESS_NAME, 80), _price);
        _available = Kit.Bubble(Kit.Column(_title, _requirement, _priceTag).Gap(8));
        // Both start hidden, and the first OnRankChanged, called from Present, shows one of them.
        Add(new WorldPanel { MaxScale = 1 }.With(_locked.Hidden(), _available.Hidden()));
        this.AddTapTarget(Vector3.Zero, new Vector3(1, 0.5f, 1));
    }

    public BoardState State { get; private set; }
    public float RankProgress => _rankBar.Value;

    /// <summary>The ranks that the unbuilt things of this kind ask for.</summary>
    protected abstract IEnumerable<int> WaitingRanks { get; }

    /// <summary>
    /// Adds its handlers without removing earlier ones, so it is meant to be called once per board.
    /// </summary>
    protected void Present(SiteOffer offer, bool startWithEmptyBar = false)
    {
        _offer = offer;
        _title.Token = _lockedTitle.Token = offer.Title;
        _rank.Text = _lockedRank.Text = $"{offer.ReqRank}";
        if (offer.Price > 0) _price.Text = Kit.Price(offer.PriceType, offer.Price);
        else _price.Token = "FREE";
        _purse = _currency.GetCurrency(offer.PriceType);
        _purse?.UpdatedEvent += Repaint;
        _ranks.OnRankChanged += OnRankChanged;
        Repaint();
        // The event reports only later changes, so the first state is set by calling the handler
        // directly.
        OnRankChanged(_ranks.GetRank());
        // Must follow OnRankChanged, which sets the bar itself. RankProgress then starts from 0
        // until the rank next changes.
        if (startWithEmptyBar) _rankBar.Value = 0;
    }

    protected void Dismiss()
    {
        // Removing a handler that was never added does nothing, so a board can be dismissed
        // without having been presented.
        _purse?.UpdatedEvent -= Repaint;
        _ranks.OnRankChanged -= OnRankChanged;
        (State, Active) = (BoardState.Hidden, false);
    }

    protected override void OnDestroy() => _purse?.UpdatedEvent -= Repaint;

    private static UiNode Words(params IEnumerable<UiNode> words) => Kit.Row(words).Gap(10).Justify(UiJustify.Center);

    private void OnRankChanged(float rank)
    {
        // Take a site that asks for rank 5 while the player has 2. If another waiting site asks
        // for 4, this one is Locked; if the others ask for 5 or 7, it is NextToOpen; at rank 5 it
        // is Buyable. Both comparisons are strict, so sites that share the lowest waiting rank are
        // all next together.
        State = rank >= _offer.ReqRank ? BoardState.Buyable
            : WaitingRanks.Any(other => other > rank && other < _offer.ReqRank) ? BoardState.Locked
            : BoardState.NextToOpen;
        // The rank is a float, so 2 of 5 gives 0.4 and is not cut down to 0.
        _rankBar.Value = rank / _offer.ReqRank;
        (_locked.Active, _available.Active) = (State == BoardState.Locked, State != BoardState.Locked);
        (_requirement.Active, _priceTag.Active) = (State == BoardState.NextToOpen, State == BoardState.Buyable);
    }

    /// <summary>
    /// A free offer counts as affordable, so its tag keeps the buy colour whatever the purse holds.
    /// </summary>
    private void Repaint() => _priceTag.Color = _offer.IsAffordable(_currency) ? Theme.Buy : Theme.Disabled;
}
