using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>Stages the four check rooms: their officers' posts, their moving machines and the effects that they play.</summary>
public static class LegacyCheckScenarios
{
    private const float DeskTop = Stances.DeskHeight;

    /// <summary>Adds the scenario of a check room; its machines go in the room's built look, which shows once it is bought.</summary>
    public static void Add(Node room, Node built, RoomPlace place)
    {
        var recipe = place.Recipe;
        Func<Stage, PrisonerBaseScenario>? build = recipe == LegacyCheckRooms.DetectorRoom ? Detector
            : recipe == LegacyCheckRooms.DetectiveRoom ? Detective
            : recipe == LegacyCheckRooms.MagnetRoom ? Magnet
            : recipe == LegacyCheckRooms.XrayRoom ? Xray
            : null;
        if (build is null) return;
        var points = room.Add(new Node("ScenarioPoints"));
        var scenario = room.Add(build(new Stage(place.Placement, points, built.Add(new Node("ScenarioProps")))));
        points.SetParent(scenario);
    }

    /// <summary>The guard at his desk, the belt with its rollers, and the beacon that flashes at the end of the check.</summary>
    private static DetectorRoomScenario Detector(Stage stage)
    {
        var belt = stage.Prop("Belt", 2.9f, 3.55f, 0.235f, LegacyCheckProps.Slats(2.2f), new BeltView { Pitch = LegacyCheckProps.BeltPitch });
        return new DetectorRoomScenario
        {
            SeatPoint = stage.At(0.8f, 3.85f, 180, Stances.Typing), CardCharacterPoint = stage.At(4.2f, 1.6f, 270),
            IdlePoints = [stage.At(4.3f, 2.6f, 225), stage.At(1.6f, 2, 90), stage.At(3.8f, 1.4f, 0)],
            Effects = [stage.Sparks(2.6f, 2.5f, 0.9f, Cyan, Lime)],
            Reels = [stage.Prop("Reel1", 1.74f, 3.55f, 0.2f, LegacyCheckProps.Reel), stage.Prop("Reel2", 4.06f, 3.55f, 0.2f, LegacyCheckProps.Reel)],
            Conveyor = belt,
            AlarmLamp = stage.Prop("AlarmLamp", 1.05f, 3.62f, DeskTop, LegacyCheckProps.AlarmLamp).Find<MeshRenderer>()!,
        };
    }

    /// <summary>The detective and his partner's chairs behind the table, where each leans over the prisoner, and the lamp.</summary>
    private static DetectiveRoomScenario Detective(Stage stage)
    {
        var lamp = stage.Prop("HangingLamp", 2.6f, 3.1f, 0.85f, LegacyCheckProps.HangingLamp);
        var light = lamp.Add(new Node("Light"));
        light.AddMesh(LegacyCheckProps.LampLight);
        return new DetectiveRoomScenario
        {
            SeatPoint1 = stage.At(2.3f, 3.52f, 180, Stances.Sit), SeatPoint2 = stage.At(2.9f, 3.52f, 180, Stances.Sit),
            AngryPoint1 = stage.At(2.05f, 2.6f, 90, "angry"), AngryPoint2 = stage.At(3.15f, 2.6f, 270, "angry"),
            // Near enough to the table that the partner's walk and the questioning fit in one cycle.
            IdlePoints = [stage.At(3.9f, 2.9f, 270), stage.At(1.5f, 2.3f, 90), stage.At(3.9f, 1.8f, 0)],
            Effects = [stage.Sparks(2.6f, 3.1f, 0.5f, Gold, White)],
            Lamp = light,
        };
    }

    /// <summary>The operator at his lever, the magnet over the prisoner, his pocketed things and the trays they land in.</summary>
    private static MagneteRoomScenario Magnet(Stage stage)
    {
        var pocket = stage.At(2.6f, 2.5f, 0, height: 0.3f);
        return new MagneteRoomScenario
        {
            WorkPoint = stage.At(1, 3.2f, 0, "push"),
            IdlePoints = [stage.At(4.2f, 2.2f, 270), stage.At(1.5f, 2, 90), stage.At(3.8f, 1.3f, 0)],
            Effects = [stage.Sparks(2.6f, 2.5f, 0.72f, Cyan, White)],
            Handle = stage.Prop("Lever", 1.22f, 3.58f, DeskTop + 0.12f, LegacyCheckProps.Lever),
            Magnet = stage.Prop("Magnet", 2.6f, 2.5f, 1.05f, LegacyCheckProps.Magnet),
            RemovedObjects = [.. LegacyCheckProps.Pocketed.Select((mesh, i) => stage.Prop($"Pocketed{i}", 2.6f, 2.5f, 0.3f, mesh))],
            TargetSpots = [.. ((ReadOnlySpan<float>)[-0.28f, 0, 0.28f]).ToArray().Select(x => (Node)stage.At(4 + x, 3.6f, 0, height: DeskTop + 0.04f))],
            PrisonerPoint = pocket,
        };
    }

    /// <summary>The operator at the screens, the carriage on its rail with its two lifts, and the scanner's light.</summary>
    private static XrayRoomScenario Xray(Stage stage)
    {
        const float LiftHeight = 0.12f;
        var firstLift = stage.Prop("FirstLift", 2.6f, 2.5f, LiftHeight, LegacyCheckProps.LiftColumn);
        var secondLift = stage.Prop("SecondLift", 4.4f, 2.5f, LiftHeight, LegacyCheckProps.LiftColumn);
        secondLift.AddMesh(LegacyCheckProps.Plate);
        return new XrayRoomScenario
        {
            PolicemanWorkPoint = stage.At(1.1f, 3.85f, 180, Stances.Typing),
            PolicemanIdlePoints = [stage.At(1.8f, 1.6f, 90), stage.At(4.5f, 1.5f, 270), stage.At(0.9f, 1.2f, 45)],
            Carriage = stage.Prop("Carriage", 2.6f, 2.5f, 0, LegacyCheckProps.Plate),
            CycleCenterPoint = stage.At(3.5f, 2.5f, 0), CycleEndPoint = stage.At(4.4f, 2.5f, 0),
            LightFX = stage.Sparks(3.5f, 2.5f, 0.75f, Purple, Cyan),
            Conveyor = stage.Prop("Belt", 3.5f, 2.5f, 0.045f, LegacyCheckProps.Slats(2.4f), new BeltView { Pitch = LegacyCheckProps.BeltPitch }),
            XrayTabletRenderers = [.. ((ReadOnlySpan<float>)[2.2f, 2.9f]).ToArray()
                .Select(x => stage.Prop($"Screen{x}", x, 3.93f, 0.55f, LegacyCheckProps.Screen).Find<MeshRenderer>()!)],
            FirstLift = firstLift,
            SecondLift = secondLift,
        };
    }

    /// <summary>Places things in a room by its own coordinates.</summary>
    private sealed record Stage(Placement Spots, Node Points, Node Props)
    {
        public PointView At(float x, float z, float yaw, string? pose = null, float height = 0)
        {
            var point = Points.AddPoint(Spots.Place(new Spot(x, z, yaw, pose)));
            point.Position = point.Position with { Y = height };
            return point;
        }

        public Node Prop(string name, float x, float z, float height, Mesh mesh) => Prop(name, x, z, height, mesh, new Node());

        public T Prop<T>(string name, float x, float z, float height, Mesh mesh, T node) where T : Node
        {
            node.Name = name;
            Props.AddAt(node, Spots.Point(x, z, height));
            node.AddMesh(mesh);
            return node;
        }

        /// <summary>A small burst of glints that the scenario starts and stops.</summary>
        public UiParticles Sparks(float x, float z, float height, params Color[] colors)
        {
            var sparks = new UiParticles
            {
                Rate = 18, Colors = colors, Speed = (30, 90), Lifetime = (0.4f, 0.8f), ParticleSize = (8, 16), EndScale = 0,
                Area = new Vector2(60, 30),
            };
            Props.AddAt(new Node("Sparks"), Spots.Point(x, z, height)).Add(new WorldPanel { Order = 1 }.With(sparks));
            return sparks;
        }
    }
}
