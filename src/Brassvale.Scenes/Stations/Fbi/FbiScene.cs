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
        root.Add(new Node("Pause")).Attach(new GamePauseSystem());
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(-8, 0, Street.FarPavement.Z0), BoundsMax = new Vector3(22, 0, 16),
            DefaultPos = new Vector3(7, 0, 6),

            // The bureau's tower rises far behind the start.
            FarCamSize = 15.5f,
            RegistrationRoomId = FbiRooms.Registration, CellsRoomId = FbiRooms.Prison,
            NeedRooms = [FbiRooms.Kitchen, FbiRooms.RestRoom],
            EnvironmentViews = [new(EnvironmentType.Character, 4, 6), new(EnvironmentType.Car, 3, 5)],
            ParamRefs =
            [
                new(GameParamType.Soft, GameParamType.EliteSoft), new(GameParamType.Income, GameParamType.EliteIncome),
                new(GameParamType.Tokens, GameParamType.EliteTokens),
            ],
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
        EventOfferPlaces.Add(points, Top, Kitchen, RestRoom);
        top.LocalPosition = new Vector3(0, TopFloor, 0);

        root.AddMesh(StillMeshes.Get("fbi core", DrawCore), name: "Core");
        FbiElevators.Add(root);
        root.Add(FbiHelicopter.Build());

        var street = root.Add(new Node("Points"));
        StationPoints.AddTraffic(street, Ground);
        StationPoints.AddGarageRounds(street, Ground.Room(Garage).Plot.Center.X);
        // The bureau zooms out further than a station, and a tall window further still: more of the town shows.
        root.Add(new Surroundings(Ground) { Rings = 8 }.Build());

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
        DrawTower(m);
    }

    /// <summary>The office tower behind the third floor, which makes the building the tallest of the block.</summary>
    private static void DrawTower(MeshBuilder m)
    {
        const int floors = 4;
        var (x0, x1, z0, z1) = (1f, 18f, 15.3f, 18f);
        var top = TopFloor + floors * Storey;
        m.Box((x0 + x1) / 2, 0, (z0 + z1) / 2, x1 - x0, top, z1 - z0, Facade);
        for (var floor = 0; floor < floors + 2; floor++)
        {
            var y = floor * Storey;
            m.Box((x0 + x1) / 2, y + Storey - 0.06f, z0 - 0.03f, x1 - x0 + 0.06f, 0.06f, 0.06f, Stone);
            if (floor < 2) continue;
            for (var x = x0 + 0.6f; x < x1 - 0.4f; x += 0.9f) m.Front(x, y + 0.3f, z0 - 0.01f, 0.55f, 0.75f, Glass);
        }

        // Columns up the middle, the agency's name over them, and a flag on the roof.
        foreach (var x in (ReadOnlySpan<float>)[7.6f, 8.8f, 10.2f, 11.4f])
            m.Box(x, TopFloor, z0 - 0.12f, 0.22f, floors * Storey - 0.2f, 0.22f, White);
        m.Box((x0 + x1) / 2, top - 0.5f, z0 - 0.13f, 5.4f, 0.42f, 0.06f, Navy)
            .Word("FEDERAL", (x0 + x1) / 2, top - 0.44f, z0 - 0.17f, 0.06f, Gold);
        m.Box((x0 + x1) / 2, top, (z0 + z1) / 2, x1 - x0 + 0.2f, 0.12f, z1 - z0 + 0.2f, Navy);
        m.Pole(15.5f, top + 0.12f, 16.5f, 1.3f, Steel, 0.05f).Box(15.95f, top + 1.02f, 16.5f, 0.8f, 0.36f, 0.03f, Red)
            .Box(15.78f, top + 1.2f, 16.5f, 0.45f, 0.18f, 0.035f, Navy);
        m.Box(4, top + 0.12f, 16.6f, 1.4f, 0.5f, 1.2f, Stone).Box(4, top + 0.62f, 16.6f, 1.1f, 0.08f, 0.9f, Steel);
    }
}
