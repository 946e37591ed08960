using System.Globalization;

namespace Brassvale.Game.Progression;

/// <summary>The arguments of a task event as the seasons read them: from their text.</summary>
public static class SeasonTaskArgs
{
    /// <summary>The first argument as a whole number: -1 without arguments, 0 when it is no number.</summary>
    public static int Param(object?[] parameters) => parameters.Length == 0
        ? -1
        : int.TryParse(Text(parameters[0]), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The second argument as a number, or 0.</summary>
    public static float Amount(object?[] parameters) =>
        parameters.Length >= 2 && float.TryParse(Text(parameters[1]), NumberStyles.Float, CultureInfo.InvariantCulture,
            out var value)
            ? value
            : 0;

    /// <summary>The second argument if it is a whole number.</summary>
    public static int? Second(object?[] parameters) =>
        parameters.Length >= 2 && int.TryParse(Text(parameters[1]), NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var value)
            ? value
            : null;

    private static string? Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
