using Brassvale.Scenes;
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

    /// <summary>
    /// Frame by frame through a played game, the layer that repaints only what changed shows what a whole new drawing
    /// shows: counters ticking, a window popping open, a list scrolled, the camera dragged under the world's panels.
    /// </summary>
    [ScreenFact]
    public void RepaintingOnlyWhatChangedShowsWhatAWholeDrawingShows()
    {
        using var window = new GameWindow(96, 64, hidden: true);
        using var game = HeadlessGame.Start(new HeadlessOptions { Width = 450, Height = 800 });
        using var gl = GL.GetApi(GameWindow.GetGlFunction);
        using var target = new RenderTarget(gl, Screen.Width, Screen.Height, samples: 0);
        using var layer = new InterfaceLayer(gl);
        using var wholeTarget = new RenderTarget(gl, Screen.Width, Screen.Height, samples: 0);
        using var whole = new InterfaceLayer(gl);
        var middle = Screen.Size / 2;
        var (frames, repainted) = (0, 0);

        SKBitmap Draw(RenderTarget into, InterfaceLayer by, Action<SKCanvas, UiDamage> draw)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, into.Framebuffer);
            gl.ClearColor(World.Red / 255f, World.Green / 255f, World.Blue / 255f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            by.Draw(draw);
            return into.Read();
        }

        void Play(int count, Action? each = null)
        {
            for (var i = 0; i < count; i++)
            {
                each?.Invoke();
                game.Step();
                using var drawn = Draw(target, layer, UiRenderer.Draw);
                if (layer.RepaintedShare >= 1) repainted++;
                using var expected = Draw(wholeTarget, whole, (canvas, damage) =>
                {
                    damage.Invalidate();
                    UiRenderer.Draw(canvas, damage);
                });
                Assert.True(Shown(expected) > 0.05, $"Frame {frames} shows no interface.");
                var worst = Outside(drawn, expected);
                Assert.True(worst <= 2, $"Frame {frames} differs from a whole drawing by {worst}.");
                frames++;
            }
        }

        Play(90);
        game.Open<StoreWindow>();
        Play(50);
        var step = 0;
        Play(14, () => Input.QueueMove(middle - new Vector2(0, 30 * step++)));
        Input.QueueDown(middle);
        Play(12, () => Input.QueueMove(middle - new Vector2(0, 25 * step++)));
        Input.QueueUp(middle - new Vector2(0, 25 * step));
        Play(40);
        game.CloseWindows();
        Play(40);
        Input.QueueDown(middle);
        Play(12, () => Input.QueueMove(middle + new Vector2(12 * step--, 8)));
        Input.QueueUp(middle);
        Play(30);

        // Most frames must have repainted less than the whole screen, or this proves nothing.
        Assert.InRange(repainted, 1, frames / 3);
    }

    /// <summary>
    /// The largest amount by which a pixel falls outside what the whole drawing holds round it. Where a repainted
    /// rectangle cuts a curve Skia smooths that edge a little differently, which this allows; a stale pixel it does not.
    /// </summary>
    /// <summary>The share of the screen where the interface hides the world.</summary>
    private static double Shown(SKBitmap drawn)
    {
        var shown = 0;
        foreach (var pixel in drawn.Pixels)
            if (pixel.WithAlpha(255) != World) shown++;
        return (double)shown / drawn.Pixels.Length;
    }

    private static int Outside(SKBitmap drawn, SKBitmap expected)
    {
        ReadOnlySpan<byte> a = drawn.GetPixelSpan(), b = expected.GetPixelSpan();
        var (width, height) = (expected.Width, expected.Height);
        var worst = 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                for (var channel = 0; channel < 3; channel++)
                {
                    var at = (y * width + x) * 4 + channel;
                    if (a[at] == b[at]) continue;
                    var (low, high) = (255, 0);
                    for (var ny = Math.Max(y - 1, 0); ny <= Math.Min(y + 1, height - 1); ny++)
                        for (var nx = Math.Max(x - 1, 0); nx <= Math.Min(x + 1, width - 1); nx++)
                        {
                            var near = b[(ny * width + nx) * 4 + channel];
                            (low, high) = (Math.Min(low, near), Math.Max(high, near));
                        }

                    worst = Math.Max(worst, Math.Max(low - a[at], a[at] - high));
                }

        return worst;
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
            layer.Draw((canvas, damage) =>
            {
                // These samples draw past the painter, so nothing tells the layer what changed.
                damage.Invalidate();
                sample(canvas);
            });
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
