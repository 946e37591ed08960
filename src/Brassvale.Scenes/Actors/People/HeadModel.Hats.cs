/*
 * Draws the one hat that a Look wears, or nothing for Hat.None. The hood wraps the head in head
 * space and returns first; the rest share a frame at y = 0.168, tipped back, in which y = 0 is the
 * hat's lower edge. Many are a Dome plus a few parts, and three brimmed ones go through
 * DrawBrimmed. A hat without a case here draws nothing and raises no error.
 */
using static Brassvale.Scenes.Decals;

namespace Brassvale.Scenes;

internal static partial class HeadModel
{
    // Hats sit tipped back, or their brims would hide the face from a camera that looks down.
    private static void DrawHat(MeshBuilder m, Look look)
    {
        var color = look.HatColor;
        if (look.Hat == Hat.Hood)
        {
            // The lower box stops at z = 0.093, behind the face at 0.11, so the face stays open;
            // only the upper box juts over the forehead.
            m.Box(0, 0, -0.022f, Width + 0.04f, 0.2f, Depth + 0.01f, color)
                .Box(0, 0.178f, -0.005f, Width + 0.04f, 0.08f, Depth + 0.045f, color, 0.04f);
            return;
        }

        // The frame lasts until the method returns, so heights below count from the hat's edge,
        // not from the neck.
        using var tipped = m.At(0, 0.168f, -0.004f, pitch: -7);
        switch (look.Hat)
        {
            case Hat.PoliceCap:
                m.Band(0, 0.268f, 0.04f, 0.245f, Ink);
                m.Box(0, 0.036f, 0.004f, 0.3f, 0.055f, 0.275f, color, 0.035f);
                m.Box(0, 0, 0.14f, 0.2f, 0.012f, 0.055f, Ink);
                // The crown's front is at 0.004 + 0.275 / 2 = 0.1415, so the badge at 0.144 lies
                // just ahead of it.
                m.Oval(0, 0.048f, 0.144f, 0.028f, 0.03f, Gold, 5);
                break;
            case Hat.Cap:
                Dome(m, color, 0.09f).Box(0, 0.004f, 0.15f, 0.19f, 0.014f, 0.08f, color.Darker(0.25f));
                m.Oval(0, 0.034f, 0.126f, 0.022f, 0.016f, Color.White, 6);
                break;
            case Hat.Beanie:
                Dome(m, color, 0.115f).Box(0, -0.004f, 0, 0.278f, 0.04f, 0.256f, color.Lighter(0.18f));
                break;
            case Hat.Bandana:
                Dome(m, color, 0.075f).Box(0.1f, -0.04f, -0.13f, 0.07f, 0.08f, 0.03f, color);
                break;
            case Hat.Fedora or Hat.Cowboy or Hat.TopHat:
                DrawBrimmed(m, look);
                break;
            case Hat.Helmet:
                // The side piece hangs below the edge to -0.11 but ends at z = 0.0525, leaving the
                // face free.
                Dome(m, color, 0.11f, 0.29f).Box(0, -0.11f, -0.04f, 0.288f, 0.112f, 0.185f, color);
                m.Box(0, 0.004f, 0.13f, 0.2f, 0.04f, 0.025f, 0x8fdcff);
                break;
            case Hat.HardHat:
                Dome(m, color, 0.1f).Box(0, 0, 0.015f, 0.29f, 0.016f, 0.3f, color.Darker(0.1f))
                    .Box(0, 0.05f, 0, 0.05f, 0.062f, 0.22f, color.Lighter(0.3f));
                break;
            case Hat.Toque:
                m.Box(0, 0, 0, 0.262f, 0.09f, 0.24f, color).Sphere(0, 0.125f, 0, 0.18f, color, squash: 0.45f);
                break;
            case Hat.Beret:
                // Both parts share the roll, so the stalk stays on top of the tilted cloth.
                using (m.At(0.015f, 0.075f, 0, roll: -12))
                    m.Sphere(0, 0, 0, 0.17f, color, squash: 0.34f).Box(0, 0.05f, 0, 0.016f, 0.03f, 0.016f, color);
                break;
            case Hat.Pirate:
                Dome(m, color, 0.08f).Wedge(0, 0.01f, 0.07f, 0.38f, 0.07f, 0.1f, color);
                m.Box(0, 0.01f, 0.115f, 0.2f, 0.135f, 0.04f, color, 0.018f);
                m.Oval(0, 0.085f, 0.139f, 0.026f, 0.026f, Color.White, 6);
                // The two bars cross because their rolls are opposite. At 0.137 they lie between
                // the hat's front at 0.135 and the oval at 0.139.
                foreach (var s in Sides) m.Bar(0, 0.048f, 0.137f, 0.08f, 0.011f, Color.White, s * 20);
                break;
            case Hat.Crown:
                // Starts at 0.06 because the hair beneath is drawn under a crown too; that cap of
                // hair reaches about 0.075 in this frame.
                m.Cylinder(0, 0.06f, 0, 0.105f, 0.05f, color, 6);
                // Six points, 60 degrees apart, stand on the rim's top at 0.06 + 0.05 = 0.11.
                for (var i = 0; i < 6; i++)
                    using (m.At(0, 0.11f, 0, yaw: i * 60)) m.Cylinder(0, 0, 0.08f, 0.034f, 0.06f, color, 3, topRadius: 0);
                break;
            case Hat.Viking:
                Dome(m, color, 0.1f);
                foreach (var s in Sides)
                    using (m.At(s * 0.11f, 0.04f, 0, roll: s * -42)) m.Cylinder(0, 0, 0, 0.04f, 0.15f, 0xfff3d6, 5, topRadius: 0);
                break;
            case Hat.Santa:
                m.Box(0, 0, 0, 0.285f, 0.06f, 0.26f, Color.White, 0.02f).Sphere(0.065f, 0.2f, 0, 0.035f, Color.White, sides: 6);
                // The cone's tip lands near x = 0.17 * sin 22 = 0.064, y = 0.04 + 0.17 * cos 22 =
                // 0.198, which is where the white ball sits. Change the roll or height and the
                // ball must move too.
                using (m.At(0, 0.04f, 0, roll: -22)) m.Cylinder(0, 0, 0, 0.125f, 0.17f, color, 7, topRadius: 0);
                break;
            case Hat.Antenna:
                m.Box(0, 0.04f, 0, 0.13f, 0.025f, 0.08f, Ink).Box(-0.03f, 0.065f, 0, 0.058f, 0.05f, 0.06f, color);
                m.Box(0.03f, 0.065f, 0, 0.058f, 0.05f, 0.06f, 0x3d9bff);
                break;
        }
    }

    /// <summary>
    /// Slightly larger than the skull: the usual 0.272 gives a depth of 0.248 against a head of
    /// 0.25 by 0.22. Returns the builder so that a caller can chain parts.
    /// </summary>
    private static MeshBuilder Dome(MeshBuilder m, Color color, float height, float width = 0.272f) =>
        m.Box(0, 0, 0, width, height, width - 0.024f, color, 0.04f);

    private static void DrawBrimmed(MeshBuilder m, Look look)
    {
        var (brim, height) = look.Hat switch { Hat.Cowboy => (0.215f, 0.1f), Hat.TopHat => (0.18f, 0.17f), _ => (0.19f, 0.085f) };
        // This tip adds to the one from DrawHat, so brimmed hats lean back about 14 degrees.
        using var tipped = m.At(0, 0.022f, -0.01f, pitch: -7);
        m.Cylinder(0, 0, 0, brim, 0.014f, look.HatColor, 8).Box(0, 0.014f, 0, 0.22f, height, 0.2f, look.HatColor, 0.025f);
        // The ribbon is 0.002 wider and deeper than the crown, so it shows on all four sides.
        m.Band(0.014f, 0.222f, 0.028f, 0.202f, look.Accent);
    }
}
