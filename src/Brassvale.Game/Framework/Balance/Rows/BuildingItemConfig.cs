/*
 * Ties a building in a region to its build time, price, required rank and an action, whose two
 * parameters stay raw text.
 */
namespace Brassvale.Game.Framework;

public sealed class BuildingItemConfig
{
    public int Region { get; set; }
    public int BuildingId { get; set; }
    public int BuildTime { get; set; }
    public float Price { get; set; }
    public GameParamType PriceType { get; set; }
    public TaskAction Action { get; set; }
    public string ActionParam1 { get; set; } = "";
    public string ActionParam2 { get; set; } = "";
    public int ReqRank { get; set; }
}
