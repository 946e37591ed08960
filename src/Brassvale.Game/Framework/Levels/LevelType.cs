namespace Brassvale.Game.Framework;

public enum LevelType
{
    MainGame = 0,
    TapRunner = 1,
    Event = 2,
}
