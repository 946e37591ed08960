namespace Brassvale.Game.Station;

/// <summary>Marks where a vehicle's bubble belongs: put on the vehicle's stop, it says how the bubble stands over it.</summary>
public sealed class CustomBusBubbleAnchor : FloatingAnchor
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}
