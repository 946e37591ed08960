/*
 * Loads the federal building's level by handing its scene name to the base.
 */
namespace Brassvale.Game.Events;

public sealed class FbiGameComponent(LevelSystem levels) : EventLevelLoadComponent(levels, Scene)
{
    public const string Scene = "Level_Event_FBI";
}
