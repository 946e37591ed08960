/*
 * Keeps a main-window button in step with the order system. Init hooks one Redraw to the events
 * that can change the picture and calls it once for the state already loaded. Redraw reads
 * everything afresh from the system, so the handlers can ignore the order they are passed.
 */
namespace Brassvale.Game.Station;

/// <summary>Opens the orders, and shows how many are on offer or how far the accepted one has come.</summary>
public sealed class MainWindowOrderButton : MainWindowButton
{
    [Inject] private readonly OrdersSystem _orders = null!;

    private readonly UiImage _done = Kit.Icon("Check", 80).On(Anchors.TopRight, -16, -12).Pulsing(0.1f).Hidden();

    public MainWindowOrderButton() : base(GamePlayElement.OrdersButton, "HudOrders", "HUD_ORDERS")
    {
        Face.With(Offers, _done);
        Opens<OrdersWindow>();
    }

    public CountBadge Offers { get; } = Kit.Badge();

    public override void Init(WindowsSystem windows, GameBalanceConfigs balance)
    {
        _orders.OrderStarted += _ => Redraw();
        _orders.OrderUpdated += _ => Redraw();
        _orders.OrderCompleted += _ => Redraw();
        // OrderRejected comes too early: it is raised while the order still has its old state, so
        // the count would be stale.
        _orders.AfterOrderRejected += Redraw;
        _orders.OrderCleared += Redraw;
        _orders.OrdersCreated += Redraw;
        Redraw();
        base.Init(windows, balance);
    }

    private void Redraw()
    {
        var order = _orders.CurrentOrder;
        Offers.Count = _orders.GetAvailableOrders();
        // With no current order the comparison gives false, which hides the tick; the note below
        // depends on this result.
        _done.Active = order?.IsCompleted() == true;
        Face.Note.Active = order != null && !_done.Active;
        if (order is null) return;
        Face.Note.Value = order.GetProgress();
        Face.Note.Text = $"{order.GetProgress() * 100:0}%";
    }
}
