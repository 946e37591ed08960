namespace Brassvale.Game.Events;

/// <summary>
/// The store of the event locations: currencies and starter packs only. Its stock and timers are one record for every
/// event, apart from the station's, and come back with each new event.
/// </summary>
public sealed class EliteInAppSystem(
    GameFlags flags, GameParamFactory parameters, GameBalanceConfigs balance, EliteRewardSystem rewards, WindowsSystem windows,
    SoundSystem sound, IProductStore shop, IKeyValueStore store)
    : BaseInAppSystem(flags, parameters, balance, rewards, windows, sound, shop, store)
{
    public const string KEY = "INNAPP_ELITE";

    protected override string Key => KEY;

    protected override bool Sells(InAppsConfig row) =>
        row.Type is GameParamType.Soft or GameParamType.Hard or GameParamType.Tokens or GameParamType.StarterPack;
}
