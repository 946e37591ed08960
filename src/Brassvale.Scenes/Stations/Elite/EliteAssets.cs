/*
 * Registers the jail under its scene path and gives its furniture and rooms their pictures. The
 * scene is built inside a callback, which resolves the balance and resources from the project it
 * is handed.
 */
namespace Brassvale.Scenes;

/// <summary>The Elite jail's level and the pictures of its items and rooms.</summary>
public static class EliteAssets
{
    public static void Register()
    {
        SceneManager.Register(EliteScene.ScenePath, project =>
            EliteScene.Build(project.Resolve<GameBalanceConfigs>().DefaultBalance, project.Resolve<GameResources>()));
        Furniture[] mine = [JailFurniture.ToolRack, JailFurniture.RockFace, JailFurniture.OreCart, JailFurniture.PitLift,
            JailFurniture.Floodlight];
        // Distinct keeps furniture that stands in several rooms, or in both a room and the mine
        // list, from being added twice under one name.
        foreach (var furniture in JailRooms.All.SelectMany(room => room.Items).Select(item => item.Furniture).Concat(mine).Distinct())
            Sprites.AddPicture(furniture.Name, m => Dioramas.Item(m, furniture), new Framing(Yaw: 32, Pitch: 26));
        foreach (var recipe in JailRooms.All)
        {
            Sprites.AddPicture($"TycoonRoom{recipe.Id}Large", m => Dioramas.Room(m, recipe), new Framing(Pitch: 38, Zoom: 0.98f));
            // The small room picture borrows that of the recipe's first item, so a recipe needs at
            // least one.
            Sprites.Alias($"TycoonRoom{recipe.Id}", recipe.Items[0].Furniture.Name);
        }

        Sprites.Alias($"TycoonRoom{JailPlan.Mine}", JailFurniture.RockFace.Name);
        Sprites.Alias($"TycoonRoom{JailPlan.Mine}Large", JailFurniture.RockFace.Name);
    }
}
