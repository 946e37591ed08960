namespace Brassvale.Game.Tests;

/// <summary>
/// What something laid over the screen (a notice, a banner, a bubble) hides of what the player reads and presses. It
/// looks at the live tree as drawn now: give it the nodes that cover, and it names what lies beneath their rectangles.
/// </summary>
internal static class Covering
{
    /// <summary>Every button that takes a press where it stands, by the rule that notices keep clear of.</summary>
    public static List<BaseButton> Pressable() =>
        [.. UiCanvas.All.SelectMany(canvas => canvas.FindAll<BaseButton>()).Where(ClearOf.TakesPress)];

    /// <summary>The headers (title and close button) of the windows on screen.</summary>
    public static List<UiNode> Titles() =>
    [
        .. UiCanvas.All.SelectMany(canvas => canvas.FindAll<BaseWindow>())
            .Where(window => window.IsLive && window.Frame?.Header is { IsLive: true })
            .Select(window => (UiNode)window.Frame.Header),
    ];

    /// <summary>The buttons that take a press under any of <paramref name="covers"/>, named by their words.</summary>
    public static List<string> ButtonsUnder(IEnumerable<UiNode> covers) => Under(covers, Pressable());

    /// <summary>The window headers under any of <paramref name="covers"/>, named by their titles.</summary>
    public static List<string> TitlesUnder(IEnumerable<UiNode> covers) => Under(covers, Titles());

    /// <summary>The words a player reads on a node.</summary>
    public static string Words(UiNode node) =>
        string.Join(" ", node.FindAll<UiLabel>().Where(label => label.IsLive && label.Text != "").Select(label => label.Text));

    private static List<string> Under<T>(IEnumerable<UiNode> covers, List<T> beneath) where T : UiNode =>
    [
        .. covers.SelectMany(cover => beneath
            .Where(node => !node.IsUnder(cover) && cover.ScreenRect.Overlaps(node.VisibleRect))
            .Select(node => $"\"{Words(node)}\" ({node.Name}) under \"{Words(cover)}\"")),
    ];
}
