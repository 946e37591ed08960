/*
 * Builds the first station's level as one node tree. Begin makes the root with its installers,
 * camera bounds, ground and building shell, and returns the inside node under which the rooms,
 * boss office and cells are then placed. The helipad, street points and departures hang on the
 * root, and Finish adds the town and the single objects. LegacyTycoonStationScene calls Begin,
 * AddDepartures and Finish as well, so a change to those three reaches both levels.
 */
namespace Brassvale.Scenes;

/// <summary>Builds the level of the first station.</summary>
public static class LegacyStationScene
{
    private const float East = 90, West = 270;

    public static Node Build(BalanceConfig balance)
    {
        var plan = LegacyStation.Plan;
        // The shell key differs from the other station's, and 7 is the x the camera starts at,
        // close to the gate at 8.
        var (root, inside) = Begin(plan, LegacyStation.SceneName, "legacy shell", 7, balance);
        // Each recipe is looked up in the plan, so a room listed here also needs a place in
        // LegacyStation.Plan.
        foreach (var (id, recipe) in LegacyStation.ClickerRooms)
            LegacyRoomAssembly.AddClickerRoom(inside, plan.Room(recipe), id, balance);
        LegacyWing.Add(inside, plan);
        LegacyRoomAssembly.AddBackRooms(inside, plan);
        // The argument is evaluated first, so the car's route already hangs on the root when the
        // boss room receives its two points.
        LegacyRoomAssembly.AddBossRoom(inside, plan.Room(LegacyRooms.BossRoom), AddCarRoute(root));
        LegacyRoomAssembly.AddCellBlock(inside, plan.Room(LegacyRooms.CellBlock));
        LegacyHelipad.Add(root, plan.Room(LegacyHelipad.Recipe));
        AddPoints(root.Add(new Node("Points")), plan);
        AddDepartures(root.Add(new Node("Departures")), plan);
        return Finish(root, plan);
    }

    /// <summary>What both older stations start with: installers, camera bounds, ground, paths and the shell of one building.</summary>
    internal static (Node Root, Node Inside) Begin(FloorPlan plan, string sceneName, string shellKey, float defaultX, BalanceConfig balance)
    {
        var root = new Node(sceneName);
        root.Attach(new MainGameLevelInstaller());
        root.Attach(new BrassvaleNewInstaller());
        root.Add(new Node("Pause")).Attach(new GamePauseSystem());
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new StationScene.GroundColor(plan.Townscape.Grass));
        // The view reaches past the grounds in z, down to the street's far pavement, so that
        // arriving cars can be seen; in x it ends with the grounds.
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(plan.Grounds.X0, 0, Street.FarPavement.Z0),
            BoundsMax = new Vector3(plan.Grounds.X1, 0, plan.Grounds.Z1),
            DefaultPos = new Vector3(defaultX, 0, 2.5f),
            EnvironmentViews = [new(EnvironmentType.Character, 4, 6), new(EnvironmentType.Car, 2, 4)],
        });
        // Centred half a unit down and one unit thick, the slab has its top at height 0, where the
        // rooms and points stand.
        root.Add(new Node("Ground")).Attach(new Collider(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground));
        StationNavigation.Add(root, plan, balance);

        // Just the first building gets a shell and an entrance, so a plan passed here needs at
        // least one.
        var building = plan.Buildings[0];
        var inside = root.Add(new Node("Building1 inside"));
        inside.AddMesh(StillMeshes.Get((building, shellKey), m => BuildingShapes.DrawShell(m, plan, building)));
        SlidingDoors.AddEntrance(inside, Placement.Origin.At(plan.GateX, 0));
        return (root, inside);
    }

    /// <summary>The town around an older station and the level's single objects, its interface last.</summary>
    internal static Node Finish(Node root, FloorPlan plan)
    {
        root.Add(new Surroundings(plan).Build());
        // The whole array is built before the loop starts, so LegacyInterface.Build runs while
        // none of these nodes is in the tree yet.
        Node[] singles = [new WorldSpaceCanvas(), new BuyFX(), new BuyItemFX(), new LevelUpFx(), new ClothVFX(), new CharacterLevelUpFx(),
            LegacyInterface.Build()];
        foreach (var single in singles) root.Add(single);
        return root;
    }

    /// <summary>
    /// Returns the start first and the stop second: the car enters 24 units east of the office's
    /// centre and drives west until it is level with it, 0.6 off the middle of the street.
    /// </summary>
    private static PointView[] AddCarRoute(Node root)
    {
        var route = root.Add(new Node("BossCar"));
        var boss = LegacyStation.Plan.Room(LegacyRooms.BossRoom).Plot.Center.X;
        return [route.AddPoint(new Spot(boss + 24, Street.Middle, West)), route.AddPoint(new Spot(boss, Street.Middle + 0.6f, West))];
    }

    /// <summary>The stops of the order bus and the van, as at the station, and where their cops claim prisoners.</summary>
    internal static void AddDepartures(Node points, FloorPlan plan)
    {
        StationPoints.AddStops(points, plan);
        // The spot is in the cell block's own coordinates, so it follows the block, which starts
        // at x 16 in one plan and 15 in the other.
        points.AddPoint(plan.Room(LegacyRooms.CellBlock).Placement.Place(new Spot(2, 2.1f, 0, Stances.Point)),
            PointType.BusPrisonerClaimPoint);
    }

    private static void AddPoints(Node points, FloorPlan plan)
    {
        StationPoints.AddTraffic(points, plan);
        var gate = plan.GateX;
        // Twenty units beyond the grounds would be -37 - 20 = -57; the maximum keeps the point at
        // least one unit inside the road's western end.
        var west = MathF.Max(plan.Grounds.X0 - 20, Street.Road.X0 + 1);
        points.AddPoint(new Spot(west, Street.Middle, East), PointType.TutorialPoliceCarSpawnPoint);
        points.AddPoint(new Spot(gate - 1.5f, Street.Middle + 0.6f, East), PointType.TutorialPoliceCarTargetPoint);
        points.AddPoint(new Spot(plan.Grounds.X1 + 20, Street.Middle, East), PointType.TutorialPoliceCarExitPoint);
        points.AddPoint(new Spot(gate - 1.5f, -0.5f, 0), PointType.TutorialPlayerSpawnPoint);
        points.AddPoint(new Spot(gate, -0.4f), PointType.TransitExitBusPoint);

        // The special car comes from the east for the helicopter's prisoner and leaves to the west.
        points.AddPoint(new Spot(plan.Grounds.X1 + 20, Street.Middle, West), PointType.PrisonBusSpawnPoint);
        points.AddPoint(LegacyHelipad.CarStop(plan.Room(LegacyHelipad.Recipe)), PointType.SpecialCarArrivedPoint);
        points.AddPoint(new Spot(west, Street.Middle, West), PointType.PrisonBusExitPoint);

        // The secretary strolls along the hall; in the opening scene she steps out of the office to the entrance.
        points.AddPoint(new Spot(gate + 1, 1.2f, 0), PointType.SecretarySpawnPoint);
        // Yaw 0 looks into the building: the player starts outside at z -1.2 and is led through
        // the gate to z 0.6 in the hall.
        points.AddPoint(new Spot(gate, -1.2f, 0), PointType.FirstPlayerSpawnPoint);
        points.AddPoint(new Spot(gate, 0.6f, 0), PointType.FirstPlayerTutorialPoint);
        points.AddPoint(new Spot(gate + 3, 1.2f, 270), PointType.SecretaryTutorialPoint);
        points.AddPoint(new Spot(gate + 0.8f, 0.6f, 180, Stances.Wait), PointType.TutorialSecretaryPoint);
        points.AddPoint(new Spot(gate + 1.5f, 1.6f, 180), PointType.WardenTutorialPoint);
        // With z 1 these lie midway across the hall, which runs from z 0 to 2.
        foreach (var x in (ReadOnlySpan<float>)[1.5f, 6, 11, 15.5f, 18.5f])
            points.AddPoint(new Spot(x, 1, 180, Stances.Wait), PointType.WanderingPointSecretary);
    }
}
