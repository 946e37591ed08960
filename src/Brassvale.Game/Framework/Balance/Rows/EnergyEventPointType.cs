/*
 * Sizes an energy event point, with None as the default.
 */
namespace Brassvale.Game.Framework;

public enum EnergyEventPointType
{
    None = 0,
    Large = 1,
    Medium = 2,
    Small = 3,
}
