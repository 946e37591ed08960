using System.Globalization;

namespace Brassvale.Game.Framework;

/// <summary>Numbers inside text columns, read the same way on every machine.</summary>
public static class NumberList
{
    /// <summary>The pieces between semicolons that are numbers; the others are skipped.</summary>
    public static IEnumerable<T> Parse<T>(string? text) where T : struct, INumber<T>
    {
        foreach (var piece in (text ?? "").Split(';'))
            if (TryParse(piece, out T value)) yield return value;
    }

    public static T ParseOrZero<T>(string? text) where T : struct, INumber<T> => TryParse(text, out T value) ? value : T.Zero;

    private static bool TryParse<T>(string? text, out T value) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
