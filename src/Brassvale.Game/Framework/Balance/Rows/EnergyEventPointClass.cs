/*
 * Has None as its sole value, which is also the default.
 */
namespace Brassvale.Game.Framework;

public enum EnergyEventPointClass
{
    None = 0,
}
