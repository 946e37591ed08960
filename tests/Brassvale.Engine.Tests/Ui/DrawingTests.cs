/*
 * Checks what the renderer paints by drawing the stage's tree into a bitmap and reading single
 * pixels back. Tests build nodes, change a property and call PixelAt, which clears the bitmap,
 * draws the tree afresh and returns one colour. A read is therefore also a full draw, which the
 * screen cover test uses to count visits to a canvas. The allocation and damage checks call
 * UiRenderer directly, since they compare successive draws.
 */
using SkiaSharp;

namespace Brassvale.Engine.Tests;

public sealed class DrawingTests : UiStage, IDisposable
{
    private readonly SKBitmap _bitmap = new(1370, 2436);

    public void Dispose() => _bitmap.Dispose();

    [Fact]
    public void Groups_clip_fade_tint_and_grey_what_is_below_them()
    {
        var group = Show(Box(100, 100).Clipped().With(new UiShape(0xffff00).Size(400)));
        Assert.Equal(SKColors.Yellow, PixelAt(50, 50));
        Assert.Equal(SKColors.Black, PixelAt(150, 50));

        (group.Alpha, group.Tint) = (0.5f, 0xff00ff);
        // Yellow times the magenta tint leaves only red, and half alpha over black turns 255 into
        // 128.
        Assert.Equal(new SKColor(128, 0, 0), PixelAt(50, 50));

        (group.Alpha, group.Tint, group.Grey) = (1, Color.White, true);
        Assert.InRange(PixelAt(50, 50).Blue - PixelAt(50, 50).Red, 0, 30);
    }

    /// <summary>
    /// A quarter of 200 is 50, so 30 is lit and 70 dark, counted from the left or the bottom. The
    /// ring turns about (100, 100) and fills its upper right quarter first.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 30, 100, 70, 100)]
    [InlineData(FillMode.Vertical, 100, 30, 100, 70)]
    [InlineData(FillMode.Ring, 130, 130, 130, 70)]
    public void A_quarter_fill_draws_the_first_quarter(FillMode mode, int litX, int litY, int darkX, int darkY)
    {
        foreach (var graphic in new UiGraphic[] { new UiShape(), new UiImage("Check") })
        {
            (graphic.Fill, graphic.FillMode) = (0.25f, mode);
            Show(graphic.Size(200));
            Assert.NotEqual(SKColors.Black, PixelAt(litX, litY));
            Assert.Equal(SKColors.Black, PixelAt(darkX, darkY));
            // Otherwise the first graphic would still light the pixels when the second is tested.
            graphic.Destroy();
        }
    }

    [Fact]
    public void Typing_shows_only_the_visible_characters()
    {
        var label = Show(new UiLabel("<color=#00ff00>I</color>I", 400) { VisibleCharacters = 1 });
        // Measured while one letter shows, yet the width already spans both, so the two equal
        // letters have their middles at a quarter and three quarters.
        var (first, second, y) = ((int)label.Size.X / 4, (int)label.Size.X * 3 / 4, (int)label.Size.Y / 2);
        Assert.Equal((SKColors.Lime, SKColors.Black), (PixelAt(first, y), PixelAt(second, y)));
        label.VisibleCharacters = 2;
        Assert.Equal(SKColors.White, PixelAt(second, y));
    }

    [Fact]
    public void A_burst_of_particles_ends_by_itself()
    {
        // The particles stand still at the canvas centre, (685, 1218), and live one second:
        // visible at 0.5, finished at 1.1.
        var particles = Canvas.Add(new UiParticles { Burst = 5, Speed = (0, 0), ParticleSize = (50, 50), Lifetime = (1, 1) });
        particles.Play();
        Run(0.5f);
        Assert.Equal(SKColors.White, PixelAt(685, 1218));
        Run(0.6f);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void Drawing_an_unchanged_tree_allocates_nothing()
    {
        Show(new UiShape(0x3d7bf0, 40) { BottomColor = 0x102030, Lip = 10, Gloss = 0.2f, SquareTop = true }.AsRow().Clipped()
            .With(
            new UiImage("Soft") { Grey = true }, new UiLabel("<sprite name=Hard>12 <color=#ff0000>경찰") { OutlineWidth = 0.1f }));
        // Made outside the measured stretch, as PixelAt would create a canvas on each call. Two
        // draws come first so that the third measures the steady state.
        using var canvas = new SKCanvas(_bitmap);
        UiRenderer.Draw(canvas);
        UiRenderer.Draw(canvas);
        var before = GC.GetAllocatedBytesForCurrentThread();
        UiRenderer.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A small tinted picture is drawn from a copy tinted once, as it would be through the tint, and an unchanged one
    /// is not taken for changed: a fresh copy every frame would repaint it every frame.
    /// </summary>
    [Fact]
    public void A_tinted_picture_shows_its_tint_and_stays_unchanged_while_it_is()
    {
        var glow = Show(new UiImage("Glow").Size(120));
        var white = PixelAt(60, 60);
        glow.Color = new Color(0.25f, 0.75f, 1f);
        var tinted = PixelAt(60, 60);
        Assert.InRange(tinted.Red - white.Red * 0.25f, -2, 2);
        Assert.InRange(tinted.Green - white.Green * 0.75f, -2, 2);
        Assert.InRange(tinted.Blue - (float)white.Blue, -2, 2);

        // Damage comes from comparison with the frame before, so one instance must live through
        // the loop. Frame 0 has nothing to compare with and is not checked.
        var damage = new UiDamage();
        using var canvas = new SKCanvas(_bitmap);
        foreach (var frame in (ReadOnlySpan<int>)[0, 1, 2])
        {
            UiRenderer.Draw(canvas, damage);
            var changed = damage.Finish(Screen.Width, Screen.Height);
            if (frame > 0) Assert.Empty(changed);
        }
    }

    [Fact]
    public void A_world_panel_that_would_peek_out_behind_a_cover_is_left_out()
    {
        Root.Add(new Node()).Attach(new Camera { OrthographicSize = 4.872f });
        var panel = Root.Add(new Node()).Add(new WorldPanel().With(new UiShape(0xffff00).Size(100)));
        // Taken before the cover exists: x runs from 635 to 735. The tile at Min.X - 30 spans 605
        // to 645 and overlaps by ten; at Min.X - 200 it ends at 475, well clear.
        var (inside, x, y) = (panel.ScreenRect, (int)panel.ScreenCenter.X, (int)panel.ScreenCenter.Y);
        Assert.NotEqual(SKColors.Black, PixelAt(x, y));

        // The cover takes only the panel's left edge, yet the panel goes as a whole.
        var tile = Show(Box(40, 40));
        tile.Offset = new Vector2(inside.Min.X - 30, inside.Min.Y);
        tile.Attach(new WorldPanelCover());
        Assert.Equal(SKColors.Black, PixelAt(x, y));

        tile.Offset = new Vector2(inside.Min.X - 200, inside.Min.Y);
        Assert.NotEqual(SKColors.Black, PixelAt(x, y));
        tile.Offset = new Vector2(inside.Min.X - 30, inside.Min.Y);
        tile.Active = false;
        Assert.NotEqual(SKColors.Black, PixelAt(x, y));
    }

    [Fact]
    public void A_screen_cover_hides_the_canvases_beneath_only_while_it_fills_the_screen_at_full_strength()
    {
        Show(new UiShape(0xffff00).Size(300));
        var top = Root.Add(new UiCanvas(order: 1));
        var cover = top.Add(new UiNode().Cover().With(new UiShape(0x0000ff)));
        cover.Attach(new ScreenCover());
        var corner = top.Add(new UiShape(0xff0000).Size(100).At(Anchors.TopRight));
        // Draws counted per canvas. The two reads below give over = 2, while under stays 0 because
        // the covered canvas is not drawn at all.
        var (under, over) = (0, 0);
        Canvas.Add(new CountingNode(() => under++));
        top.Add(new CountingNode(() => over++));

        Assert.Equal((SKColors.Blue, SKColors.Red), (PixelAt(50, 50), PixelAt(1320, 2386)));
        Assert.Equal((0, 2), (under, over));

        // Faded, shrunk, scaled down or turned, the cover lets the canvas beneath show.
        foreach (var change in new Action<bool>[]
                 {
                     on => cover.Alpha = on ? 0.99f : 1,
                     on => cover.Tint = on ? new Color(1, 1, 1, 0.5f) : Color.White,
                     on => top.Alpha = on ? 0.5f : 1,
                     on => cover.Cover(on ? new Insets(10, 10) : default),
                     on => cover.LocalScale = on ? new Vector3(0.98f, 1, 1) : Vector3.One,
                     on => cover.Roll = on ? 3 : 0,
                 })
        {
            change(true);
            var drawn = under;
            // The corner pixel is uncovered by insets of 10, by a width scaled to 0.98 (13.7 a
            // side) and by the roll. The yellow shape beneath reaches it too, so even one percent
            // of fading spoils pure blue.
            Assert.NotEqual(SKColors.Blue, PixelAt(3, 3));
            Assert.Equal(drawn + 1, under);
            change(false);
            Assert.Equal(SKColors.Blue, PixelAt(3, 3));
            Assert.Equal(drawn + 1, under);
        }

        cover.Active = false;
        Assert.Equal((SKColors.Yellow, SKColors.Red), (PixelAt(150, 150), PixelAt(1320, 2386)));
        Assert.True(under > 0);
    }

    /// <summary>
    /// Here y counts up from the bottom, as in the UI, while bitmap rows count down: y = 0 reads
    /// row 2435.
    /// </summary>
    private SKColor PixelAt(int x, int y)
    {
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear(SKColors.Black);
        UiRenderer.Draw(canvas);
        return _bitmap.GetPixel(x, Screen.Height - 1 - y);
    }

    private sealed class CountingNode(Action drawn) : UiNode
    {
        protected internal override void Draw(UiPainter painter) => drawn();
    }
}
