using SkiaSharp;

namespace Brassvale.Engine.Tests;

public sealed class DamageTests
{
    private const int Width = 640, Height = 480;

    private static readonly (ulong Key, float X, float Y)[] Row =
        [(1, 10, 10), (2, 200, 10), (3, 400, 10), (4, 10, 300), (5, 200, 300)];

    /// <summary>
    /// Squares repainted after a frame of twenty-pixel draws that differs from the one before: only where a draw was
    /// added, removed, changed or moved against the others, never where an unchanged neighbour in the order sits.
    /// </summary>
    [Theory]
    [InlineData("same", "", "")]
    [InlineData("changed", "200,10", "400,10 10,300 10,10")]
    [InlineData("removed", "400,10", "10,300 200,10")]
    [InlineData("swapped", "200,10|400,10", "10,10 10,300 200,300")]
    [InlineData("last drawn first", "200,300", "10,10 10,300")]
    public void Only_what_differs_is_repainted(string change, string repainted, string kept)
    {
        var damage = new UiDamage();
        Frame(damage, Row);
        Frame(damage, Row);
        var next = change switch
        {
            "changed" => Row.Select(draw => draw.Key == 2 ? draw with { Key = 20 } : draw).ToArray(),
            "removed" => Row.Where(draw => draw.Key != 3).ToArray(),
            "swapped" => [Row[0], Row[2], Row[1], Row[3], Row[4]],
            "last drawn first" => [Row[4], .. Row[..4]],
            _ => Row,
        };

        var rects = Frame(damage, next);
        foreach (var either in repainted.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Assert.True(Points(either.Replace('|', ' ')).Any(point => Covers(rects, point)), $"{change}: {either} is not repainted.");
        foreach (var point in Points(kept)) Assert.False(Covers(rects, point), $"{change}: {point} is repainted.");
    }

    /// <summary>Two draws over each other that change places repaint where they overlap.</summary>
    [Fact]
    public void Overlapping_draws_that_change_places_repaint_their_overlap()
    {
        var damage = new UiDamage();
        (ulong, float, float)[] under = [(1, 100, 100), (2, 105, 105)];
        Frame(damage, under);
        var rects = Frame(damage, [under[1], under[0]]);
        Assert.True(Covers(rects, new SKPointI(112, 112)));
    }

    /// <summary>
    /// Changes scattered over the screen in more places than are worth repainting one by one are joined with their
    /// neighbours, not into one rectangle round the whole screen; every changed square is still repainted, and no two
    /// rectangles overlap, since several painters fill them at once.
    /// </summary>
    [Fact]
    public void Scattered_changes_join_neighbours_rather_than_the_whole_screen()
    {
        var damage = new UiDamage();
        var spots = Enumerable.Range(0, 30).Select(i => ((ulong)i, 20f + i % 6 * 116, 20f + i / 6 * 105)).ToArray();
        Frame(damage, spots);
        var rects = Frame(damage, spots.Select(spot => spot with { Item1 = spot.Item1 + 100 }).ToArray());

        foreach (var (_, x, y) in spots) Assert.True(Covers(rects, new SKPointI((int)x + 10, (int)y + 10)));
        var area = rects.Sum(rect => (long)rect.Width * rect.Height);
        Assert.InRange(area, 1, Width * Height * 3 / 4);
        for (var i = 0; i < rects.Length; i++)
            for (var j = i + 1; j < rects.Length; j++)
                Assert.False(rects[i].IntersectsWith(rects[j]), $"{rects[i]} overlaps {rects[j]}");
    }

    private static SKRectI[] Frame(UiDamage damage, IEnumerable<(ulong Key, float X, float Y)> draws)
    {
        foreach (var (key, x, y) in draws) damage.Add(key, new UiRect(new Vector2(x, y), new Vector2(20, 20)));
        return damage.Finish(Width, Height).ToArray();
    }

    private static IEnumerable<SKPointI> Points(string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point => point.Split(','))
            .Select(xy => new SKPointI(int.Parse(xy[0]) + 10, int.Parse(xy[1]) + 10));

    private static bool Covers(IReadOnlyList<SKRectI> rects, SKPointI point) => rects.Any(rect => rect.Contains(point));
}
