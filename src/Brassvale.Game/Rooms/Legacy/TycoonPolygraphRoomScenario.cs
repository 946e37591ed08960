namespace Brassvale.Game.Rooms;

/// <summary>The lie-detector room: the examiner keeps his desk and the card's officer walks the room.</summary>
public sealed class TycoonPolygraphRoomScenario : TycoonRoomViewScenarioBase;
