using SkiaSharp;

namespace Brassvale.Desktop.Tests;

public class LayerPaintersTests
{
    /// <summary>
    /// Helpers painting the rectangles at once leave the same pixels as one painter alone, also where a second frame
    /// paints over what the first left: each rectangle is cleared and drawn whole by one of them, and the frame waits
    /// for all of them. A painter alone, as on a machine of one or two cores, is let go like the others (the window
    /// lets its painters go whenever its size changes).
    /// </summary>
    [Fact]
    public void SeveralPaintersLeaveThePixelsOfOne()
    {
        const int width = 320, height = 240;
        SKRectI[] first = [new(0, 0, 160, 120), new(160, 0, 320, 120), new(0, 120, 96, 240), new(96, 120, 320, 240)];
        SKRectI[] second = [new(16, 16, 144, 96), new(200, 40, 300, 200), new(0, 208, 320, 240)];
        using SKPicture before = Scene(width, height, 0), after = Scene(width, height, 7);
        using LayerPainters alone = new(width, height, 1), together = new(width, height, 4);
        foreach (var painters in new[] { alone, together })
        {
            painters.Paint(before, first);
            painters.Paint(after, second);
        }

        Assert.NotEqual(0, Painted(alone.Pixels));
        Assert.Equal(alone.Pixels.Bytes, together.Pixels.Bytes);
    }

    // Smoothed edges and translucent shapes across the rectangles' borders, where painters meet.
    private static SKPicture Scene(int width, int height, int shift)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 40; i++)
        {
            paint.Color = new SKColor((byte)(i * 37), (byte)(255 - i * 11), (byte)(i * 53 + shift), (byte)(120 + i * 3));
            canvas.DrawCircle(13.3f + i * 7.7f + shift, 20.5f + i * 5.1f, 9.5f + i % 7, paint);
            canvas.DrawRoundRect(new SKRect(i * 8.25f, height - 40 - i * 4.6f, i * 8.25f + 30, height - 20 - i * 4.6f + shift), 6, 6, paint);
        }

        return recorder.EndRecording();
    }

    private static int Painted(SKBitmap pixels) => pixels.Pixels.Count(pixel => pixel.Alpha != 0);
}
