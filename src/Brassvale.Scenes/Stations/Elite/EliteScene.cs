/*
 * Builds the whole node tree of the jail level in one call to Build. Level-wide settings and the
 * ground come first, then the still meshes, the rooms, the gates, points, board and lamps, and
 * last the navigation and the day and night light. One FloorPlan from Block feeds both the drawn
 * walls and the navigation, so the two agree on where the doors are. Positions come largely from
 * JailPlan in level coordinates, also for nodes that hang below another node.
 */
namespace Brassvale.Scenes;

/// <summary>Builds the Elite jail: its yard and walls, the bus road and gates, the rooms, the mine and the light.</summary>
public static class EliteScene
{
    public const string ScenePath = SceneSystem.LevelsFolder + EliteGameComponent.Scene;

    private static readonly Color NightTint = new(0.42f, 0.48f, 0.78f, 1);
    private static readonly Color Ground = 0x9fcf72;

    public static Node Build(BalanceConfig balance, GameResources resources)
    {
        var root = new Node(JailPlan.SceneName);
        root.Attach(new EliteLevelInstaller { EmojiConfig = JailEmojis.Create(resources) });
        root.Add(new Node("Pause")).Attach(new GamePauseSystem());
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new GroundColor(Ground));
        // The bounds run from x -4 to 28 and z -5.4 to 19, so they take in the yard and the road's
        // width but not the road's far ends at x -30 and 56. ParamRefs pairs the general money,
        // income and token parameters with the jail's own.
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(-4, 0, JailPlan.Road.Z0 - 1),
            BoundsMax = new Vector3(JailPlan.Yard.X1 + 2, 0, JailPlan.Yard.Z1 + 1),
            DefaultPos = JailPlan.CameraStart,
            RegistrationRoomId = JailPlan.Registration, CellsRoomId = JailPlan.Cells,
            ParamRefs =
            [
                new(GameParamType.Soft, GameParamType.EliteSoft), new(GameParamType.Income, GameParamType.EliteIncome),
                new(GameParamType.Tokens, GameParamType.EliteTokens),
            ],
            OnTapRewardConfigs = [TapRewardLooks.MoneyBag()],
        });
        // The box is 1 high and centred at -0.5, which puts its top face at height 0, where the
        // level's floor lies.
        root.Add(new Node("Ground")).Attach(new Collider(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground));

        var still = root.Add(new Node("Jail"));
        still.AddMesh(StillMeshes.Get("jail grounds", JailShapes.DrawGrounds), name: "Grounds");
        still.AddMesh(StillMeshes.Get("jail road", JailShapes.DrawRoad), name: "Road");
        still.AddMesh(StillMeshes.Get("jail yard", JailShapes.DrawYard), name: "Yard");
        still.AddMesh(StillMeshes.Get("jail walls", JailShapes.DrawWalls), name: "Walls");
        // Kept in a variable because JailNavigation needs the same plan below; walls are looked up
        // by the building object itself.
        var block = Block();
        still.AddMesh(StillMeshes.Get("jail block", m =>
        {
            foreach (var wall in block.Walls[block.Buildings[0]]) Walls.Draw(m, wall, block.Townscape);
        }), name: "Block");

        var rooms = root.Add(new Node("Rooms"));
        // One assembly serves the indoor rooms and the mine, since both read their items' rows
        // from the same balance.
        var assembly = new JailRoomAssembly(balance);
        foreach (var room in JailPlan.Rooms) assembly.AddIndoor(rooms, room);
        assembly.AddMine(rooms);

        AddGate(root, JailPlan.EnterGate, EliteGatesType.EnterGates);
        AddGate(root, JailPlan.ExitGate, EliteGatesType.ExitGates);
        AddPoints(root);
        AddStatistics(root);
        // The heads and light pools are collected here because the day and night view at the end
        // takes them as lists.
        var (lamps, pools) = AddLamps(root);
        JailNavigation.Add(root, block);

        Node[] singles = [new WorldSpaceCanvas(), new BuyItemFX(), new LevelUpFx(), new ClothVFX(), new CharacterLevelUpFx(),
            EventInterface.Build()];
        foreach (var single in singles) root.Add(single);

        root.Add(new DayNightLightView
            { Lamps = lamps, Pools = pools, Ground = Ground, MidDayColor = Color.White, MidNightColor = NightTint });
        return root;
    }

    /// <summary>The row of rooms as a building, so that their walls and doors come out as the stations' do.</summary>
    internal static FloorPlan Block() => new()
    {
        Location = 1,
        Townscape = Townscape.Town with { Facade = JailShapes.WallStone, Trim = 0x5a607a, Hall = JailShapes.Yard },
        Grounds = JailPlan.Yard,
        Buildings = [new BuildingPlan(JailPlan.Registration, JailPlan.Rooms, [])],
        Paths = [JailPlan.Yard with { Z1 = JailPlan.RoomsZ }],
        GateX = JailPlan.BusStop.X,
        VendingMachine = new Spot(-10, -10),
        Plaza = new Vector2(-20, -20),
    };

    /// <summary>
    /// Hangs two leaves at the ends of the opening, each half as wide as the opening: the entrance
    /// is 2.2 wide, so a leaf is 1.1. The clips turn the leaves, the view plays the clips, and the
    /// trigger volume is what the view senses arrivals with.
    /// </summary>
    private static void AddGate(Node root, Plot opening, EliteGatesType type)
    {
        var gate = root.AddAt(new Node($"{type}"), new Vector3(opening.X0, 0, -0.15f));
        var width = opening.Width / 2;
        var left = gate.Add(new Node("Left"));
        left.AddMesh(StillMeshes.Get(("gate leaf", width), m => JailShapes.GateLeaf(m, width)));
        var right = gate.AddAt(new Node("Right"), new Vector3(opening.X1, 0, -0.15f));
        // The leaf is drawn turned by 180 degrees so that it reaches back from the far post. The
        // negative width in the key keeps this mesh apart from the left leaf's, which has the same
        // size.
        right.AddMesh(StillMeshes.Get(("gate leaf", -width), m =>
        {
            using (m.At(0, 0, 0, yaw: 180)) JailShapes.GateLeaf(m, width);
        }));

        // Both clips read and write this one value, which is how each knows where the other left
        // the leaves.
        var swing = 0f;
        void Swing(float open)
        {
            swing = open;
            left.LocalRotation = MathX.Yaw(-100 * open);
            right.LocalRotation = MathX.Yaw(100 * open);
        }

        // The clips need the view for their event and the view needs the clips, so the variable
        // starts as null and is filled once the view exists. The event reads it only when it
        // fires.
        EliteGatesView? view = null;
        // Opening takes the larger of the current swing and t, closing the smaller of the swing
        // and 1 - t, so a clip that starts midway does not snap the leaves back. From a swing of
        // 0.6, opening holds them at 60 degrees until t passes 0.6.
        var clips = gate.Attach(new ClipPlayer(
            new Clip(EliteGatesView.DefaultPrefix + "open", 0.8f, t => Swing(MathF.Max(swing, t)))
            {
                Events = [(0.8f, () => view?.OnOpenAnimationFinished())],
            },
            new Clip(EliteGatesView.DefaultPrefix + "close", 0.8f, t => Swing(MathF.Min(swing, 1 - t)))));
        // The gate node stands at the opening's west end, so an offset of half the opening centres
        // the volume on it. It is 0.6 wider than the opening and reaches 1.8 to either side of the
        // gate's line.
        var sensor = gate.Attach(new TriggerVolume(new Vector3(width, 0.5f, 0), new Vector3(opening.Width + 0.6f, 2, 3.6f)));
        view = gate.Add(new EliteGatesView { GatesType = type, Animation = clips, Volume = sensor });
    }

    /// <summary>
    /// Marks the bus route from west to east: it appears at x -26 on the road, passes the entrance
    /// at 3.5, stops at 8.6, leaves by the exit at 13.7 and ends at x 52. These points should stay
    /// on the lanes that JailNavigation opens for the bus.
    /// </summary>
    private static void AddPoints(Node root)
    {
        var points = root.Add(new Node("Points"));
        var enter = JailPlan.EnterGate.Center.X;
        var exit = JailPlan.ExitGate.Center.X;
        points.AddPoint(new Spot(JailPlan.Road.X0 + 4, JailPlan.RoadMiddle, 90), PointType.PrisonBusSpawnPoint);
        points.AddPoint(new Spot(enter, -2.1f, 0), PointType.EliteEnterGatesPoint);
        points.AddPoint(JailPlan.BusStop, PointType.PrisonBusTransitPoint);
        points.AddPoint(new Spot(exit, 1.1f, 180), PointType.EliteExitGatesPoint);
        points.AddPoint(new Spot(JailPlan.Road.X1 - 4, JailPlan.RoadMiddle, 90), PointType.PrisonBusExitPoint);
        points.AddPoint(JailPlan.BusDrop, PointType.BusWardenPoint);
        points.AddPoint(JailPlan.BusDoor, PointType.ElitePrisonerExitPoint);
        // The pose is added to copies, so the plan's own patrol spots stay without one.
        points.AddPoints(JailPlan.PatrolPoints.Select(spot => spot with { Pose = "look" }), PointType.JailPatrolPoint);
    }

    private static void AddStatistics(Node root)
    {
        var spot = JailPlan.StatisticsBoard;
        var board = root.AddAt(new EliteStatisticRoomView(), spot);
        board.AddMesh(StillMeshes.Get("jail board", m =>
        {
            m.Pole(-0.3f, 0, 0, 0.7f, Paints.Bark, 0.05f).Pole(0.3f, 0, 0, 0.7f, Paints.Bark, 0.05f)
                .Box(0, 0.35f, 0, 0.8f, 0.45f, 0.05f, Paints.Wood, 0.02f).Front(0, 0.4f, -0.03f, 0.7f, 0.35f, Paints.Cream);
            // Draws four bars of a chart, with heights 0.06, 0.13, 0.2 and 0.06 again because of i
            // % 3. They sit 0.005 in front of the cream sheet so that the two faces do not
            // coincide.
            for (var i = 0; i < 4; i++) m.Front(-0.2f + i * 0.14f, 0.42f, -0.035f, 0.08f, 0.06f + i % 3 * 0.07f, Paints.Any(i));
        }));
        board.AddTapTarget(new Vector3(0, 0.4f, 0), new Vector3(0.9f, 0.8f, 0.4f), Layers.FirstSelection,
            EliteStatisticRoomView.DefaultTapId);
    }

    /// <summary>
    /// Returns two lists in step: the same index in both belongs to the same lamp.
    /// </summary>
    private static (List<MeshRenderer> Heads, List<MeshRenderer> Pools) AddLamps(Node root)
    {
        var lamps = root.Add(new Node("Lamps"));
        var post = StillMeshes.Get("jail lamp post", m => m.Pole(0, 0, 0, 1.2f, Paints.Slate, 0.05f)
            .Box(0.12f, 1.18f, 0, 0.3f, 0.04f, 0.06f, Paints.Slate));
        var head = Mesh.Build(m => m.Box(0, 0, 0, 0.16f, 0.06f, 0.12f, Paints.Cream, 0.02f));
        var light = StillMeshes.Get("jail lamp light", m => m.Shadow(0.3f, 0, 1.5f, 1.5f, 0.45f, 0.02f, new Color(1, 0.86f, 0.5f)));
        List<MeshRenderer> glows = [], pools = [];
        foreach (var (x, z) in new[] { (1.5f, 3.5f), (6, 12), (11, 3.6f), (12, 12), (17.5f, 12), (24, 12), (15.2f, 7) })
        {
            var lamp = lamps.AddAt(new Node("Lamp"), new Vector3(x, 0, z));
            lamp.AddMesh(post);
            // The head's top, 1.12 + 0.06, meets the underside of the post's arm at 1.18, so a
            // change to the post's height must be carried over here.
            glows.Add(lamp.AddMesh(head, new Vector3(0.24f, 1.12f, 0)).Get<MeshRenderer>()!);
            var pool = lamp.AddMesh(light, name: "Light").Get<MeshRenderer>()!;
            // Starts the pool of light fully transparent; the list hands it to DayNightLightView.
            pool.Tint = Color.White.WithAlpha(0);
            pools.Add(pool);
        }

        return (glows, pools);
    }

    /// <summary>The camera's background serves as the grass.</summary>
    private sealed class GroundColor(Color color) : Component
    {
        /// <summary>
        /// Runs when the component is enabled, and does nothing if there is no main camera at that
        /// moment.
        /// </summary>
        protected override void OnEnable() => Camera.Main?.Background = color;
    }
}
