namespace Brassvale.Engine;

/// <summary>Points of a rectangle as fractions of it, from the bottom left corner.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// Ties a node to its parent's rectangle instead of its flow. On an axis where <paramref name="Min"/> and
/// <paramref name="Max"/> differ the node stretches between them, less the margin; on the other its own
/// <paramref name="Origin"/> point sits on the anchor, moved by <paramref name="Shift"/>.
/// </summary>
public readonly record struct Anchoring(Vector2 Min, Vector2 Max, Vector2 Origin, Vector2 Shift = default,
    Insets Margin = default);
