/*
 * Links a card to a room and a boost room by id.
 */
namespace Brassvale.Game.Framework;

public sealed class EventCharacterCard
{
    public int CardId { get; set; }
    public int RoomId { get; set; }
    public int BoostRoomId { get; set; }
}
