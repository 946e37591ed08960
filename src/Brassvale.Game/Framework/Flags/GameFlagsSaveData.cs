namespace Brassvale.Game.Framework;

public sealed class GameFlagsSaveData
{
    public List<GameFlag> Items { get; set; } = [];
}
