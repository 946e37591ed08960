namespace Brassvale.Game.Framework;

/// <summary>The numbers are part of the save format.</summary>
public enum GameProgressState
{
    None = 0,
    Active = 1,
    Completed = 2,
    Paused = 3,
}
