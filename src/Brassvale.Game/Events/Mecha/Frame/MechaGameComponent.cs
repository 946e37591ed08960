/*
 * Gives the shared event loader the name of the precinct's scene.
 */
namespace Brassvale.Game.Events;

public sealed class MechaGameComponent(LevelSystem levels) : EventLevelLoadComponent(levels, Scene)
{
    public const string Scene = "Level_Event_Mecha";
}
