namespace Brassvale.Scenes;

/// <summary>Builds the level of the older tycoon station.</summary>
public static class LegacyTycoonStationScene
{
    private const float East = 90, West = 270;

    public static Node Build(BalanceConfig balance)
    {
        var plan = LegacyTycoonStation.Plan;
        var root = new Node(LegacyTycoonStation.SceneName);
        root.Attach(new MainGameLevelInstaller());
        root.Attach(new BrassvaleNewInstaller());
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new StationScene.GroundColor(plan.Townscape.Grass));
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(plan.Grounds.X0, 0, Street.FarPavement.Z0),
            BoundsMax = new Vector3(plan.Grounds.X1, 0, plan.Grounds.Z1),
            DefaultPos = new Vector3(6, 0, 2.5f),
            EnvironmentViews = [new(EnvironmentType.Character, 4, 6), new(EnvironmentType.Car, 2, 4)],
        });
        root.Add(new Node("Ground")).Attach(new Collider(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground));
        StationNavigation.Add(root, plan, balance);

        var building = plan.Buildings[0];
        var inside = root.Add(new Node("Building1 inside"));
        inside.AddMesh(StillMeshes.Get((building, "legacy tycoon shell"), m => BuildingShapes.DrawShell(m, plan, building)));
        SlidingDoors.AddEntrance(inside, Placement.Origin.At(plan.GateX, 0));
        foreach (var (id, recipe) in LegacyTycoonStation.Rooms)
            LegacyTycoonRoomAssembly.Add(inside, plan.Room(recipe), id);
        AddPoints(root.Add(new Node("Points")), plan);
        LegacyStationScene.AddDepartures(root.Add(new Node("Departures")), plan);
        root.Add(new Surroundings(plan).Build());

        Node[] singles = [new WorldSpaceCanvas(), new BuyFX(), new BuyItemFX(), new LevelUpFx(), new ClothVFX(), new CharacterLevelUpFx(),
            LegacyInterface.Build()];
        foreach (var single in singles) root.Add(single);
        return root;
    }

    private static void AddPoints(Node points, FloorPlan plan)
    {
        StationPoints.AddTraffic(points, plan);
        var gate = plan.GateX;
        points.AddPoint(new Spot(plan.Grounds.X0 - 20, Street.Middle, East), PointType.TutorialPoliceCarSpawnPoint);
        points.AddPoint(new Spot(gate - 1.5f, Street.Middle + 0.6f, East), PointType.TutorialPoliceCarTargetPoint);
        points.AddPoint(new Spot(plan.Grounds.X1 + 20, Street.Middle, East), PointType.TutorialPoliceCarExitPoint);
        points.AddPoint(new Spot(gate - 1.5f, -0.5f, 0), PointType.TutorialPlayerSpawnPoint);
        points.AddPoint(new Spot(gate + 0.6f, -0.4f), PointType.TransitExitBusPoint);
        foreach (var x in (ReadOnlySpan<float>)[7.5f, 13, 17, 22.5f, 27])
            points.AddPoint(new Spot(x, 1, 180, Stances.Wait), PointType.WanderingPointSecretary);
    }
}
