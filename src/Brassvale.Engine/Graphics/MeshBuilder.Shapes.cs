/*
 * Works out the corners of ready-made shapes and hands them to the builder's Face, Put and Join,
 * which apply the current transform. Flat-sided shapes go through Face, which gives each face
 * vertices and a normal of its own; cylinder walls, spheres and shadows share vertices between
 * neighbours, so light or alpha blends across them. Corners need only run in order around a face,
 * in either direction, because the outward hint decides which side is seen. Indexes count from the
 * vertices already present, so shapes can be chained into one mesh.
 */
namespace Brassvale.Engine;

public sealed partial class MeshBuilder
{
    private static readonly Color ShadowColor = new(0.08f, 0.12f, 0.3f);

    /// <summary>A box of 12 triangles, or of 28 with a bevel, which chamfers its upright and upper edges.</summary>
    public MeshBuilder Box(float x, float y, float z, float width, float height, float depth, Color color, float bevel = 0)
    {
        float w = width / 2, d = depth / 2;
        // Keeps the bevel below the height and half of each side, so that no face shrinks to
        // nothing: a box 1 wide, 1 deep and 0.2 high gets at most 0.18, which leaves upright sides
        // of 0.02.
        var b = MathF.Min(bevel, MathF.Min(height, MathF.Min(w, d)) * 0.9f);
        Vector3 P(float px, float py, float pz) => new(x + px, y + py, z + pz);
        var shoulder = height - b;
        Face(color, Vector3.UnitY, P(b - w, height, b - d), P(w - b, height, b - d), P(w - b, height, d - b), P(b - w, height, d - b));
        // Only a box without a bevel gets an underside. A bevelled one is open below and has 2
        // triangles on top, 8 on the sides, 8 on the slopes and 12 at the corners, 30 in all.
        if (b == 0) Face(color, -Vector3.UnitY, P(-w, 0, -d), P(w, 0, -d), P(w, 0, d), P(-w, 0, d));
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
        {
            Face(color, new(s, 0, 0), P(s * w, 0, b - d), P(s * w, 0, d - b), P(s * w, shoulder, d - b), P(s * w, shoulder, b - d));
            Face(color, new(0, 0, s), P(b - w, 0, s * d), P(w - b, 0, s * d), P(w - b, shoulder, s * d), P(b - w, shoulder, s * d));
            if (b == 0) continue;
            // The hint need not be square to the slope or of length 1: Face takes the normal from
            // the corners and uses the hint only for its sign.
            Face(color, new(s, 1, 0), P(s * w, shoulder, b - d), P(s * w, shoulder, d - b),
                P(s * (w - b), height, d - b), P(s * (w - b), height, b - d));
            Face(color, new(0, 1, s), P(b - w, shoulder, s * d), P(w - b, shoulder, s * d),
                P(w - b, height, s * (d - b)), P(b - w, height, s * (d - b)));
            foreach (var t in (ReadOnlySpan<float>)[-1, 1])
            {
                // The two shoulder points on either side of an upright edge. Dropped to the base
                // they make the corner's chamfer, and joined to the top face's corner they make
                // the small triangle that closes the gap between the two slopes.
                Vector3 side = P(s * w, shoulder, t * (d - b)), front = P(s * (w - b), shoulder, t * d);
                Face(color, new(s, 0, t), side with { Y = y }, front with { Y = y }, front, side);
                Face(color, new(s, 1, t), side, front, P(s * (w - b), height, t * (d - b)));
            }
        }

        return this;
    }

    /// <summary>An upright cylinder; a <paramref name="topRadius"/> of 0 makes it a cone.</summary>
    public MeshBuilder Cylinder(float x, float y, float z, float radius, float height, Color color, int sides = 10, float? topRadius = null)
    {
        var top = topRadius ?? radius;
        var (first, rgba) = (_vertices.Count, color.ToRgba());
        for (var i = 0; i < sides; i++)
        {
            // Square to the slanted wall: with radius 1, top 0 and height 2 it goes 2 outwards for
            // 1 up, while the wall goes 1 inwards for 2 up. Put brings it to length 1.
            var normal = Around(i, sides) * height + Vector3.UnitY * (radius - top);
            Put(new Vector3(x, y, z) + Around(i, sides) * radius, normal, rgba);
            Put(new Vector3(x, y + height, z) + Around(i, sides) * top, normal, rgba);
        }

        for (var i = 0; i < sides; i++)
        {
            // Each step put a lower vertex and then an upper one, so a + 1 stands above a. The
            // remainder leads the last side back to the first pair.
            int a = first + i * 2, b = first + (i + 1) % sides * 2;
            Join(a, b, b + 1, Around(i + 0.5f, sides), color.A < 1);
            // On a cone both upper vertices meet at the tip, and Join drops this triangle for
            // having no area.
            Join(a, b + 1, a + 1, Around(i + 0.5f, sides), color.A < 1);
        }

        // The ends get vertices of their own, so the rim stays a hard edge. A top radius of 0 adds
        // no upper end, as Face turns away corners that coincide.
        Cap(new Vector3(x, y, z), radius, color, sides, -Vector3.UnitY);
        return Cap(new Vector3(x, y + height, z), top, color, sides, Vector3.UnitY);
    }

    /// <summary>Unlike the other solids, (x, y, z) is a sphere's centre.</summary>
    public MeshBuilder Sphere(float x, float y, float z, float radius, Color color, float squash = 1, int sides = 8)
    {
        // Bands from pole to pole: 8 sides give 5, and few sides still give 3.
        var rings = Math.Max(3, sides * 5 / 8);
        var (first, rgba) = (_vertices.Count, color.ToRgba());
        Vector3 Direction(float ring, float side) =>
            Around(side, sides) * MathF.Sin(MathF.PI * ring / rings) + Vector3.UnitY * MathF.Cos(MathF.PI * ring / rings);
        // Ring 0 is the top pole and the last ring the bottom one. Each pole is a full ring of
        // vertices at one point, which keeps the indexing below regular.
        for (var ring = 0; ring <= rings; ring++)
            for (var i = 0; i < sides; i++)
                Put(new Vector3(x, y, z) + Direction(ring, i) * new Vector3(radius, radius * squash, radius), Direction(ring, i), rgba);
        for (var ring = 0; ring < rings; ring++)
            for (var i = 0; i < sides; i++)
            {
                int a = first + ring * sides + i, b = first + ring * sides + (i + 1) % sides;
                var outward = Direction(ring + 0.5f, i + 0.5f);
                // At a pole one edge of the quad has no length, so only one of its two triangles
                // is joined there. With 8 sides that makes 64 triangles.
                if (ring > 0) Join(a, b, b + sides, outward, color.A < 1);
                if (ring < rings - 1) Join(a, b + sides, a + sides, outward, color.A < 1);
            }

        return this;
    }

    /// <summary>A prism whose ridge runs along x: at the back (+z) for 1, in the middle for 0 (a roof), in front for -1.</summary>
    public MeshBuilder Wedge(float x, float y, float z, float width, float height, float depth, Color color, float ridge = 1)
    {
        float w = width / 2, d = depth / 2;
        Vector3 P(float px, float py, float pz) => new(x + px, y + py, z + pz);
        Face(color, -Vector3.UnitY, P(-w, 0, -d), P(w, 0, -d), P(w, 0, d), P(-w, 0, d));
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
        {
            // Both long faces meet at the ridge. With ridge 1 the back one stands upright and the
            // front one slopes over the whole depth; with 0 both slope alike.
            Face(color, new(0, 0, s), P(-w, 0, s * d), P(w, 0, s * d), P(w, height, ridge * d), P(-w, height, ridge * d));
            Face(color, new(s, 0, 0), P(s * w, 0, -d), P(s * w, 0, d), P(s * w, height, ridge * d));
        }

        return this;
    }

    /// <summary>A level rectangle: floors, rugs, markings. Lift it by 0.002 over what it lies on.</summary>
    public MeshBuilder Flat(float x, float y, float z, float width, float depth, Color color) => Face(color, Vector3.UnitY,
        new(x - width / 2, y, z - depth / 2), new(x + width / 2, y, z - depth / 2),
        new(x + width / 2, y, z + depth / 2), new(x - width / 2, y, z + depth / 2));

    /// <summary>An upright rectangle standing on (x, y, z) and facing +z, or -z: screens, posters, eyes.</summary>
    public MeshBuilder Panel(float x, float y, float z, float width, float height, Color color, float facing = 1) =>
        Face(color, new Vector3(0, 0, facing), new(x - width / 2, y, z), new(x + width / 2, y, z),
            new(x + width / 2, y + height, z), new(x - width / 2, y + height, z));

    public MeshBuilder Disc(float x, float y, float z, float radius, Color color, int sides = 12) =>
        Cap(new Vector3(x, y, z), radius, color, sides, Vector3.UnitY);

    /// <summary>A soft oval shadow on the ground; in another colour, a pool of light.</summary>
    public MeshBuilder Shadow(float x, float z, float radiusX, float radiusZ, float strength = 0.3f, float y = 0.012f, Color? color = null)
    {
        var tone = color ?? ShadowColor;
        const int sides = 10;
        // Zero normals leave the shadow unlit. For a radius of 1 it has its full strength out to
        // 0.65 and fades to nothing at 1.1.
        var (first, radii) = (_vertices.Count, new Vector3(radiusX, 0, radiusZ));
        for (var i = 0; i < sides; i++)
        {
            Put(new Vector3(x, y, z) + Around(i, sides) * radii * 0.65f, Vector3.Zero, tone.WithAlpha(strength).ToRgba());
            Put(new Vector3(x, y, z) + Around(i, sides) * radii * 1.1f, Vector3.Zero, tone.WithAlpha(0).ToRgba());
        }

        for (var i = 0; i < sides; i++)
        {
            int a = first + i * 2, b = first + (i + 1) % sides * 2;
            // Fills the inner oval as a fan from its first vertex. The first and last steps are
            // left out because they touch that vertex themselves and would give triangles without
            // area.
            if (i is > 0 and < sides - 1) Join(first, a, b, Vector3.UnitY, translucent: true);
            Join(a, b, b + 1, Vector3.UnitY, translucent: true);
            Join(a, b + 1, a + 1, Vector3.UnitY, translucent: true);
        }

        return this;
    }

    /// <summary>
    /// A unit vector on the level: step 0 points to +z and a quarter of the way round to +x. A half
    /// step points to the middle of a side.
    /// </summary>
    private static Vector3 Around(float step, int steps) =>
        new(MathF.Sin(MathF.Tau * step / steps), 0, MathF.Cos(MathF.Tau * step / steps));

    private MeshBuilder Cap(Vector3 center, float radius, Color color, int sides, Vector3 outward)
    {
        // Needs at least 3 sides, as Face reads the first three corners before anything else. The
        // corners live on the stack, so sides should stay small.
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++) corners[i] = center + Around(i, sides) * radius;
        return Face(color, outward, corners);
    }
}
