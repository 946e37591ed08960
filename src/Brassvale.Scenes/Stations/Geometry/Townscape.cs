using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>The look of a location: its colours, its trees and the lots that its town is made of.</summary>
/// <param name="LowLots">Lots that hide nothing, for the side between the camera and the station.</param>
public sealed record Townscape(
    Color Grass, Color Paving, Color Hall, Color Facade, Color Trim,
    Action<MeshBuilder, float, float, int> Tree, Action<MeshBuilder, int>[] LowLots, Action<MeshBuilder, int>[] TallLots)
{
    public const float LotSize = 6;

    public static readonly Color Asphalt = 0x66709a, Sea = 0x4fc3ee;

    public static readonly Townscape Town = new(0x97d874, 0xe9e6dc, 0xf1f3fa, 0xffd9a8, 0x3f66c9,
        TownTree, [Lots.Grove, Lots.Pond, Lots.Cottage, Lots.Field, Lots.Cottage],
            [Lots.Houses, Lots.Grove, Lots.Shops, Lots.Houses]);

    public static readonly Townscape Harbour = new(0xb3e08a, 0xf8ecd0, 0xfdf7ea, White, 0x1fa7b8,
        (m, x, z, seed) => m.Palm(x, z, 0.85f + seed % 4 * 0.1f), [Lots.Beach, Lots.Cafe, Lots.Beach],
            [Lots.Terrace, Lots.Freight, Lots.Terrace, Lots.Shops]);

    public static readonly Townscape City = new(0x7fd08a, 0xdde2f0, 0xe8e6fa, 0xaebdf0, 0x37407e,
        (m, x, z, seed) => m.Tree(x, z, seed % 3 == 0 ? Leaf : 0xffa9cf, 0.8f + seed % 4 * 0.08f),
        [Lots.CarPark, Lots.Square, Lots.Shops], [Lots.Tower, Lots.Offices, Lots.Tower]);

    public static void TownTree(MeshBuilder m, float x, float z, int seed)
    {
        var scale = 0.85f + seed % 4 * 0.1f;
        if (seed % 5 == 0) m.Fir(x, z, scale);
        else m.Tree(x, z, seed % 7 == 3 ? 0xffb347 : Color.Lerp(Leaf, Lime, seed % 3 * 0.2f), scale);
    }
}
