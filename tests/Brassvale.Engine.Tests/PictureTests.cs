using SkiaSharp;

namespace Brassvale.Engine.Tests;

public class PictureTests
{
    private static readonly Mesh Crate = Mesh.Build(mesh => mesh.Box(0, 0, 0, 1, 1, 1, new Color(0.8f, 0.4f, 0.2f)));
    private static readonly Mesh Post = Mesh.Build(mesh => mesh.Cylinder(0, 0, 0, 0.2f, 2, new Color(0.2f, 0.5f, 0.9f)));

    /// <summary>
    /// Pictures share their drawing buffers: one drawn after a larger one, on another background, is the same to the
    /// pixel as when drawn first, with nothing of the other left in or around it.
    /// </summary>
    [Fact]
    public void APictureDrawnAfterALargerOneIsAsIfDrawnFirst()
    {
        var first = Pixels(Pictures.Of(Crate, 24));
        Pixels(Pictures.Of(Post, 60, new Framing(Aspect: 1.5f, Background: new Color(1, 0, 0))));
        var again = Pixels(Pictures.Of(Crate, 24));

        Assert.Equal(first, again);
        Assert.Contains(first, pixel => pixel.Alpha == 0);
        Assert.Contains(first, pixel => pixel.Alpha == 255);
    }

    private static SKColor[] Pixels(SKImage image)
    {
        using (image)
        using (var bitmap = SKBitmap.FromImage(image))
            return bitmap.Pixels;
    }
}
