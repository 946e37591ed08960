/*
 * Describes the training room's furniture as shared Furniture values, each drawn by a callback
 * from a MeshBuilder and a Finish. The Stage of the Finish decides how many items a piece shows
 * and, for some, whether it has plain or styled colours. Only the shooting lane has a role and
 * spots; the other pieces are just drawn. Rows of items are worked out from a loop index around
 * the centre, so new counts must still fit the fixed backing.
 */
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.Stances;

namespace Brassvale.Scenes;

/// <summary>The shooting range and the squad's kit.</summary>
public static class TrainingFurniture
{
    /// <summary>Spots: the firing line, then where the officer takes a break.</summary>
    public static readonly Furniture ShootingLane = new("ITEM_LANE", 0.8f, 2.2f, (m, f) =>
    {
        // The lane runs along z, with the counter at -1 and the backstop at 1.04. Both spots, at
        // -1.32 and -2.05, lie outside the footprint, which ends at -1.1.
        m.Flat(0, 0.004f, 0, 0.76f, 2.2f, Color.Lerp(0xf3e3b8, f.Top, 0.4f)).Counter(0, -1, 0.74f, 0.2f, f.Body, f.Top, 0.22f);
        m.Box(0.39f, 0, -0.9f, 0.03f, 0.5f, 0.45f, f.Trim).Box(0.2f, 0.22f, -1, 0.1f, 0.04f, 0.07f, Leaf)
            .Box(0, 0, 1.04f, 0.76f, 0.72f, 0.1f, Slate);
        for (var i = 0; i < 3; i++) m.Flat(0, 0.007f, i * 0.5f - 0.45f, 0.6f, 0.03f, f.Trim);
        m.Pole(0, 0, 0.9f, 0.3f, f.Metal);
        // The radius shrinks while the thickness grows by 0.003, so each ring shows in front of
        // the one before. The fourth is the red centre.
        for (var i = 0; i < 4; i++) m.Round(0, 0.44f, 0.9f, 0.22f - i * 0.055f, 0.02f + i * 0.003f, i % 2 == 0 ? White : Red);
        // At most two side targets, the second on the other side and 0.3 nearer the shooter; stage
        // 3 adds the display instead of a third.
        for (var i = 0; i < Math.Min(f.Stage, 2); i++)
            m.Pole(0.24f - i * 0.48f, 0, 0.3f - i * 0.3f, 0.2f, f.Metal, 0.02f)
                .Round(0.24f - i * 0.48f, 0.26f, 0.29f - i * 0.3f, 0.08f, 0.02f, f.Soft, 8);
        if (f.Stage > 2) m.Display(0, 0.72f, 1.02f, 0.4f, 0.16f, Lime);
    })
    { Role = FurnitureRole.ShootingLane, Spots = [new(0, -1.32f, 0, Shoot), new(0.1f, -2.05f, 200)] };

    public static readonly Furniture GunRack = new("ITEM_GUN_RACK", 0.64f, 0.2f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.64f, 0.12f, 0.2f, f.Body).Box(0, 0.12f, 0.08f, 0.64f, 0.52f, 0.04f, f.Trim)
            .Front(0, 0.15f, 0.06f, 0.58f, 0.46f, Cream);
        for (var i = 0; i < 2 + f.Stage; i++)
        {
            // Subtracting half the last index centres the guns: two at ±0.0575 on stage 0, five
            // from -0.23 to 0.23 on stage 3.
            var x = (i - (1 + f.Stage) / 2f) * 0.115f;
            m.Box(x, 0.12f, 0.02f, 0.055f, 0.15f, 0.03f, Bark).Pole(x, 0.27f, 0.02f, 0.3f, Ink, 0.025f)
                .Front(x + 0.025f, 0.3f, 0.01f, 0.05f, 0.04f, Ink);
        }
    });

    public static readonly Furniture Supplies = new("ITEM_SUPPLIES", 0.56f, 0.32f, (m, f) =>
    {
        var color = f.Stage == 0 ? 0x7d9c55 : f.Trim;
        m.Crate(-0.14f, 0, 0, 0.27f, color).Crate(0.14f, 0, 0, 0.25f, color.Lighter(0.2f));
        // Each upper crate starts at 0.8 of the size of the one below: 0.27 gives 0.216, and 0.216
        // plus 0.8 of 0.22 gives 0.392. Resize a crate and those above must move.
        if (f.Stage > 0) m.Crate(-0.12f, 0.216f, 0.01f, 0.22f, f.Soft);
        if (f.Stage > 1) m.Crate(0.14f, 0.2f, 0.02f, 0.2f, color);
        if (f.Stage > 2) m.Crate(-0.08f, 0.392f, 0.02f, 0.18f, f.Body);
    });

    public static readonly Furniture Dummy = new("ITEM_DUMMY", 0.36f, 0.36f, (m, f) =>
    {
        m.Cylinder(0, 0, 0, 0.17f, 0.07f, f.Trim, 8, 0.13f).Pole(0, 0.07f, 0, 0.15f, f.Metal, 0.05f)
            .Box(0, 0.2f, 0, 0.22f, 0.24f, 0.15f, f.Soft, 0.04f);
        m.Sphere(0, 0.53f, 0, 0.1f, Card).Round(0, 0.33f, -0.075f, 0.06f, 0.005f, White, 8)
            .Round(0, 0.33f, -0.075f, 0.03f, 0.009f, Red, 6);
        if (f.Stage > 0) m.Box(0, 0.35f, 0, 0.44f, 0.06f, 0.06f, Card);
        if (f.Stage > 1) m.Sphere(0, 0.58f, 0.01f, 0.11f, f.Trim, 0.7f);
    });

    public static readonly Furniture Shields = new("ITEM_SHIELDS", 0.84f, 0.22f, (m, f) =>
    {
        m.Box(0, 0, 0.04f, 0.84f, 0.06f, 0.18f, f.Body).Box(0, 0, 0.1f, 0.84f, 0.52f, 0.03f, f.Body)
            .Box(0, 0.52f, 0.04f, 0.84f, 0.025f, 0.16f, f.Top);
        for (var i = 0; i < 3; i++)
        {
            var x = i * 0.27f - 0.27f;
            m.Box(x, 0.06f, -0.02f, 0.22f, 0.4f, 0.04f, Ink, 0.015f).Lit(x, 0.35f, -0.04f, 0.15f, 0.06f, Glass)
                .Star(x, 0.21f, -0.04f, 0.06f, f.Metal);
            // One helmet per stage, filled from the left, so stage 3 covers all three shields.
            if (i < f.Stage) m.Sphere(x, 0.58f, 0.04f, 0.085f, Navy, sides: 6);
        }
    });

    public static readonly Furniture Lockers = new("ITEM_LOCKERS", 0.76f, 0.26f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.76f, 0.66f, 0.26f, f.Stage == 0 ? Slate : f.Trim);
        for (var i = 0; i < 4; i++)
        {
            // Doors 0.16 wide at steps of 0.18 leave a gap of 0.02 through which the cabinet
            // shows.
            var x = i * 0.18f - 0.27f;
            m.Front(x, 0.04f, -0.13f, 0.16f, 0.58f, f.Stage == 0 ? Steel : f.Body).Front(x, 0.5f, -0.133f, 0.1f, 0.05f, Slate);
            m.Front(x + 0.045f, 0.28f, -0.133f, 0.02f, 0.07f, f.Stage == 0 ? Ink : f.Soft);
        }

        if (f.Stage > 1) m.Box(0.15f, 0.66f, 0, 0.28f, 0.11f, 0.15f, f.Soft, 0.04f);
    });
}
