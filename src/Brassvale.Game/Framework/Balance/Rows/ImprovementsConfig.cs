/*
 * Describes an improvement by price, time, level and group, and points to a previous improvement
 * and a boost by their ids.
 */
namespace Brassvale.Game.Framework;

public sealed class ImprovementsConfig
{
    public int Id { get; set; }
    public int PrevId { get; set; }
    public float Price { get; set; }
    public float Time { get; set; }
    public int BoostId { get; set; }
    public int Level { get; set; }
    public string Icon { get; set; } = "";
    public string Group { get; set; } = "";
}
