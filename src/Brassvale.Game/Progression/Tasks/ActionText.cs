using System.Globalization;

namespace Brassvale.Game.Progression;

/// <summary>Reads the free-text parameters of task, rank and milestone rows.</summary>
public static class ActionText
{
    /// <summary>0 for anything that is not a whole number.</summary>
    public static int Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Sets and announces the global flags whose numbers are joined by ";".</summary>
    public static void SetFlags(GameFlags flags, string? numbers)
    {
        foreach (var flag in Flags(numbers)) flags.Set(flag, true, true);
    }

    /// <summary>The flags whose numbers are joined by ";".</summary>
    public static IEnumerable<GameFlag> Flags(string? numbers) => (numbers ?? "").Split(';').Select(piece => (GameFlag)Number(piece));
}
