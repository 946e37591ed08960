namespace Brassvale.Game.Rooms;

/// <summary>The stored state of a clicker room's cycle: the uncollected income and the prisoners at its doors.</summary>
public record struct ClickerCycleData(int RoomId, float Amount, int ResourceIn, int ResourceOut);
