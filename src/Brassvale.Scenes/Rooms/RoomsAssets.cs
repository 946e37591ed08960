namespace Brassvale.Scenes;

public static class RoomsAssets
{
    public static void Register()
    {
        Templates.Register("Prefabs/BuildingAnimationViewProps", ConstructionProps.Set);
        Templates.Register("Prefabs/WorldUIProgressView", () => new WorldUIProgressView());
    }
}
