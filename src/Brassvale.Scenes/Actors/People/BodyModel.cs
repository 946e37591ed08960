/*
 * Draws the clothed trunk, arms and legs of a Look into a MeshBuilder. The trunk stands on y = 0
 * and grows up, while limbs hang below their joint at y = 0. Clothes are thin shells and decals
 * over the same boxes, kept from flickering into each other by offsets of a few thousandths, so a
 * new garment needs a depth of its own.
 */
using static Brassvale.Scenes.Decals;

namespace Brassvale.Scenes;

/// <summary>A person's trunk and limbs, each drawn from the joint that it hangs on.</summary>
internal static class BodyModel
{
    public const float Width = 0.18f, Height = 0.18f, Depth = 0.13f;
    public const float ArmLength = 0.16f, LegLength = 0.15f;

    public static void DrawTrunk(MeshBuilder m, Look look)
    {
        // Girth widens and deepens the trunk but leaves its height alone, so the neck and hips
        // stay put.
        float width = Width * look.Girth, depth = Depth * look.Girth, front = depth / 2;
        m.Box(0, 0, 0, width, Height, depth, look.Top);
        if (look.Has(Wear.Stripes))
            for (var i = 0; i < 3; i++) m.Band(0.025f + i * 0.05f, width + 0.002f, 0.024f, depth + 0.002f, look.Accent);
        if (look.Has(Wear.Vest))
        {
            m.Band(0.03f, width + 0.004f, 0.14f, depth + 0.004f, look.Accent);
            m.Band(0.06f, width + 0.006f, 0.018f, depth + 0.006f, look.Accent.Lighter(0.6f));
            // The neck opening lies at front + 0.003, just ahead of the vest, whose added depth of
            // 0.004 puts its face at front + 0.002.
            m.Taper(0, 0.135f, front + 0.003f, 0.07f, 0.01f, 0.07f, look.Top);
        }
        if (look.Has(Wear.Coat))
        {
            // The coat's tail runs from -0.06 to 0.002, overlapping the trunk slightly so that no
            // gap shows at the hips.
            m.Band(-0.06f, width + 0.006f, 0.062f, depth + 0.006f, look.Top);
            m.Taper(0, 0.09f, front + 0.002f, 0.08f, 0.03f, 0.18f, look.Accent);
        }
        if (look.Has(Wear.Skirt)) m.Cylinder(0, -0.06f, 0, width * 0.72f, 0.09f, look.Legs, 8, topRadius: width * 0.52f);
        if (look.Has(Wear.Belt)) m.Band(0, width + 0.008f, 0.028f, depth + 0.008f, Ink);
        if (look.Has(Wear.Scarf)) m.Box(0, 0.15f, 0, width * 0.85f, 0.034f, depth + 0.024f, look.Accent);
        // The frame sits at the shoulders and the box hangs below it, so the pitch swings the cape
        // about its top edge.
        if (look.Has(Wear.Cape))
            using (m.At(0, Height, -front - 0.006f, pitch: 12)) m.Box(0, -0.27f, 0, width + 0.07f, 0.27f, 0.014f, look.Accent);
        if (look.Has(Wear.Sack)) m.Sphere(0, 0.1f, -front - 0.06f, 0.09f, 0xc9a368, sides: 6);
        // Chest details start at front + 0.005 to clear the belt, the thickest band beneath them,
        // at front + 0.004. The scarf reaches front + 0.012 and so covers them.
        DrawChest(m, look, width, front + 0.005f);
    }

    /// <param name="side">-1 is the left, 1 the right.</param>
    public static void DrawArm(MeshBuilder m, Look look, float side)
    {
        // Moves the arm out with the trunk's side: girth 1.22 gives 0.18 * 0.22 / 2, about 0.02,
        // and girth 1 gives 0.
        var x = side * Width * (look.Girth - 1) / 2;
        var sleeve = look.Has(Wear.ShortSleeves) ? 0.07f : 0.125f;
        m.Stump(x, 0.02f - sleeve, 0.056f, sleeve, 0.066f, look.Top.Darker(0.06f), lidOnTop: true);
        // The skin's top is always 0.02 - sleeve, the sleeve's lower edge. A short sleeve of 0.07
        // puts the seam at -0.05; neither piece has a lid there.
        m.Stump(x, 0.005f - ArmLength, 0.056f, ArmLength + 0.015f - sleeve, 0.066f, look.Skin, lidOnTop: false);
        if (look.Has(Wear.Epaulettes)) m.Box(x, 0.008f, 0, 0.068f, 0.02f, 0.074f, Gold);
    }

    public static void DrawLeg(MeshBuilder m, Look look)
    {
        var bare = look.Has(Wear.Skirt);
        // Open at both ends: the top goes 0.01 above the joint and the bottom, at -0.11, sinks
        // into the shoe, whose top is at -0.108.
        m.Band(0.04f - LegLength, bare ? 0.056f : 0.076f, LegLength - 0.03f, bare ? 0.056f : 0.08f, bare ? look.Skin : look.Legs);
        m.Box(0, -LegLength, 0.012f, 0.08f, 0.042f, 0.11f, Ink);
    }

    private static void DrawChest(MeshBuilder m, Look look, float width, float z)
    {
        if (look.Has(Wear.Shirt)) m.Taper(0, 0.115f, z, 0.1f, 0.01f, 0.13f, Color.White);
        if (look.Has(Wear.Apron)) m.Taper(0, 0.045f, z + 0.001f, width * 0.6f, width, 0.19f, look.Accent);
        if (look.Has(Wear.Number))
        {
            m.Taper(0, 0.16f, z, 0.07f, 0, 0.045f, Color.White);
            m.Bar(-0.04f, 0.095f, z, 0.06f, 0.034f, Color.White);
            m.Bar(-0.04f, 0.095f, z + 0.001f, 0.042f, 0.012f, Ink);
        }
        // A coat already has a front panel in Accent, so a tie worn with it takes a fixed colour
        // to stand out.
        if (look.Has(Wear.Tie)) m.Taper(0, 0.115f, z + 0.002f, 0.016f, 0.034f, 0.1f,
            look.Has(Wear.Coat) ? 0xf0483e : look.Accent);
        // The roll lays the two tapers sideways, with their narrow ends meeting at the knot.
        if (look.Has(Wear.BowTie))
            using (m.At(0, 0.145f, z + 0.002f, roll: 90))
            {
                m.Taper(0, 0.022f, 0, 0.05f, 0.008f, 0.044f, look.Accent.Darker(0.15f));
                m.Taper(0, -0.022f, 0, 0.008f, 0.05f, 0.044f, look.Accent.Darker(0.15f));
            }
        if (look.Has(Wear.Chain))
        {
            m.Bar(-0.025f, 0.135f, z + 0.003f, 0.085f, 0.011f, Gold, -55);
            m.Bar(0.025f, 0.135f, z + 0.003f, 0.085f, 0.011f, Gold, 55);
            m.Oval(0, 0.09f, z + 0.004f, 0.022f, 0.022f, Gold, 6);
        }
        if (look.Has(Wear.Badge)) m.Oval(-width * 0.3f, 0.115f, z + 0.002f, 0.021f, 0.024f, Gold, 5);
        // The buckle spans y 0 to 0.028, exactly the height of the belt band drawn in DrawTrunk;
        // change both together.
        if (look.Has(Wear.Belt)) m.Bar(0, 0.014f, z + 0.001f, 0.036f, 0.028f, Gold);
    }
}
