namespace Brassvale.Scenes;

/// <summary>The first station's level, its bubble template and the pictures of its rooms.</summary>
public static class LegacyAssets
{
    public static void Register()
    {
        SceneManager.Register(LegacyStation.ScenePath,
            project => LegacyStationScene.Build(project.Resolve<GameBalanceConfigs>().DefaultBalance));
        LegacyTycoonAssets.Register();
        Templates.Register(ClickerRoomBubbleView.Template, () => new ClickerRoomBubbleView());
        foreach (var (id, recipe) in LegacyStation.ClickerRooms)
        {
            Sprites.AddPicture($"ClickerRoom{id}Large", m => Dioramas.Room(m, recipe), new Framing(Pitch: 38, Zoom: 0.98f));
            Sprites.Alias($"ClickerRoom{id}", recipe.Items[0].Furniture.Name);
        }

        foreach (var furniture in LegacyFurniture.All)
            Sprites.AddPicture(furniture.Name, m => Dioramas.Item(m, furniture), new Framing(Yaw: 32, Pitch: 26));

        foreach (var (id, recipe) in LegacyStation.TycoonRooms)
        {
            Sprites.AddPicture($"TycoonRoom{id}Large", m => Dioramas.Room(m, recipe), new Framing(Pitch: 38, Zoom: 0.98f));
            Sprites.Alias($"TycoonRoom{id}", recipe.Items[0].Furniture.Name);
        }

        // The back rooms share their ids with the stations' rooms, so their pictures go by names of their own.
        foreach (var (id, recipe) in LegacyStation.BackRooms)
        {
            Sprites.AddPicture($"LegacyRoom{id}Large", m => Dioramas.Room(m, recipe), new Framing(Pitch: 38, Zoom: 0.98f));
            Sprites.Alias($"LegacyRoom{id}", recipe.Items[0].Furniture.Name);
        }

        // Tokens are paid out as coins in the rooms' bonus shows.
        Sprites.Alias("coin", "Tokens");
    }
}
