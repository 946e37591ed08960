/*
 * Describes the furniture for booking, holding and watching prisoners as Furniture records, each
 * with a footprint and a function that adds its shapes to a mesh. The function receives a Finish,
 * whose Stage adds or swaps parts and whose colours dress them. Spots and Solids are not derived
 * from the drawing, so moving a seat or a wall means changing both. The cell's door is drawn apart
 * by CellDoor, which shares the Bars helper with the cell.
 */
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.Stances;

namespace Brassvale.Scenes;

/// <summary>What a prisoner meets between the car and the van.</summary>
public static class CustodyFurniture
{
    /// <summary>
    /// Slightly less than the doorway, which runs from the left post at -0.57 to the edge of the
    /// front bars at -0.01, or 0.56.
    /// </summary>
    public const float CellDoorWidth = 0.5f;
    public const float CellFront = -0.68f;

    /// <summary>Spots: the officer, the prisoner, and where the officer sees the prisoner off.</summary>
    public static readonly Furniture BookingDesk = new("ITEM_BOOKING_DESK", 0.76f, 0.34f, (m, f) =>
    {
        // A counter's body is 0.02 smaller than its top on each side, so the trim goes at -0.34 /
        // 2 + 0.02 = -0.15.
        m.Counter(0, 0, 0.76f, 0.34f, f.Body, f.Top).Front(0, 0.06f, -0.15f, 0.6f, 0.11f, f.Trim).Computer(0.22f, 0, 205, f)
            .Papers(-0.05f, -0.02f);
        // The chair and the stool stand at the x and z of the first two spots, both outside the
        // solid footprint.
        m.Chair(0, 0.32f, 180, f.Soft, f.Stage > 1).Pole(0, 0, -0.36f, 0.1f, f.Metal, 0.07f)
            .Cylinder(0, SeatHeight - 0.04f, -0.36f, 0.125f, 0.04f, f.Soft, 8);
        if (f.Stage > 0) m.DeskLamp(-0.29f, 0.07f, f.Soft);
        if (f.Stage > 1) m.Rug(0, 0, 1.05f, 1.2f, f.Stage == 3 ? Red : Teal);
    })
    {
        Role = FurnitureRole.BookingDesk,
        Spots = [new(0, 0.32f, 180, Typing), new(0, -0.36f, 0, Answer), new(0.62f, 0, 135)],
    };

    public static readonly Furniture PrisonerBench = new("ITEM_BENCH", 0.9f, 0.3f, (m, f) =>
    {
        m.Box(-0.38f, 0, 0.02f, 0.05f, 0.1f, 0.24f, f.Metal).Box(0.38f, 0, 0.02f, 0.05f, 0.1f, 0.24f, f.Metal);
        m.Box(0, SeatHeight - 0.04f, 0, 0.9f, 0.03f, 0.26f, f.Body).Box(0, 0.17f, 0.145f, 0.9f, 0.13f, 0.03f, f.Body);
        m.Pole(-0.38f, 0, 0.17f, 0.28f, f.Metal).Pole(0.38f, 0, 0.17f, 0.28f, f.Metal);
        // Stepping by 2 gives just -1 and 1, one cushion under each spot, and stage 0 gets none.
        for (var i = -1; i <= 1 && f.Stage > 0; i += 2) m.Box(i * 0.22f, SeatHeight - 0.01f, 0, 0.34f, 0.015f, 0.22f, f.Soft);
    })
    {
        // Only a thin strip behind the backrest is solid, so that people can reach the seats.
        Role = FurnitureRole.PrisonerBench,
        Spots = [new(-0.22f, 0, 180, Sit), new(0.22f, 0, 180, Sulk)],
        Solids = [new(-0.42f, 0.18f, 0.42f, 0.2f)],
    };

    public static readonly Furniture MugshotWall = new("ITEM_MUGSHOT", 0.6f, 0.8f, (m, f) =>
    {
        m.Box(0, 0, 0.37f, 0.6f, 0.76f, 0.04f, f.Trim).Front(0, 0.03f, 0.35f, 0.54f, 0.7f, White)
            .Flat(0, 0.006f, 0.2f, 0.3f, 0.2f, Gold);
        for (var i = 0; i < 6; i++) m.Front(0, 0.16f + i * 0.1f, 0.347f, i % 2 == 0 ? 0.54f : 0.4f, 0.014f, i == 4 ? Red : Ink);
        m.Cylinder(0, 0, -0.28f, 0.1f, 0.32f, Slate, 3, 0.012f).Box(0, 0.3f, -0.28f, 0.15f, 0.1f, 0.09f, Ink)
            .Pole(0.03f, 0.4f, -0.28f, 0.04f, f.Metal, 0.05f);
        // Stage 1 puts a stand at 0.26 and stage 2 adds one at -0.26; stage 3 adds no more.
        for (var i = 0; i < Math.Min(f.Stage, 2); i++)
            m.Pole(0.26f - i * 0.52f, 0, -0.05f, 0.5f, Slate, 0.018f)
                .Box(0.26f - i * 0.52f, 0.46f, -0.05f, 0.14f, 0.14f, 0.06f, f.Metal, 0.02f);
    });

    public static readonly Furniture Scanner = new("ITEM_SCANNER", 0.44f, 0.3f, (m, f) =>
    {
        m.Counter(0, 0, 0.44f, 0.3f, f.Body, f.Top).Wedge(0, DeskHeight, -0.04f, 0.2f, 0.05f, 0.16f, Lime)
            .Pole(0, DeskHeight, 0.11f, 0.1f, f.Metal);
        var size = 0.26f + f.Stage * 0.04f;
        m.Box(0, 0.34f, 0.1f, size, size, 0.03f, Ink);
        // Each smaller disc is 0.002 deeper than the last and so shows in front of it, which makes
        // rings of alternating colour.
        for (var i = 0; i < 4; i++)
            m.Round(0, 0.34f + size / 2, 0.085f, size * (0.4f - i * 0.09f), 0.003f + i * 0.002f, i % 2 == 0 ? Lime : Ink, 8);
    });

    public static readonly Furniture WardenPost = new("ITEM_WARDEN_POST", 0.7f, 0.3f, (m, f) =>
    {
        m.Counter(0, 0, 0.7f, 0.3f, f.Body, f.Top).Chair(0, 0.3f, 180, f.Soft, f.Stage > 1).Computer(0.22f, 0, 200, f);
        for (var i = 0; i < 6; i++) m.Front(-0.275f + i * 0.11f, 0.08f, -0.13f, 0.11f, 0.07f, i % 2 == 0 ? Gold : Ink);
        for (var i = 0; i <= f.Stage; i++)
            m.Box(-0.22f, DeskHeight + i * 0.028f, 0, 0.16f, 0.024f, 0.14f, Orange.Lighter(i % 2 * 0.3f));
    })
    { Role = FurnitureRole.WardenPost, Spots = [new(0, 0.3f, 180, Typing)] };

    /// <summary>The door, a separate object, slides over the gap in the left half of the front.</summary>
    public static readonly Furniture Cell = new("ITEM_CELL", 1.14f, 1.36f, (m, f) =>
    {
        var bars = f.Stage switch { 0 => Slate, 2 => f.Trim, 3 => f.Metal, _ => Navy };
        m.Flat(0, 0.004f, 0, 1.14f, 1.36f, Color.Lerp(0xe9edf7, f.Top, 0.35f));
        // These bars cover -0.01 to 0.57 and leave the rest of the front open for the door.
        using (m.At(0.28f, 0, CellFront)) Bars(m, 0.58f, bars);
        using (m.At(-0.57f, 0, 0, 90)) Bars(m, 1.36f, bars);
        using (m.At(0.57f, 0, 0, 90)) Bars(m, 1.36f, bars);
        m.Pole(-0.57f, 0, CellFront, 0.7f, bars, 0.05f).Pole(0.57f, 0, CellFront, 0.7f, bars, 0.05f)
            .Box(0, 0.66f, CellFront, 1.14f, 0.04f, 0.04f, bars);
        // The base's 0.08 and the mattress's SeatHeight - 0.08 add up to SeatHeight, so sitters
        // rest on the bed.
        m.Box(0, 0, 0.5f, 0.92f, 0.08f, 0.32f, f.Body).Box(0, 0.08f, 0.5f, 0.88f, SeatHeight - 0.08f, 0.3f, Orange, 0.015f);
        m.Box(0.37f, SeatHeight, 0.55f, 0.14f, 0.035f, 0.19f, White, 0.015f)
            .Cylinder(0.43f, 0, -0.02f, 0.07f, 0.12f, f.Stage == 0 ? Steel : White, 8, 0.09f);
        if (f.Stage > 0) m.Box(-0.1f, 0.52f, 0.62f, 0.4f, 0.02f, 0.1f, f.Body).Books(-0.1f, 0.54f, 0.6f, 5, f.Stage);
        if (f.Stage > 1) m.Flat(0, 0.007f, 0.05f, 0.55f, 0.4f, f.Soft);
        if (f.Stage > 2) m.Display(0.36f, 0.5f, 0.65f, 0.28f, 0.2f, Cyan);
    })
    {
        // The front strip starts at x = 0.06, so people can walk in on the left. The default, the
        // whole footprint, would shut them out.
        Role = FurnitureRole.Cell,
        Spots = [new(-0.24f, 0.42f, 180, Sulk), new(0.14f, 0.42f, 180, Sit), new(0.25f, -0.4f, 200, Wait)],
        Solids = [new(0.06f, -0.7f, 0.57f, -0.66f), new(-0.6f, -0.68f, -0.58f, 0.68f), new(0.58f, -0.68f, 0.6f, 0.68f)],
    };

    public static readonly Furniture KeyCabinet = new("ITEM_KEYS", 0.44f, 0.2f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.44f, 0.58f, 0.18f, f.Body, 0.015f).Front(0, 0.2f, -0.09f, 0.36f, 0.33f, Ink)
            .Front(0, 0.04f, -0.09f, 0.36f, 0.12f, f.Top);
        // Three keys fill a row and i / 3 starts the next one 0.15 lower, so stage 3 hangs 6 keys
        // in two rows.
        for (var i = 0; i < 3 + f.Stage; i++)
            m.Lit(i % 3 * 0.11f - 0.11f, 0.46f - i / 3 * 0.15f, -0.093f, 0.05f, 0.045f, Gold)
                .Lit(i % 3 * 0.11f - 0.11f, 0.39f - i / 3 * 0.15f, -0.093f, 0.018f, 0.08f, Gold);
    });

    public static readonly Furniture Monitors = new("ITEM_MONITORS", 0.72f, 0.3f, (m, f) =>
    {
        m.Counter(0, 0, 0.72f, 0.3f, f.Body, f.Top).Box(0, DeskHeight, -0.06f, 0.3f, 0.015f, 0.08f, Slate)
            .Pole(0.24f, DeskHeight, -0.06f, 0.03f, Red, 0.05f);
        for (var i = 0; i < 3 + f.Stage; i++)
            m.Display(i % 3 * 0.235f - 0.235f, 0.29f + i / 3 * 0.18f, 0.1f, 0.225f, 0.17f, i % 2 == 0 ? Cyan : Lime);
    });

    /// <summary>
    /// Takes no Finish, so it looks the same at each stage. It is centred on its own origin with
    /// its foot at y = 0.
    /// </summary>
    public static void CellDoor(MeshBuilder m)
    {
        Bars(m, CellDoorWidth, Steel);
        m.Box(-0.18f, 0.27f, -0.01f, 0.09f, 0.1f, 0.04f, Gold);
    }

    private static void Bars(MeshBuilder m, float width, Color color)
    {
        // Picks the number of gaps that brings them nearest to 0.17: a width of 0.58 gives 3 gaps
        // of about 0.193 and so 4 bars. The width must make at least one gap, as the next line
        // divides by the count.
        var count = (int)MathF.Round(width / 0.17f);
        for (var i = 0; i <= count; i++) m.Pole((i / (float)count - 0.5f) * width, 0, 0, 0.64f, color, 0.018f);
        m.Box(0, 0, 0, width, 0.04f, 0.03f, color).Box(0, 0.63f, 0, width, 0.03f, 0.03f, color);
    }
}
