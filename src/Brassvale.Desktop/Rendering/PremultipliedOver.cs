using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// Premultiplied pixels laid over others in the same order, as the driver's One/OneMinusSrcAlpha blend lays them, several
/// times faster than Skia's general sampler would.
/// </summary>
internal static unsafe class PremultipliedOver
{
    /// <summary>Lays <paramref name="rect"/> of the source over the same place of the destination; strides in pixels.</summary>
    public static void Lay(uint* source, int sourceStride, uint* into, int intoStride, SKRectI rect)
    {
        for (var y = rect.Top; y < rect.Bottom; y++)
            Row(source + (long)y * sourceStride + rect.Left, into + (long)y * intoStride + rect.Left, rect.Width);
    }

    private static void Row(uint* source, uint* into, int count)
    {
        var x = 0;
        if (Vector256.IsHardwareAccelerated)
            for (; x + 8 <= count; x += 8)
                Eight(source + x, into + x);
        for (; x < count; x++) into[x] = One(source[x], into[x]);
    }

    private static void Eight(uint* source, uint* into)
    {
        var pixels = Vector256.Load(source);
        var alpha = pixels >>> 24;
        if (alpha == Vector256<uint>.Zero) return;

        if (alpha == Vector256.Create(0xffu))
        {
            pixels.Store(into);
            return;
        }

        var left = (Vector256.Create(0xffu) - alpha) * Vector256.Create(0x01010101u);
        var (underLow, underHigh) = Vector256.Widen(Vector256.Load(into).AsByte());
        var (leftLow, leftHigh) = Vector256.Widen(left.AsByte());
        var kept = Vector256.Narrow(Divide(underLow * leftLow), Divide(underHigh * leftHigh));
        (pixels.AsByte() + kept).AsUInt32().Store(into);
    }

    // x / 255, rounded to the nearest, for x up to 255 * 255.
    private static Vector256<ushort> Divide(Vector256<ushort> x)
    {
        x += Vector256.Create((ushort)128);
        return (x + (x >>> 8)) >>> 8;
    }

    private static uint One(uint source, uint under)
    {
        var alpha = source >> 24;
        if (alpha == 0) return under;
        if (alpha == 255) return source;
        uint result = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var x = ((under >> shift) & 0xff) * (255 - alpha) + 128;
            result |= (((x + (x >> 8)) >> 8) + ((source >> shift) & 0xff)) << shift;
        }

        return result;
    }
}
