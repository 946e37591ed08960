namespace Brassvale.Game.Events;

public sealed class FbiGameComponent(LevelSystem levels, SaveSystem save) : EventLevelLoadComponent(levels, save)
{
    public const string Scene = "Level_Event_FBI";

    protected override string SceneName => Scene;
}
