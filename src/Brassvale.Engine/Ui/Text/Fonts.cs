using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>The interface's typeface, and the one that supplies Hangul.</summary>
public static class Fonts
{
    private const float UnitSize = 256;

    // The Hangul face is drawn small for its size.
    private const float HangulScale = 1.1f;

    private static readonly SKFont[] Faces = [Load("Nunito-ExtraBold.ttf"), Load("Jua-Regular.ttf")];
    private static readonly Dictionary<char, Glyph> Glyphs = [];

    public static bool HasGlyph(char character) => char.IsWhiteSpace(character) || Find(character).Id != 0;

    internal static Glyph Find(char character)
    {
        if (Glyphs.TryGetValue(character, out var glyph)) return glyph;
        var face = Math.Max(FaceWith(character), 0);
        var font = Sized(face, UnitSize);
        var id = font.GetGlyph(char.IsWhiteSpace(character) ? ' ' : character);
        return Glyphs[character] = new Glyph(id, face, font.MeasureText([id]) / UnitSize);
    }

    /// <summary>The shared font of a face: good until the next call.</summary>
    internal static SKFont Sized(int face, float size)
    {
        Faces[face].Size = face == 0 ? size : size * HangulScale;
        return Faces[face];
    }

    private static int FaceWith(char character) => Array.FindIndex(Faces, font => font.ContainsGlyph(character));

    private static SKFont Load(string file) =>
        new(SKTypeface.FromFile(ContentFiles.PathOf($"fonts/{file}"))
            ?? throw new FileNotFoundException($"Cannot read the font {file}."))
        {
            Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias,
        };

    /// <param name="Advance">For a font size of 1.</param>
    internal readonly record struct Glyph(ushort Id, int Face, float Advance);
}
