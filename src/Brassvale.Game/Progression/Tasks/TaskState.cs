namespace Brassvale.Game.Progression;

/// <summary><see cref="Completed"/> waits to be collected; <see cref="Finished"/> has been.</summary>
public enum TaskState { None = 0, InProgress = 1, Completed = 2, Finished = 3 }
