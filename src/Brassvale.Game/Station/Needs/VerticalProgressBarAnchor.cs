namespace Brassvale.Game.Station;

/// <summary>Where the need bar floats, relative to the node that carries this.</summary>
public sealed class VerticalProgressBarAnchor : Component
{
    public Vector3 Anchor { get; init; }
}
