namespace Brassvale.Game.Ui;

/// <summary>A frame in the bottom right corner of a wide screen, or along the bottom of a narrow one.</summary>
public sealed class SheetFrame : WindowFrame
{
    private const float MaxNarrowHeight = 1700;

    static SheetFrame() => Statics.OnReset(() => Shown = null);

    public SheetFrame(string? title) : base(title) => this.Width(Theme.PageWidth).ByShape(wide =>
    {
        var corner = wide ? Anchors.BottomRight : Anchors.Bottom;
        Anchoring = new Anchoring(corner, corner, corner, Margin: wide ? new Insets(20, 200, 50, 60) : Margin);
        MaxHeight = wide ? float.PositiveInfinity : MaxNarrowHeight;
    });

    public static SheetFrame? Shown { get; private set; }

    /// <summary>From the middle of the screen to the middle of what the sheet leaves free, in half screens.</summary>
    public Vector2 CameraShift => ScreenShape.IsWide
        ? new Vector2(-Size.X / UiCanvas.CanvasSize.X, 0)
        : new Vector2(0, (Size.Y - Margin.Top / 2) / UiCanvas.CanvasSize.Y);

    protected override void OnEnable() => Shown = this;

    protected override void OnDisable()
    {
        if (Shown == this) Shown = null;
    }
}
