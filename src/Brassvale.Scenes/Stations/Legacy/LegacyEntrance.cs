using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>
/// The booking room's entrance on the hall. It is there from the start as a bare doorway with the marks of a longer
/// line; bought, it becomes a lit porch and the line takes three more prisoners.
/// </summary>
public static class LegacyEntrance
{
    public const int ItemId = 5;

    /// <summary>Where the doorway's middle lies in the booking room, which is where the line begins.</summary>
    private const float DoorX = 1;

    /// <summary>The porch round the doorway, its middle at the door and its front to -z; the picture of the item.</summary>
    public static readonly Furniture Porch = new("ITEM_ENTRANCE", 1.4f, 0.9f, (m, f) =>
    {
        // The posts stand in the wall on either side of the door and stay clear of whoever walks through.
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            m.Box(x, 0, 0, 0.12f, 0.76f, 0.2f, f.Trim, 0.02f).Sphere(x, 0.82f, -0.04f, 0.06f, Gold);
        m.Box(0, 0.76f, 0, 1.32f, 0.16f, 0.22f, Navy, 0.02f).Badge(0, 0.84f, -0.115f, 0.065f)
            .Lit(-0.38f, 0.84f, -0.112f, 0.2f, 0.05f, Glass).Lit(0.38f, 0.84f, -0.112f, 0.2f, 0.05f, Glass);
        m.Rug(0, -0.4f, 0.92f, 0.5f, Red);
    });

    /// <summary>
    /// The places that the bought entrance adds behind the line's own: a second row nearer the street that turns into
    /// the first at its far end, so that the line keeps clear of the way in from the gate.
    /// </summary>
    private static readonly Spot[] Places = [new(2.8f, -1.2f, 90), new(2.1f, -1.2f, 90), new(1.4f, -1.2f, 90)];

    public static EnterItemView Add(QueueBlock line, Placement spots)
    {
        var (porch, bare) = (new Node("Porch"), new Node("Bare"));
        var entrance = line.Add(new EnterItemView
        {
            Name = "Entrance", RoomId = LegacyTycoonStation.RegistrationId, ItemId = ItemId, ItemLevel = 1,
            ActiveContainer = porch, InactiveContainer = bare,
        });
        entrance.Add(porch).AddMeshAt(StillMeshes.Get("legacy entrance porch", spots, m =>
        {
            using (m.At(DoorX, 0, 0)) Porch.Draw(m, Finish.All[1]);
            foreach (var place in Places) m.Outline(place.X, place.Z, 0.46f, 0.46f, Gold);
        }), spots.Position);
        porch.Attach(new TycoonItemBlinker());
        porch.Active = false;
        // A worn mat, and where the line could go on.
        entrance.Add(bare).AddMeshAt(StillMeshes.Get("legacy entrance bare", spots, m =>
        {
            m.Flat(DoorX, 0.004f, -0.4f, 0.8f, 0.44f, Steel.Darker(0.15f));
            foreach (var place in Places) m.Dashes(place.X, place.Z, 0.46f, 0.46f, Slate);
        }), spots.Position);
        foreach (var place in Places)
            entrance.AddAt(new PointView { Name = nameof(PointType.TycoonQueuePoint), Type = PointType.TycoonQueuePoint, AnimationKeys = [Stances.Wait] },
                spots.Place(place));
        return entrance;
    }
}
