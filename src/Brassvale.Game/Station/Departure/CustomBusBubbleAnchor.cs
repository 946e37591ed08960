namespace Brassvale.Game.Station;

/// <summary>Marks where a vehicle's bubble belongs.</summary>
public sealed class CustomBusBubbleAnchor : FloatingAnchor;
