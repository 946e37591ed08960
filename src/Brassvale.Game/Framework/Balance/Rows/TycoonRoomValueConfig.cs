/*
 * Holds one balance row for a room and item at a given level; numbers default to zero and the
 * sprite to an empty string.
 */
namespace Brassvale.Game.Framework;

public sealed class TycoonRoomValueConfig
{
    public int RoomId { get; set; }
    public int ItemId { get; set; }
    public int Level { get; set; }
    public int Price { get; set; }
    public float Value { get; set; }
    public int PrestigeNeed { get; set; }
    public GameParamType RewardType { get; set; }
    public int RewardValue { get; set; }
    public string RewardSprite { get; set; } = "";
}
