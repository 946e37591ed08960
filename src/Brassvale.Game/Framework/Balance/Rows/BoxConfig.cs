/*
 * Gives the contents of a box as four groups, coins and then common, rare and epic cards, each
 * with its own chance, minimum and maximum. The row only holds the numbers and draws nothing
 * itself.
 */
namespace Brassvale.Game.Framework;

public sealed class BoxConfig
{
    public int Id { get; set; }
    public GameParamType Type { get; set; }
    public float CoinChance { get; set; }
    public int CoinMin { get; set; }
    public int CoinMax { get; set; }
    public float CommonCardsChance { get; set; }
    public int CommonCardsMin { get; set; }
    public int CommonCardsMax { get; set; }
    public float RareCardsChance { get; set; }
    public int RareCardsMin { get; set; }
    public int RareCardsMax { get; set; }
    public float EpicCardsChance { get; set; }
    public int EpicCardsMin { get; set; }
    public int EpicCardsMax { get; set; }
}
