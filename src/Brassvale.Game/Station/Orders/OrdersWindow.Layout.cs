/*
 * Builds the window's controls and stacks them in one dialog: the cell stock on top, then the
 * blocks for new orders, delivery and waiting, then the offer character. Field initialisers create
 * the parts, and the constructor groups them into blocks that Redraw later switches on and off as
 * a whole. Presses are wired in Init, and the changing texts are filled by the redraw methods.
 */
namespace Brassvale.Game.Station;

public sealed partial class OrdersWindow
{
    /// <summary>
    /// Matches the number of orders in a set; ShowOrder hides the slots that have no order.
    /// </summary>
    private const int CustomerSlots = 3;

    private readonly UiLabel _resourcesText = Kit.Text();
    private readonly ProgressBar _capacity = Kit.Bar(Theme.Orange, 60);
    /// <summary>
    /// Filled by UpdateLocalization rather than by a redraw, as it depends on the balance and the
    /// language alone.
    /// </summary>
    private readonly UiLabel _piggyText = Kit.Text();

    private readonly UiNode _newOrdersBlock;
    private readonly OrderWindowCharacterButton[] _customers =
        [.. Enumerable.Range(0, CustomerSlots).Select(_ => new OrderWindowCharacterButton())];
    private readonly BaseButton _left = Kit.IconButton("Chevron").Named("Left");
    private readonly BaseButton _right = Kit.IconButton("Chevron").Named("Right");
    private readonly OrderCardView _newOrder = new();
    /// <summary>
    /// Shares one place with _rejected; ShowOrder shows exactly one of the two.
    /// </summary>
    private readonly UiNode _offerButtons;
    private readonly UiNode _rejected = Kit.Panel(Theme.Rose, Kit.Heading("REJECTED").Colored(Theme.Bad)).Centered();
    private readonly BaseButton _reject = Kit.Button("REJECT", Theme.Alert).Named("Reject");
    private readonly BaseButton _accept = Kit.Button("ACCEPT", Theme.Buy).Named("Accept");
    private readonly OrderAdButton _acceptByAd = new() { Name = "AcceptByAd" };

    private readonly UiNode _deliveryBlock;
    private readonly OrderCardView _currentOrder = new();
    private readonly ProgressBar _delivered = Kit.Bar(Theme.Buy, 68);
    /// <summary>
    /// Gives way to _claim once the order is complete, so a finished delivery cannot be rejected
    /// from here.
    /// </summary>
    private readonly BaseButton _abandon = Kit.Button("REJECT", Theme.Alert).Named("Abandon");
    private readonly BaseButton _claim = Kit.Button("CLAIM", Theme.Buy).Named("Claim");

    private readonly UiNode _waitingBlock;
    private readonly UiLabel _waitText = Kit.Heading();
    private readonly BaseButton _renew = Kit.PriceButton("FINISH_NOW", Theme.Premium).Named("Renew");
    private readonly OrderAdButton _renewByAd = new() { Name = "RenewByAd" };

    private readonly OfferCharacterUIItem _offerCharacter = new OrdersOfferCharacterUIItem();

    public OrdersWindow()
    {
        // Both arrows use the same chevron, so the left one is turned half round.
        _left.Image!.Rolled(180);
        _offerButtons = Kit.Column(Kit.EvenRow(_reject, _accept), _acceptByAd.With(PiggyHint(_piggyText)));
        // The minimum height leaves room for two rows of buttons, so the card need not shrink when
        // the single rejected panel takes their place.
        _newOrdersBlock = Kit.Card(
            Kit.Heading("NEW_ORDERS_BLOCK_TITLE"),
            Kit.Row([_left, Kit.Spacer(), .. _customers, Kit.Spacer(), _right]).Gap(40).Pad(0, 12),
            _newOrder,
            Kit.Stack(_offerButtons, _rejected).MinHeight(2 * Theme.ButtonHeight + 20));
        _deliveryBlock = Kit.Card(
            Kit.Heading("IN_DELIVERY_BLOCK_TITLE"),
            _currentOrder,
            Kit.Row(Kit.Icon("OrderBus", 130), _delivered.Grow()),
            _abandon.Width(560),
            _claim.Width(560));
        _waitingBlock = Kit.Card(
            Kit.Heading("WAIT_ORDERS_BLOCK_TITLE"),
            Kit.Hero(Kit.Icon("OrderBus", 240).On(Anchors.Center).Bobbing(), height: 320),
            _waitText,
            Kit.EvenRow(_renew, _renewByAd.Height(null)));
        // The blocks must be assigned before this call, which takes them as children.
        Dialog("ORDERS",
            Kit.Well(
                Kit.Column(Kit.Icon("JailBars", 110), Kit.Caption("RESOURCES_BLOCK_TITLE")).Gap(0).AlignItems(UiAlign.Center)
                    .MinWidth(220),
                Kit.Lines(_resourcesText, _capacity)).AsRow().Pad(28, 16),
            _newOrdersBlock,
            _deliveryBlock,
            _waitingBlock,
            _offerCharacter).WithIcon("HudOrders");
    }

    private static UiShape PiggyHint(UiLabel text) => Kit.Chip(Theme.Lilac, text).Pad(18, 2).At(Anchors.TopRight, -16, 26);
}
