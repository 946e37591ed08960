/*
 * Reports sprite files that share a file name across folders, then draws each name in
 * Sprites.Names and reports those that are missing, blank or throw.
 */
namespace Brassvale.Tools;

/// <summary>Every sprite has a name of its own and draws.</summary>
internal static class SpriteCheck
{
    public static IEnumerable<string> Run()
    {
        GameAssets.Register();
        var files = ContentFiles.List("sprites", "*.svg").Select(path => Path.GetRelativePath(ContentFiles.Root, path));
        foreach (var twins in files.GroupBy(Path.GetFileName, StringComparer.Ordinal).Where(group => group.Count() > 1))
            yield return $"{string.Join(" and ", twins)} have the same name";
        foreach (var name in Sprites.Names.ToList())
            if (ProblemOf(name) is { } problem) yield return $"sprite \"{name}\": {problem}";
    }

    /// <summary>
    /// An exception becomes the problem's text, so one broken sprite does not end the sweep over
    /// the rest.
    /// </summary>
    private static string? ProblemOf(string name)
    {
        try
        {
            if (Sprites.Find(name) is not { } sprite) return "stands for a sprite that does not exist";
            using var pixels = SkiaSharp.SKBitmap.FromImage(sprite.GetImage(32));
            // One pixel with any alpha at size 32 is enough to pass.
            return pixels.Pixels.All(pixel => pixel.Alpha == 0) ? "draws nothing" : null;
        }
        catch (Exception e)
        {
            return e.Message;
        }
    }
}
