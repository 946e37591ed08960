namespace Brassvale.Game.Events;

public sealed class EliteGameComponent(LevelSystem levels) : EventLevelLoadComponent(levels)
{
    public const string Scene = "Level_Elite";

    protected override string SceneName => Scene;
}
