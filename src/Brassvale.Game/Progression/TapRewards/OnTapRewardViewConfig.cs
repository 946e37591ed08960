namespace Brassvale.Game.Progression;

public enum OnTapRewardViewType { None = 0, SoftBug = 1 }

/// <summary>One look of a find on the map. The clips are made for the node that carries the mesh.</summary>
public sealed class OnTapRewardViewConfig
{
    public OnTapRewardViewType ViewType { get; init; }
    public required Mesh ViewMesh { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>The picture of the money that bursts out.</summary>
    public required Sprite CustomFxMat { get; init; }
    public required Func<Node, Clip> ShowAnimation { get; init; }
    public required Func<Node, Clip> IdleAnimation { get; init; }
    public required Func<Node, Clip> HideAnimation { get; init; }
}
