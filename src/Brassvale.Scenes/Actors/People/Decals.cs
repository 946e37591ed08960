namespace Brassvale.Scenes;

/// <summary>Flat details that face +z, placed by their middle. They cost far fewer triangles than solids.</summary>
internal static class Decals
{
    public const int Ink = 0x232842;
    public const int Gold = 0xffc83d;

    public static void Oval(this MeshBuilder m, float x, float y, float z, float radiusX, float radiusY, Color color,
        int sides = 8)
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            corners[i] = new Vector3(x + sin * radiusX, y + cos * radiusY, z);
        }
        m.Face(color, Vector3.UnitZ, corners);
    }

    public static void Bar(this MeshBuilder m, float x, float y, float z, float width, float height, Color color, float roll = 0)
    {
        using (m.At(x, y, z, roll: roll)) m.Panel(0, -height / 2, 0, width, height, color);
    }

    /// <summary>A trapezium, or a triangle when one of its widths is 0.</summary>
    public static void Taper(this MeshBuilder m, float x, float y, float z, float top, float bottom, float height, Color color)
    {
        float up = y + height / 2, down = y - height / 2;
        top = MathF.Max(top, 0.001f);
        bottom = MathF.Max(bottom, 0.001f);
        m.Face(color, Vector3.UnitZ, new(x - top / 2, up, z), new(x + top / 2, up, z), new(x + bottom / 2, down, z),
            new(x - bottom / 2, down, z));
    }

    /// <summary>A box with only its top or only its bottom, for a limb whose other end is hidden.</summary>
    public static void Stump(this MeshBuilder m, float x, float y, float width, float height, float depth, Color color,
        bool lidOnTop)
    {
        using var placed = m.At(x, y, 0);
        m.Band(0, width, height, depth, color);
        using (m.At(0, lidOnTop ? height : 0, 0, roll: lidOnTop ? 0 : 180)) m.Flat(0, 0, 0, width, depth, color);
    }

    /// <summary>The four walls of a box, for what is wrapped round something else.</summary>
    public static void Band(this MeshBuilder m, float y, float width, float height, float depth, Color color)
    {
        for (var side = 0; side < 4; side++)
            using (m.At(0, 0, 0, yaw: side * 90))
                m.Panel(0, y, (side % 2 == 0 ? depth : width) / 2, side % 2 == 0 ? width : depth, height, color);
    }
}
