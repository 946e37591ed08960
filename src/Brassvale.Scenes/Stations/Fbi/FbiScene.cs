using static Brassvale.Scenes.FbiPlans;
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>Builds the federal building: its floors, elevators, helipad and the points its actors walk to.</summary>
public static class FbiScene
{
    public const string Path = "_Game/Scenes/Levels/Level_Event_FBI";

    private static readonly Color Facade = 0xc9d3ec, Stone = 0x8e9bc2, Deck = 0xb9c2dc;

    /// <param name="installers">The level's installers, in the order they bind.</param>
    public static Node Build(BalanceConfig balance, params Installer[] installers)
    {
        var root = new Node("Level_Event_FBI");
        foreach (var installer in installers) root.Attach(installer);
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(-8, 0, Street.FarPavement.Z0), BoundsMax = new Vector3(22, 0, 16),
            DefaultPos = new Vector3(7, 0, 6),
            RegistrationRoomId = FbiRooms.Registration, CellsRoomId = FbiRooms.Prison,
            NeedRooms = [FbiRooms.Kitchen, FbiRooms.RestRoom],
            EnvironmentViews = [new(EnvironmentType.Character, 4, 6), new(EnvironmentType.Car, 3, 5)],
        });
        root.Add(new Node("Ground")).Attach(new Collider(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground));

        StationNavigation.Add(root, Ground, balance);
        foreach (var building in Ground.Buildings) BuildingAssembly.Add(root, Ground, building, balance);

        // Laid out on the ground first: the builders place things by their place in the level.
        var top = root.Add(new Node("Third floor"));
        StationNavigation.AddUpperFloor(root, Top, balance, TopFloor);
        foreach (var building in Top.Buildings) BuildingAssembly.Add(top, Top, building, balance);
        var points = top.Add(new Node("Points"));
        AddDepartures(points);
        top.LocalPosition = new Vector3(0, TopFloor, 0);

        root.AddMesh(StillMeshes.Get("fbi core", DrawCore), name: "Core");
        FbiElevators.Add(root);
        root.Add(FbiHelicopter.Build());

        var street = root.Add(new Node("Points"));
        StationPoints.AddTraffic(street, Ground);
        StationPoints.AddGarageRounds(street, Ground.Room(Garage).Plot.Center.X);
        root.Add(new Surroundings(Ground).Build());

        Node[] singles = [new WorldSpaceCanvas(), new BuyItemFX(), new LevelUpFx(), new ClothVFX(), new CharacterLevelUpFx()];
        foreach (var single in singles) root.Add(single);
        return root;
    }

    /// <summary>Where the helicopter comes from and lands, and where its claimer takes the prisoners.</summary>
    private static void AddDepartures(Node points)
    {
        points.AddPoint(new Spot(Pad.X + 1.4f, Pad.Y, 90), PointType.VanWardenPoint);
        points.AddPoint(new Spot(-0.6f, 9.5f, 270), PointType.TransitExitBusPoint);
        points.AddPoint(Top.Room(Cells).Placement.Place(new Spot(4.3f, -1.6f, 0, Stances.Point)), PointType.BusPrisonerClaimPoint);
        points.AddAt(new PointView { Type = PointType.VanTransitPoint }, new Vector3(Pad.X, 0, Pad.Y)).LocalRotation = MathX.Yaw(90);
        points.AddAt(new PointView { Type = PointType.FBIHelicopterIntermediatePoint }, new Vector3(Pad.X, 3, Pad.Y))
            .LocalRotation = MathX.Yaw(90);
        points.AddAt(new PointView { Type = PointType.PrisonBusSpawnPoint }, new Vector3(-40, 7, 30));
        points.AddAt(new PointView { Type = PointType.PrisonBusExitPoint }, new Vector3(50, 7, 30));
    }

    /// <summary>The building's back, two storeys under the third floor, and the deck with the pad.</summary>
    private static void DrawCore(MeshBuilder m)
    {
        var (x0, x1, z1) = (0f, 19f, 15f);
        m.Box((x0 + x1) / 2, 0, (CoreZ + z1) / 2, x1 - x0, TopFloor - 0.02f, z1 - CoreZ, Facade);
        for (var x = x0 + 0.7f; x < x1 - 0.4f; x += 1.2f)
        {
            if (Array.Exists(Shafts, shaft => MathF.Abs(shaft - x) < 0.8f)) continue;
            m.Front(x, Storey + 0.35f, CoreZ - 0.01f, 0.7f, 0.55f, Glass).Front(x, 0.3f, CoreZ - 0.01f, 0.7f, 0.5f, Glass.Darker(0.15f));
        }

        m.Box((x0 + x1) / 2, Storey - 0.04f, CoreZ - 0.05f, x1 - x0, 0.08f, 0.1f, Stone)
            .Box((x0 + x1) / 2, TopFloor - 0.08f, CoreZ - 0.05f, x1 - x0, 0.1f, 0.12f, Navy);
        m.Word("FEDERAL", 4.5f, Storey + 0.98f, CoreZ - 0.02f, 0.05f, Navy);

        // The deck on four pillars, with its pad.
        m.Box(-3, TopFloor - 0.12f, 8, 6, 0.1f, 6, Deck);
        foreach (var (x, z) in new[] { (-5.7f, 5.3f), (-0.3f, 5.3f), (-5.7f, 10.7f), (-0.3f, 10.7f) })
            m.Box(x, 0, z, 0.22f, TopFloor - 0.12f, 0.22f, Stone);
        m.Disc(Pad.X, TopFloor + 0.003f, Pad.Y, 1.5f, Gold, 24).Disc(Pad.X, TopFloor + 0.005f, Pad.Y, 1.38f, Slate, 24)
            .Flat(Pad.X, TopFloor + 0.007f, Pad.Y, 0.8f, 0.2f, White).Flat(Pad.X - 0.45f, TopFloor + 0.008f, Pad.Y, 0.22f, 1.4f, White)
            .Flat(Pad.X + 0.45f, TopFloor + 0.008f, Pad.Y, 0.22f, 1.4f, White);
        m.Box(-3, TopFloor, 5.05f, 6, 0.3f, 0.06f, Steel).Box(-5.95f, TopFloor, 8, 0.06f, 0.3f, 6, Steel);
    }
}
