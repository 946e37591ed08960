/*
 * Hands its dependencies on to BaseInAppSystem and adds only KEY, the name it gives the base class
 * through the overridden Key property.
 */
namespace Brassvale.Game.Store;

/// <summary>The station's catalogue: every row.</summary>
public sealed class InAppSystem(
    GameFlags flags, GameParamFactory parameters, GameBalanceConfigs balance, IRewardSystem rewards, WindowsSystem windows,
    SoundSystem sound, IProductStore shop, IKeyValueStore store)
    : BaseInAppSystem(flags, parameters, balance, rewards, windows, sound, shop, store)
{
    public const string KEY = "INNAPP";

    protected override string Key => KEY;
}
