/*
 * Builds one elevator per entry in Shafts under a common holder, which Add returns. Each shaft
 * gets a cabin on either floor from Cabin, which also lays out the doors and the queue, and a
 * single car that ElevatorCar moves between the two cabins. The cabins mirror each other about
 * CoreZ: one boolean turns doors, queue and riders round together.
 */
using static Brassvale.Scenes.FbiPlans;
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>
/// Two glass elevators on the front of the core: a cabin on the ground floor opening south onto the lobby, one on the
/// third floor opening north onto the corridor, and the car that runs between them.
/// </summary>
public static class FbiElevators
{
    private const float GroundDoorZ = CoreZ - 0.55f, TopDoorZ = CoreZ + 0.55f, QueueStep = 0.4f;
    private const int QueueLength = 4;

    public static FBIElevatorsHolder Add(Node root)
    {
        var holder = root.Add(new FBIElevatorsHolder { Name = "Elevators" });
        for (var i = 0; i < Shafts.Length; i++)
        {
            // Ids count from 1, and both cabins of a shaft and their queues share the same one.
            var (id, x) = (i + 1, Shafts[i]);
            var shaft = holder.Add(new Node($"Elevator{id}"));
            shaft.AddMesh(StillMeshes.Get(("fbi shaft", x), m => DrawShaft(m, x)));
            var ground = Cabin(shaft, id, (int)FloorLevel.FirstFloor, x, 0, facingSouth: true);
            var top = Cabin(shaft, id, (int)FloorLevel.ThirdFloor, x, TopFloor, facingSouth: false);
            var car = shaft.AddAt(new Node("Car"), new Vector3(x, 0, CoreZ));
            car.AddMesh(StillMeshes.Get("fbi elevator car", DrawCar));
            shaft.Attach(new ElevatorCar(car, ground, top));
        }

        return holder;
    }

    private static FBIElevatorCabineView Cabin(Node shaft, int id, int floor, float x, float y, bool facingSouth)
    {
        // The step's sign leads the queue away from the doors. Facing south, the doors are at
        // CoreZ - 0.55 and the four points at CoreZ - 0.95, -1.35, -1.75 and -2.15.
        var (inside, door, step) = facingSouth ? (CoreZ - 0.3f, GroundDoorZ, -QueueStep) : (CoreZ + 0.3f, TopDoorZ, QueueStep);
        var doors = new FBIElevatorCabineVisualView { Name = "Doors" };
        var cabin = shaft.AddAt(new FBIElevatorCabineView
        {
            Name = $"Cabin{floor}", ElevatorId = id, FloorNumber = floor, CabineVisualView = doors,
            CopSlots = [Slot(x - 0.17f, y, inside, facingSouth)], PrisonerSlots = [Slot(x + 0.17f, y, inside, facingSouth)],
        }, new Vector3(x, y, inside));
        // Slots were given scene positions, so the placement is kept when they join the cabin;
        // otherwise the cabin's own offset would be added to them.
        foreach (var slot in cabin.CopSlots.Concat(cabin.PrisonerSlots)) slot.SetParent(cabin, keepWorldPlacement: true);
        AddDoors(cabin.Add(doors), x, y, door);

        var queue = shaft.Add(new QueueBlock { Name = $"Queue{floor}", RoomID = id, RoomType = QueueRoomType.ElevatorQueue, BlockID = floor });
        for (var i = 0; i < QueueLength; i++)
        {
            var point = queue.AddAt(new PointView
            {
                Type = i == 0 ? PointType.TycoonQueueFirstPoint : PointType.TycoonQueuePoint, AnimationKeys = [Stances.Wait],
            }, new Vector3(x, y, door + step * (i + 1)));
            // Those waiting look towards the doors, the opposite way from the riders inside.
            point.LocalRotation = MathX.Yaw(facingSouth ? 0 : 180);
        }

        return cabin;
    }

    // Riders face the doors they will leave by.
    private static PointView Slot(float x, float y, float z, bool facingSouth) => new()
    {
        Position = new Vector3(x, y, z), Rotation = MathX.Yaw(facingSouth ? 180 : 0), AnimationKeys = [Stances.Wait],
    };

    private static void AddDoors(Node doors, float x, float y, float z)
    {
        // ToArray matters: a lazy sequence would run again on each Slide and add new leaves every
        // time.
        var leaves = new[] { -1, 1 }.Select(side =>
        {
            var leaf = doors.AddAt(new Node("Leaf"), new Vector3(x + side * 0.13f, y, z));
            leaf.AddMesh(StillMeshes.Get("fbi elevator leaf", m => m.Box(0, 0, 0, 0.26f, 0.78f, 0.03f, Steel.Lighter(0.2f))
                .Box(0, 0.76f, 0, 0.26f, 0.03f, 0.05f, Navy)));
            return (leaf, side);
        }).ToArray();
        // Shared by both clips, 0 for shut and 1 for open, so either can take over from wherever
        // the other left the doors.
        var opening = 0f;
        void Slide(float to)
        {
            opening = to;
            // Shut, the leaves sit 0.13 either side of x and meet in the middle; open, they sit at
            // 0.37.
            foreach (var (leaf, side) in leaves) leaf.Position = new Vector3(x + side * (0.13f + 0.24f * to), y, z);
        }

        // Max and Min keep an interrupted movement from jumping. Doors closing from 0.4 open stay
        // there until 1 - t falls below 0.4, and then follow it down.
        doors.Attach(new ClipPlayer(
            new Clip("doors_open", 0.35f, t => Slide(MathF.Max(opening, t))),
            new Clip("doors_close", 0.35f, t => Slide(MathF.Min(opening, 1 - t)))));
    }

    private static void DrawShaft(MeshBuilder m, float x)
    {
        var height = TopFloor + 1.05f;
        m.Box(x, 0, CoreZ, 0.98f, 0.04f, 1.0f, Slate);
        foreach (var side in new[] { -0.47f, 0.47f }) m.Box(x + side, 0, CoreZ, 0.05f, height, 1.0f, Navy);
        // The glass starts at 0.86, leaving the ground floor's doorway clear, and ends at the top
        // floor's level.
        m.Box(x, height - 0.06f, CoreZ, 0.98f, 0.08f, 1.0f, Navy).Front(x, 0.86f, CoreZ - 0.5f, 0.9f, TopFloor - 0.86f, Glass.WithAlpha(0.35f));
    }

    private static void DrawCar(MeshBuilder m) =>
        m.Box(0, 0, 0, 0.84f, 0.05f, 0.84f, Steel).Box(0, 0.86f, 0, 0.84f, 0.05f, 0.84f, Steel)
            .Box(-0.4f, 0, 0, 0.04f, 0.9f, 0.84f, Steel.Lighter(0.3f)).Box(0.4f, 0, 0, 0.04f, 0.9f, 0.84f, Steel.Lighter(0.3f));
}
