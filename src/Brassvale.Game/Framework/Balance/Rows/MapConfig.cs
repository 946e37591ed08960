/*
 * Pairs a map id with a Corpse number.
 */
namespace Brassvale.Game.Framework;

public sealed class MapConfig
{
    public int Id { get; set; }
    public int Corpse { get; set; }
}
