/*
 * Draws the lots that fill the town round a level, one method for each kind, all with the same
 * shape of builder and seed so that a Townscape or Surroundings can hold them in lists.
 * Surroundings caches a lot by its method and seed, so a drawing must depend on nothing but the
 * seed. Seeds are expected to be zero or more, since they index arrays and feed remainders.
 * Content stays about within three units of the origin, because the next lot begins there.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>The neighbours: squares of six units round the origin, each varied by a seed.</summary>
public static class Lots
{
    /// <summary>
    /// Ground sheets lie a little below zero, so that what stands or lies at 0 covers them.
    /// </summary>
    private const float Ground = -0.01f;
    private static readonly Color Stone = 0xd9deee, Sand = 0xfbe7b0;
    private static readonly Color[] Facades = [0xff9d85, 0x5fd0cc, 0xb99af7, 0xfbfcff, 0xffd27a];

    public static void Grove(MeshBuilder m, int seed)
    {
        for (var i = 0; i < 9; i++)
        {
            // A grid of three by three at steps of 1.9. The shifts reach 0.84 in x and 0.8 in z,
            // so plants stay between -2.3 and about 2.3.
            float x = i % 3 * 1.9f - 2.3f + (i * 5 + seed) % 4 * 0.28f, z = i / 3 * 1.9f - 2.3f + (i * 3 + seed) % 5 * 0.2f;
            if ((i + seed) % 4 == 0) m.Flowers(x, z, i);
            else Townscape.TownTree(m, x, z, seed + i * 3);
        }
    }

    public static void Pond(MeshBuilder m, int seed)
    {
        m.Disc(0, Ground, 0, 1.9f, Sand, 14).Disc(0, Ground + 0.004f, 0, 1.65f, Townscape.Sea, 14).ParkBench(0.2f, 2.3f)
            .Bush(-2, -1.4f, Leaf);
        m.Disc(0.6f, 0, -0.6f, 0.18f, Leaf, 7).Disc(0.95f, 0, -0.25f, 0.13f, Lime, 7).Flowers(1.9f, -2, seed)
            .Flowers(-1, -2.3f, seed + 1);
        // Two white balls and an orange beak make a bird on the water. The seed changes nothing in
        // this lot but the flowers.
        m.Sphere(-0.5f, 0.05f, 0.3f, 0.13f, White, 0.7f, 6).Sphere(-0.6f, 0.19f, 0.3f, 0.07f, White, sides: 5)
            .Box(-0.69f, 0.17f, 0.3f, 0.07f, 0.025f, 0.04f, Orange);
        m.Tree(2.3f, 1.7f, Leaf).Tree(-2.2f, 2.2f, Pink, 0.85f);
    }

    public static void Cottage(MeshBuilder m, int seed)
    {
        m.House(0, 0, 2.3f, 1.7f, 1, Pastel(seed), Roof(seed)).Flat(0.75f, Ground, -1.8f, 0.5f, 1.9f, Sand)
            .Flowers(-0.3f, -1.5f, seed).Bush(-1.2f, -1.3f, Leaf);
        // Eleven pickets from -2.6 to 0.2: the fence ends before the path, whose edge is at 0.5.
        for (var i = 0; i < 11; i++) m.Front(-2.6f + i * 0.28f, 0, -2.6f, 0.1f, 0.26f, White);
        m.Front(-1.2f, 0.12f, -2.59f, 2.9f, 0.05f, White).ParkedCar(2.1f, -0.9f, 0, Any(seed + 2));
        Townscape.TownTree(m, -2.2f, 0.8f, seed);
        Townscape.TownTree(m, 2.2f, 1.9f, seed + 4);
    }

    public static void Field(MeshBuilder m, int seed)
    {
        m.Flat(0, Ground, -0.3f, 4.6f, 3.8f, 0xd9a86a).Fir(2.4f, 2.4f).Tree(-1.9f, 2.4f, Leaf, 0.8f);
        // Five rows from z -1.75 to 1.13. Just the seed's parity counts here, swapping the two
        // crops.
        for (var i = 0; i < 5; i++) m.Box(0, 0, i * 0.72f - 1.75f, 4.2f, 0.16f, 0.42f, (i + seed) % 2 == 0 ? Gold : Lime, 0.08f);
    }

    public static void Houses(MeshBuilder m, int seed)
    {
        // The left house keeps two storeys while the right one has one or two by the seed's
        // parity. Each path runs from the front of its house to the lot's edge at -3.
        m.House(-1.45f, -0.6f, 2, 1.9f, 2, Pastel(seed), Roof(seed))
            .House(1.45f, 0.2f, 2.1f, 1.8f, 1 + seed % 2, Pastel(seed + 3), Roof(seed + 1));
        m.Flat(-0.87f, Ground, -2.25f, 0.5f, 1.5f, Sand).Flat(2.08f, Ground, -1.85f, 0.5f, 2.3f, Sand).Bush(-2.1f, -2.2f, Leaf)
            .Flowers(1.1f, -1.4f, seed);
        Townscape.TownTree(m, 0.3f, -2.3f, seed + 1);
        Townscape.TownTree(m, -1.5f, 2.2f, seed + 2);
    }

    /// <summary>
    /// The two heights trade places with the seed's parity, 1 and 2 or 2 and 1, so the shops never
    /// match.
    /// </summary>
    public static void Shops(MeshBuilder m, int seed) =>
        Paved(m, Stone).Block(-1.4f, -0.3f, 2.4f, 2.6f, 1 + seed % 2, Pastel(seed), Any(seed))
        .Block(1.35f, -0.1f, 2.3f, 3, 2 - seed % 2, Pastel(seed + 2), Any(seed + 3)).Parasol(1.6f, -2.45f, Any(seed + 3))
        .Pot(-2.3f, 0, -2.3f, 0.4f, White);

    public static void Cafe(MeshBuilder m, int seed) => Paved(m, Cream).Block(0.4f, 0.4f, 2.8f, 1.6f, 1, Pastel(seed), Any(seed))
        .Parasol(-1.8f, -1.7f, Any(seed)).Parasol(0, -1.9f, Any(seed + 1)).Parasol(1.8f, -1.7f, Any(seed)).Palm(-2.1f, 1.2f);

    public static void Beach(MeshBuilder m, int seed)
    {
        m.Flat(0, Ground, 0, 6, 6, Sand).Palm(-2 + seed % 3, 2.1f).Palm(2.2f, 1.2f, 0.85f)
            .Sphere(0.3f, 0.1f, -2.3f, 0.11f, Red, sides: 6);
        // The parity sets one parasol a unit further forward than the other; its towel keeps the
        // same offset, 0.6 to the right and 0.6 in front.
        for (var i = 0; i < 2; i++)
            m.Parasol(i * 2.6f - 1.6f, -0.4f - (seed + i) % 2, Any(seed + i))
                .Flat(i * 2.6f - 1, 0, -1 - (seed + i) % 2, 0.4f, 0.8f, Any(seed + i + 2));
    }

    public static void Terrace(MeshBuilder m, int seed)
    {
        Paved(m, Cream).Palm(-2.3f, -2.4f).Palm(0.9f, -2.4f, 0.9f);
        // Neighbours differ by a storey, as the parity of seed + i alternates between 2 and 3.
        for (var i = 0; i < 3; i++)
            m.House(i * 1.85f - 1.85f, 0, 1.6f, 2.2f, 2 + (seed + i) % 2, Any(seed + i * 3).Lighter(0.35f),
                i == 1 ? Navy : 0xe8704f);
    }

    public static void Freight(MeshBuilder m, int seed)
    {
        Paved(m, Stone).Crane(2.3f, 2.2f);
        // Six containers fill the ground in two columns and three rows; i / 6 lifts the last three
        // by 0.7. They repeat the places of the first three, so none hangs in the air.
        for (var i = 0; i < 9; i++)
            m.FreightContainer(i % 2 * 2.3f - 1.3f, i / 6 * 0.7f, 1 - i % 6 / 2 * 1.3f, Any(seed + i * 3));
    }

    public static void CarPark(MeshBuilder m, int seed)
    {
        Paved(m, Stone).Flat(0, Ground + 0.004f, 0, 5.2f, 5.2f, Townscape.Asphalt.Lighter(0.15f));
        for (var i = 0; i < 10; i++)
        {
            float x = i % 5 - 2, z = i / 5 * 3.2f - 1.6f;
            m.Flat(x + 0.5f, 0, z, 0.05f, 1.5f, White);
            // Within a row i * 3 takes each remainder of 5 once, so exactly three of the five bays
            // are filled. With seed 0 those are bays 0, 2 and 4.
            if ((i * 3 + seed) % 5 < 3) m.ParkedCar(x, z, 0, Any(seed + i));
        }
    }

    public static void Square(MeshBuilder m, int seed)
    {
        Paved(m, Stone).Disc(0, Ground + 0.004f, 0, 1.7f, Cream, 16).Fountain(0, 0).ParkBench(0, 2).ParkBench(2, 0, 90);
        // i % 2 is the column, so the trees on the left and on the right differ in colour, and an
        // odd seed swaps them.
        for (var i = 0; i < 4; i++) m.Tree(i % 2 * 4.2f - 2.1f, i / 2 * 4.2f - 2.1f, (i + seed) % 2 == 0 ? Pink : Leaf, 0.85f);
    }

    /// <summary>
    /// Five to eight storeys, the tallest of the lots here.
    /// </summary>
    public static void Tower(MeshBuilder m, int seed) =>
        Paved(m, Stone).Block(0.2f, 0.3f, 3.8f, 3.6f, 5 + seed % 4, Facades[seed % Facades.Length], Any(seed))
            .Tree(-2.4f, -2.4f, Leaf, 0.75f);

    /// <summary>
    /// The heights are 3 and 6 or 4 and 5, so the right block stays the taller one.
    /// </summary>
    public static void Offices(MeshBuilder m, int seed) =>
        Paved(m, Stone).Block(-1.4f, 0, 2.3f, 3.6f, 3 + seed % 2, 0x7fa8f0, Any(seed))
        .Block(1.4f, 0.2f, 2.4f, 3.8f, 6 - seed % 2, Facades[(seed + 3) % Facades.Length], Any(seed + 4));

    public static void OpenSea(MeshBuilder m, int seed)
    {
        Ripples(m, seed, 5);
        // Of each four seeds one has a sailboat, one a buoy, and the odd two are bare sea. Seed 4
        // gives a boat turned by 28.
        if (seed % 4 == 0) m.Sailboat(0, 0.5f, seed * 7 % 60, Any(seed / 4));
        if (seed % 4 == 2) m.Cylinder(1, 0, -1, 0.2f, 0.12f, Red, 7).Cylinder(1, 0.12f, -1, 0.13f, 0.4f, White, 6, 0.03f);
    }

    public static void Ripples(MeshBuilder m, int seed, float width)
    {
        // Multiples of 5 run through each remainder of 7 once, so the seven ripples take seven
        // different places across the width, from -width / 2 to width / 2. They lie at -0.02,
        // above the sea that Surroundings fills at -0.03.
        for (var i = 0; i < 7; i++)
            m.Flat(((i * 5 + seed * 3) % 7 / 6f - 0.5f) * width, -0.02f, i * 0.8f - 2.5f, 0.35f + (i + seed) % 3 * 0.15f, 0.06f,
                Townscape.Sea.Lighter(0.45f));
    }

    /// <summary>
    /// Covers the whole lot and returns the builder, so that a lot can be written as one chain.
    /// </summary>
    private static MeshBuilder Paved(MeshBuilder m, Color color) => m.Flat(0, Ground, 0, 6, 6, color);

    private static Color Pastel(int seed) => Any(seed * 3 + 1).Lighter(0.5f);

    private static Color Roof(int seed) => (seed % 3) switch { 0 => 0xee6a55, 1 => 0x5d7fd8, _ => 0xb9704a };
}
