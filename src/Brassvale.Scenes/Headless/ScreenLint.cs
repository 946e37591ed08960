using System.Text.RegularExpressions;

namespace Brassvale.Scenes;

/// <summary>Finds what a player should never see: raw tokens, placeholders, missing glyphs and texts that do not fit.</summary>
public static partial class ScreenLint
{
    public static IEnumerable<string> Problems(HeadlessGame game)
    {
        foreach (var token in game.Get<Localization>().MissingTokens) yield return $"no text for \"{token}\"";
        foreach (var sprite in game.Get<GameResources>().MissingSprites) yield return $"no sprite \"{sprite}\"";
        foreach (var node in SceneManager.Loaded.SelectMany(scene => scene.Root.FindAll<UiGraphic>()))
        {
            if (node is UiImage { IsMissing: true } image) yield return $"no sprite \"{image.SpriteName}\"";
            if (node is UiLabel { IsLive: true } label && ProblemOf(label) is { } problem)
                yield return $"{problem}: \"{label.Text.ReplaceLineEndings(" ")}\" in {Owner(label)}";
        }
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
}
