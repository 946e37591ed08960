using Brassvale.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop.Tests;

public class SliverTests
{
    /// <summary>
    /// Leaving out the triangles that cover no pixel's centre leaves every pixel as it was: the station near and at its
    /// furthest zoom, on a wide and a tall screen, and the chase's street through its perspective camera, where the
    /// distant triangles are thinnest. Each case must really leave some triangles out.
    /// </summary>
    [ScreenTheory]
    [InlineData("station", 1280, 800, 1f)]
    [InlineData("station far", 1280, 800, 0f)]
    [InlineData("station tall", 450, 800, 0f)]
    [InlineData("chase", 450, 800, 1f)]
    public void LeavingOutSliversChangesNoPixel(string scene, int width, int height, float zoom)
    {
        using var window = new GameWindow(96, 64, hidden: true);
        using var game = scene.StartsWith("chase") ? Chase(width, height) : Station(width, height, zoom);
        using var gl = GL.GetApi(GameWindow.GetGlFunction);
        using var skipping = new WorldRenderer(gl);
        using var all = new WorldRenderer(gl) { SkipSlivers = false };
        using var skippingTarget = new RenderTarget(gl, width, height, samples: 0);
        using var allTarget = new RenderTarget(gl, width, height, samples: 0);
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            Draw(gl, skipping, skippingTarget);
            Draw(gl, all, allTarget);
            Assert.InRange(skipping.Triangles, 1, all.Triangles - 1);

            using SKBitmap a = skippingTarget.Read(), b = allTarget.Read();
            var differing = 0;
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    if (a.GetPixel(x, y) != b.GetPixel(x, y)) differing++;
            Assert.True(differing == 0, $"{scene}, frame {frame}: {differing} pixels differ");
        }
    }

    private static HeadlessGame Station(int width, int height, float zoom)
    {
        var game = HeadlessGame.Start(new HeadlessOptions { Width = width, Height = height });
        game.SetRank(20);
        game.BuildEverything();
        game.Run(5);
        game.CloseWindows();
        var camera = game.Get<GameCamera>();
        if (zoom == 0) camera.SetCameraSize(camera.MaxCamSize);
        return game;
    }

    private static HeadlessGame Chase(int width, int height)
    {
        var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height }, 3);
        game.EnterChase();
        game.StartRunning();
        game.Run(2);
        return game;
    }

    private static void Draw(GL gl, WorldRenderer world, RenderTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        world.Draw(Camera.Main, target, keepStill: false);
    }
}
