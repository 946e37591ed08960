namespace Brassvale.Engine;

/// <summary>
/// Rides on an interface node that lies over the world. A world panel that would show partly beneath the node is left
/// out, so that none peeks past its edges.
/// </summary>
public sealed class WorldPanelCover : Component
{
    internal static readonly Roster<WorldPanelCover> Live = new();

    static WorldPanelCover() => Statics.OnReset(Live.Clear);

    /// <summary>Canvas units of clearance round the node, enough to close a gap to the screen's edge.</summary>
    public float Margin { get; init; } = 40;

    /// <summary>In pixels, y down, as the renderer works.</summary>
    internal UiRect? PixelRect => Node is UiNode { Alpha: > 0.01f } node
        ? UiRect.Around(node.Size, node.PixelMatrix).Inflated(Margin * UiCanvas.ScaleFactor)
        : null;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
