using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>
/// Small pictures drawn once more through a colour filter and kept: Skia lays a picture through a filter on its slowest
/// path, several times as slow as the same picture without one.
/// </summary>
internal sealed class TintedImages : IDisposable
{
    private const int LargestSide = 256;
    private const long MostPixels = 1 << 20;

    private readonly Dictionary<(uint Image, SKColorFilter Filter), SKImage> _made = [];
    private readonly SKPaint _paint = new() { BlendMode = SKBlendMode.Src };
    private long _pixels;

    /// <summary>
    /// The picture through the filter, or null for one too large to keep, which is always drawn through the filter, so
    /// that a picture is drawn the same way from one frame to the next.
    /// </summary>
    public SKImage? Get(SKImage image, SKColorFilter filter)
    {
        if (image.Width > LargestSide || image.Height > LargestSide) return null;
        var key = (image.UniqueId, filter);
        if (_made.TryGetValue(key, out var tinted)) return tinted;

        var area = (long)image.Width * image.Height;
        if (_pixels + area > MostPixels) Clear();
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        _paint.ColorFilter = filter;
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, _paint);
        _paint.ColorFilter = null;
        _pixels += area;
        return _made[key] = surface.Snapshot();
    }

    /// <summary>Lets go of every kept picture, as must be done before the filters they were drawn with go.</summary>
    public void Clear()
    {
        foreach (var image in _made.Values) image.Dispose();
        _made.Clear();
        _pixels = 0;
    }

    public void Dispose()
    {
        Clear();
        _paint.Dispose();
    }
}
