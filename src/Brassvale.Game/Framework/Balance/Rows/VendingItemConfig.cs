/*
 * Holds one vending item's balance values; texts start empty rather than null, so a blank cell
 * leaves them usable.
 */
namespace Brassvale.Game.Framework;

public sealed class VendingItemConfig
{
    public int Id { get; set; }
    public int Rank { get; set; }
    public int Price { get; set; }
    public int Income { get; set; }
    public int LvlCap { get; set; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public string Sprite { get; set; } = "";
}
