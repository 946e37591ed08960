/*
 * Registers two scenes as functions that build their tree on request, each with its own installer
 * and cash button, and then gives every room recipe of both buildings a large picture and a small
 * alias.
 */
namespace Brassvale.Scenes;

/// <summary>The federal building's and the precinct's levels, and the pictures of their rooms.</summary>
public static class FbiAssets
{
    public static void Register()
    {
        SceneManager.Register(FbiScene.Path, project =>
        {
            var root = FbiScene.Build(project.Resolve<GameBalanceConfigs>().DefaultBalance, new FBILevelInstaller());
            root.Add(EventInterface.Build(new FBICashNowAdButton()));
            return root;
        });
        SceneManager.Register(MechaScene.Path, project =>
        {
            var root = MechaScene.Build(project.Resolve<GameBalanceConfigs>().DefaultBalance, new MechaLevelInstaller());
            root.Add(EventInterface.Build(new MechaCashNowAdButton()));
            return root;
        });
        foreach (var recipe in FbiPlans.All.Concat(MechaPlans.All))
        {
            Sprites.AddPicture($"TycoonRoom{recipe.Id}Large", m => Dioramas.Room(m, recipe), new Framing(Pitch: 38, Zoom: 0.98f));
            // The small picture borrows the first item's name, so each recipe needs at least one
            // item.
            Sprites.Alias($"TycoonRoom{recipe.Id}", recipe.Items[0].Furniture.Name);
        }
    }
}
