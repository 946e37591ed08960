/*
 * Pairs a Need value with the CountHard that belongs to it.
 */
namespace Brassvale.Game.Framework;

public sealed class GrowthFundConfig
{
    public int Id { get; set; }
    public int Need { get; set; }
    public int CountHard { get; set; }
}
