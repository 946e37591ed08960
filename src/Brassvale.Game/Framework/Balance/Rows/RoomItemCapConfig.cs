/*
 * Ties the level cap of a room item to a character level.
 */
namespace Brassvale.Game.Framework;

public sealed class RoomItemCapConfig
{
    public int RoomId { get; set; }
    public int Id { get; set; }
    public int CharacterLevel { get; set; }
    public int LevelCap { get; set; }
}
