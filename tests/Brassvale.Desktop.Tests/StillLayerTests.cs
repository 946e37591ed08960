using Brassvale.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop.Tests;

public class StillLayerTests
{
    private const int Width = 480, Height = 300;

    // The still marks on the ground are blended before what moves: where another mark overlaps one, or a foot's lowest
    // sliver lies under one, the blends come in another order and round a few levels apart.
    private const int BlendLevels = 6;

    /// <summary>
    /// The station drawn over its kept picture of what stands still is the station drawn in full, frame by frame: once
    /// it has settled, when a kept piece moves, fades or goes, when something new stands still, when the camera zooms, and
    /// while people walk on, where each frame draws again only where something changed. Off screen it is the same to the
    /// pixel but for blends rounded a few levels apart. In the window the picture is drawn
    /// upside down, where the driver's rounding and its rule for pixels on an edge may differ in a pixel here and there,
    /// but nowhere more. The window takes it as the game's frame does, drawn in a picture of the window's layout and copied
    /// in. Of what is translucent only the marks on the ground are kept in the picture, never glass that stands up.
    /// </summary>
    [ScreenTheory]
    [InlineData(false, 0)]
    [InlineData(true, 12)]
    public void TheStationOverItsStillPictureIsTheStationDrawnInFull(bool inWindow, int mostDiffering)
    {
        using var window = new GameWindow(Width, Height, hidden: true);
        using var game = BuiltStation();
        using var gl = GL.GetApi(GameWindow.GetGlFunction);
        using var kept = new WorldRenderer(gl);
        using var full = new WorldRenderer(gl);
        using var keptTarget = inWindow ? RenderTarget.InWindowLayout(gl, Width, Height) : new RenderTarget(gl, Width, Height, samples: 0);
        using var fullTarget = new RenderTarget(gl, Width, Height, samples: 0);
        void Frames(int count, string when, int steps = 1)
        {
            for (var frame = 0; frame < count; frame++)
            {
                for (var step = 0; step < steps; step++) game.Step();
                Draw(gl, kept, keptTarget, keepStill: true);
                Draw(gl, full, fullTarget, keepStill: false);
            }

            if (inWindow) FrameRenderer.Show(gl, keptTarget);
            var differing = Differing(gl, inWindow ? 0 : keptTarget.Framebuffer, fullTarget);
            Assert.True(differing <= mostDiffering, $"{when}: {differing} pixels differ");
        }

        Frames(1, "first drawn");
        Assert.Equal(0, kept.StillCount);
        Frames(StillLayer.SettleFrames, "settled");
        Assert.InRange(kept.StillCount, 20, int.MaxValue);

        // The station's largest pieces, all kept by now.
        var live = new List<MeshRenderer>();
        foreach (var renderer in MeshRenderer.Live) live.Add(renderer);
        var standing = live.Where(kept.Keeps).Where(r => HighestTranslucent(r) > 0.5f).ToList();
        Assert.NotEmpty(standing);
        Assert.DoesNotContain(standing, r => kept.Keeps(r, translucent: true));
        Assert.Contains(live, r => kept.Keeps(r, translucent: true));
        var pieces = live.Where(kept.Keeps).OrderByDescending(r => r.Mesh!.TriangleCount).Take(3).ToList();
        Assert.Equal(3, pieces.Count);

        // Lifted, so that it meets nothing on its own level, where the later drawing would win.
        pieces[0].Node.LocalPosition += new Vector3(0.6f, 0.3f, 0.4f);
        Frames(1, "a kept piece moved");
        Assert.False(kept.Keeps(pieces[0]));
        Assert.True(kept.Keeps(pieces[1]));

        pieces[1].Tint = pieces[1].Tint with { A = 0.5f };
        pieces[2].Node.Active = false;
        Frames(1, "a kept piece faded and another went");
        Assert.False(kept.Keeps(pieces[1]));

        // It joins at the first redraw after it has settled, which comes at most a settling time later.
        Frames(StillLayer.SettleFrames * 2, "the moved piece stood still again");
        Assert.True(kept.Keeps(pieces[0]));
        pieces[2].Node.Active = true;
        Frames(1, "the piece that went came back");

        var camera = game.Get<GameCamera>();
        camera.SetCameraSize(camera.Size * 1.5f);
        Frames(1, "the camera zoomed out");
        Assert.Equal(0, kept.StillCount);

        // What stood still before the zoom still stands still: the picture comes back once the view holds.
        Frames(StillLayer.ViewSettleFrames, "the zoom held");
        Assert.InRange(kept.StillCount, 20, int.MaxValue);
        Frames(StillLayer.SettleFrames * 2, "the zoomed station settled");
        Assert.True(kept.Keeps(pieces[2]));

        // People walk on over the kept picture, some frames apart so that each leaves where it was: each frame draws
        // again only where something changed, and is still the station drawn in full.
        var (partial, share) = (0, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            Frames(1, $"walking on, frame {frame}", steps: 1 + frame % 8);
            if (kept.Damage is not { } damage) continue;
            partial++;
            share = Math.Max(share, DamagedShare(damage));
        }

        Assert.InRange(partial, 50, 60);
        Assert.InRange(share, 0.01f, 0.6f);
    }

    /// <summary>The chase's street, seen through its perspective camera, is drawn in the window as in full while running.</summary>
    [ScreenFact]
    public void TheChaseOverItsStillPictureInTheWindowIsTheChaseDrawnInFull()
    {
        const int width = 450, height = 800;
        using var window = new GameWindow(width, height, hidden: true);
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height }, 3);
        game.EnterChase();
        var screen = game.StartRunning();
        using var gl = GL.GetApi(GameWindow.GetGlFunction);
        using var kept = new WorldRenderer(gl);
        using var full = new WorldRenderer(gl);
        using var keptTarget = RenderTarget.InWindowLayout(gl, width, height);
        using var fullTarget = new RenderTarget(gl, width, height, samples: 0);
        var (looked, most) = (0, 0);
        for (var frame = 0; frame < 300 && screen.IsPlaying; frame++)
        {
            if (frame % 2 == 0)
            {
                Input.QueueDown(screen.TapButton.ScreenCenter);
                Input.QueueUp(screen.TapButton.ScreenCenter);
            }

            game.Step();
            Draw(gl, kept, keptTarget, keepStill: true);
            Draw(gl, full, fullTarget, keepStill: false);
            if (frame % 25 != 0) continue;
            looked++;
            FrameRenderer.Show(gl, keptTarget);
            most = Math.Max(most, Differing(gl, 0, fullTarget));
        }

        Assert.InRange(looked, 6, int.MaxValue);
        Assert.InRange(most, 0, width * height / 5000);
    }

    /// <summary>
    /// The frame shown in the window, world and interface, is the frame drawn off screen: before and after the still
    /// picture is kept, after a zoom, after the window is resized and back, and with a window and its list open. On a software driver the window's frame is
    /// drawn upside down, where the driver's rule for pixels on an edge may differ in a pixel here and there, but nowhere
    /// more; there it reaches the window through the picture shared with the display, the interface laid over it by the
    /// processor, and the driver's own way is taken where the display refuses to share one. A graphics card's way, with
    /// its smoothed edges and the interface drawn by Skia through OpenGL, is taken here on the software driver too.
    /// </summary>
    [ScreenTheory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheWindowShowsTheFrameDrawnOffScreen(bool software, bool shared)
    {
        SharedImage.Refused = !shared;
        try
        {
            ShowsTheFrameDrawnOffScreen(software, shared);
        }
        finally
        {
            SharedImage.Refused = false;
        }
    }

    private static void ShowsTheFrameDrawnOffScreen(bool software, bool shared)
    {
        using var window = new GameWindow(Width, Height, hidden: true);
        using var renderer = new FrameRenderer(window, software);
        Assert.Equal(!software, renderer.Multisample);
        using var game = BuiltStation();
        using var gl = GL.GetApi(GameWindow.GetGlFunction);

        // Skia rounds its blend of the interface over the world a level apart from the driver's here and there.
        var blendRounding = shared ? 1 : 0;
        var looked = new List<string>();
        void Frames(int count, string when)
        {
            for (var frame = 0; frame < count; frame++)
            {
                game.Step();
                renderer.Draw();
                if (frame < count - 1) window.Present();
            }

            // What the window is given, read before it is shown: the driver's own picture of the window, read after a
            // swap, would keep its size until the swap after, and a resize would reach it a frame late.
            Assert.Equal(shared, renderer.ShowsShared);
            using var shown = shared ? Shown(window.Shared!) : RenderTarget.Read(gl, 0, Screen.Width, Screen.Height);
            window.Present();
            using var image = renderer.Capture();
            using var captured = SKBitmap.FromImage(image);
            Assert.Equal((Screen.Width, Screen.Height), (shown.Width, shown.Height));
            var (differing, rounded, worst) = (0, 0, 0);
            for (var y = 0; y < shown.Height; y++)
                for (var x = 0; x < shown.Width; x++)
                {
                    SKColor a = shown.GetPixel(x, y), b = captured.GetPixel(x, y);
                    var by = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                    if (by == 0) continue;
                    worst = Math.Max(worst, by);
                    if (by <= blendRounding) rounded++;
                    else differing++;
                }

            looked.Add($"{when}: {differing} pixels differ, by at most {worst}, and {rounded} by the blend's rounding");
            Assert.True(differing <= 12, string.Join("; ", looked));
        }

        Frames(1, "first drawn");
        Frames(StillLayer.SettleFrames + 10, "settled");
        var camera = game.Get<GameCamera>();
        camera.SetCameraSize(camera.Size * 1.5f);
        Frames(1, "zoomed out");
        Frames(StillLayer.SettleFrames + 10, "the zoom settled");

        // Each of the frame's pictures is made again at the new size, and again on the way back.
        window.Resize(Width * 3 / 4, Height * 3 / 2);
        Frames(1, "resized");
        Frames(StillLayer.SettleFrames + 10, "the resize settled");
        window.Resize(Width, Height);
        Frames(1, "resized back");
        Frames(StillLayer.SettleFrames + 10, "back and settled");
        game.Open<StoreWindow>();
        Frames(60, "a window with a list open");
    }

    /// <summary>
    /// After a resize the freed memory goes back once: in the frame that makes the still picture at the new size, or two
    /// seconds on where none is made, while the view keeps moving or on a graphics card's way, which keeps none.
    /// </summary>
    [ScreenTheory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AResizeGivesTheFreedMemoryBackOnceItsPicturesAreMade(bool software, bool moving)
    {
        using var window = new GameWindow(Width, Height, hidden: true);
        using var renderer = new FrameRenderer(window, software);
        using var game = BuiltStation();
        var camera = game.Get<GameCamera>();
        void Frame()
        {
            if (moving) camera.SetCameraSize(camera.Size * 1.001f);
            game.Step();
            renderer.Draw();
            window.Present();
        }

        for (var frame = 0; frame < StillLayer.SettleFrames + 10; frame++) Frame();
        Assert.Equal(0, renderer.ResizeTrims);

        window.Resize(Width * 3 / 4, Height * 3 / 2);
        var (version, trimmedAt, remadeAt) = (renderer.StillVersion, 0, 0);
        for (var frame = 1; frame <= 3 * FrameRenderer.ResizeSettleFrames; frame++)
        {
            Frame();
            if (remadeAt == 0 && renderer.StillVersion != version) remadeAt = frame;
            if (trimmedAt == 0 && renderer.ResizeTrims > 0) trimmedAt = frame;
        }

        Assert.Equal(1, renderer.ResizeTrims);
        if (software && !moving)
        {
            Assert.InRange(remadeAt, 1, FrameRenderer.ResizeSettleFrames);
            Assert.Equal(remadeAt, trimmedAt);
        }
        else
        {
            Assert.Equal(0, remadeAt);
            Assert.Equal(FrameRenderer.ResizeSettleFrames + 1, trimmedAt);
        }
    }

    /// <summary>The picture last put into the window, as the display holds it: blue first, rows from the top.</summary>
    private static SKBitmap Shown(SharedImage shared)
    {
        var picture = new SKBitmap(shared.Width, shared.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var memory = new SKPixmap(new SKImageInfo(shared.Width, shared.Height, SKColorType.Bgra8888, SKAlphaType.Premul),
            shared.Pixels, shared.RowBytes);
        Assert.True(memory.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0));
        return picture;
    }

    /// <summary>
    /// The frame's picture reaches the whole window whatever clip the interface's drawing left on: Skia's, through OpenGL,
    /// leaves the context as it likes, and a copy between framebuffers keeps to the clip.
    /// </summary>
    [ScreenTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWholePictureIsShownWhateverClipWasLeftOn(bool inWindowLayout)
    {
        using var window = new GameWindow(Width, Height, hidden: true);
        using var gl = GL.GetApi(GameWindow.GetGlFunction);
        using var picture = inWindowLayout ? RenderTarget.InWindowLayout(gl, Width, Height) : new RenderTarget(gl, Width, Height, samples: 0);
        foreach (var (framebuffer, red) in (ReadOnlySpan<(uint, float)>)[(0, 0f), (picture.Framebuffer, 1f)])
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.ClearColor(red, 0, 1 - red, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 8, 8);
        FrameRenderer.Show(gl, picture);
        gl.Disable(EnableCap.ScissorTest);
        using var shown = RenderTarget.Read(gl, 0, Width, Height);
        Assert.Equal(0, shown.Pixels.Count(pixel => pixel != new SKColor(255, 0, 0)));
    }

    /// <summary>The station at rank 20 with everything built, its windows closed.</summary>
    private static HeadlessGame BuiltStation()
    {
        var game = HeadlessGame.Start(new HeadlessOptions { Width = Width, Height = Height });
        game.SetRank(20);
        game.BuildEverything();
        game.Run(5);
        game.CloseWindows();
        return game;
    }

    /// <summary>The pixels that differ by more than blends rounded apart.</summary>
    private static int Differing(GL gl, uint framebuffer, RenderTarget full)
    {
        using SKBitmap a = RenderTarget.Read(gl, framebuffer, full.Width, full.Height), b = full.Read();
        var differing = 0;
        for (var y = 0; y < full.Height; y++)
            for (var x = 0; x < full.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue)) > BlendLevels) differing++;
            }

        return differing;
    }

    private static float DamagedShare(TileGrid damage)
    {
        var rects = new List<SKRectI>();
        damage.Gather(rects);
        return rects.Sum(rect => (float)rect.Width * rect.Height) / (damage.Width * damage.Height);
    }

    private static float HighestTranslucent(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var highest = float.MinValue;
        foreach (var index in mesh.Indices.AsSpan(mesh.OpaqueIndexCount))
            highest = MathF.Max(highest, renderer.Node.TransformPoint(mesh.Vertices[index].Position).Y);
        return highest;
    }

    private static void Draw(GL gl, WorldRenderer world, RenderTarget into, bool keepStill)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into.Framebuffer);
        world.Draw(Camera.Main, into, keepStill, keepsFrame: keepStill);
    }
}
