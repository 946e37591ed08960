/*
 * Gives the price and card count for a room card's level.
 */
namespace Brassvale.Game.Framework;

public sealed class RoomCardUpgradeConfig
{
    public int Level { get; set; }
    public int Price { get; set; }
    public int Cards { get; set; }
}
