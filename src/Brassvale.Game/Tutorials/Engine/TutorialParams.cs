using System.Globalization;

namespace Brassvale.Game.Tutorials;

/// <summary>How the texts of a tutorial row read as numbers and lists.</summary>
public static class TutorialParams
{
    /// <summary>An invariant decimal; 0 when the text is empty or not a number.</summary>
    public static float Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    /// <summary>The number truncated toward zero.</summary>
    public static int Whole(string? text) => (int)Number(text);

    /// <summary>A 32-bit integer; 0 when it is not one.</summary>
    public static int StrictWhole(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static string[] List(string? text) => (text ?? "").Split(';');
}
