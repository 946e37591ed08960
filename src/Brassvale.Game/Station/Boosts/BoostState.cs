namespace Brassvale.Game.Station;

/// <summary><see cref="Paused"/> is the resting state: never played, or run out.</summary>
public enum BoostState { None = 0, Active = 1, Paused = 2 }
