namespace Brassvale.Engine;

/// <summary>The drawing surface. Screen positions are pixels from its bottom left corner.</summary>
public static class Screen
{
    static Screen() => Statics.OnReset(() => Resize(1280, 800));

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 800;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
