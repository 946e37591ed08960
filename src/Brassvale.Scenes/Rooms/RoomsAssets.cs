/*
 * Registers two room prefabs and lets sprites be found by the names of needs and item parameters.
 */
namespace Brassvale.Scenes;

public static class RoomsAssets
{
    public static void Register()
    {
        Templates.Register("Prefabs/BuildingAnimationViewProps", ConstructionProps.Set);
        Templates.Register("Prefabs/WorldUIProgressView", () => new WorldUIProgressView());

        // The icons of item parameters go by the parameter's name.
        Sprites.Alias(nameof(GameParamType.Cop), "Officer");
        // Any need but None points at the sprite with "Need" before its name, so a new one wants a
        // picture named that way.
        foreach (var need in Enum.GetValues<NeedType>().Where(need => need != NeedType.None))
            Sprites.Alias($"{need}", $"Need{need}");
        Sprites.Alias(nameof(GameParamType.RoomCards), "HudRoomCards");
        Sprites.Alias("Automate", "HudCards");
    }
}
