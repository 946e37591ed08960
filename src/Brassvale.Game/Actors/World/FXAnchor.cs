namespace Brassvale.Game.Actors;

/// <summary>Where an effect sits relative to its object. The rotation is in degrees.</summary>
public sealed record FXAnchor
{
    public Vector3 Scale { get; init; } = Vector3.One;
    public Vector3 Position { get; init; }
    public Vector3 Rotation { get; init; }
}
