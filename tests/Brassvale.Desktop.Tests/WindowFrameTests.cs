using Brassvale.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop.Tests;

public class WindowFrameTests
{
    private const int Width = 480, Height = 300;

    /// <summary>
    /// The frame shown in the window, world and interface, is the frame drawn off screen: before and after the still
    /// picture is kept, and after a zoom. The window's frame is drawn upside down, where the driver's rule for pixels on
    /// an edge may differ in a pixel here and there, but nowhere more.
    /// </summary>
    [ScreenFact]
    public void TheWindowShowsTheFrameDrawnOffScreen()
    {
        using var window = new GameWindow(Width, Height, hidden: true);
        using var renderer = new FrameRenderer();
        using var game = HeadlessGame.Start(new HeadlessOptions { Width = Width, Height = Height });
        game.SetRank(20);
        game.BuildEverything();
        game.Run(5);
        game.CloseWindows();
        using var gl = GL.GetApi(GameWindow.GetGlFunction);

        var looked = new List<string>();
        void Frames(int count, string when)
        {
            for (var frame = 0; frame < count; frame++)
            {
                game.Step();
                renderer.Draw();
            }

            using var shown = RenderTarget.Read(gl, 0, Width, Height);
            using var image = renderer.Capture();
            using var captured = SKBitmap.FromImage(image);
            var (differing, worst) = (0, 0);
            for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                {
                    SKColor a = shown.GetPixel(x, y), b = captured.GetPixel(x, y);
                    if (a == b) continue;
                    differing++;
                    worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)));
                }

            looked.Add($"{when}: {differing} pixels differ, by at most {worst}");
            Assert.True(differing <= 12, string.Join("; ", looked));
        }

        Frames(1, "first drawn");
        Frames(StillLayer.SettleFrames + 10, "settled");
        var camera = game.Get<GameCamera>();
        camera.SetCameraSize(camera.Size * 1.5f);
        Frames(1, "zoomed out");
        Frames(StillLayer.SettleFrames + 10, "the zoom settled");
        Console.WriteLine(string.Join("; ", looked));
    }
}
