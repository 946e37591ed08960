/*
 * Sets the piggy bank's maximum, its gain from ads and its time.
 */
namespace Brassvale.Game.Framework;

public sealed class PiggyBankConfig
{
    public int MaxHardInBank { get; set; }
    public int CountHardFromAds { get; set; }
    public float TimeBank { get; set; }
}
