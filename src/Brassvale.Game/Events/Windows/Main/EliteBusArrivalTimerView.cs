namespace Brassvale.Game.Events;

/// <summary>The time to the next prison bus, shown only while one can come.</summary>
public sealed class EliteBusArrivalTimerView : BaseUIView
{
    private readonly UiLabel _title = Kit.Caption("EVENT_BUS_ARRIVAL_TITLE");
    private readonly UiLabel _timer = Kit.Heading();
    private ElitePrisonersDeliverySystem? _delivery;
    private GameProgress? _progress;
    private bool _isActive = true;

    public EliteBusArrivalTimerView() => this.With(Kit.Chip(Theme.Paper, Kit.Icon("OrderBus", 80), Kit.Lines(_title, _timer)).AsRow(12));

    public void Init(ElitePrisonersDeliverySystem delivery)
    {
        Release();
        (_delivery, _progress) = (delivery, delivery.DeliveryProgress);
        _progress.UpdatedEvent += Redraw;
        _progress.CompletedEvent += Evaluate;
        delivery.OnArrivalStatusChanged += Evaluate;
        Evaluate();
    }

    public void Release()
    {
        _progress?.UpdatedEvent -= Redraw;
        _progress?.CompletedEvent -= Evaluate;
        _delivery?.OnArrivalStatusChanged -= Evaluate;
        (_delivery, _progress) = (null, null);
    }

    private void Evaluate()
    {
        var shown = _progress is { LeftValue: > 0 } && _delivery is { IsNewPrisonersArrivalAvailable: true };
        if (shown == _isActive) return;
        (_isActive, Active) = (shown, shown);
        _title.Token = "EVENT_BUS_ARRIVAL_TITLE";
        if (shown) Redraw();
    }

    private void Redraw()
    {
        if (_progress is { } progress && _isActive) _timer.Text = progress.LeftValue.ToTimeStr(2, true, true);
    }
}
