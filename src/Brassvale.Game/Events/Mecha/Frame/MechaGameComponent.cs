namespace Brassvale.Game.Events;

public sealed class MechaGameComponent(LevelSystem levels) : EventLevelLoadComponent(levels)
{
    public const string Scene = "Level_Event_Mecha";

    protected override string SceneName => Scene;
}
