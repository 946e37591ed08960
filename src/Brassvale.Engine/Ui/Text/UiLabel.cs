namespace Brassvale.Engine;

/// <summary>
/// Rich text that always tries to fit its rectangle: it shrinks to <see cref="MinReadableSize"/>, then wraps, and only
/// when there is no room for that either shrinks further.
/// </summary>
public class UiLabel : UiGraphic
{
    public const float MinReadableSize = 42;

    private const float SmallestSize = 16;
    private const float ShrinkStep = 0.96f;

    // A line's box is taller than its letters, so it may stick out of the label by this much of the font size.
    private const float Slack = 0.25f;

    private static readonly TextLines Scratch = new();

    private readonly List<TextCell> _cells = [];
    private readonly TextDrawing _drawing = new();
    private string _text = "";
    private string? _missingSprite;
    private bool _parsed;
    private float _builtSize;
    private (Vector2 Size, Insets Padding, Vector2 Anchor, int Visible)? _built;

    static UiLabel() => Statics.OnReset(() => Translate = static token => token);

    public UiLabel(string text = "", float fontSize = 48) => (Text, FontSize) = (text, fontSize);

    /// <summary>
    /// Turns a <see cref="Token"/> into its text. Call <see cref="UiNode.InvalidateAll"/> when its answers change.
    /// </summary>
    public static Func<string, string> Translate { get; set; } = static token => token;

    /// <summary>Setting it drops the <see cref="Token"/>.</summary>
    public string Text
    {
        get => Token is null ? _text : Translate(Token);
        set
        {
            value ??= "";
            if (Token is null && _text == value) return;
            (Token, _text) = (null, value);
            Changed();
        }
    }

    /// <summary>A text that follows the language.</summary>
    public string? Token
    {
        get;
        set => ChangeText(ref field, string.IsNullOrEmpty(value) ? null : value);
    }

    public float FontSize { get; set => ChangeText(ref field, value); }

    /// <summary>Wraps at full size instead of shrinking first.</summary>
    public bool Wrap { get; set => ChangeText(ref field, value); }

    /// <summary>Where in its rectangle the text sits.</summary>
    public Vector2 TextAnchor { get; set; } = Anchors.Center;
    public Color OutlineColor { get; set; }

    /// <summary>As a fraction of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>For typing a text out: those that are hidden still take their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without the tags; a sprite counts as one.</summary>
    public int CharacterCount => Cells.Count;

    /// <summary>The font size after shrinking.</summary>
    public float DrawnSize => Fit(Inner(Size));

    public bool IsTooSmall => Cells.Count > 0 && DrawnSize < MinReadableSize - 0.01f;

    /// <summary>The text does not fit even at the smallest size.</summary>
    public bool Overflows => Cells.Count > 0 && !Fits(DrawnSize, Inner(Size));

    /// <summary>Where the letters stand on the screen as drawn, from the tops of the capitals to the baseline.</summary>
    public UiRect TextRect
    {
        get
        {
            if (Cells.Count == 0) return new UiRect(ScreenCenter, Vector2.Zero);
            var inner = Inner(Size);
            var size = Fit(inner);
            if (TextAnchor.X == 0.5f) Scratch.Balance(_cells);
            var lines = new Vector2(Scratch.Width, Scratch.Height) * size;
            var corner = new Vector2(Padding.Left, Padding.Top) + (inner - lines) * new Vector2(TextAnchor.X, 1 - TextAnchor.Y);
            var slack = new Vector2(0, Slack * size);
            var (a, b) = (Vector2.Transform(corner + slack, PixelMatrix), Vector2.Transform(corner + lines - slack, PixelMatrix));
            return UiRect.Between(a with { Y = Screen.Height - a.Y }, b with { Y = Screen.Height - b.Y });
        }
    }

    /// <summary>The characters that no font has.</summary>
    public string MissingGlyphs => string.Concat(Cells.Where(cell => cell.Sprite is null && !Fonts.HasGlyph(cell.Character))
        .Select(cell => cell.Character).Distinct());

    /// <summary>The name of an inline sprite that does not exist.</summary>
    public string? MissingSprite => Cells is var _ ? _missingSprite : null;

    private List<TextCell> Cells
    {
        get
        {
            CheckEpoch();
            if (!_parsed) (_missingSprite, _parsed) = (RichText.Parse(Text, FontSize, _cells), true);
            return _cells;
        }
    }

    public void SetText(string text) => Text = text;

    protected override float MeasureWidth() => Scratch.Break(Cells, float.PositiveInfinity).Width * FontSize;

    protected override float MeasureHeight(float width)
    {
        var single = Scratch.Break(Cells, float.PositiveInfinity).Height * FontSize;
        var size = Fit(new Vector2(width, float.PositiveInfinity));
        return MathF.Max(single, Scratch.Height * size);
    }

    protected internal override void Draw(UiPainter painter)
    {
        if (Cells.Count == 0) return;
        var key = (painter.Size, Padding, TextAnchor, VisibleCharacters);
        if (_built != key)
        {
            var inner = Inner(painter.Size);
            _builtSize = Fit(inner);
            if (TextAnchor.X == 0.5f) Scratch.Balance(_cells);
            _drawing.Build(_cells, Scratch, _builtSize, new UiRect(new Vector2(Padding.Left, Padding.Top), inner), TextAnchor,
                VisibleCharacters);
            _built = key;
        }

        _drawing.Draw(painter, Color, OutlineColor, OutlineWidth * _builtSize);
    }

    protected override void OnDestroy() => _drawing.Clear();

    private protected override void OnEpoch() => (_parsed, _built) = (false, null);

    private Vector2 Inner(Vector2 size) => size - new Vector2(Padding.Horizontal, Padding.Vertical);

    /// <summary>Answers the size to draw at, and leaves its lines in <see cref="Scratch"/>.</summary>
    private float Fit(Vector2 box)
    {
        var readable = MathF.Min(FontSize, MinReadableSize);
        if (!Wrap)
        {
            Scratch.Break(Cells, float.PositiveInfinity);
            var unbroken = MathF.Min(FontSize, MathF.Min((box.X + 0.01f) / Scratch.Width, box.Y / (Scratch.Height - Slack)));
            if (unbroken >= readable) return unbroken;
        }

        var size = Wrap ? FontSize : readable;
        while (!Fits(size, box) && size > SmallestSize)
            size = size > readable ? MathF.Max(size * ShrinkStep, readable) : size * ShrinkStep;
        return size;
    }

    private bool Fits(float size, Vector2 box)
    {
        Scratch.Break(Cells, box.X / size);
        return Scratch.Width * size <= box.X + 0.5f && (Scratch.Height - Slack) * size <= box.Y + 0.5f;
    }

    private void ChangeText<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        Changed();
    }

    private void Changed()
    {
        (_parsed, _built) = (false, null);
        InvalidateLayout();
    }
}
