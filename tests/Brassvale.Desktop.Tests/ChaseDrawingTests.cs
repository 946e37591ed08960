using Brassvale.Scenes;
using SkiaSharp;

namespace Brassvale.Desktop.Tests;

public class ChaseDrawingTests
{
    /// <summary>
    /// The street that passes under and beside the chase camera on a tall screen is drawn in its own colours: a pixel
    /// that no clear, no opaque and no blended drawing could leave at nought alpha is one coloured wrongly by the cut at
    /// the near plane, which showed as black wedges at the screen's edge.
    /// </summary>
    [ScreenFact]
    public void TheStreetBesideTheChaseCameraKeepsItsColours()
    {
        using var window = new GameWindow(96, 64, hidden: true);
        using var renderer = new FrameRenderer(window);
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = 450, Height = 800 }, 3);
        game.EnterChase();
        var screen = game.StartRunning();
        var (looked, wrong) = (0, new List<string>());
        for (var frame = 0; frame < 240 && screen.IsPlaying; frame++)
        {
            if (frame % 2 == 0)
            {
                Input.QueueDown(screen.TapButton.ScreenCenter);
                Input.QueueUp(screen.TapButton.ScreenCenter);
            }

            game.Step();
            if (frame % 20 != 0) continue;
            using var image = renderer.Capture();
            using var picture = SKBitmap.FromImage(image);
            var cleared = 0;
            for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                    if (picture.GetPixel(x, y).Alpha == 0) cleared++;
            looked++;
            if (cleared > 0) wrong.Add($"frame {frame}: {cleared} pixels");
        }

        Assert.InRange(looked, 6, int.MaxValue);
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }
}
