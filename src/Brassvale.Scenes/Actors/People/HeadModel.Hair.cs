/*
 * Draws the hair that the hairdo and the hat leave visible. A hood and three of the hairdos finish
 * early; the others share a back piece, add a cap of hair if the hat leaves the crown open, and
 * then get their own extras. A new hat must therefore be weighed against the bareheaded list.
 */
namespace Brassvale.Scenes;

internal static partial class HeadModel
{
    private static void DrawHair(MeshBuilder m, Look look)
    {
        var hair = look.HairColor;
        if (look.Hat == Hat.Hood)
        {
            // Only a strip over the forehead shows, one layer ahead of the eyebrows at Layer * 6.
            if (look.Hair != Hairdo.Bald) m.Bar(0, 0.17f, Front + Layer * 7, 0.2f, 0.04f, hair, 6);
            return;
        }

        switch (look.Hair)
        {
            case Hairdo.Bald:
                return;
            case Hairdo.Mohawk:
                for (var i = 0; i < 3; i++)
                    using (m.At(0, 0.2f - (i == 2 ? 0.02f : 0), 0.06f - i * 0.07f, pitch: 22 - i * 28))
                        m.Wedge(0, 0, 0, 0.05f, 0.12f, 0.11f, hair, 0);
                return;
            case Hairdo.Fringe:
                // Leaves the face and the top of the head bare: the hair stops at y = 0.165, below
                // the skull's top at 0.22.
                m.Box(0, 0.07f, -0.04f, Width + 0.024f, 0.095f, Depth - 0.055f, hair, 0.025f);
                return;
        }

        // The first number is the lower edge of the hair, the second how far it reaches forward
        // from the back.
        var (low, deep) = look.Hair switch { Hairdo.Bob => (0.02f, 0.19f), Hairdo.Flowing => (-0.06f, 0.16f), _ => (0.06f, 0.14f) };
        var loose = look.Hair is Hairdo.Bob or Hairdo.Flowing;
        // The top stays at 0.19 and the back at -0.124 whatever the style. A bob's front is then
        // at 0.19 - 0.124 = 0.066.
        m.Box(0, low, deep / 2 - Front - 0.014f, Width + (loose ? 0.04f : 0.016f), 0.19f - low, deep, hair, loose ? 0.025f : 0);
        var bareheaded = look.Hat is Hat.None or Hat.Crown or Hat.Beret or Hat.Antenna;
        if (bareheaded) m.Box(0, 0.168f, -0.002f, Width + 0.02f, 0.075f, Depth + 0.026f, hair, 0.035f);
        switch (look.Hair)
        {
            case Hairdo.Quiff when bareheaded:
                using (m.At(0.015f, 0.185f, 0.075f, roll: 8, pitch: -14))
                    m.Box(0, 0, 0, 0.17f, 0.08f, 0.12f, hair.Lighter(0.08f), 0.03f);
                break;
            case Hairdo.Bun:
                // A covering hat takes the bun's place on top, so the bun moves down to the back
                // of the head.
                m.Sphere(0, bareheaded ? 0.25f : 0.1f, bareheaded ? -0.05f : -0.15f, 0.06f, hair, sides: 6);
                break;
            case Hairdo.Ponytail:
                // A pitch beyond 180 turns the upright box over, so it hangs.
                using (m.At(0.03f, 0.17f, -0.12f, pitch: 205, roll: 22)) m.Box(0, 0, 0, 0.085f, 0.19f, 0.075f, hair, 0.028f);
                break;
            case Hairdo.Pigtails:
                foreach (var s in Sides)
                    using (m.At(s * 0.13f, 0.12f, 0, roll: s * -158)) m.Box(0, 0, 0, 0.06f, 0.14f, 0.06f, hair, 0.02f);
                break;
            case Hairdo.Curls:
                m.Sphere(0, 0.215f, -0.015f, 0.145f, hair, squash: 0.62f, sides: 7);
                foreach (var s in Sides) m.Sphere(s * 0.12f, 0.17f, -0.03f, 0.072f, hair, sides: 6);
                break;
            case Hairdo.Wild:
                // Spikes fan from side to side, dropping with the square of i: i = 3 is at x =
                // 0.108, y = 0.128, rolled -87 degrees.
                for (var i = -3; i <= 3; i++)
                    using (m.At(i * 0.036f, 0.2f - i * i * 0.008f, -0.01f, roll: i * -29))
                        m.Cylinder(0, 0, 0, 0.06f, 0.12f, hair, 4, topRadius: 0);
                break;
        }
    }
}
