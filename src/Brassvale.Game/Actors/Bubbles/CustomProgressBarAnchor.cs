namespace Brassvale.Game.Actors;

/// <summary>Shifts a progress bar, in world units, from the node that it is spawned at.</summary>
public sealed class CustomProgressBarAnchor : Component
{
    public Vector3 Anchor { get; init; }
}
