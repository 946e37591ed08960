/*
 * Moves Content behind a clipped view along one axis. Drags, wheel turns and calls from code set a
 * position, a velocity or a goal, and Update turns these into motion frame by frame: it samples
 * the speed of a drag, glides to a goal, pulls back from beyond an end, or lets a fling run down.
 * A goal wins over a velocity. Position changes go through MoveTo, which shifts Content and raises
 * Scrolled.
 */
using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>
/// A window onto <see cref="Content"/>, which is dragged, flung and wheeled. It is as long as its content until room runs
/// out.
/// </summary>
public class ScrollView : UiNode, IDraggable, IUpdatable
{
    private const float WheelStep = 260;
    private const float Friction = 3.5f;
    private const float GlideRate = 14;
    private const float OverDrag = 0.35f;
    private const float RestSpeed = 20;
    private const float ThumbWidth = 10;

    private static readonly Color ThumbColor = new(0.11f, 0.17f, 0.31f, 0.28f);

    /// <summary>
    /// Velocity is in canvas units per second. _draggedThisFrame sums the drag steps since the last
    /// Update.
    /// </summary>
    private float _position, _velocity, _draggedThisFrame;
    private float? _goal;
    private bool _dragging;

    public ScrollView(bool horizontal = false)
    {
        (Horizontal, ClipsChildren, TakesPointer) = (horizontal, true, true);
        Content = Add(new UiNode("Content") { Flow = horizontal ? UiFlow.Row : UiFlow.Column });
    }

    public event Action? Scrolled;

    public UiNode Content { get; }
    public bool Horizontal { get; }

    /// <summary>Whether the player may move it; code always can.</summary>
    public bool Interactable { get; set; } = true;

    public bool CanScroll => Interactable && MaxScroll > 0.5f;
    public float MaxScroll => MathF.Max(Along(Content.Size - Size), 0);

    /// <summary>Canvas units from the top or left end.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            // A glide still under way would pull the position off again at the next Update.
            StopMovement();
            MoveTo(Math.Clamp(value, 0, MaxScroll));
        }
    }

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float ScrollFraction
    {
        // Clamped because a drag or a fling can carry the position past either end.
        get => MaxScroll > 0 ? MathX.Clamp01(_position / MaxScroll) : 0;
        set => ScrollPosition = value * MaxScroll;
    }

    protected override bool Yields => !Horizontal;

    public void StopMovement() => (_velocity, _goal) = (0, null);

    public void GlideTo(float position) => (_velocity, _goal) = (0, Math.Clamp(position, 0, MaxScroll));

    /// <summary>From the content's top or left end to that edge of a node inside it.</summary>
    public float DistanceTo(UiNode node)
    {
        node.EnsurePlaced();
        var distance = 0f;
        // Stops before adding Content's own corner, so the sum is relative to Content.
        for (var step = node; step != null && step != Content; step = step.Parent as UiNode) distance += Along(step.PlacedCorner);
        return distance;
    }

    /// <param name="align">Where the node ends up: 0 at the top or left edge, 1 at the other.</param>
    public void ScrollTo(UiNode node, bool animated = false, float align = 0.5f)
    {
        // A node of 100 at distance 1000 in a view of 600, with align 0.5, gives 1000 - 500 * 0.5
        // = 750. Both branches clamp this to the scroll range.
        var position = DistanceTo(node) - (Along(Size) - Along(node.Size)) * align;
        if (animated) GlideTo(position);
        else ScrollPosition = position;
    }

    public void Update(float deltaTime)
    {
        var seconds = Time.UnscaledDelta;
        if (_dragging)
        {
            // Averaging with the old value evens out jerky input: 30 units in 0.02 s is 1500 a
            // second, so from rest the velocity becomes 750, then 1125.
            if (seconds > 0) _velocity = MathX.Lerp(_velocity, _draggedThisFrame / seconds, 0.5f);
            _draggedThisFrame = 0;
            return;
        }

        if (_position == 0 && _velocity == 0 && _goal is null) return;
        // With no goal set, this differs from the position only beyond an end, after an overdrag,
        // a fling or a shrunken content, and so starts the pull back.
        var goal = Math.Clamp(_goal ?? _position, 0, MaxScroll);
        if (_goal != null || goal != _position)
        {
            var arrived = MathF.Abs(goal - _position) < 1;
            (_velocity, _goal) = (0, arrived ? null : goal);
            // The remaining distance shrinks by a factor that depends on elapsed time, not on
            // frame count: at 1/60 s about 79% of it is left.
            MoveTo(arrived ? goal : MathX.Lerp(goal, _position, MathF.Exp(-GlideRate * seconds)));
            return;
        }

        _velocity = MathF.Abs(_velocity) < RestSpeed ? 0 : _velocity * MathF.Exp(-Friction * seconds);
        MoveTo(_position + _velocity * seconds);
    }

    bool IDraggable.BeginDrag(Vector2 moved)
    {
        // The comparison is made before the !=, so a drag is refused when its main direction is
        // not this view's axis. Equal amounts count as vertical.
        if (!CanScroll || MathF.Abs(moved.X) > MathF.Abs(moved.Y) != Horizontal) return false;
        StopMovement();
        return _dragging = true;
    }

    void IDraggable.Drag(Vector2 delta)
    {
        var step = (Horizontal ? -delta.X : delta.Y) / UiCanvas.ScaleFactor;
        // Beyond an end the content follows at 35%: a step of 100 moves it 35.
        if (_position < 0 || _position > MaxScroll) step *= OverDrag;
        _draggedThisFrame += step;
        MoveTo(_position + step);
    }

    /// <summary>
    /// The velocity that Update gathered stays, and becomes the fling.
    /// </summary>
    void IDraggable.EndDrag() => _dragging = false;

    /// <summary>
    /// Counts from the pending goal, so that quick notches add up: two of -1 from the top aim at
    /// 520.
    /// </summary>
    internal void TurnWheel(float notches) => GlideTo((_goal ?? _position) - notches * WheelStep);

    protected override float MeasureHeight(float width) =>
        Content.PreferredHeight(Horizontal ? MathF.Max(Content.PreferredWidth, width) : width);

    /// <summary>
    /// Content is never placed smaller than the view, so MaxScroll is 0 when everything fits.
    /// </summary>
    protected override void PlaceChildren(UiRect box) => Place(Content, 0, 0,
        Horizontal ? MathF.Max(Content.PreferredWidth, PlacedSize.X) : PlacedSize.X,
        Horizontal ? PlacedSize.Y : MathF.Max(Content.PreferredHeight(PlacedSize.X), PlacedSize.Y));

    protected internal override void DrawOverChildren(UiPainter painter)
    {
        var (view, whole) = (Along(painter.Size), Along(Content.PlacedSize));
        if (whole <= view + 0.5f) return;
        // A view of 600 on 2400 gives a thumb of 150, which travels 450.
        var length = MathF.Max(view * view / whole, 80);
        var start = (view - length) * MathX.Clamp01(_position / (whole - view));
        var thumb = Horizontal
            ? SKRect.Create(start, painter.Size.Y + 4, length, ThumbWidth)
            : SKRect.Create(painter.Size.X + 4, start, ThumbWidth, length);
        painter.DrawRoundRect(thumb, ThumbWidth / 2, painter.Fill(ThumbColor));
    }

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    /// <summary>
    /// Does not clamp, which is what lets drags and flings overrun; other callers clamp first.
    /// </summary>
    private void MoveTo(float position)
    {
        if (position == _position) return;
        _position = position;
        Content.Offset = Horizontal ? new Vector2(-position, 0) : new Vector2(0, position);
        Scrolled?.Invoke();
    }
}
