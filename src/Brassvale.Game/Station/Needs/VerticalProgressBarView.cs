/*
 * Bind ties the gauge to a progress and a parent: the progress's UpdatedEvent drives the fill
 * through Redraw, and Tick drives the position. Clear must end each Bind, since a second Bind
 * would overwrite the reference needed to unsubscribe from the first progress.
 */
namespace Brassvale.Game.Station;

/// <summary>A need's icon in a round gauge that fills from the bottom.</summary>
public sealed class VerticalProgressBarView : BaseView
{
    private readonly UiImage _icon = new();
    private readonly UiShape _bar = new(Theme.Buy, UiShape.Pill) { FillMode = FillMode.Vertical };
    private GameProgress? _progress;
    private Node? _parent;
    private Vector3 _offset;

    public VerticalProgressBarView() => Add(new WorldPanel().At(Anchors.Bottom).With(
        new UiShape(Color.White, UiShape.Pill).Bordered(Theme.Ink, 5).Size(90).Pad(17).With(_bar.Cover(5), _icon)));

    public float Fill => _bar.Fill;

    public void Bind(GameProgress progress, Node parent)
    {
        (_progress, _parent, _offset) = (progress, parent, parent.Get<VerticalProgressBarAnchor>()?.Anchor ?? Vector3.Zero);
        progress.UpdatedEvent += Redraw;
        SetIcon(null);
        // Drawn and placed at once, as the event comes only with the next update and a bar that
        // does not follow gets no further Tick.
        Redraw();
        Tick();
    }

    public void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;

    public void ShowProgress() => _bar.Active = true;

    public void HideProgress() => _bar.Active = false;

    public void Tick()
    {
        if (_parent != null) Position = _parent.Position + _offset;
    }

    public void Clear()
    {
        // Unsubscribes while the reference is still held; the next statement drops it.
        _progress?.UpdatedEvent -= Redraw;
        (_progress, _parent) = (null, null);
    }

    private void Redraw() => _bar.Fill = _progress?.ProgressValue ?? 0;
}
