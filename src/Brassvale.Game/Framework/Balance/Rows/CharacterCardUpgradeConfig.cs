/*
 * Gives the price and the number of cards for a level, per quality.
 */
namespace Brassvale.Game.Framework;

public sealed class CharacterCardUpgradeConfig
{
    public CharacterCardQuality Quality { get; set; }
    public int Level { get; set; }
    public int Price { get; set; }
    public int Cards { get; set; }
}
