/*
 * Connects the actor models to the rest of the game. WithActors fills the config lists of a
 * GameResources and returns the same object for chaining, while Register files view factories and
 * pictures under string names, which must match the names used to look them up.
 */
namespace Brassvale.Scenes;

/// <summary>The templates and pictures of people and vehicles, and of the bars and bubbles over them.</summary>
public static class ActorAssets
{
    public static GameResources WithActors(this GameResources resources)
    {
        resources.CharacterConfigs = [.. People.Configs];
        resources.VehicleConfigs = [.. Vehicles.Configs];
        resources.CarryItemConfigs = [.. HandProps.Carried];
        return resources;
    }

    public static void Register()
    {
        Templates.Register("Prefabs/CharacterView", People.View);
        Templates.Register("Prefabs/VehicleView", Vehicles.PooledView);
        Templates.Register("Prefabs/CharacterTextBubbleView", () => new CharacterTextBubbleView());
        Templates.Register("Prefabs/ProgressBarView", () => new ProgressBarView());
        Templates.Register("Prefabs/ResourceBubbleUI", () => new ResourceBubbleUI());
        Templates.Register("Prefabs/HitCloudFx", () => new HitCloudFx());

        // Both names come from the key in Looks.All, so a look added there gets its bust and
        // figure without a change here.
        foreach (var skin in Looks.All.Keys)
        {
            Portraits.AddBust($"Bust{skin}", skin);
            Portraits.AddFigure($"Figure{skin}", skin);
        }
        // Each round has its own model variable, so a picture drawn later still shows the right
        // vehicle.
        foreach (var model in Enum.GetValues<VehicleModel>())
            Sprites.AddPicture($"Vehicle{model}", () => new Node().AddMesh(Vehicles.Mesh(model), yaw: 180),
                new Framing(Yaw: 50, Pitch: 22));
    }
}
