namespace Brassvale.Game.Station;

/// <summary>Where the need icon floats, relative to the node that carries this.</summary>
public sealed class NeedsViewAnchor : Component
{
    public Vector3 Anchor { get; init; }
}
