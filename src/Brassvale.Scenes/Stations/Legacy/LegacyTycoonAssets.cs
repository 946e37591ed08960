namespace Brassvale.Scenes;

/// <summary>The older tycoon station's level, the pictures of its rooms and its entrance, and its full-cells bubble.</summary>
public static class LegacyTycoonAssets
{
    public static void Register()
    {
        SceneManager.Register(LegacyTycoonStation.ScenePath,
            project => LegacyTycoonStationScene.Build(project.Resolve<GameBalanceConfigs>().DefaultBalance));
        foreach (var (id, recipe) in LegacyTycoonStation.Rooms)
            Sprites.AddPicture($"{LegacyTycoonStation.Key(id)}Large", m => Dioramas.Room(m, recipe), new Framing(Pitch: 38, Zoom: 0.98f));
        Sprites.AddPicture(LegacyEntrance.Porch.Name, m => Dioramas.Item(m, LegacyEntrance.Porch), new Framing(Yaw: 32, Pitch: 26));
        Sprites.Alias("full_prisoners", "JailBars");
    }
}
