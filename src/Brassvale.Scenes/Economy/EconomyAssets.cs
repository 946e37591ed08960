/*
 * Registers the tap reward's template and points the names of rewards at the sprites that picture
 * them, with BOX1 to BOX3 leading to Box1 to Box3.
 */
namespace Brassvale.Scenes;

public static class EconomyAssets
{
    public static void Register()
    {
        Templates.Register("Prefabs/OnTapRewardView", () => new OnTapRewardView());
        Sprites.Alias("Piggy", "HudPiggyBank");

        // A reward is pictured by the name of its type.
        Sprites.Alias("Boost", "Bolt");
        Sprites.Alias("NoAds", "HudNoAds");
        Sprites.Alias("BattlePass", "HudBattlePass");
        Sprites.Alias("MaxOfflineTime", "OfflineCash");
        Sprites.Alias("Pet", "HudPets");
        for (var box = 1; box <= 3; box++) Sprites.Alias($"BOX{box}", $"Box{box}");
    }
}
