using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>What a node draws with: its own units from its top left corner, y down, with its group's look applied.</summary>
public sealed class UiPainter
{
    private const int MaxFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _image = new();
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> _filters = [];
    private SKCanvas _canvas = null!;
    private Matrix3x2 _base, _matrix;
    private Color _tint;
    private bool _grey, _matrixSet;

    internal UiPainter() { }

    public Vector2 Size { get; private set; }

    /// <summary>Pixels to one of the node's units.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(_matrix.GetDeterminant()));

    public SKCanvas Canvas
    {
        get
        {
            if (_matrixSet) return _canvas;
            var matrix = new SKMatrix(_matrix.M11, _matrix.M21, _matrix.M31, _matrix.M12, _matrix.M22, _matrix.M32, 0, 0, 1);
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
        light = MathF.Min(light * (1.25f - 0.25f * light), 1);
        return new Color(light * 0.96f, light * 0.98f, MathF.Min(light * 1.06f, 1), color.A) * _tint;
    }

    /// <summary>The shared filling paint: good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _fill.Color = Resolve(color).ToSkia();
        return _fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        _stroke.Color = Resolve(color).ToSkia();
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    public void DrawSprite(Sprite sprite, SKRect into, Color color, float? pixelHeight = null)
    {
        var tint = color * _tint;
        var opaque = tint.WithAlpha(1);
        _image.Color = Color.White.WithAlpha(tint.A).ToSkia();
        _image.ColorFilter = _grey || opaque != Color.White ? Filter(opaque) : null;
        Canvas.DrawImage(sprite.GetImage(pixelHeight ?? into.Height * Scale), into, Smooth, _image);
    }

    public void PushClip(UiRect rect)
    {
        Canvas.Save();
        _canvas.ClipRect(SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height));
    }

    public void PopClip()
    {
        _canvas.Restore();
        _matrixSet = false;
    }

    internal void Begin(SKCanvas canvas)
    {
        _canvas = canvas;
        var m = canvas.TotalMatrix;
        _base = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
    }

    internal void Enter(in Matrix3x2 matrix, Vector2 size, Color tint, bool grey) =>
        (_matrix, Size, _tint, _grey, _matrixSet) = (matrix * _base, size, tint, grey, false);

    private SKColorFilter Filter(Color tint)
    {
        var key = (tint.ToRgba() & 0xfcfcfc, _grey);
        if (_filters.TryGetValue(key, out var filter)) return filter;
        if (_filters.Count >= MaxFilters)
        {
            foreach (var old in _filters.Values) old.Dispose();
            _filters.Clear();
        }

        var (r, g, b, _) = tint;
        return _filters[key] = _grey
            ? SKColorFilter.CreateColorMatrix(
            [
                0.26f * r, 0.47f * r, 0.12f * r, 0, 0.12f * r, 0.26f * g, 0.47f * g, 0.12f * g, 0, 0.13f * g,
                0.26f * b, 0.47f * b, 0.12f * b, 0, 0.17f * b, 0, 0, 0, 1, 0,
            ])
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }
}
