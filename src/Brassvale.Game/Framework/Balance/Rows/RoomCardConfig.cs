/*
 * Describes the card of a room: its price and the currency for it, its unlock region, its room
 * level and its weight.
 */
namespace Brassvale.Game.Framework;

public sealed class RoomCardConfig
{
    public int CardId { get; set; }
    public int RegionUnlocked { get; set; }
    public GameParamType PriceType { get; set; }
    public float Price { get; set; }
    public int RoomRegionLevel { get; set; }
    public int RoomWeight { get; set; }
    public string Sprite { get; set; } = "";
}
