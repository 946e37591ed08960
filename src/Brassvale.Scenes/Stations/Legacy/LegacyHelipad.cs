/*
 * Builds the helicopter pad as a room node with its built and unbuilt looks, tap area and focus
 * point, then adds the flight points and escort posts that a HelicopterAnimations scenario works
 * with. Add takes positions from the RoomPlace and calls Model for the helicopter, which goes
 * under the parent rather than under the room. CarStop works out a street spot from the same plot.
 */
namespace Brassvale.Scenes;

/// <summary>The first station's helicopter pad by the street, with its helicopter, its flight and the escort's posts.</summary>
public static class LegacyHelipad
{
    private const float Scale = 1.6f, West = 270;

    /// <summary>The pad without the parked helicopter of the later stations: here the helicopter flies.</summary>
    public static readonly RoomRecipe Recipe = RoomRecipes.Helipad with { Items = [] };

    public static void Add(Node parent, RoomPlace place)
    {
        var spots = place.Placement;
        var center = place.Plot.Center;
        // The room node stands at the plot's centre, but what goes into it is placed by the
        // placement's position or spots, not by offsets from that centre.
        var room = parent.AddAt(new HelicopterRoomView { Name = "HelicopterRoom", RoomId = HelicopterRoomView.Id, CamFocusScale = 3.2f },
            center);
        var (built, unbuilt) = (room.Add(new Node("Built")), room.Add(new Node("Unbuilt")));
        built.AddMeshAt(RoomShapes.Built(place), spots.Position);
        unbuilt.AddMeshAt(RoomShapes.Unbuilt(place), spots.Position);
        room.Attach(new TycoonRoomVisualView { ActiveContainer = built, InactiveContainer = unbuilt });
        room.AddTapArea(place.Plot, Layers.SecondSelection);
        room.AddPoint(new Spot(center.X, center.Z), PointType.FocusPoint);

        var points = room.Add(new Node("Flight"));
        PointView Sky(Vector3 at, PointType type) => points.AddAt(new PointView { Name = type.ToString(), Type = type }, at);
        var pad = spots.Point(2, 2);
        var posts = room.Add(new Node("EscortPosts"));
        PointView Post(float x, float z, PointType type, float yaw = 180) => posts.AddPoint(spots.Place(new Spot(x, z, yaw)), type);
        // The flight is measured from the pad: it starts 10 back along x, 7 up and 8 along z,
        // lands on the pad, then leaves towards 24, 12 and 18, so it crosses from low x to high x.
        var scenario = room.Add(new HelicopterAnimations
        {
            Helicopter = parent.AddAt(Model(), pad),
            SpawnPoint = Sky(pad + new Vector3(-10, 7, 8), PointType.AircraftSpawnPoint),
            LandTargetPoint = Sky(pad, PointType.AircraftGroundPoint),
            FlyTargetPoint = Sky(pad + new Vector3(24, 12, 18), PointType.AircraftTargetPoint),
            PrisonerSpawnPoint = Post(2, 1, PointType.DangerPrisonerSpawnPoint),
            HelperSpawnPoint = Post(2.5f, 1.3f, PointType.WardenHelperSpawnPoint),
            CopSpawnPoint = Post(1.3f, 1.2f, PointType.DangerWardenSpawnPoint),
        });
        // The scenario's initializer needs the points first, so they are made under the room and
        // moved afterwards. The escort posts stay under the room.
        points.SetParent(scenario);
        Post(2, 0.35f, PointType.DangerPrisonerExitPoint);
    }

    /// <summary>Where the special car stops for the prisoner, on the street before the pad.</summary>
    public static Spot CarStop(RoomPlace place) => new(place.Plot.Center.X, Street.Middle + 0.6f, West);

    private static HelicopterView Model()
    {
        var (body, rotor, mast) = VehicleModels.HelicopterParts();
        var propeller = new Node("Propeller");
        var wash = new UiParticles
        {
            Rate = 40, Colors = [Color.White, 0xdfe7fb], Speed = (120, 260), Lifetime = (0.4f, 0.8f), ParticleSize = (18, 34),
            Damping = 2, EndScale = 0,
        };
        // Out of sight until the pad is bought.
        var view = new HelicopterView
        {
            Name = "Helicopter", Propeller = propeller, AirCraftPS = wash, LocalScale = new Vector3(Scale), Active = false,
        };
        view.AddMesh(body);
        // The rotor has its own node at the mast, so it can turn without the body. The mast is in
        // unscaled units, since the view's scale applies to it too.
        view.Add(propeller).LocalPosition = mast;
        propeller.AddMesh(rotor);
        view.Add(new WorldPanel { Order = -1 }.With(wash));
        return view;
    }
}
