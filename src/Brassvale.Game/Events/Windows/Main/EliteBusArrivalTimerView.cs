/*
 * Shows a countdown chip that slides in while a bus can come and out when none can. Init
 * subscribes to the delivery and its progress, and Release undoes that. Evaluate decides whether
 * the chip belongs on screen and starts a slide only on a change, while Redraw writes the time
 * left on each progress update.
 */
namespace Brassvale.Game.Events;

/// <summary>The time to the next prison bus, shown only while one can come.</summary>
public sealed class EliteBusArrivalTimerView : BaseUIView
{
    private readonly UiLabel _title = Kit.Caption("EVENT_BUS_ARRIVAL_TITLE");
    private readonly UiLabel _timer = Kit.Heading();
    private ElitePrisonersDeliverySystem? _delivery;
    private GameProgress? _progress;
    private const float SlideDistance = 90, SlideSeconds = 0.25f;

    private bool _isActive = true;
    private Tween? _slide;

    public EliteBusArrivalTimerView() => this.With(Kit.Chip(Theme.Paper, Kit.Icon("OrderBus", 80), Kit.Lines(_title, _timer)).AsRow(12));

    public void Init(ElitePrisonersDeliverySystem delivery)
    {
        // Drops an earlier delivery first; otherwise a second Init would leave its handlers
        // attached or attach them twice.
        Release();
        (_delivery, _progress) = (delivery, delivery.DeliveryProgress);
        _progress.UpdatedEvent += Redraw;
        _progress.CompletedEvent += Evaluate;
        delivery.OnArrivalStatusChanged += Evaluate;
        Evaluate();
    }

    public void Release()
    {
        _slide?.Kill();
        _slide = null;
        _progress?.UpdatedEvent -= Redraw;
        _progress?.CompletedEvent -= Evaluate;
        _delivery?.OnArrivalStatusChanged -= Evaluate;
        (_delivery, _progress) = (null, null);
    }

    private void Evaluate()
    {
        var shown = _progress is { LeftValue: > 0 } && _delivery is { IsNewPrisonersArrivalAvailable: true };
        // Several events lead here, so an unchanged answer must not restart the slide.
        if (shown == _isActive) return;
        _isActive = shown;
        _title.Token = "EVENT_BUS_ARRIVAL_TITLE";
        Slide(shown);
        if (shown) Redraw();
    }

    // In from above while a bus can come, and back up out of sight when none can.
    private void Slide(bool inward)
    {
        _slide?.Kill();
        // Placed at its start before it moves in. Moving out has no such step, so a slide in that
        // is cut off at offset 45 goes back from 45 to 90.
        if (inward) (Active, Offset) = (true, new Vector2(0, SlideDistance));
        _slide = Tweens.To(() => Offset, offset => Offset = offset, inward ? Vector2.Zero : new Vector2(0, SlideDistance), SlideSeconds, this);
        _slide.OnComplete(() =>
        {
            _slide = null;
            // Hidden only once the slide has ended, or the way out would not be seen.
            if (!_isActive) Active = false;
        });
    }

    private void Redraw()
    {
        if (_progress is { } progress && _isActive) _timer.Text = progress.LeftValue.ToTimeStr(2, true, true);
    }
}
