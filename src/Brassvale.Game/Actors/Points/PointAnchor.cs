namespace Brassvale.Game.Actors;

/// <summary>Shifts a character, in world units, while it stands on the point that carries this.</summary>
public sealed class PointAnchor : Component
{
    public Vector3 Anchor { get; init; }
}
