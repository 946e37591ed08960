/*
 * Calls the registration of each area in turn, before GameHost loads the main scene. PrepareAsync
 * runs it on a pool thread, so a registration must not need the host's services.
 */
namespace Brassvale.Scenes;

/// <summary>Makes every scene, template and picture known to the engine.</summary>
public static class GameAssets
{
    public static void Register()
    {
        ActorAssets.Register();
        MainScene.Register();
        RoomsAssets.Register();
        CardAssets.Register();
        PetAssets.Register();
        EconomyAssets.Register();
        SimulationAssets.Register();
        EffectAssets.Register();
        StationAssets.Register();
        EliteAssets.Register();
        LegacyAssets.Register();
        RunnerAssets.Register();
        FbiAssets.Register();
        EnergyScene.Register();
    }
}
