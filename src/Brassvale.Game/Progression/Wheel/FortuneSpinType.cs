/*
 * Tells a draw which slots take part and which weight they use.
 */
namespace Brassvale.Game.Progression;

public enum FortuneSpinType
{
    FreeAdSpin = 0,
    HardSpin = 1,
    FreeDailySpin = 2,
    EpicSpin = 3,
}
