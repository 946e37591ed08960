using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// Which way a picture's rows run. An OpenGL framebuffer counts its rows bottom-up; a window's memory, Skia's raster and
/// the shared-memory image count them top-down. A top-down framebuffer is one drawn upside down, so that its rows lie
/// in memory as the window's do and a software driver copies it as plain memory.
/// </summary>
internal enum RowOrder
{
    BottomUp,
    TopDown,
}

internal static class RowOrders
{
    /// <summary>The sign by which the shaders turn a picture upright in OpenGL's rows, or upside down for top-down rows.</summary>
    public static float Upright(this RowOrder rows) => rows == RowOrder.TopDown ? -1f : 1f;

    /// <summary>A rectangle of rows counted from the top, in the rows of a framebuffer of this order.</summary>
    public static SKRectI FromTop(this RowOrder rows, SKRectI rect, int height) =>
        rows == RowOrder.TopDown ? rect : new SKRectI(rect.Left, height - rect.Bottom, rect.Right, height - rect.Top);

    /// <summary>Where a whole picture's first and last row land when it is copied into a framebuffer of another order or its own.</summary>
    public static (int Bottom, int Top) CopiedInto(this RowOrder from, RowOrder into, int height) =>
        from == into ? (0, height) : (height, 0);
}
