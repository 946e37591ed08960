namespace Brassvale.Game.Events;

public sealed class EliteGameComponent(LevelSystem levels, SaveSystem save) : EventLevelLoadComponent(levels, save)
{
    public const string Scene = "Level_Elite";

    protected override string SceneName => Scene;
}
