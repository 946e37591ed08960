using System.Collections;
using System.Globalization;

namespace Brassvale.Game.Framework;

/// <summary>Turns the text of a cell into a value.</summary>
public static class EntityConverter
{
    /// <summary>Stands for the default value in any cell that is not a text.</summary>
    public const string NONE = "none";

    /// <summary>Takes a comma for the decimal point and spaces between groups of digits, as spreadsheets write them.</summary>
    public static bool TryParseFloat(string text, out float value)
    {
        var read = TryParseNumber(text, out var number);
        value = (float)number;
        return read;
    }

    public static object? GetDefaultValue(Type type)
    {
        try
        {
            return type == typeof(string) ? "" : Activator.CreateInstance(type);
        }
        catch (MissingMethodException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>Null when the text is not a value of that type. The items of a list are separated by ";".</summary>
    public static object? Convert(string text, Type type)
    {
        if (type == typeof(string)) return text;
        text = text.Trim();
        if (text.Equals(NONE, StringComparison.OrdinalIgnoreCase) && !type.IsEnum) return GetDefaultValue(type);
        if (type.IsEnum) return ConvertEnum(text, type);
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : text switch { "1" => true, "0" => false, _ => null };
        if (type.IsAssignableTo(typeof(IList))) return ConvertList(text, type);
        if (!TryParseNumber(text, out var number) || !double.IsFinite(number)) return null;
        if (type == typeof(float)) return (float)number;
        if (type == typeof(double)) return number;
        return type == typeof(int) && number == (int)number ? (int)number : null;
    }

    // A number is taken even if it has no name: retired values are still valid.
    private static object? ConvertEnum(string text, Type type) =>
        !text.Contains(',') && Enum.TryParse(type, text, ignoreCase: true, out var value) ? value
        : text.Equals(NONE, StringComparison.OrdinalIgnoreCase) ? GetDefaultValue(type) : null;

    private static IList? ConvertList(string text, Type type)
    {
        var list = (IList)GetDefaultValue(type)!;
        foreach (var piece in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Convert(piece, type.GenericTypeArguments[0]) is not { } item) return null;
            list.Add(item);
        }

        return list;
    }

    private static bool TryParseNumber(string text, out double value) => double.TryParse(
        text.Replace(',', '.').Replace(" ", "").Replace("\u00a0", ""), NumberStyles.Float, CultureInfo.InvariantCulture,
            out value);
}
