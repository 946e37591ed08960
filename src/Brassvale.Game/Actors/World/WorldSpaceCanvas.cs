namespace Brassvale.Game.Actors;

/// <summary>The node under which a level's floating texts, bubbles and bars are kept.</summary>
public sealed class WorldSpaceCanvas : Node;
