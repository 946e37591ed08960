/*
 * Links a collection item to a boss and a boost by id.
 */
namespace Brassvale.Game.Framework;

public sealed class CollectionItemConfig
{
    public int Id { get; set; }
    public string Token { get; set; } = "";
    public int BossId { get; set; }
    public int BoostId { get; set; }
}
