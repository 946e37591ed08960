namespace Brassvale.Scenes;

/// <summary>The colours that furniture and scenery share.</summary>
public static class Paints
{
    public static readonly Color Ink = 0x27335c, Slate = 0x56638a, Steel = 0xaab6cf, White = 0xfbfcff, Cream = 0xfff1d2;
    public static readonly Color Blue = 0x3d7bf0, Navy = 0x2b4aa0, Glass = 0xa5e2ff, Cyan = 0x6fe3ff, Teal = 0x2fc6b4;
    public static readonly Color Red = 0xff5a5a, Orange = 0xff9238, Gold = 0xffc83d, Pink = 0xff93c0, Purple = 0xb273f5;
    public static readonly Color Leaf = 0x4fbf5f, Lime = 0x8be36a, Wood = 0xd39a5c, Bark = 0x96633a, Card = 0xe6b877;

    private static readonly Color[] Cheerful = [Red, Gold, Blue, Leaf, Orange, Purple, Teal, Pink];

    /// <summary>Books, flowers, flags and other things that come in all colours.</summary>
    public static Color Any(int index) => Cheerful[Math.Abs(index) % Cheerful.Length];
}
