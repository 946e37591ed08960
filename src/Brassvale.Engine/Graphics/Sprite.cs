using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>A named picture that is drawn on first use, at about the size that it is wanted, and then kept.</summary>
public sealed class Sprite(string name, Func<float> aspect, Func<int, SKImage> render)
{
    private static readonly int[] Heights = [16, 24, 32, 48, 64, 96, 128, 192, 256, 384, 512, 768];

    private readonly SKImage?[] _images = new SKImage?[Heights.Length];
    private readonly Lazy<float> _aspect = new(aspect);

    public string Name => name;

    /// <summary>Width over height.</summary>
    public float Aspect => _aspect.Value;

    /// <summary>Its drawing is read, or it has none to read.</summary>
    internal bool IsRead => _aspect.IsValueCreated;

    /// <summary>An image at least that many pixels high, and less than half as much again.</summary>
    public SKImage GetImage(float pixelHeight)
    {
        var step = 0;
        while (step < Heights.Length - 1 && Heights[step] < pixelHeight) step++;
        return _images[step] ??= render(Heights[step]);
    }

    public override string ToString() => name;
}
