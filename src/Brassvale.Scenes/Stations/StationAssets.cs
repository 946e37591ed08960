namespace Brassvale.Scenes;

/// <summary>The station levels, and the pictures of their items, rooms, buildings and locations.</summary>
public static class StationAssets
{
    public static void Register()
    {
        foreach (var plan in Locations.All)
        {
            SceneManager.Register(plan.ScenePath,
                project => StationScene.Build(plan, project.Resolve<GameBalanceConfigs>().DefaultBalance));
            Sprites.AddPicture($"location-{plan.Location}", () => Dioramas.Location(plan),
                new Framing(Pitch: 32, Zoom: 0.98f, Aspect: 1.6f));
            foreach (var building in plan.Buildings)
                Sprites.AddPicture($"Building{building.Id}", m => Dioramas.Building(m, plan, building));
        }

        // The last location's card shows the one after it as still to come.
        Sprites.Alias($"location-{Locations.All.Length + 1}", $"location-{Locations.All.Length}");
        foreach (var recipe in RoomRecipes.All)
        {
            Sprites.AddPicture($"TycoonRoom{recipe.Id}Large", m => Dioramas.Room(m, recipe), new Framing(Pitch: 38, Zoom: 0.98f));

            // At the size of an icon, a room is better known by its first item.
            Sprites.Alias($"TycoonRoom{recipe.Id}",
                recipe.Items is [var first, ..] ? first.Furniture.Name : $"TycoonRoom{recipe.Id}Large");
            foreach (var item in recipe.Items)
                Sprites.AddPicture(item.Furniture.Name, m => Dioramas.Item(m, item.Furniture), new Framing(Yaw: 32, Pitch: 26));
        }
    }
}
