/*
 * Says whether the world camera draws: SetRenderType enables it only for Default.
 */
namespace Brassvale.Game.Framework;

public enum RenderType
{
    Default = 0,
    UI = 1,
}
