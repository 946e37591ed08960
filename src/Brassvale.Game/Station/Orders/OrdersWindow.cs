/*
 * Runs the window's buttons against OrdersSystem, which owns the orders, the cooldown and the
 * accepted order; the window itself keeps just the browsed index and the last countdown figure.
 * Redraw chooses the visible block from the system's state and hands over to the method that fills
 * it. Opening the window or receiving a new set returns to the first order, while progress events
 * redraw in place. Video answers arrive through callbacks, so they check the state again before
 * acting.
 */
namespace Brassvale.Game.Station;

/// <summary>Browse and accept orders, follow the delivery, claim the pay, or hurry the next set along.</summary>
public sealed partial class OrdersWindow : BaseWindow
{
    private const int RewardScatter = 100;

    [Inject] private readonly OrdersSystem _orders = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GlobalCurrencySystem _currency = null!;
    [Inject] private readonly IRewardSystem _rewards = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly RoomQueueSystem _queues = null!;
    [Inject] private readonly NoAdsCooldownSystem _cooldowns = null!;

    private int _orderIndex;
    /// <summary>
    /// The seconds now in the countdown text; null forces the next redraw to write it.
    /// </summary>
    private int? _shownWait;

    /// <summary>
    /// Null when the set is empty, which the button handlers must allow for.
    /// </summary>
    private Order? ShownOrder => _orders.Orders.ElementAtOrDefault(_orderIndex);
    private bool CanPayForRenewal => _currency.IsEnoughCurrency(GameParamType.Hard, _balance.DefaultBalance.OrdersHardPrice);

    public override void Init()
    {
        foreach (var (index, customer) in _customers.Index()) customer.Does(() => ShowOrder(index));
        _left.Does(() => ShowOrder(_orderIndex - 1));
        _right.Does(() => ShowOrder(_orderIndex + 1));
        _reject.Does(() => Reject(ShownOrder));
        _accept.Does(() => Accept(ShownOrder));
        _acceptByAd.Does(OnPressedAdNewOrder);
        _abandon.Does(() => Reject(_orders.CurrentOrder));
        _claim.Does(OnPressedClaimInDeliveryOrder);
        _renew.Does(PayForRenewal);
        _renewByAd.Does(() => _renewByAd.Ask(AdPlacement.CreateOrders, _cooldowns.TryResetOrderSkipCooldown, OnRenewalAd));
        _orders.OrderTimer.UpdatedEvent += RedrawWaitingOrders;
        // Starting, rejecting and claiming from this window call Redraw themselves, so only
        // progress made elsewhere needs these handlers.
        _orders.OrderUpdated += _ => Redraw();
        _orders.OrderCompleted += _ => Redraw();
        _orders.OrdersCreated += UpdateOrders;
        _offerCharacter.Init();
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        UpdateOrders();
        _offerCharacter.Redraw();
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        _piggyText.Text = PiggyAdShare.Markup(_balance.DefaultBalance);
        _offerCharacter.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override BaseButton GetTutorialButton(int value) => value switch { 1 => _claim, 2 => _customers[1], _ => _accept };

    /// <summary>
    /// Whether the new order's button is there to press: none while an order is underway or awaited, nor a second
    /// customer with one order alone, nor an accept button for an order paid in a box.
    /// </summary>
    public bool OffersNewOrderButton(int value) => _newOrdersBlock.Active && GetTutorialButton(value).Active;

    private void UpdateOrders()
    {
        _orderIndex = 0;
        Redraw();
    }

    /// <summary>
    /// The timer and the current order decide first; new orders appear only when neither applies
    /// and the set is not empty. The browsed index is kept, so rejecting the second order leaves
    /// the second on view.
    /// </summary>
    private void Redraw()
    {
        RedrawCells();
        _waitingBlock.Active = _orders.OrderTimer.IsActive;
        _deliveryBlock.Active = _orders.CurrentOrder != null;
        _newOrdersBlock.Active = !_waitingBlock.Active && !_deliveryBlock.Active && _orders.Orders.Count > 0;
        if (_newOrdersBlock.Active) ShowOrder(_orderIndex);
        if (_orders.CurrentOrder is { } current) RedrawInDeliveryOrder(current);
        if (!_waitingBlock.Active) return;
        _renew.SetPrice(GameParamType.Hard, _balance.DefaultBalance.OrdersHardPrice);
        _renew.SetInteractable(CanPayForRenewal);
        _renewByAd.Show("FINISH_NOW", _cooldowns.OrderSkipCooldown);
        _shownWait = null;
        RedrawWaitingOrders();
    }

    private void RedrawCells()
    {
        var cells = _queues.GetQueueBlock(StationRooms.Cells, QueueRoomType.TycoonRoom, StationRooms.PlacesBlock);
        // At least 1, so that missing or unavailable places do not cause a division by zero below.
        var places = Math.Max(cells?.BlockPoints.Count(point => point.IsAvailable) ?? 0, 1);
        var jailed = _orders.Resources.Sum(resource => resource.Amount);
        _resourcesText.Text = $"{"TOTAL_RESOURCES".ToLocalized()}: <sprite name=Prisoner1>{jailed}/{places}";
        _capacity.Value = (float)jailed / places;
        // The float literal keeps the fraction: 3 jailed in 8 places gives 37.5%, and the bar
        // above gets 0.375.
        _capacity.Text = $"{"CAPACITY".ToLocalized()}: {100f * jailed / places:0.##}%";
    }

    private void ShowOrder(int index)
    {
        var orders = _orders.Orders;
        // An index outside the set falls back to the first order, which also covers a new set that
        // is smaller than the last.
        _orderIndex = index >= 0 && index < orders.Count ? index : 0;
        if (ShownOrder is not { } order) return;
        for (var i = 0; i < _customers.Length; i++)
        {
            _customers[i].Active = i < orders.Count;
            if (i < orders.Count) _customers[i].Show(orders[i], i == _orderIndex);
        }

        _left.SetInteractable(_orderIndex > 0);
        _right.SetInteractable(_orderIndex < orders.Count - 1);
        _newOrder.Show(order);
        _rejected.Active = order.State == OrderState.Rejected;
        _offerButtons.Active = !_rejected.Active;
        _accept.Active = !order.IsBoxOrder;
        // A box order hides the plain accept button and leaves the video as its one way in; for
        // other orders the video doubles the pay.
        _acceptByAd.Show(order.IsBoxOrder ? "DO_IT" : "VALUE_X2", _cooldowns.OrderCooldown);
    }

    private void RedrawInDeliveryOrder(Order order)
    {
        _currentOrder.Show(order);
        _delivered.Value = order.GetProgress();
        _delivered.Text = $"{order.GetProgress() * 100:0.##}%";
        _claim.Active = order.IsCompleted();
        _abandon.Active = !_claim.Active;
    }

    private void RedrawWaitingOrders()
    {
        var seconds = MathX.RoundToInt(_orders.OrderTimer.LeftValue);
        // The timer reports far more often than the figure changes: 12.4 and 12.3 both round to
        // 12, and the second is skipped. A closed window skips too, unless Redraw has just cleared
        // _shownWait; opening it redraws and so catches up.
        if (seconds == _shownWait || (_shownWait != null && IsClosed)) return;
        _shownWait = seconds;
        _waitText.Text = "NEXT_ORDER_IN".ToLocalized().Replace("%1", $"{seconds}");
    }

    /// <summary>
    /// GetAvailableOrders is 0 while an order is accepted or the cooldown runs, and Contains turns
    /// down an order whose set has since been replaced. A null order fails the pattern.
    /// </summary>
    private bool IsOnOffer(Order? order) =>
        order is { State: OrderState.New } && _orders.GetAvailableOrders() > 0 && _orders.Orders.Contains(order);

    private void Accept(Order? order)
    {
        if (IsOnOffer(order)) _orders.StartOrder(order!);
        // Redraws even when nothing was accepted, so the buttons match the present state.
        Redraw();
    }

    // The answer may come much later, so it is about the order that was asked for, not the one shown by then.
    private void OnPressedAdNewOrder()
    {
        var order = ShownOrder;
        // Ask starts the cooldown itself for a player without ads. The doubling must precede
        // Accept, whose redraw shows the pay; for a box order X2Rewards changes nothing.
        _acceptByAd.Ask(AdPlacement.OrderX2Value, _cooldowns.TryResetOrderCooldown, success =>
        {
            if (!success || !IsOnOffer(order)) return;
            order!.X2Rewards();
            Accept(order);
        });
    }

    /// <summary>
    /// Rejecting the accepted order, or the last one not yet rejected, starts the cooldown, and the
    /// redraw then moves to the waiting block.
    /// </summary>
    private void Reject(Order? order)
    {
        if (order != null) _orders.RejectOrder(order);
        Redraw();
    }

    private void OnPressedClaimInDeliveryOrder()
    {
        // Clearing the order below makes this check stop a second press, so the pay is claimed
        // once.
        if (_orders.CurrentOrder is not { } order || !order.IsCompleted()) return;
        var box = order.IsBoxOrder;
        _rewards.ClaimRewards(order.Rewards, GetRewardPlace.Orders, box);
        if (box) AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.OpenBox, 1);
        else order.Rewards.ForEach(FlyToCounter);
        // Comes after the claim and the bubbles, as it drops the order; the local variable still
        // holds it until then.
        _orders.ClearCurrentOrder();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.CompleteOrder);
        PlaySound(GameSoundType.RewardReceive);
        Redraw();
    }

    private void FlyToCounter(Reward reward) =>
        _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, _claim.ScreenCenter, randomOffset: RewardScatter);

    private void PayForRenewal()
    {
        // Checked again on the press, because the button's state dates from the last Redraw and
        // the balance may have changed since.
        if (!CanPayForRenewal) return;
        _currency.SpendCurrency(GameParamType.Hard, _balance.DefaultBalance.OrdersHardPrice, SpendCurrencyPlace.OrdersWindow);
        // No Redraw is needed here: the new set raises OrdersCreated, which leads to UpdateOrders.
        _orders.RenewOrders();
        PlaySound(GameSoundType.BuyItem);
    }

    private void OnRenewalAd(bool success)
    {
        // The cooldown may have ended during the video and an order been accepted; renewing then
        // would wipe out that delivery.
        if (success && _orders.CurrentOrder is null) _orders.RenewOrders();
    }
}
