/*
 * Turns marked-up text into a flat list of cells, which TextLines breaks and TextDrawing draws.
 * Parse walks the characters and hands each closed tag to ReadTag, which pushes or pops a colour
 * or size, or adds a cell. Add gives each cell whatever is on top of the two stacks. Those are
 * static and cleared at the start of Parse, so two parses must not overlap.
 */
using System.Globalization;

namespace Brassvale.Engine;

/// <summary>One character or inline sprite, with the size factor and colour that its tags give it.</summary>
internal readonly record struct TextCell(char Character, Fonts.Glyph Glyph, Sprite? Sprite, float Scale, Color? Color)
{
    public const float SpriteHeight = 1.2f;

    /// <summary>For a font size of 1.</summary>
    public float Advance => Scale * (Sprite is null ? Glyph.Advance : Sprite.Aspect * SpriteHeight + 0.1f);
}

/// <summary>Reads the tags sprite, color, size and br. Weight and slant tags are dropped; anything else is text.</summary>
internal static class RichText
{
    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Scales = [];

    /// <summary>Answers the name of a sprite that does not exist, if the text has one.</summary>
    public static string? Parse(string text, float fontSize, List<TextCell> cells)
    {
        string? missing = null;
        cells.Clear();
        Colors.Clear();
        Scales.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // An unclosed or unknown tag falls through and is kept as text, as in "a < b". Setting
            // i to end skips a tag that was read.
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && ReadTag(text.AsSpan(i + 1, end - i - 1))) i = end;
            else if (text[i] != '\r') Add(text[i], null);
        }

        return missing;

        // With empty stacks a cell gets scale 1 and a null colour, which TextDrawing replaces with
        // the colour it is given.
        void Add(char character, Sprite? sprite) =>
            cells.Add(new TextCell(character, sprite is null ? Fonts.Find(character) : default,
            sprite, Scales.TryPeek(out var scale) ? scale : 1, Colors.TryPeek(out var color) ? color : (Color?)null));

        bool ReadTag(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            var value = equals < 0 ? default : tag[(equals + 1)..].Trim("\"' ");
            switch (equals < 0 ? tag : tag[..equals])
            {
                case "sprite name" or "sprite":
                    // The sprite takes one cell, under the object replacement character. An
                    // unknown name adds no cell, and the last such name is returned.
                    if (Sprites.Find(value.ToString()) is { } sprite) Add('\ufffc', sprite);
                    else missing = value.ToString();
                    return true;
                // A colour that cannot be read fails this guard, so its tag shows up as text.
                case "color" when ParseColor(value) is { } color:
                    Colors.Push(color);
                    return true;
                case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                    // Scales are relative to the font size: at size 48, "60" gives 1.25 and "80%"
                    // gives 0.8. The value has a last character here, since it parsed as a number.
                    Scales.Push(size / (value[^1] == '%' ? 100 : fontSize));
                    return true;
                case "/color":
                    // Brings back the enclosing colour; with nothing open, the tag has no effect.
                    Colors.TryPop(out _);
                    return true;
                case "/size":
                    Scales.TryPop(out _);
                    return true;
                case "br":
                    Add('\n', null);
                    return true;
                default:
                    return tag is "b" or "/b" or "i" or "/i";
            }
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        // Eight digits end in the alpha: #ff000080 is red at 128 / 255, about half. Other lengths
        // fall through to the names and give null.
        if (value is ['#', .. { Length: 6 or 8 } hex] && uint.TryParse(hex, NumberStyles.HexNumber, null, out var number))
            return hex.Length == 6 ? (Color)(int)number : ((Color)(int)(number >> 8)).WithAlpha((number & 255) / 255f);
        return value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => (Color)0xff5252,
            "green" => (Color)0x47c356,
            "yellow" => (Color)0xffc83d,
            "orange" => (Color)0xff9838,
            _ => (Color?)null,
        };
    }
}
