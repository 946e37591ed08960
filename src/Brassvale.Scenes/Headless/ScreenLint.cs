using System.Text.RegularExpressions;

namespace Brassvale.Scenes;

/// <summary>Finds what a player should never see: raw tokens, placeholders, missing glyphs and texts that do not fit.</summary>
public static partial class ScreenLint
{
    // In pixels: the outline and rounding of a glyph may touch the edge.
    private const float BoxTolerance = 1.5f;

    public static IEnumerable<string> Problems(HeadlessGame game)
    {
        var localization = game.Get<Localization>();
        foreach (var token in localization.MissingTokens) yield return $"no text for \"{token}\"";
        foreach (var sprite in game.Get<GameResources>().MissingSprites) yield return $"no sprite \"{sprite}\"";
        var graphics = SceneManager.Loaded.SelectMany(scene => scene.Root.FindAll<UiGraphic>()).ToList();
        foreach (var image in graphics.OfType<UiImage>().Where(image => image.IsMissing)) yield return $"no sprite \"{image.SpriteName}\"";
        foreach (var problem in Problems(graphics.OfType<UiLabel>(), ForeignUnits(localization))) yield return problem;
    }

    private static IEnumerable<string> Problems(IEnumerable<UiLabel> labels, Regex? foreignUnits = null)
    {
        foreach (var label in labels)
            if (label.IsLive && (ProblemOf(label) ?? NumberProblem(label.Text, foreignUnits)) is { } problem)
                yield return $"{problem}: \"{label.Text.ReplaceLineEndings(" ")}\" in {Owner(label)}";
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
        _ when PastItsBox(label) => "runs past its box",
        _ => null,
    };

    /// <summary>
    /// Whether the words stick out of the plate they are written on: the nearest panel, chip or button face. Words in a
    /// list that scrolls may pass its edge.
    /// </summary>
    public static bool PastItsBox(UiLabel label)
    {
        for (var node = label.Parent as UiNode; node != null; node = node.Parent as UiNode)
        {
            if (node.ClipsChildren) return false;
            var box = node switch
            {
                UiShape { Color.A: > 0, RingThickness: 0 } shape => shape,
                BaseButton { Back: { IsLive: true } back } => back,
                _ => null,
            };
            if (box is null) continue;
            var (text, room) = (label.TextRect, box.ScreenRect.Inflated(BoxTolerance));
            return !(room.Contains(text.Min) && room.Contains(text.Max));
        }

        return false;
    }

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
