/*
 * Sets a room's cap, automation level and automation price within a region, and names a previous
 * room.
 */
namespace Brassvale.Game.Framework;

public sealed class RoomViewMapConfig
{
    public int RegionId { get; set; }
    public int RoomId { get; set; }
    public int Cap { get; set; }
    public int AutomateLevel { get; set; }
    public float AutomatePrice { get; set; }
    public int PrevRoomId { get; set; }
}
