namespace Brassvale.Game.Tests;

/// <summary>
/// What something laid over the screen (a notice, a banner, a bubble) hides of what the player reads and presses, by
/// the rule that overlays keep clear of, and words that do not fit their box. It looks at the live tree as drawn now.
/// </summary>
internal static class Covering
{
    /// <summary>Every button that takes a press where it stands, seen past <paramref name="overlay"/> if one is given.</summary>
    public static List<BaseButton> Pressable(UiNode? overlay = null) =>
        [.. UiCanvas.All.SelectMany(canvas => canvas.FindAll<BaseButton>()).Where(button => ClearOf.TakesPress(button, overlay))];

    /// <summary>The headers (title and close button) of the windows on screen.</summary>
    public static List<UiNode> Titles() =>
    [
        .. UiCanvas.All.SelectMany(canvas => canvas.FindAll<BaseWindow>())
            .Where(window => window.IsLive && window.Frame?.Header is { IsLive: true })
            .Select(window => (UiNode)window.Frame.Header),
    ];

    /// <summary>The buttons that take a press under any of <paramref name="covers"/>, named by their words.</summary>
    public static List<string> ButtonsUnder(IEnumerable<UiNode> covers) => [.. covers.SelectMany(cover => ButtonsUnder(cover, cover.ScreenRect))];

    /// <summary>
    /// The buttons that take a press beside <paramref name="cover"/> (it is looked past, as if it were not there) whose
    /// face lies under <paramref name="rect"/>: a wide pad counts only where it shows its face.
    /// </summary>
    public static List<string> ButtonsUnder(UiNode cover, UiRect rect) =>
    [
        .. Pressable(cover)
            .Where(button => ClearOf.Face(button) is { } face && face.Overlaps(rect))
            .Select(button => $"\"{Words(button)}\" ({button.Name}) at {ClearOf.Face(button)} under \"{Words(cover)}\" at {rect}"),
    ];

    /// <summary>The window headers under any of <paramref name="covers"/>, named by their titles.</summary>
    public static List<string> TitlesUnder(IEnumerable<UiNode> covers) =>
    [
        .. covers.SelectMany(cover => Titles()
            .Where(node => !node.IsUnder(cover) && cover.ScreenRect.Overlaps(node.VisibleRect))
            .Select(node => $"\"{Words(node)}\" ({node.Name}) under \"{Words(cover)}\"")),
    ];

    /// <summary>The words a player reads on a node.</summary>
    public static string Words(UiNode node) =>
        string.Join(" ", node.FindAll<UiLabel>().Where(label => label.IsLive && label.Text != "").Select(label => label.Text));

    public static bool OnScreen(UiRect rect) => Inside(rect, new UiRect(Vector2.Zero, Screen.Size));

    public static bool Inside(UiRect rect, UiRect box) => box.Inflated(0.5f).Contains(rect.Min) && box.Inflated(0.5f).Contains(rect.Max);

    /// <summary>Live words under <paramref name="root"/> that shrank below the least size, overflow, or stick out of their button.</summary>
    public static IEnumerable<string> TextsPastTheirBox(UiNode root)
    {
        foreach (var label in root.FindAll<UiLabel>())
        {
            if (label.Text == "") continue;
            if (label.Overflows || label.IsTooSmall) yield return $"\"{label.Text}\" does not fit at {label.DrawnSize:0}";
            if (label.FindInParents<BaseButton>() is { } button && !Inside(label.ScreenRect, button.ScreenRect))
                yield return $"\"{label.Text}\" at {label.ScreenRect} sticks out of its button at {button.ScreenRect}";
        }
    }
}
