namespace Brassvale.Game.Events;

public sealed class FbiGameComponent(LevelSystem levels) : EventLevelLoadComponent(levels)
{
    public const string Scene = "Level_Event_FBI";

    protected override string SceneName => Scene;
}
