namespace Brassvale.Engine;

/// <summary>Horizontal fills from the left, vertical from the bottom, ring clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Ring }

/// <summary>A node that paints something in a colour of its own, which its children do not inherit.</summary>
public abstract class UiGraphic : UiNode
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of an image or shape is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = MathX.Clamp01(value); } = 1;
    public FillMode FillMode { get; set; }

    private protected UiRect FilledPart(UiRect whole) => FillMode == FillMode.Vertical
        ? new UiRect(whole.Min + new Vector2(0, whole.Height * (1 - Fill)), whole.Size * new Vector2(1, Fill))
        : whole with { Size = whole.Size * new Vector2(Fill, 1) };
}
