using System.Globalization;

namespace Brassvale.Game.Framework;

/// <summary>Turns tokens, amounts and durations into what the player reads.</summary>
public static partial class PrettyPrint
{
    private static readonly string[] PlainUnits = ["d", "h", "m", "s"];

    private static Localization? _localization;
    private static string[] _prefixes = [];
    private static string[] _units = PlainUnits;

    static PrettyPrint() => Statics.OnReset(() => (_localization, _prefixes, _units) = (null, [], PlainUnits));

    /// <summary>The suffixes of amounts and durations follow the language, so a countdown is rewritten in the new one.</summary>
    public static void Init(Localization localization)
    {
        _localization = localization;
        ReadSuffixes(localization);
        localization.OnChangeLocalize += () => ReadSuffixes(localization);
    }

    private static void ReadSuffixes(Localization localization)
    {
        _prefixes = [.. Enumerable.Range(1, 100).Select(n => $"exp{3 * n}").TakeWhile(localization.Has).Select(localization.Get)];
        _units = [localization.Get("DD"), localization.Get("HH"), localization.Get("MM"), localization.Get("SS")];
    }

    public static string ToLocalized(this string token) =>
        (_localization ?? throw new InvalidOperationException("The texts are not loaded yet.")).Get(token);

    /// <summary>The value as a mantissa and a power of 1000.</summary>
    public static (double Mantissa, int Exp) GetMantissaAndExp(double value)
    {
        if (value < 1000 || !double.IsFinite(value)) return (value, 0);
        var (power, exp) = (1000.0, 1);
        for (; power * 1000 <= value; exp++) power *= 1000;
        return (value / power, exp);
    }

    public static string ToFormattedString(this double value, string format = "0.##", bool printNa = false)
    {
        if (value == 0 && printNa) return "N/A";
        var (mantissa, exp) = GetMantissaAndExp(value);
        var text = mantissa.ToString(format, CultureInfo.InvariantCulture);
        if (exp == 0) return text;
        if (text.Length < 3 && !text.Contains('.')) text += ".";
        return (text.Contains('.') ? text.PadRight(4, '0') : text) + Suffix(exp);
    }

    public static string ToFormattedString(this float value, string format = "0.##", bool printNa = false) =>
        ToFormattedString((double)value, format, printNa);

    public static string ToFormattedString(this int value, string format = "0.##", bool printNa = false) =>
        ToFormattedString((double)value, format, printNa);

    /// <summary>An amount of money or things, in the game's amount format: at most two decimals, rounded, and its magnitude above a thousand.</summary>
    public static string ToAmountString(this double value) => value.ToFormattedString();

    public static string ToAmountString(this float value) => ToAmountString((double)value);

    public static string ToAmountString(this int value) => ToAmountString((double)value);

    public static string ToFormattedRoundedString(this double value)
    {
        var (mantissa, exp) = GetMantissaAndExp(value);
        return Math.Truncate(mantissa).ToString("0", CultureInfo.InvariantCulture) + (exp > 0 ? Suffix(exp) : "");
    }

    /// <summary>A whole number in groups of three digits; 0 gives an empty text.</summary>
    public static string ToFormattedStringToSpace(this double value, string format = " ") =>
        value.ToString("##,##", new NumberFormatInfo { NumberGroupSeparator = format });

    public static string ToFormattedStringToSpace(this float value, string format = " ") =>
        ToFormattedStringToSpace((double)value, format);

    public static string ToFormattedStringToSpace(this int value, string format = " ") =>
        ToFormattedStringToSpace((double)value, format);

    /// <param name="isDelta">The value is a multiplier, and the text shows the change that it makes.</param>
    public static string ToPercentageString(this float value, bool isDelta = true, bool canBeNegative = false)
    {
        var percent = (long)MathF.Round(value * 100) - (isDelta ? 100 : 0);
        return $"{(canBeNegative ? percent : Math.Abs(percent))}%";
    }

    /// <param name="suffix">Put the parameter's name before its icon.</param>
    public static string ToParamText(this GameParamType type, bool suffix = false) => type.ToString().ToParamText(suffix);

    public static string ToParamText(this string typeName, bool suffix = false) =>
        $"{(suffix ? typeName.ToUpperInvariant().ToLocalized() : "")}<sprite name={typeName}>";

    private static string Suffix(int exp) => exp <= _prefixes.Length ? _prefixes[exp - 1] : $"e{3 * exp}";
}
