namespace Brassvale.Game.Rooms;

/// <summary>Where the construction bar stands, measured from the building that carries this.</summary>
public sealed class WorldUIProgressCustomAnchor : Component
{
    public Vector3 Offset { get; init; } = new(0.3f, 0, 0.7f);
}
