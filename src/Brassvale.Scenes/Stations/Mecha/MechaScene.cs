/*
 * Assembles the whole precinct level under one root node. Build attaches the installers before the
 * other components, then adds the ground, the navigation and the buildings from the Precinct plan,
 * and after them the points, the portal, the yard and the surroundings. AddPoints and DrawYard
 * read the same Portal position as MechaPortal, so moving it in MechaPlans moves the ring, its
 * points and its paving together.
 */
using static Brassvale.Scenes.MechaPlans;
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>Builds the precinct: its rooms on one floor, the portal in the yard and the points its actors walk to.</summary>
public static class MechaScene
{
    public const string Path = "_Game/Scenes/Levels/Level_Event_Mecha";

    /// <param name="installers">The level's installers, in the order they bind.</param>
    public static Node Build(BalanceConfig balance, params Installer[] installers)
    {
        var root = new Node("Level_Event_Mecha");
        foreach (var installer in installers) root.Attach(installer);
        root.Add(new Node("Pause")).Attach(new GamePauseSystem());
        root.Attach(new ResourceBubbleConfigs());
        // The x bounds and the northern 16 repeat Precinct.Grounds by hand, so change them
        // together; the south reaches on to the far pavement. Precinct sets StartAt, so Start
        // gives (4, 0, 5) without looking up rooms.
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(-9, 0, Street.FarPavement.Z0), BoundsMax = new Vector3(21, 0, 16),
            DefaultPos = Precinct.Start,
            RegistrationRoomId = MechaRooms.Registration, CellsRoomId = MechaRooms.Prison,
            NeedRooms = [MechaRooms.Kitchen, MechaRooms.RestRoom],
            EnvironmentViews = [new(EnvironmentType.Character, 4, 6), new(EnvironmentType.Car, 3, 5)],
            ParamRefs =
            [
                new(GameParamType.Soft, GameParamType.EliteSoft), new(GameParamType.Income, GameParamType.EliteIncome),
                new(GameParamType.Tokens, GameParamType.EliteTokens),
            ],
        });
        root.Add(new Node("Ground")).Attach(new Collider(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground));

        StationNavigation.Add(root, Precinct, balance);
        StationNavigation.AddUpperFloor(root, Precinct, balance, 0, MechaPrisonerBehavior.CapsuleArea);
        foreach (var building in Precinct.Buildings) BuildingAssembly.Add(root, Precinct, building, balance);

        var points = root.Add(new Node("Points"));
        AddPoints(points);
        EventOfferPlaces.Add(points, Precinct, Kitchen, RestRoom);
        StationPoints.AddTraffic(points, Precinct);
        // Room matches by Id and throws when the plan has no such room, so this must be the Garage
        // of MechaPlans. It is 6 wide from x = 0, which gives a centre of x = 3.
        StationPoints.AddGarageRounds(points, Precinct.Room(Garage).Plot.Center.X);
        root.Add(MechaPortal.Build());
        // This mesh is drawn in level coordinates and hangs on the root, unlike the ring, which is
        // drawn round the portal's own origin.
        root.AddMesh(StillMeshes.Get("mecha yard", DrawYard), name: "Yard");
        root.Add(new Surroundings(Precinct).Build());

        Node[] singles = [new WorldSpaceCanvas(), new BuyItemFX(), new LevelUpFx(), new ClothVFX(), new CharacterLevelUpFx()];
        foreach (var single in singles) root.Add(single);
        return root;
    }

    private static void AddPoints(Node points)
    {
        // Spots given through a Placement are in the room's own coordinates. Registration stands
        // at (0, 6), so (2.5, -0.6) becomes (2.5, 5.4), in the corridor south of its door.
        var registration = Precinct.Room(Registration).Placement;
        points.AddPoint(registration.Place(new Spot(2.5f, -0.6f, 0)), PointType.MechaCopDropPoint);
        points.AddPoint(registration.Place(new Spot(0.6f, 2.2f, 90)), PointType.MechaPrisonRegisterPoint);
        points.AddPoint(Precinct.Room(Cells).Placement.Place(new Spot(4.3f, 1.6f, 0, Stances.Point)), PointType.BusPrisonerClaimPoint);
        // Yaw 270 looks west, so from 1.3 east of the centre this spot faces the portal; the next
        // one, with yaw 90, faces away from it.
        points.AddPoint(new Spot(Portal.X + 1.3f, Portal.Y - 0.6f, 270), PointType.TransitExitBusPoint);
        points.AddPoint(new Spot(Portal.X + 0.6f, Portal.Y, 90), PointType.VanWardenPoint);
        points.AddPoint(new Spot(Portal.X, Portal.Y), PointType.VanTransitPoint);
        points.AddPoint(new Spot(Portal.X, Portal.Y), PointType.FBIHelicopterIntermediatePoint);
        points.AddPoint(new Spot(Portal.X, Portal.Y), PointType.PrisonBusSpawnPoint);
        points.AddPoint(new Spot(Portal.X, Portal.Y), PointType.PrisonBusExitPoint);
    }

    private static void DrawYard(MeshBuilder m)
    {
        // The discs rise by 0.002 each so that their faces do not flicker in one plane.
        m.Disc(Portal.X, 0.002f, Portal.Y, 2.3f, Slate, 28).Disc(Portal.X, 0.004f, Portal.Y, 2.1f, Navy, 28)
            .Disc(Portal.X, 0.006f, Portal.Y, 1.5f, Purple.Darker(0.3f), 24);
        for (var i = 0; i < 12; i++)
        {
            // Twelve cubes, 30 degrees apart, stand at radius 2.2, the middle of the rim left
            // between the discs of 2.1 and 2.3.
            var angle = i * MathF.PI / 6;
            m.Box(Portal.X + MathF.Cos(angle) * 2.2f, 0, Portal.Y + MathF.Sin(angle) * 2.2f, 0.14f, 0.14f, 0.14f, Cyan);
        }

        // Light posts along the precinct's front, clear of the hangar's and the gate's ways.
        foreach (var x in (ReadOnlySpan<float>)[-8, -4, 12, 16, 20])
            m.Box(x, 0, -0.6f, 0.12f, 1.2f, 0.12f, Navy).Sphere(x, 1.3f, -0.6f, 0.12f, Cyan, sides: 8);
    }
}
