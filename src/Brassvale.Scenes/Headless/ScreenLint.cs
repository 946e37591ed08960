using System.Text.RegularExpressions;

namespace Brassvale.Scenes;

/// <summary>Finds what a player should never see: raw tokens, placeholders, missing glyphs and texts that do not fit.</summary>
public static partial class ScreenLint
{
    public static IEnumerable<string> Problems(HeadlessGame game)
    {
        var localization = game.Get<Localization>();
        foreach (var token in localization.MissingTokens) yield return $"no text for \"{token}\"";
        foreach (var sprite in game.Get<GameResources>().MissingSprites) yield return $"no sprite \"{sprite}\"";
        var foreignUnits = ForeignUnits(localization);
        foreach (var node in SceneManager.Loaded.SelectMany(scene => scene.Root.FindAll<UiGraphic>()))
        {
            if (node is UiImage { IsMissing: true } image) yield return $"no sprite \"{image.SpriteName}\"";
            if (node is UiLabel { IsLive: true } label && (ProblemOf(label) ?? NumberProblem(label.Text, foreignUnits)) is { } problem)
                yield return $"{problem}: \"{label.Text.ReplaceLineEndings(" ")}\" in {Owner(label)}";
        }
    }

    /// <summary>What is wrong with the numbers of a text: amounts that skipped the game's number formats, or units of another language.</summary>
    public static string? NumberProblem(string text, Regex? foreignUnits = null)
    {
        var plain = Date().Replace(Tag().Replace(text, "\u2009"), "");
        if (LongFraction().IsMatch(plain)) return "raw decimal";
        if (Grouped().IsMatch(plain) || LongWhole().IsMatch(plain)) return "number without its magnitude";
        if (foreignUnits?.IsMatch(plain) == true) return "unit of another language";
        return null;
    }

    /// <summary>Matches a duration written with the letters of English units in a language that has units of its own.</summary>
    private static Regex? ForeignUnits(Localization localization)
    {
        if (localization.Language == Language.EN) return null;
        var letters = new[] { ("DD", "d"), ("HH", "h"), ("MM", "m"), ("SS", "s") }
            .Where(unit => localization.Get(unit.Item1) != unit.Item2).Select(unit => unit.Item2).ToArray();
        return letters.Length == 0 ? null : new Regex($@"\d({string.Join('|', letters)})\b");
    }

    private static string? ProblemOf(UiLabel label) => label switch
    {
        { MissingSprite: { } name } => $"no inline sprite \"{name}\"",
        { MissingGlyphs: { Length: > 0 } glyphs } => $"no glyph for \"{glyphs}\"",
        _ when Placeholder().IsMatch(label.Text) => "placeholder left in",
        { Overflows: true } => "does not fit",
        { IsTooSmall: true } => $"shrunk to {label.DrawnSize:0}",
        _ => null,
    };

    private static string Owner(Node node) => (node.FindInParents<BaseWindow>() ?? (Node?)node.FindInParents<BaseView>() ?? node).GetType().Name;

    [GeneratedRegex(@"\{\d\}|(?<!\d)%[1-3](?!\d)|\$[12](?![\d.])|\b[A-Z]{2,}_[A-Z\d_]+\b")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\b\d{1,2}[./]\d{1,2}[./]\d{4}\b|\b\d{4}[./-] ?\d{1,2}[./-] ?\d{1,2}\b")]
    private static partial Regex Date();

    [GeneratedRegex(@"\d[.,]\d{3,}")]
    private static partial Regex LongFraction();

    [GeneratedRegex(@"(?<![\d.,:])\d{1,3}([ \u00a0]\d{3})+(?![\d])")]
    private static partial Regex Grouped();

    [GeneratedRegex(@"(?<![\d.,:#])\d{4,}(?![\d:])")]
    private static partial Regex LongWhole();
}
