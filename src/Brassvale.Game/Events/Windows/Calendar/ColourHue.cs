/*
 * Tints a colour by splitting both colours into hue, saturation and value, then rebuilding one
 * from the source's hue and the first colour's other two parts.
 */
namespace Brassvale.Game.Events;

internal static class ColourHue
{
    /// <summary>This colour's saturation and brightness with the hue of another, fully opaque.</summary>
    public static Color WithHueOf(this Color color, Color source)
    {
        var (_, saturation, value) = ToHsv(color);
        var (hue, _, _) = ToHsv(source);
        return FromHsv(hue, saturation, value);
    }

    private static (float Hue, float Saturation, float Value) ToHsv(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var delta = max - MathF.Min(c.R, MathF.Min(c.G, c.B));
        // Counted in sixths of a turn; a grey has no hue and takes 0. Red 1, green 0, blue 0.5
        // gives -0.5, or -30 degrees, which the return line wraps to 330.
        var hue = delta == 0 ? 0
            : max == c.R ? (c.G - c.B) / delta % 6
            : max == c.G ? (c.B - c.R) / delta + 2
            : (c.R - c.G) / delta + 4;
        return ((hue * 60 + 360) % 360, max == 0 ? 0 : delta / max, max);
    }

    private static Color FromHsv(float hue, float saturation, float value)
    {
        var chroma = value * saturation;
        // The middle channel rises and falls within each pair of sectors: hue 90 gives 1.5 - 1 =
        // 0.5, so half the chroma.
        var x = chroma * (1 - MathF.Abs(hue / 60 % 2 - 1));
        var (r, g, b) = (int)(hue / 60) switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        var m = value - chroma;
        return new Color(r + m, g + m, b + m);
    }
}
