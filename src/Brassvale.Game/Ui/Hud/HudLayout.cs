namespace Brassvale.Game.Ui;

/// <summary>The regions of the main screen, each at its edge. A row that gets too full is drawn smaller.</summary>
public sealed class HudLayout : UiNode
{
    public const float TaskPanelWidth = 800;

    private const float Edge = 36;
    private const float AboveBottomRow = Edge + HudButton.Side + 36;
    private const float AboveTaskPanel = 960;

    public HudLayout()
    {
        Name = BaseWindow.InnerWindow;
        this.With(Profile, Corner, Left, Right, Bottom, Floating).ByShape(Arrange);
    }

    /// <summary>Top left: avatar and rank.</summary>
    public UiNode Profile { get; } = new UiNode("Profile").AsRow();

    /// <summary>Top right: a row of small buttons.</summary>
    public UiNode Corner { get; } = new UiNode("Corner").AsRow(16);

    /// <summary>Down the left edge: offers.</summary>
    public UiNode Left { get; } = new HudColumn(fromRight: false) { Name = "Left" };

    /// <summary>Down the right edge: rewards and collections.</summary>
    public new UiNode Right { get; } = new HudColumn(fromRight: true) { Name = "Right" };

    /// <summary>Along the bottom: the main features.</summary>
    public UiNode Bottom { get; } = new UiNode("Bottom").AsRow(22);

    /// <summary>The whole screen, for things that anchor themselves.</summary>
    public UiNode Floating { get; } = new("Floating");

    /// <summary>Anchors a panel of another window in the place kept for it, above the bottom row.</summary>
    public static T PlaceTaskPanel<T>(T panel) where T : UiNode
    {
        panel.Attach(new WorldPanelCover());
        return panel.Width(TaskPanelWidth).At(Anchors.BottomLeft, Edge, AboveBottomRow);
    }

    /// <summary>Keeps the world's panels from peeking out behind the HUD: each tile of the edges covers them.</summary>
    public void CoverWorldPanels()
    {
        foreach (var region in (ReadOnlySpan<UiNode>)[Profile, Corner, Bottom]) region.Attach(new WorldPanelCover());
        foreach (var column in (ReadOnlySpan<UiNode>)[Left, Right])
            foreach (var tile in column.ChildSpan)
                if (tile is HudGroup group)
                    foreach (var member in group.ChildSpan) member.Attach(new WorldPanelCover());
                else tile.Attach(new WorldPanelCover());
    }

    public HudSlideAnimation CreateAnimation() => new(
        (Profile, new Vector2(0, 700)), (Corner, new Vector2(0, 700)), (Left, new Vector2(-600, 0)), (Right, new Vector2(600, 0)),
        (Bottom, new Vector2(0, -500)), (Floating, new Vector2(0, -4000)));

    private void Arrange(bool wide)
    {
        // On a narrow screen the currency bar has the top line to itself.
        var top = wide ? Edge : 190;
        Pin(Profile, Anchors.TopLeft, new Insets(Edge, top, Edge, 0));
        Pin(Corner, Anchors.TopRight, new Insets(Edge, top, Edge, 0));
        Left.Span(Anchors.BottomLeft, Anchors.TopLeft, new Insets(Edge, top + 230, 0, AboveTaskPanel));
        Right.Span(Anchors.BottomRight, Anchors.TopRight, new Insets(0, top + 180, Edge, wide ? Edge : AboveBottomRow));
        Pin(Bottom, Anchors.BottomLeft, Edge);
    }

    private static void Pin(UiNode region, Vector2 corner, Insets margin) =>
        (region.Anchoring, region.ScalesToFit) = (new Anchoring(corner, corner, corner, Margin: margin), true);
}
