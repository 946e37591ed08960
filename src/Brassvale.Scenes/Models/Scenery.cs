/*
 * Builds outdoor props from simple shapes, as extension methods on MeshBuilder that hand a builder
 * back so that calls can be chained. Some methods open a placement with At and draw around their
 * own origin until the using variable is disposed on return; the others add x and z to the
 * position of each part, and so cannot be turned. House and Block open their placement first and
 * then call Windows, which draws around whatever origin is current. Heights are stacked by hand:
 * the y of an upper part is the top of the part below it, so changing one height means moving what
 * rests on it.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>Trees and street furniture.</summary>
public static class Scenery
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Tree(float x, float z, Color leaves, float scale = 1)
        {
            // The placement lasts until the method returns, and the return expression is evaluated
            // before disposal, so the last sphere is still moved and scaled with the rest.
            using var place = m.At(x, 0, z, scale: scale);
            m.Shade(0.12f, 0.16f, 0.48f).Cylinder(0, 0, 0, 0.07f, 0.45f, Bark, 5, 0.05f)
                .Sphere(0, 0.75f, 0, 0.43f, leaves, 0.9f, 8);
            return m.Sphere(-0.08f, 1.08f, -0.1f, 0.27f, leaves.Lighter(0.16f), sides: 7);
        }

        public MeshBuilder Fir(float x, float z, float scale = 1)
        {
            using var place = m.At(x, 0, z, scale: scale);
            m.Shade(0.1f, 0.14f, 0.45f).Pole(0, 0, 0, 0.25f, Bark, 0.1f);
            // The tiers start at 0.22, 0.54 and 0.86 and are 0.55 tall, so each new one begins
            // 0.23 below the tip of the last and hides the trunk. The closing 0 is the top radius,
            // which makes a cone.
            for (var i = 0; i < 3; i++)
                m.Cylinder(0, 0.22f + i * 0.32f, 0, 0.44f - i * 0.1f, 0.55f, ((Color)0x2fa56b).Lighter(i * 0.08f), 7, 0);
            return m;
        }

        public MeshBuilder Palm(float x, float z, float scale = 1)
        {
            using var place = m.At(x, 0, z, scale: scale);
            m.Shade(0.15f, 0.2f, 0.42f).Cylinder(0, 0, 0, 0.08f, 1.2f, Wood, 5, 0.045f)
                .Sphere(-0.05f, 1.13f, -0.06f, 0.07f, Bark, sides: 5);
            for (var i = 0; i < 7; i++)
            {
                // Seven steps of 51 degrees reach 306, leaving a last gap of 54, so the crown
                // looks even. The placement is scoped to the loop body, so each turn ends before
                // the next starts.
                using var frond = m.At(0, 1.2f, 0, i * 51);
                var color = Leaf.Lighter(i % 2 * 0.18f);
                // The two triangles share the edge at z 0.32: the first climbs to 0.12 and the
                // second droops to -0.08 at the tip. Move that edge in both or the frond splits.
                m.Face(color, Vector3.UnitY, new(0, 0, 0), new(-0.13f, 0.12f, 0.32f), new(0.13f, 0.12f, 0.32f));
                m.Face(color, Vector3.UnitY, new(-0.13f, 0.12f, 0.32f), new(0.13f, 0.12f, 0.32f), new(0, -0.08f, 0.72f));
            }

            return m;
        }

        public MeshBuilder Bush(float x, float z, Color color) =>
            m.Sphere(x, 0.1f, z, 0.22f, color, 0.85f, 6)
                .Sphere(x + 0.18f, 0.07f, z - 0.14f, 0.15f, color.Lighter(0.15f), 0.9f, 6);

        public MeshBuilder Flowers(float x, float z, int seed)
        {
            m.Disc(x, -0.004f, z, 0.3f, 0x6fc463, 7);
            // A step of 2.4 radians, about 137 degrees, scatters five blossoms round a ring of
            // radius 0.18. The seed changes only the colour of the three even ones, and Any
            // repeats after eight seeds.
            for (var i = 0; i < 5; i++)
                m.Disc(x + MathF.Sin(i * 2.4f) * 0.18f, 0.06f, z + MathF.Cos(i * 2.4f) * 0.18f, 0.055f,
                    i % 2 == 0 ? Any(seed).Lighter(0.2f) : White, 5);
            return m;
        }

        // The parts meet at exact heights: the pole ends at 0.95, where the lamp box starts, and
        // the box ends at 1.07, where the four-sided cap starts.
        public MeshBuilder StreetLamp(float x, float z) =>
            m.Pole(x, 0, z, 0.14f, Navy, 0.08f).Pole(x, 0, z, 0.95f, Navy, 0.035f).Box(x, 0.95f, z, 0.11f, 0.12f, 0.11f, 0xfff6b0)
                .Cylinder(x, 1.07f, z, 0.11f, 0.07f, Navy, 4, 0);

        public MeshBuilder ParkBench(float x, float z, float yaw = 0)
        {
            using var place = m.At(x, 0, z, yaw);
            return m.Table(0, 0, 0.7f, 0.22f, Wood, Navy, 0.14f).Box(0, 0.16f, 0.12f, 0.7f, 0.12f, 0.03f, Wood);
        }

        // The back wall is 0.04 thick, so its outer face is at z - 0.02, where the poster goes.
        // The star sits 0.004 further out so that the two surfaces don't flicker. The sides and
        // roof reach towards +z.
        public MeshBuilder BusShelter(float x, float z, Color color) => m.Box(x, 0, z, 1.1f, 0.74f, 0.04f, White)
            .Box(x - 0.53f, 0, z + 0.25f, 0.04f, 0.74f, 0.5f, Glass).Box(x, 0.74f, z + 0.24f, 1.25f, 0.06f, 0.66f, color, 0.02f)
            .Front(x, 0.2f, z - 0.02f, 0.9f, 0.44f, Blue).Star(x, 0.41f, z - 0.024f, 0.17f, Gold);

        // The lower canopy narrows from 0.48 to 0.26 at height 0.72, just where the white cap
        // starts with radius 0.26. Change these together to keep the canopy closed.
        public MeshBuilder Parasol(float x, float z, Color color) =>
            m.Shade(x + 0.1f, z + 0.15f, 0.45f).Pole(x, 0, z, 0.7f, White)
            .Cylinder(x, 0.62f, z, 0.48f, 0.1f, color, 8, 0.26f).Cylinder(x, 0.72f, z, 0.26f, 0.1f, White, 8, 0)
            .Cylinder(x, 0.2f, z, 0.2f, 0.03f, White, 8);

        // Both water discs lie 0.003 above the rim they fill, at 0.153 over 0.15 and 0.503 over
        // 0.5, so that they don't flicker against the stone.
        public MeshBuilder Fountain(float x, float z) =>
            m.Cylinder(x, 0, z, 0.75f, 0.15f, White, 12).Disc(x, 0.153f, z, 0.64f, 0x63cdf5)
            .Cylinder(x, 0.15f, z, 0.07f, 0.3f, White, 6).Cylinder(x, 0.42f, z, 0.1f, 0.08f, White, 10, 0.32f)
            .Disc(x, 0.503f, z, 0.27f, Glass, 10)
            .Cylinder(x, 0.5f, z, 0.07f, 0.28f, Glass.Lighter(0.5f), 6, 0.02f);

        public MeshBuilder ParkedCar(float x, float z, float yaw, Color color)
        {
            using var place = m.At(x, 0, z, yaw);
            m.Box(0, 0.07f, 0, 0.58f, 0.2f, 1.2f, color, 0.05f).Box(0, 0.27f, -0.05f, 0.5f, 0.15f, 0.62f, Glass)
                .Box(0, 0.42f, -0.05f, 0.52f, 0.03f, 0.6f, color);
            // The wheels are two dark blocks across the whole car, 0.61 wide against a body of
            // 0.58, so only their ends show at the sides.
            return m.Box(0, 0, -0.36f, 0.61f, 0.17f, 0.2f, Ink, 0.04f).Box(0, 0, 0.36f, 0.61f, 0.17f, 0.2f, Ink, 0.04f);
        }

        public MeshBuilder Sailboat(float x, float z, float yaw, Color sail)
        {
            using var place = m.At(x, 0, z, yaw);
            m.Box(0, 0, 0, 1.5f, 0.2f, 0.55f, White, 0.16f).Flat(0, 0.203f, 0, 1.1f, 0.22f, Wood).Pole(0, 0.2f, 0, 1.4f, Bark);
            m.Face(sail, -Vector3.UnitZ, new(0.03f, 0.35f, 0), new(0.7f, 0.35f, 0), new(0.03f, 1.55f, 0));
            return m.Face(White, -Vector3.UnitZ, new(-0.03f, 0.3f, 0), new(-0.6f, 0.3f, 0), new(-0.03f, 1.3f, 0));
        }

        /// <summary>A hard round shadow, much cheaper than a soft one.</summary>
        public MeshBuilder Shade(float x, float z, float radius) => m.Disc(x, 0.01f, z, radius, Ink.WithAlpha(0.14f), 9);

        /// <summary>Windows on the two sides of a building that the player sees.</summary>
        public MeshBuilder Windows(float width, float depth, int floors, float first = 0.3f, float storey = 0.62f)
        {
            // The second pass turns by 90 degrees, so width and depth swap roles: one becomes the
            // length of the wall and half of the other its distance from the centre.
            foreach (var (yaw, length, reach) in (ReadOnlySpan<(float, float, float)>)[(0, width, depth / 2),
                (90, depth, width / 2)])
            {
                using var side = m.At(0, 0, 0, yaw);
                // One window for each full 0.6 of wall, and at least one: a wall of 2 gets 3, a
                // wall of 0.4 gets 1.
                var count = Math.Max((int)(length / 0.6f), 1);
                // One index covers the grid: i % count is the column and i / count, in whole
                // numbers, the floor. On a wall of 2 the three centres fall at -0.6, 0 and 0.6.
                // Zero floors draw nothing. The warm panes come from a fixed pattern (i = 2, 13,
                // 24), so a building looks the same each time it is built.
                for (var i = 0; i < count * floors; i++)
                    m.Lit(((i % count + 0.5f) / count - 0.5f) * (length - 0.2f), first + i / count * storey, -reach, 0.3f, 0.33f,
                        i * 7 % 11 == 3 ? 0xfff2b0 : Glass.Lighter(yaw == 0 ? 0.3f : 0));
            }

            return m;
        }

        public MeshBuilder House(float x, float z, float width, float depth, int floors, Color walls, Color roof)
        {
            using var place = m.At(x, 0, z);
            // The 0.62 matches the default storey in Windows, so the top row ends 0.24 below the
            // eaves. Two floors give 1.49.
            var height = floors * 0.62f + 0.25f;
            m.Flat(0.15f, 0.01f, 0.2f, width + 0.4f, depth + 0.5f, Ink.WithAlpha(0.12f)).Box(0, 0, 0, width, height, depth, walls)
                .Windows(width, depth, floors);
            // The second wedge, in the wall colour, is lower than the roof but pushed along so
            // that it sticks out 0.005 at the -x end, where it shows as the gable.
            m.Wedge(0, height, 0, width + 0.24f, depth * 0.42f, depth + 0.3f, roof, 0)
                .Wedge(-0.125f, height, 0, width, depth * 0.42f - 0.1f, depth, walls, 0);
            m.Box(width * 0.25f, height, 0.1f, 0.22f, depth * 0.42f + 0.2f, 0.22f, White);
            // The frame stands 0.02 out from the wall, so it covers the part of a ground-floor
            // window it overlaps; the door lies on its front face.
            return m.Box(width / 2 - 0.42f, 0, -depth / 2, 0.42f, 0.68f, 0.04f, White)
                .Front(width / 2 - 0.42f, 0, -depth / 2 - 0.02f, 0.32f, 0.62f, roof);
        }

        /// <summary>A flat-roofed building with a shop on its ground floor.</summary>
        public MeshBuilder Block(float x, float z, float width, float depth, int floors, Color walls, Color awning)
        {
            using var place = m.At(x, 0, z);
            var height = floors * 0.62f + 0.4f;
            m.Flat(0.2f, 0.01f, 0.25f, width + 0.5f, depth + 0.6f, Ink.WithAlpha(0.12f))
                .Box(0, 0, 0, width, height, depth, walls);
            // The shop takes the ground floor, so the windows get one floor fewer and start at
            // 1.05. A block of one floor has no upper windows.
            m.Windows(width, depth, floors - 1, 1.05f).Box(0, height, 0, width + 0.12f, 0.1f, depth + 0.12f, White);
            m.Flat(0, height + 0.103f, 0, width - 0.15f, depth - 0.15f, Color.Lerp(walls, Steel, 0.6f))
                .Box(width * 0.2f, height + 0.1f, 0.2f, 0.5f, 0.25f, 0.4f, White);
            m.Cylinder(-width * 0.22f, height + 0.1f, -depth * 0.15f, 0.14f, 0.16f, Steel, 7)
                .Lit(0, 0.12f, -depth / 2, width - 0.4f, 0.52f, Glass);
            // The turn is limited to this statement, because the awning below must be drawn facing
            // the front again.
            using (m.At(0, 0, 0, 90)) m.Lit(0, 0.25f, -width / 2, depth - 0.6f, 0.4f, Glass);
            // The stripes are stretched to fill the front: a width of 1.9 gives 7 stripes of about
            // 0.27. Below 0.25 the count is zero and there is no awning.
            var stripes = (int)(width / 0.25f);
            for (var i = 0; i < stripes; i++)
                m.Wedge(((i + 0.5f) / stripes - 0.5f) * width, 0.66f, -depth / 2 - 0.18f, width / stripes, 0.22f, 0.36f,
                    i % 2 == 0 ? awning : White);
            return m;
        }

        public MeshBuilder FreightContainer(float x, float y, float z, Color color)
        {
            m.Box(x, y, z, 2, 0.7f, 0.8f, color);
            for (var i = 0; i < 6; i++) m.Front(x - 0.8f + i * 0.32f, y + 0.06f, z - 0.4f, 0.1f, 0.58f, color.Darker(0.18f));
            return m;
        }

        public MeshBuilder Crane(float x, float z)
        {
            using var place = m.At(x, 0, z);
            // The jib runs from -2 to 0.7 at height 2.1. The cable further down hangs at x -1.7
            // from 2.1 to 1.3, exactly on top of the load.
            m.Box(0, 0, 0, 0.6f, 0.16f, 0.6f, Steel, 0.03f).Box(0, 0, 0, 0.22f, 2.1f, 0.22f, Gold)
                .Box(-0.65f, 2.1f, 0, 2.7f, 0.14f, 0.16f, Gold);
            for (var i = 0; i < 7; i++) m.Front(0, 0.26f + i * 0.23f, -0.11f, 0.12f, 0.14f, Orange);
            m.Box(0.55f, 1.92f, 0, 0.3f, 0.22f, 0.26f, Slate).Box(-0.1f, 1.82f, -0.14f, 0.3f, 0.28f, 0.26f, White)
                .Lit(-0.1f, 1.92f, -0.27f, 0.22f, 0.14f, Glass);
            return m.Cylinder(0, 2.24f, 0, 0.14f, 0.4f, Gold, 4, 0).Pole(-1.7f, 1.3f, 0, 0.8f, Ink, 0.015f)
                .Box(-1.7f, 1.2f, 0, 0.9f, 0.1f, 0.12f, Red);
        }

        public MeshBuilder Bricks(float x, float z) =>
            m.Box(x, 0, z, 0.56f, 0.05f, 0.44f, Wood).Box(x, 0.05f, z, 0.48f, 0.18f, 0.36f, 0xf0805c)
            .Box(x + 0.1f, 0.23f, z, 0.26f, 0.09f, 0.34f, 0xf79572);
    }
}
