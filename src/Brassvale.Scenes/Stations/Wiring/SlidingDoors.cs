/*
 * Builds doors whose leaves slide sideways, driven by two clips. The public methods choose the
 * meshes, the trigger's reach and the signed travel of the leaves, and Add wires these into one
 * node. Both clips share one captured opening, from 0 for shut to 1 for open.
 */
namespace Brassvale.Scenes;

/// <summary>Doors that slide aside for whoever comes near.</summary>
public static class SlidingDoors
{
    public static void AddCellDoor(Node parent, Placement cell)
    {
        var place = cell.At(-0.28f, CustodyFurniture.CellFront - 0.04f);
        Add(parent, place, 0.75f,
            (StillMeshes.Get("cell door", place, CustodyFurniture.CellDoor), CustodyFurniture.CellDoorWidth));
    }

    /// <summary>Two glass leaves, for an opening two units wide.</summary>
    public static void AddEntrance(Node parent, Placement place) =>
        Add(parent, place, 1.5f, (GlassLeaf(place, -0.23f), -0.44f), (GlassLeaf(place, 0.23f), 0.44f));

    private static Mesh GlassLeaf(Placement place, float x) => StillMeshes.Get(("glass door", x), place, m =>
        m.Front(x, 0.06f, 0.05f, 0.42f, 0.78f, Paints.Glass.WithAlpha(0.4f)).Box(x, 0, 0.05f, 0.46f, 0.06f, 0.03f, Paints.White)
            .Pole(x * 0.08f, 0, 0.05f, 0.88f, Paints.White).Pole(x * 1.92f, 0, 0.05f, 0.88f, Paints.White));

    private static void Add(Node parent, Placement place, float reach, params (Mesh Mesh, float Travel)[] leaves)
    {
        // The node takes a position but no turn, so the sliding direction below is turned by the
        // placement's orientation instead.
        var door = parent.AddAt(new Node("Door"), place.Position);
        var nodes = Array.ConvertAll(leaves, leaf => door.AddMesh(leaf.Mesh));
        var (along, opening) = (place.Orientation.Point(1, 0), 0f);

        // A door may be told to turn back half-way, so each clip only ever moves it onwards.
        void Slide(float to)
        {
            opening = to;
            for (var i = 0; i < nodes.Length; i++) nodes[i].LocalPosition = along * (leaves[i].Travel * to);
        }

        // If closing stops at 0.6, the opening clip yields Max(0.6, t): the leaves wait there
        // until t passes 0.6, rather than jumping back to shut.
        door.Attach(new ClipPlayer(
            new Clip("door_open", 0.22f, t => Slide(MathF.Max(opening, t))),
                new Clip("door_close", 0.4f, t => Slide(MathF.Min(opening, 1 - t)))));
        door.Attach(new TriggerVolume(Vector3.Zero, new Vector3(reach, 2, reach)));
        door.Attach(new DoorView());
    }
}
