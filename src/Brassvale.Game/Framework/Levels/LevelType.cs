namespace Brassvale.Game.Framework;

public enum LevelType
{
    MainGame = 0,
    TapRunner = 1,
    Event = 2,

    /// <summary>The first station: loaded like a station, but not one of the locations that the player moves through.</summary>
    Legacy = 3,
}
