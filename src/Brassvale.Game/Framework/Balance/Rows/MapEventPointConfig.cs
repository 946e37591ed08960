/*
 * Describes an event point on the map by its price, building time, cycle delay, start level and
 * cap.
 */
namespace Brassvale.Game.Framework;

public sealed class MapEventPointConfig
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public float Price { get; set; }
    public int BuildingTime { get; set; }
    public int CycleDelay { get; set; }
    public int StartLevel { get; set; }
    public int Cap { get; set; }
}
