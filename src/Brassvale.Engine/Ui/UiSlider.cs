/*
 * Turns a press or drag along a track into a number within a range, shown by a fill and a handle.
 * Pointer input, SetRange and outside assignments go through the Value setter, which leaves
 * rounding, clamping and the visuals to SetValueSilently. The setter then raises ValueChanged, but
 * only if the stored number changed.
 */
namespace Brassvale.Engine;

/// <summary>A value that is picked by pressing or dragging along a track.</summary>
public class UiSlider : UiNode, IPressable, IDraggable
{
    private readonly UiGraphic _fill;
    private readonly UiNode _handle;
    private float _value;

    public UiSlider(UiNode track, UiGraphic fill, UiNode handle)
    {
        (_fill, _handle, TakesPointer) = (fill, handle, true);
        this.With(track, handle);
        SetValueSilently(0);
    }

    public event Action<float>? ValueChanged;

    public bool Interactable { get; set; } = true;
    public bool WholeNumbers { get; set; }
    public float MinValue { get; private set; }
    public float MaxValue { get; private set; } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var old = _value;
            SetValueSilently(value);
            if (old != _value) ValueChanged?.Invoke(_value);
        }
    }

    public void SetRange(float min, float max)
    {
        (MinValue, MaxValue) = (min, MathF.Max(min, max));
        Value = _value;
    }

    public void SetValueSilently(float value)
    {
        // Rounding comes before the clamp, so a fractional limit wins: with WholeNumbers and a
        // range of 0 to 2.5, 2.7 rounds to 3 and is stored as 2.5.
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
        _fill.Fill = MathX.InverseLerp(MinValue, MaxValue, _value);
        _handle.At(new Vector2(_fill.Fill, 0.5f));
    }

    void IPressable.OnPointerDown() => FollowPointer();

    bool IDraggable.BeginDrag(Vector2 moved) => Interactable;

    void IDraggable.Drag(Vector2 delta) => FollowPointer();

    void IDraggable.EndDrag() { }

    private void FollowPointer()
    {
        var half = _handle.Size.X / 2;
        // The track is shortened by half a handle at both ends: with a width of 200 and a handle
        // of 20, x = 10 gives MinValue and x = 190 gives MaxValue.
        if (Interactable)
            Value = MathX.Lerp(MinValue, MaxValue, MathX.InverseLerp(half, Size.X - half, FromScreen(Input.PointerPosition).X));
    }
}
