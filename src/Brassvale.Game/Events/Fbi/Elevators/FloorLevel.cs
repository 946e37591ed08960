namespace Brassvale.Game.Events;

/// <summary>The two floors that the elevators serve. There is no 2: the numbers are those of the building.</summary>
public enum FloorLevel { None = 0, FirstFloor = 1, ThirdFloor = 3 }
