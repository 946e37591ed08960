namespace Brassvale.Engine;

/// <summary>The drawing surface. Screen positions are pixels from its bottom left corner.</summary>
public static class Screen
{
    static Screen() => Statics.OnReset(() => (Width, Height, UnsafeEdges) = (1280, 800, default));

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 800;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The edges that a notch or rounded corners cover; none on a desktop.</summary>
    public static Insets UnsafeEdges { get; set; }

    public static UiRect SafeArea => new(new Vector2(UnsafeEdges.Left, UnsafeEdges.Bottom),
        Size - new Vector2(UnsafeEdges.Horizontal, UnsafeEdges.Vertical));

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
