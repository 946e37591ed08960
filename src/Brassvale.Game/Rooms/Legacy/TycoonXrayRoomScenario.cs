namespace Brassvale.Game.Rooms;

/// <summary>The x-ray room: the operator keeps his screens and the card's officer walks the room.</summary>
public sealed class TycoonXrayRoomScenario : TycoonRoomViewScenarioBase;
