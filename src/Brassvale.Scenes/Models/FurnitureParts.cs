/*
 * Adds small pieces such as tables, screens, chairs and floor marks to a MeshBuilder, through
 * extension methods that return the builder so that calls can be chained. Bigger pieces reuse
 * smaller ones, as Bookcase does with Shelves, Pot and Books. Details that lie on a surface are
 * moved out by a few thousandths, since two faces in one plane would flicker. Pieces that are
 * turned enter a place with At and leave it when its using ends.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>Small pieces that many models are made of. All face -z.</summary>
public static class FurnitureParts
{
    private const float Seat = Stances.SeatHeight;

    extension(MeshBuilder m)
    {
        // Takes the z of the surface it lies on and moves the panel 0.003 nearer the viewer, so
        // callers pass the surface's own z.
        public MeshBuilder Front(float x, float y, float z, float width, float height, Color color) =>
            m.Panel(x, y, z - 0.003f, width, height, color, facing: -1);

        /// <summary>A front that shines: a screen or a lamp.</summary>
        public MeshBuilder Lit(float x, float y, float z, float width, float height, Color color)
        {
            // Unlit is a switch on the builder that holds for what is added next. It ends as false
            // whatever it was before, so Lit must not be called inside a longer Unlit stretch,
            // such as the one in Hologram.
            m.Unlit = true;
            m.Front(x, y, z, width, height, color);
            m.Unlit = false;
            return m;
        }

        /// <summary>A disc on its edge, centred on (x, y), from z towards the viewer.</summary>
        public MeshBuilder Round(float x, float y, float z, float radius, float depth, Color color, int sides = 10)
        {
            // The pitch of -90 tips the cylinder's axis from up to -z, so its height becomes the
            // disc's depth.
            using (m.At(x, y, z, pitch: -90)) return m.Cylinder(0, 0, 0, radius, depth, color, sides);
        }

        public MeshBuilder Pole(float x, float y, float z, float height, Color color, float thickness = 0.03f) =>
            m.Box(x, y, z, thickness, height, thickness, color);

        public MeshBuilder Star(float x, float y, float z, float radius, Color color)
        {
            // A step is a fifth of a turn and step 0 points up. Half steps give the notches, at
            // 0.48 of the radius.
            Vector3 Tip(float step, float reach) =>
                new(x + MathF.Sin(step * MathF.Tau / 5) * reach, y + MathF.Cos(step * MathF.Tau / 5) * reach, z - 0.004f);
            // Each arm is a four-cornered face from the centre: for i = 1 the notches lie at 36
            // and 108 degrees and the tip at 72.
            for (var i = 0; i < 5; i++)
                m.Face(color, -Vector3.UnitZ, Tip(0, 0), Tip(i - 0.5f, radius * 0.48f), Tip(i, radius),
                    Tip(i + 0.5f, radius * 0.48f));
            return m;
        }

        public MeshBuilder Table(float x, float z, float width, float depth, Color top, Color legs,
            float height = Stances.DeskHeight)
        {
            // i % 2 picks the side and i / 2 the end, so 0 to 3 visits the four corners. The legs
            // reach 0.005 into the top, which leaves no gap.
            for (var i = 0; i < 4; i++)
                m.Pole(x + (i % 2 - 0.5f) * (width - 0.08f), 0, z + (i / 2 - 0.5f) * (depth - 0.08f), height - 0.03f, legs,
                    0.04f);
            return m.Box(x, height - 0.035f, z, width, 0.035f, depth, top);
        }

        /// <summary>A closed cupboard or desk with a worktop.</summary>
        public MeshBuilder Counter(float x, float z, float width, float depth, Color body, Color top,
            float height = Stances.DeskHeight) =>
            m.Box(x, 0, z, width - 0.04f, height - 0.035f, depth - 0.04f, body)
                .Box(x, height - 0.035f, z, width, 0.035f, depth, top, 0.012f);

        /// <summary>A chair for somebody who faces <paramref name="yaw"/>.</summary>
        public MeshBuilder Chair(float x, float z, float yaw, Color color, bool high = false)
        {
            // The back is at -z before the turn, so a sitter at yaw 0 faces +z, just as a Spot
            // does. A chair and its spot can therefore share one yaw.
            using (m.At(x, 0, z, yaw))
                return m.Box(0, 0, 0, 0.15f, Seat - 0.04f, 0.15f, Slate).Box(0, Seat - 0.04f, 0, 0.25f, 0.04f, 0.23f, color)
                    .Box(0, Seat, -0.125f, 0.25f, high ? 0.26f : 0.15f, 0.04f, color);
        }

        // Takes no position, as it is built round the origin. The seat's top comes to 0.04 + Seat
        // - 0.04, the height for sitting.
        public MeshBuilder Couch(float width, Color color, Color legs)
        {
            m.Box(0, 0, 0.02f, width - 0.04f, 0.04f, 0.3f, legs)
                .Box(0, 0.04f, 0, width - 0.1f, Seat - 0.04f, 0.3f, color.Lighter(0.2f), 0.02f);
            m.Box(0, 0.04f, 0.17f, width, 0.29f, 0.1f, color, 0.03f);
            return m.Box(0.045f - width / 2, 0.04f, 0, 0.09f, 0.17f, 0.32f, color, 0.025f)
                .Box(width / 2 - 0.045f, 0.04f, 0, 0.09f, 0.17f, 0.32f, color, 0.025f);
        }

        // The case's front is 0.0125 before z, so the picture at 0.013 and the white bar at 0.016
        // lie over it in that order. The picture leaves a rim of 0.015.
        public MeshBuilder Display(float x, float y, float z, float width, float height, Color picture) =>
            m.Box(x, y, z, width, height, 0.025f, Ink).Lit(x, y + 0.015f, z - 0.013f, width - 0.03f, height - 0.03f, picture)
                .Lit(x - width * 0.12f, y + height * 0.58f, z - 0.016f, width * 0.5f, height * 0.12f, White);

        /// <summary>A bulky old monitor at first, a flat one later.</summary>
        public MeshBuilder Computer(float x, float z, float yaw, Finish finish, float y = Stances.DeskHeight)
        {
            // This using lasts to the end of the method, so both returns draw in the turned place.
            // At yaw 0 the screen faces -z; desks with the officer at +z pass about 200.
            using var place = m.At(x, y, z, yaw);
            if (finish.Stage == 0)
                return m.Box(0, 0, 0.02f, 0.16f, 0.15f, 0.14f, Cream, 0.015f).Lit(0, 0.03f, -0.05f, 0.11f, 0.09f, Lime);
            return m.Box(0, 0, 0.02f, 0.07f, 0.05f, 0.04f, finish.Metal).Display(0, 0.04f, 0, 0.2f, 0.14f, Cyan);
        }

        public MeshBuilder Papers(float x, float z, float y = Stances.DeskHeight)
        {
            using (m.At(x, y, z, 14)) return m.Box(0, 0, 0, 0.1f, 0.015f, 0.13f, White);
        }

        public MeshBuilder DeskLamp(float x, float z, Color color, float y = Stances.DeskHeight) =>
            m.Pole(x, y, z, 0.12f, Slate, 0.015f).Cylinder(x, y + 0.11f, z, 0.055f, 0.055f, color, 6, 0.025f);

        public MeshBuilder Pot(float x, float y, float z, float size, Color pot) =>
            m.Cylinder(x, y, z, size * 0.32f, size * 0.5f, pot, 6, size * 0.42f)
                .Sphere(x, y + size * 0.9f, z, size * 0.55f, Leaf, sides: 6);

        public MeshBuilder Cup(float x, float y, float z, float size = 1) =>
            m.Box(x, y, z, 0.05f * size, 0.03f * size, 0.05f * size, Ink)
                .Cylinder(x, y + 0.03f * size, z, 0.012f * size, 0.08f * size, Gold, 6, 0.045f * size);

        public MeshBuilder Crate(float x, float y, float z, float size, Color color) =>
            m.Box(x, y, z, size, size * 0.8f, size, color)
                .Flat(x, y + size * 0.8f + 0.002f, z, size * 0.2f, size, color.Lighter(0.5f))
                .Front(x, y + size * 0.25f, z - size / 2, size * 0.45f, size * 0.28f, White);

        // The band is 0.005 wider in radius than the barrel, or it would be hidden inside.
        public MeshBuilder Barrel(float x, float z, Color color, float y = 0) =>
            m.Cylinder(x, y, z, 0.12f, 0.3f, color, 8).Cylinder(x, y + 0.12f, z, 0.125f, 0.06f, White, 8);

        // The white band follows the taper, just under 0.004 wider than the cone at both of its
        // ends.
        public MeshBuilder Cone(float x, float z) => m.Box(x, 0, z, 0.14f, 0.02f, 0.14f, Orange)
            .Cylinder(x, 0.02f, z, 0.055f, 0.17f, Orange, 6, 0.01f).Cylinder(x, 0.08f, z, 0.043f, 0.04f, White, 6, 0.032f);

        /// <summary>An open shelf unit; its boards are 0.2 apart, the first 0.05 up.</summary>
        public MeshBuilder Shelves(float x, float z, float width, float depth, int boards, Color frame)
        {
            var height = boards * 0.2f + 0.05f;
            m.Front(x, 0, z + depth / 2, width, height, frame.Darker(0.35f));
            // Draws one board more than asked for, which closes the top: with 3, the upper sides
            // lie at 0.05, 0.25, 0.45 and 0.65, the full height.
            for (var i = 0; i <= boards; i++) m.Box(x, 0.025f + i * 0.2f, z, width - 0.06f, 0.025f, depth, frame);
            return m.Box(x - width / 2 + 0.015f, 0, z, 0.03f, height, depth, frame)
                .Box(x + width / 2 - 0.015f, 0, z, 0.03f, height, depth, frame);
        }

        public MeshBuilder Books(float x, float y, float z, int count, int seed = 0)
        {
            // Taking off half of count - 1 centres the row: 5 books stand from -0.12 to 0.12. The
            // seed shifts the colours and the cycle of heights 0.11, 0.13 and 0.15, so that
            // shelves differ.
            for (var i = 0; i < count; i++)
                m.Front(x + (i - (count - 1) / 2f) * 0.06f, y, z, 0.052f, 0.11f + (i + seed) % 3 * 0.02f, Any(i * 3 + seed));
            return m;
        }

        /// <summary>Something framed on a wall whose face is at z.</summary>
        public MeshBuilder Framed(float x, float y, float z, float width, float height, Color frame, Color inside) =>
            m.Box(x, y, z - 0.01f, width, height, 0.02f, frame)
                .Front(x, y + 0.025f, z - 0.02f, width - 0.05f, height - 0.05f, inside);

        public MeshBuilder WallWindow(float x, float z, float width = 0.6f) =>
            m.Box(x, 0.42f, z - 0.012f, width, 0.36f, 0.024f, White)
            .Lit(x - width / 4 + 0.008f, 0.45f, z - 0.024f, width / 2 - 0.045f, 0.3f, Glass)
            .Lit(x + width / 4 - 0.008f, 0.45f, z - 0.024f, width / 2 - 0.045f, 0.3f, Glass.Lighter(0.25f));

        // Both discs start at z, so the white one shows because it is 0.004 deeper. The hands lie
        // on its face at z - 0.024.
        public MeshBuilder WallClock(float x, float z) =>
            m.Round(x, 0.7f, z, 0.095f, 0.02f, Red).Round(x, 0.7f, z, 0.075f, 0.024f, White)
            .Front(x, 0.7f, z - 0.024f, 0.014f, 0.06f, Ink).Front(x + 0.02f, 0.693f, z - 0.024f, 0.05f, 0.014f, Ink);

        public MeshBuilder Badge(float x, float y, float z, float radius) => m.Round(x, y, z, radius, 0.02f, Gold, 12)
            .Round(x, y, z, radius * 0.84f, 0.026f, Navy, 12).Star(x, y, z - 0.026f, radius * 0.68f, Gold);

        // The layers step forward by 0.002 so that the strip covers the top of the face. The
        // number who changes only that strip's colour.
        public MeshBuilder Wanted(float x, float y, float z, int who) => m.Front(x, y, z, 0.15f, 0.2f, Cream)
            .Front(x, y + 0.075f, z - 0.002f, 0.07f, 0.07f, 0xeab48a)
            .Front(x, y + 0.135f, z - 0.004f, 0.085f, 0.03f, Any(who).Darker(0.4f))
            .Front(x, y + 0.03f, z - 0.002f, 0.11f, 0.045f, Orange);

        // The border takes 0.07 on each side, so width and depth must both exceed 0.14.
        public MeshBuilder Rug(float x, float z, float width, float depth, Color color) =>
            m.Flat(x, 0.003f, z, width, depth, color).Flat(x, 0.005f, z, width - 0.14f, depth - 0.14f, color.Lighter(0.3f));

        /// <summary>The police badge, inlaid in the floor.</summary>
        public MeshBuilder Emblem(float x, float z, float radius)
        {
            m.Disc(x, 0.0065f, z, radius, White, 16).Disc(x, 0.008f, z, radius * 0.86f, Blue.Lighter(0.25f), 16);
            // A pitch of 90 lays the star face up, and its own 0.004 towards the viewer becomes
            // height: 0.0055 + 0.004 = 0.0095, above the disc at 0.008.
            using (m.At(x, 0.0055f, z, 45, 90)) return m.Star(0, 0, 0, radius * 0.7f, Gold);
        }

        /// <summary>An arrowhead on the floor, pointing to -z.</summary>
        public MeshBuilder Chevron(float x, float z, Color color) =>
            m.Face(color, Vector3.UnitY, new(x - 0.16f, 0.004f, z + 0.1f), new(x + 0.16f, 0.004f, z + 0.1f),
                new(x, 0.004f, z - 0.12f));

        public MeshBuilder Extinguisher(float x, float z) =>
            m.Cylinder(x, 0, z, 0.05f, 0.2f, Red, 6).Pole(x, 0.2f, z, 0.05f, Ink, 0.04f);

        public MeshBuilder Printer(float x, float z) =>
            m.Box(x, Stances.DeskHeight, z, 0.28f, 0.12f, 0.2f, Steel, 0.02f).Papers(x, z, Stances.DeskHeight + 0.12f);

        public MeshBuilder Bookcase(float x, float z, float width, int boards)
        {
            // The pot's y repeats the height formula of Shelves, so the two must change together.
            m.Shelves(x, z, width, 0.22f, boards, Wood).Pot(x + width * 0.3f, boards * 0.2f + 0.05f, z, 0.12f, White);
            // A width of 0.6 gives 8 books, 0.48 across at 0.06 each. Passing the board's number
            // as the seed varies the rows.
            for (var i = 0; i < boards; i++) m.Books(x, 0.05f + i * 0.2f, z - 0.09f, (int)(width / 0.07f), i);
            return m;
        }

        /// <summary>Lines on the floor round a rectangle.</summary>
        public MeshBuilder Outline(float x, float z, float width, float depth, Color color, float line = 0.04f,
            float y = 0.007f) => m
            .Flat(x, y, z - (depth - line) / 2, width, line, color).Flat(x, y, z + (depth - line) / 2, width, line, color)
            .Flat(x - (width - line) / 2, y, z, line, depth - line * 2, color)
            .Flat(x + (width - line) / 2, y, z, line, depth - line * 2, color);

        /// <summary>The dashed outline of something that is not there yet.</summary>
        public MeshBuilder Dashes(float x, float z, float width, float depth, Color color, float dash = 0.11f, float y = 0.008f)
        {
            // Each dash shares its pitch with a gap of about its own length, so a side of 1.2 gets
            // 5 dashes of 0.11. Short sides still get 2.
            int across = Math.Max((int)(width / dash / 2), 2), along = Math.Max((int)(depth / dash / 2), 2);
            foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            {
                // The half step centres each dash in its share: 5 dashes lie at -0.4, -0.2, 0, 0.2
                // and 0.4 of the width.
                for (var i = 0; i < across; i++)
                    m.Flat(x + ((i + 0.5f) / across - 0.5f) * width, y, z + side * depth, dash, dash / 4, color);
                for (var i = 0; i < along; i++)
                    m.Flat(x + side * width, y, z + ((i + 0.5f) / along - 0.5f) * depth, dash / 4, dash, color);
            }

            return m;
        }
    }
}
