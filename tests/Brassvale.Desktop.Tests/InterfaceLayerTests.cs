using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop.Tests;

public class InterfaceLayerTests
{
    private static readonly SKColor World = new(40, 90, 150);

    /// <summary>
    /// The interface, drawn in bands on several threads and laid over the world, is Skia's own drawing over the same world:
    /// the right way up, without seams, translucent where it is translucent, and nothing left of the frame before.
    /// </summary>
    [ScreenFact]
    public void TheLaidOverInterfaceIsSkiasOwnDrawingOverTheWorld()
    {
        using var window = new GameWindow(96, 64, hidden: true);
        const int width = 301, height = 203;
        var screen = (Screen.Width, Screen.Height);
        Screen.Resize(width, height);
        try
        {
            Compare(width, height);
        }
        finally
        {
            Screen.Resize(screen.Width, screen.Height);
        }
    }

    private static void Compare(int width, int height)
    {
        using var gl = GL.GetApi(GameWindow.GetGlFunction);
        using var target = new RenderTarget(gl, width, height, samples: 0);
        using var layer = new InterfaceLayer(gl);

        foreach (var sample in (Action<SKCanvas>[])[Shapes, Text])
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
            gl.ClearColor(World.Red / 255f, World.Green / 255f, World.Blue / 255f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            layer.Draw(sample);
            using var drawn = target.Read();

            using var expected = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(expected))
            {
                canvas.Clear(World);
                sample(canvas);
            }

            var worst = 0;
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                {
                    SKColor a = drawn.GetPixel(x, y), b = expected.GetPixel(x, y);
                    worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)));
                }

            Assert.InRange(worst, 0, 2);
        }
    }

    private static void Shapes(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(250, 200, 20) };
        canvas.DrawRect(2, 1, 40, 12, paint);
        paint.Color = new SKColor(220, 30, 60, 140);
        canvas.DrawCircle(150, 100, 90, paint);
        paint.Color = new SKColor(255, 255, 255, 200);
        canvas.DrawRoundRect(60, 47, 180, 60, 12, 12, paint);
    }

    private static void Text(SKCanvas canvas)
    {
        using var font = new SKFont(SKTypeface.Default, 40);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawText("Brassvale 0123", 8, 120, SKTextAlign.Left, font, paint);
    }
}
