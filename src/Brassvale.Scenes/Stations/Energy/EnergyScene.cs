namespace Brassvale.Scenes;

/// <summary>
/// The energy mode's yard: a way of stops that forks across a training ground, each stop a thing for the cop to do. The mode
/// is entered by no menu, so the scene is reached by its path alone.
/// </summary>
public static class EnergyScene
{
    public const string Path = "_Game/Scenes/Levels/Level_Energy";

    private static readonly Color Grass = 0x8cc66d, Track = 0xd9b98a, Line = Color.White;

    /// <summary>Way, stop, the stop before it, size, place, the furniture there and the cop's pose.</summary>
    private static readonly (int Way, int Id, int Prev, EnergyEventPointType Type, float X, float Z, Furniture Model, string Pose)[] Stops =
    [
        (0, 1, 0, EnergyEventPointType.Small, -3, 1, TrainingFurniture.GunRack, Stances.Point),
        (0, 2, 1, EnergyEventPointType.Medium, -1, 3.5f, OfficeFurniture.Radio, Stances.Phone),
        (0, 3, 1, EnergyEventPointType.Small, 0.5f, 0.5f, OfficeFurniture.CityMap, Stances.Point),
        (0, 4, 2, EnergyEventPointType.Large, 2, 4, TrainingFurniture.ShootingLane, Stances.Shoot),
        (0, 5, 3, EnergyEventPointType.Large, 4, 1, OfficeFurniture.Radio, Stances.Talk),
    ];

    public static void Register()
    {
        SceneManager.Register(Path, _ => Build());
        Templates.Register("Prefabs/EnergyEventPointBubbleView", () => new EnergyEventPointBubbleView());
    }

    public static Node Build()
    {
        var root = new Node("Level_Energy");
        root.Attach(new EnergyEventLevelInstaller());
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(-6, 0, -3), BoundsMax = new Vector3(7, 0, 7), DefaultPos = new Vector3(0.5f, 0, 2),
        });
        root.Add(new Node("Ground")).Attach(new Collider(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60), Layers.Ground));
        root.AddMesh(StillMeshes.Get("energy yard", m =>
        {
            m.Flat(0.5f, 0, 2, 18, 14, Grass).Flat(0.5f, 0.004f, 2, 11, 7, Track);
            for (var i = 0; i < 5; i++) m.Flat(-4.5f + i * 2.5f, 0.008f, 2, 0.08f, 6.6f, Line);
        }));

        foreach (var stop in Stops)
        {
            var place = Placement.Origin.At(stop.X, stop.Z);
            var point = root.AddAt(new EnergyEventPoint
            {
                Name = $"Stop{stop.Way}-{stop.Id}", WayId = stop.Way, Id = stop.Id, PrevPointId = stop.Prev, Type = stop.Type,
                CharacterPoint = new PointView { AnimationKeys = [stop.Pose], LocalPosition = new Vector3(0, 0, -0.55f) },
            }, place.Position);
            point.Add(point.CharacterPoint);
            point.AddMesh(StillMeshes.Get(("energy stop", stop.Model.Name), m => stop.Model.Draw(m, Finish.All[0])));
        }

        var ui = new LevelUI();
        ui.HudLayer.With(new MainWindow());
        ui.BarLayer.With(new EnergyEventCurrencyWindow());
        root.Add(new WorldSpaceCanvas());
        root.Add(new UiCanvas().With(ui));
        return root;
    }
}
