namespace Brassvale.Scenes;

public static class EconomyAssets
{
    public static void Register()
    {
        Templates.Register("Prefabs/OnTapRewardView", () => new OnTapRewardView());
        Sprites.Alias("Piggy", "HudPiggyBank");
        for (var box = 1; box <= 3; box++) Sprites.Alias($"BOX{box}", $"Box{box}");
    }
}
