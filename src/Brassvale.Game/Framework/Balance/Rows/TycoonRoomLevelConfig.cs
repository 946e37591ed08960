/*
 * Holds one region's highest room level, which OpenAll uses as its cap.
 */
namespace Brassvale.Game.Framework;

public sealed class TycoonRoomLevelConfig
{
    public int Region { get; set; }
    public int MaxLevel { get; set; }
}
