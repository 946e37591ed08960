using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// The interface's picture of the screen, painted again in parts by this thread and a few helpers at once. The parts
/// do not overlap, so the painters never touch the same pixels.
/// </summary>
internal sealed class LayerPainters : IDisposable
{
    // Below this much to paint, waking the helpers costs more than it saves.
    private const int SharedFrom = 16_384;

    private static readonly Comparison<SKRectI> BySize = static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height);

    private readonly SKCanvas[] _canvases;
    private readonly Thread[] _helpers;
    private readonly SemaphoreSlim _start = new(0);
    private readonly ManualResetEventSlim _finished = new(false);
    private readonly List<SKRectI> _parts = [];
    private SKPicture? _picture;
    private Action<SKRectI>? _each;
    private ExceptionDispatchInfo? _fault;
    private int _next, _running;
    private volatile bool _stopping;

    public LayerPainters(int width, int height, int painters)
    {
        // Blue first, as the window's are: Skia has fast paths of its own for that order only, and none is turned on the way.
        Pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Pixels.Erase(SKColors.Transparent);
        _canvases = new SKCanvas[painters];
        for (var i = 0; i < painters; i++) _canvases[i] = new SKCanvas(Pixels);
        _helpers = new Thread[painters - 1];
        for (var i = 0; i < _helpers.Length; i++)
        {
            var canvas = _canvases[i + 1];
            _helpers[i] = new Thread(() => Help(canvas)) { IsBackground = true, Name = "Interface painter" };
            _helpers[i].Start();
        }
    }

    public SKBitmap Pixels { get; }

    /// <summary>Clears the rectangles and draws the picture into them again.</summary>
    public void Paint(SKPicture picture, IReadOnlyList<SKRectI> rects)
    {
        if (!WorthSharing(rects))
        {
            for (var i = 0; i < rects.Count; i++) Paint(_canvases[0], picture, rects[i]);
            return;
        }

        Order(rects);
        Run(picture, each: null);
    }

    /// <summary>Does other work on each of the rectangles, on this thread and the helpers at once.</summary>
    public void Share(IReadOnlyList<SKRectI> rects, Action<SKRectI> each)
    {
        if (!WorthSharing(rects))
        {
            for (var i = 0; i < rects.Count; i++) each(rects[i]);
            return;
        }

        _parts.Clear();
        _parts.AddRange(rects);
        Run(picture: null, each);
    }

    public void Dispose()
    {
        _stopping = true;

        // A painter alone has no helpers to wake, and a release of none throws.
        if (_helpers.Length > 0) _start.Release(_helpers.Length);
        foreach (var helper in _helpers) helper.Join();
        foreach (var canvas in _canvases) canvas.Dispose();
        Pixels.Dispose();
        _start.Dispose();
        _finished.Dispose();
    }

    private static void Paint(SKCanvas canvas, SKPicture picture, SKRectI rect)
    {
        canvas.Save();
        canvas.ClipRect(rect);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>
    /// The rectangles largest first, so that the last to start are the quickest. They are not cut smaller: Skia smooths
    /// an edge that a clip cuts a little differently, and the picture must not depend on how many paint it.
    /// </summary>
    private void Order(IReadOnlyList<SKRectI> rects)
    {
        _parts.Clear();
        _parts.AddRange(rects);
        _parts.Sort(BySize);
    }

    private bool WorthSharing(IReadOnlyList<SKRectI> rects)
    {
        long area = 0;
        for (var i = 0; i < rects.Count; i++) area += (long)rects[i].Width * rects[i].Height;
        return _helpers.Length > 0 && rects.Count >= 2 && area >= SharedFrom;
    }

    private void Run(SKPicture? picture, Action<SKRectI>? each)
    {
        (_picture, _each, _next, _fault) = (picture, each, 0, null);
        _finished.Reset();
        Volatile.Write(ref _running, _helpers.Length);
        _start.Release(_helpers.Length);
        try
        {
            DoParts(_canvases[0]);
        }
        finally
        {
            // The picture goes once the frame ends, so the helpers must be done with it.
            _finished.Wait();
            (_picture, _each) = (null, null);
        }

        _fault?.Throw();
    }

    private void DoParts(SKCanvas canvas)
    {
        for (var i = Interlocked.Increment(ref _next) - 1; i < _parts.Count; i = Interlocked.Increment(ref _next) - 1)
            if (_each is { } each) each(_parts[i]);
            else Paint(canvas, _picture!, _parts[i]);
    }

    private void Help(SKCanvas canvas)
    {
        while (true)
        {
            _start.Wait();
            if (_stopping) return;
            try
            {
                DoParts(canvas);
            }
            catch (Exception fault)
            {
                // The frame's own thread throws it once all have stopped.
                Interlocked.CompareExchange(ref _fault, ExceptionDispatchInfo.Capture(fault), null);
            }
            finally
            {
                if (Interlocked.Decrement(ref _running) == 0) _finished.Set();
            }
        }
    }
}
