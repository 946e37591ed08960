using SkiaSharp;

namespace Brassvale.Desktop.Tests;

public class WorldDamageTests
{
    private const int Side = WorldDamage.Side;

    /// <summary>
    /// Frame by frame the world is drawn again only where something moved, came, went or is drawn in another order among
    /// the rest; the whole frame after a frame it cannot follow, and once the stencil's numbers are all used.
    /// </summary>
    [Fact]
    public void OnlyWhatChangedIsMarked()
    {
        var screen = (Screen.Width, Screen.Height);
        Screen.Resize(10 * Side, 10 * Side);
        try
        {
            Marks();
        }
        finally
        {
            Screen.Resize(screen.Width, screen.Height);
        }
    }

    private static void Marks()
    {
        // Each in a square of its own, the square's column and row its number.
        PlacedMesh At(int column, int row) =>
            new(translucent: true) { Box = new SKRectI(column * Side + 3, row * Side + 3, column * Side + 9, row * Side + 9) };
        PlacedMesh a = At(0, 0), b = At(2, 0), c = At(4, 0), d = At(6, 0);
        var damage = new WorldDamage();
        var frame = 1;
        List<(int, int)>? Frame(List<PlacedMesh> order, bool canKeep = true)
        {
            if (!damage.Find(order, ++frame, canKeep)) return null;
            var squares = new List<(int, int)>();
            foreach (var rect in damage.Rects)
                for (var row = rect.Top / Side; row < rect.Bottom / Side; row++)
                    for (var column = rect.Left / Side; column < rect.Right / Side; column++)
                        squares.Add((column, row));
            return squares;
        }

        Assert.Null(Frame([a, b, c, d], canKeep: false));
        Assert.Empty(Frame([a, b, c, d])!);

        b.Box = new SKRectI(2 * Side + 3, 5 * Side + 3, 2 * Side + 9, 5 * Side + 9);
        b.PlacedFrame = frame + 1;
        Assert.Equal([(2, 0), (2, 5)], Frame([a, b, c, d])!.Order().ToList());
        Assert.Equal([(6, 0)], Frame([a, b, c]));
        Assert.Equal([(6, 0)], Frame([a, b, c, d]));

        // c drawn first now: where it overlaps those it passed, they are drawn again over it.
        Assert.Equal([(0, 0), (2, 5)], Frame([c, a, b, d])!.Order().ToList());
        Assert.Null(Frame([c, a, b, d], canKeep: false));

        // A frame drawn whole puts every number back; the frame after it is the first of them again.
        var partial = 0;
        while (Frame([c, a, b, d]) is not null) partial++;
        Assert.Equal(254, partial);
        Assert.Empty(Frame([c, a, b, d])!);
        Assert.Equal(1, damage.Mark);
    }
}
