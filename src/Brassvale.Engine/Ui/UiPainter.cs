/*
 * Draws shapes, images and text on a Skia canvas and, when given a damage record, adds a key and a
 * device box to it for each draw. Begin comes first and takes over the canvas's matrix and clip;
 * Enter then sets the matrix, size, tint and greyness of one node for the draws that follow. Fill,
 * Shaded and Stroke set up shared paints and leave a key, which the draw mixes with its shape,
 * transform and clip. Each pushed clip or transform needs its pop.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>
/// What a node draws with: its own units from its top left corner, y down, with its group's look applied. Every draw
/// goes through it, so that it can tell the damage record what was drawn where. Its paints, filters and tinted copies
/// are native Skia objects, let go by <see cref="Dispose"/>.
/// </summary>
public sealed class UiPainter : IDisposable
{
    private const int MaxFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKRoundRect Corners = new();
    private static readonly ConditionalWeakTable<object, StrongBox<ulong>> Ids = [];
    private static ulong _nextId;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _image = new();
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> _filters = [];
    private readonly TintedImages _tinted = new();
    private readonly Stack<(UiRect Box, ulong Key)> _clips = [];
    private readonly Stack<Matrix3x2> _transforms = [];
    private SKCanvas _canvas = null!;
    private UiDamage? _damage;
    /// <summary>
    /// _base is the canvas's matrix at Begin, _matrix takes the node's units to device pixels, and
    /// _device is _matrix with any pushed transforms applied before it.
    /// </summary>
    private Matrix3x2 _base, _matrix, _device;
    private Color _tint;
    private bool _grey, _matrixSet, _shaded;
    private ulong _fillKey, _strokeKey;
    private (UiRect Box, ulong Key) _clip;

    internal UiPainter() { }

    public void Dispose()
    {
        _tinted.Dispose();
        foreach (var filter in _filters.Values) filter.Dispose();
        _filters.Clear();
        _fill.Dispose();
        _image.Dispose();
        _stroke.Dispose();
    }

    public Vector2 Size { get; private set; }

    /// <summary>Pixels to one of the node's units.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(_matrix.GetDeterminant()));

    private SKCanvas Canvas
    {
        get
        {
            if (_matrixSet) return _canvas;
            // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms go in
            // transposed: M21 is the x skew and M31 the x translation.
            var matrix = new SKMatrix(_device.M11, _device.M21, _device.M31, _device.M12, _device.M22, _device.M32, 0, 0, 1);
            _canvas.SetMatrix(in matrix);
            _matrixSet = true;
            return _canvas;
        }
    }

    /// <summary>A colour as the node's group shows it.</summary>
    public Color Resolve(Color color)
    {
        if (!_grey) return color * _tint;
        var light = color.R * 0.3f + color.G * 0.55f + color.B * 0.15f;
        // Lifts the middle greys but leaves black and white in place: 0.5 becomes 0.5625, which
        // the bluish cast turns into 0.54, 0.551 and 0.596.
        light = MathF.Min(light * (1.25f - 0.25f * light), 1);
        return new Color(light * 0.96f, light * 0.98f, MathF.Min(light * 1.06f, 1), color.A) * _tint;
    }

    /// <summary>The shared filling paint: good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        if (_shaded) (_fill.Shader, _shaded) = (null, false);
        var skia = Resolve(color).ToSkia();
        _fill.Color = skia;
        // The leading 1, 2 or 3 keeps flat, shaded and stroked paints of one colour apart in the
        // record.
        _fillKey = UiDamage.Mix(1UL, (uint)skia);
        return _fill;
    }

    /// <summary>The filling paint with a shader over it, at the group's opacity times this.</summary>
    public SKPaint Shaded(SKShader shader, float alpha)
    {
        // Neither tint nor grey is applied here: the caller puts them into the shader's colours,
        // and the group's opacity into alpha.
        var skia = Color.White.WithAlpha(alpha).ToSkia();
        (_fill.Color, _fill.Shader, _shaded) = (skia, shader, true);
        _fillKey = UiDamage.Mix(UiDamage.Mix(2UL, (uint)skia), IdOf(shader));
        return _fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        var skia = Resolve(color).ToSkia();
        _stroke.Color = skia;
        _stroke.StrokeWidth = width;
        _strokeKey = UiDamage.Mix(UiDamage.Mix(3UL, (uint)skia), width);
        return _stroke;
    }

    public void DrawSprite(Sprite sprite, SKRect into, Color color, float? pixelHeight = null)
    {
        var tint = color * _tint;
        var opaque = tint.WithAlpha(1);
        var skia = Color.White.WithAlpha(tint.A).ToSkia();
        _image.Color = skia;
        // Scale ignores pushed transforms, so a sprite drawn inside one needs its own pixelHeight:
        // a box 1 unit high would ask for an image just Scale pixels high.
        var image = sprite.GetImage(pixelHeight ?? into.Height * Scale);
        var filter = _grey || opaque != Color.White ? Filter(opaque) : null;
        // A tinted copy needs no filter, and its own UniqueId then stands for the tint in the key.
        if (filter is not null && _tinted.Get(image, filter) is { } tinted) (image, filter) = (tinted, null);
        _image.ColorFilter = filter;
        Canvas.DrawImage(image, into, Smooth, _image);
        if (_damage is null) return;
        var key = UiDamage.Mix(UiDamage.Mix(Shape(4, into), image.UniqueId), (uint)skia);
        Record(filter is not null ? UiDamage.Mix(key, IdOf(filter)) : key, into, 0);
    }

    public void DrawRect(SKRect rect, SKPaint paint)
    {
        Canvas.DrawRect(rect, paint);
        if (_damage != null) Record(Shape(5, rect), rect, paint);
    }

    public void DrawRoundRect(SKRect rect, float radius, SKPaint paint)
    {
        Canvas.DrawRoundRect(rect, radius, radius, paint);
        if (_damage != null) Record(UiDamage.Mix(Shape(6, rect), radius), rect, paint);
    }

    /// <summary>A box whose corners each have their own radii: top left, top right, bottom right, bottom left.</summary>
    public void DrawRoundRect(SKRect rect, ReadOnlySpan<SKPoint> radii, SKPaint paint)
    {
        Corners.SetRectRadii(rect, radii);
        Canvas.DrawRoundRect(Corners, paint);
        if (_damage is null) return;
        var key = Shape(7, rect);
        foreach (var corner in radii) key = UiDamage.Mix(UiDamage.Mix(key, corner.X), corner.Y);
        Record(key, rect, paint);
    }

    public void DrawOval(SKRect oval, SKPaint paint)
    {
        Canvas.DrawOval(oval, paint);
        if (_damage != null) Record(Shape(8, oval), oval, paint);
    }

    public void DrawArc(SKRect oval, float start, float sweep, bool useCenter, SKPaint paint)
    {
        Canvas.DrawArc(oval, start, sweep, useCenter, paint);
        if (_damage != null) Record(UiDamage.Mix(UiDamage.Mix(Shape(useCenter ? 9UL : 10UL, oval), start), sweep), oval, paint);
    }

    public void DrawCircle(float x, float y, float radius, SKPaint paint)
    {
        Canvas.DrawCircle(x, y, radius, paint);
        if (_damage != null) Record(Shape(11, new SKRect(x - radius, y - radius, x + radius, y + radius)),
            new SKRect(x - radius, y - radius, x + radius, y + radius), paint);
    }

    /// <summary>Draws a path that stays as it is for as long as it lives.</summary>
    public void DrawPath(SKPath path, SKPaint paint)
    {
        Canvas.DrawPath(path, paint);
        if (_damage is null) return;
        var bounds = path.Bounds;
        // The key holds the path's identity and bounds, not its points: a path edited in place
        // within the same bounds would pass for unchanged.
        Record(UiDamage.Mix(Shape(12, bounds), IdOf(path)), bounds, paint);
    }

    public void DrawText(SKTextBlob blob, float x, float y, SKPaint paint)
    {
        Canvas.DrawText(blob, x, y, paint);
        if (_damage is null) return;
        var bounds = blob.Bounds;
        bounds.Offset(x, y);
        Record(UiDamage.Mix(Shape(13, bounds), blob.UniqueId), bounds, paint);
    }

    public void PushClip(UiRect rect)
    {
        var local = SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);
        Canvas.Save();
        _canvas.ClipRect(local);
        _clips.Push(_clip);
        // The box shrinks to the overlap in device pixels. The key builds on the outer clip's, so
        // a draw that stays put under a moving clip still gets a new key.
        _clip = (_clip.Box.Intersection(DeviceBox(local, 0)), Shape(_clip.Key, local));
    }

    /// <summary>Narrows the clip pushed last to the wedge of a box that a pie filled this far shows.</summary>
    public void ClipWedge(Vector2 box, float fill)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.X / 2, box.Y / 2);
        // The oval reaches a full box beyond each side, so its arc clears the corners: a box of
        // 100 gets an oval from -100 to 200. The sweep runs clockwise from the top; a fill of 0.25
        // leaves the top right quarter.
        builder.ArcTo(SKRect.Inflate(SKRect.Create(box.X, box.Y), box.X, box.Y), -90, 360 * fill, forceMoveTo: false);
        using var wedge = builder.Detach();
        // Nothing is saved here: the restore in PopClip undoes the wedge along with the rectangle,
        // so PushClip must come first. The recorded box stays the rectangle's; the key alone tells
        // of the wedge.
        Canvas.ClipPath(wedge);
        _clip.Key = UiDamage.Mix(Shape(_clip.Key, SKRect.Create(box.X, box.Y)), fill);
    }

    public void PopClip()
    {
        _canvas.Restore();
        // Restore brings back the matrix from the time of the push, but children may have been
        // entered since.
        _matrixSet = false;
        _clip = _clips.Pop();
    }

    /// <summary>Draws what follows in units moved, turned and scaled from the node's own.</summary>
    public void PushTransform(in Matrix3x2 local)
    {
        _transforms.Push(_device);
        _device = local * _device;
        _matrixSet = false;
    }

    public void PopTransform()
    {
        _device = _transforms.Pop();
        _matrixSet = false;
    }

    internal void Begin(SKCanvas canvas, UiDamage? damage)
    {
        (_canvas, _damage) = (canvas, damage);
        var m = canvas.TotalMatrix;
        _base = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        var bounds = canvas.DeviceClipBounds;
        _clip = (new UiRect(new Vector2(bounds.Left, bounds.Top), new Vector2(bounds.Width, bounds.Height)), 0);
        _clips.Clear();
        _transforms.Clear();
    }

    /// <summary>
    /// Replaces the last node's state without stacking it, so a parent must be entered again after
    /// its children. Clips stay as they are.
    /// </summary>
    internal void Enter(in Matrix3x2 matrix, Vector2 size, Color tint, bool grey)
    {
        (_matrix, Size, _tint, _grey, _matrixSet) = (matrix * _base, size, tint, grey, false);
        _device = _matrix;
    }

    /// <summary>
    /// Ids count up, so a new object can't pass for a dead one, as it might by a reused native
    /// address. The weak table lets the item be collected.
    /// </summary>
    private static ulong IdOf(object item) => Ids.GetValue(item, static _ => new StrongBox<ulong>(++_nextId)).Value;

    /// <summary>A key of the kind of draw, its rectangle in the node's units and where those units lie on the screen.</summary>
    private ulong Shape(ulong kind, SKRect rect)
    {
        // With the transform in the key, a node that moves or grows gets new keys though its own
        // rectangle is unchanged.
        var key = UiDamage.Mix(UiDamage.Mix(UiDamage.Mix(UiDamage.Mix(kind, rect.Left), rect.Top), rect.Right), rect.Bottom);
        key = UiDamage.Mix(UiDamage.Mix(UiDamage.Mix(key, _device.M11), _device.M12), _device.M21);
        return UiDamage.Mix(UiDamage.Mix(UiDamage.Mix(key, _device.M22), _device.M31), _device.M32);
    }

    private void Record(ulong key, SKRect rect, SKPaint paint)
    {
        // The paint's identity picks the key left by its last set-up; a foreign paint has none. A
        // stroke lies half outside its outline: one 6 wide reaches 3 units past it.
        if (ReferenceEquals(paint, _fill)) Record(UiDamage.Mix(key, _fillKey), rect, 0);
        else if (ReferenceEquals(paint, _stroke)) Record(UiDamage.Mix(key, _strokeKey), rect, paint.StrokeWidth / 2);
        else throw new ArgumentException("A node draws with the painter's own paints.", nameof(paint));
    }

    private void Record(ulong key, SKRect rect, float reach) =>
        _damage!.Add(UiDamage.Mix(key, _clip.Key), _clip.Box.Intersection(DeviceBox(rect, reach)));

    private UiRect DeviceBox(SKRect rect, float reach)
    {
        rect.Inflate(reach, reach);
        // Around takes a rectangle at the origin, so the translation comes first. The reach is in
        // local units and scales with them.
        return UiRect.Around(new Vector2(rect.Width, rect.Height), Matrix3x2.CreateTranslation(rect.Left, rect.Top) * _device);
    }

    private SKColorFilter Filter(Color tint)
    {
        // Drops the two low bits of each byte, so that near tints share the filter made first:
        // 0xFF and 0xFD both become 0xFC.
        var key = (tint.ToRgba() & 0xfcfcfc, _grey);
        if (_filters.TryGetValue(key, out var filter)) return filter;
        if (_filters.Count >= MaxFilters)
        {
            // Tinted copies are looked up by filter, so they go when the filters do.
            _tinted.Clear();
            foreach (var old in _filters.Values) old.Dispose();
            _filters.Clear();
        }

        var (r, g, b, _) = tint;
        // Greys and tints in one step. The last term of each row lifts the blacks: under a white
        // tint, black becomes 0.12, 0.13 and 0.17.
        return _filters[key] = _grey
            ? SKColorFilter.CreateColorMatrix(
            [
                0.26f * r, 0.47f * r, 0.12f * r, 0, 0.12f * r, 0.26f * g, 0.47f * g, 0.12f * g, 0, 0.13f * g,
                0.26f * b, 0.47f * b, 0.12f * b, 0, 0.17f * b, 0, 0, 0, 1, 0,
            ])
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }
}
