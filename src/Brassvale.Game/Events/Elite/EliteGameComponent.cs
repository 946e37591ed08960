/*
 * Points the shared event level loading at the Elite jail's scene.
 */
namespace Brassvale.Game.Events;

public sealed class EliteGameComponent(LevelSystem levels) : EventLevelLoadComponent(levels, Scene)
{
    public const string Scene = "Level_Elite";
}
