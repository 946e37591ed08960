namespace Brassvale.Game.Ui;

/// <summary>A pop-up that points at something for a few seconds. It is shown by a direct call, never through the stack.</summary>
public abstract class BaseTipsWindow : BaseWindow
{
    private const float EdgePixels = 20;

    protected BaseTipsWindow()
    {
        (IgnoreAnimations, IgnoresPointer) = (true, true);
        Add(TextContainer.At(Anchors.Center).With(TextBg));
    }

    public float TimeClose { get; init; } = 3;

    /// <summary>A point on the target.</summary>
    protected UiNode TextContainer { get; } = new() { IgnoresPointer = true };
    protected UiShape TextBg { get; } = new UiShape(Theme.White, Theme.CardRadius) { Shadow = 12 }.Bordered(Theme.Ink, 6);

    public override void Init()
    {
        base.Init();
        HideText();
    }

    public void HideText()
    {
        (Active, TextContainer.Active) = (false, false);
        TextContainer.SetParent(this, keepWorldPlacement: false);
    }

    /// <summary>Shows the tip at its full size beside the target, on the screen, and restarts its timer.</summary>
    protected void ShowAt(UiNode target, Node? canvas, TipsPosition position, float size, Vector2? place = null)
    {
        if (canvas is not UiNode) Active = true;
        TextContainer.KillTweens();
        TextContainer.SetParent(canvas as UiNode ?? this, keepWorldPlacement: false);
        (TextContainer.Active, TextContainer.Position) = (true, target.Position);
        var (origin, direction) = position switch
        {
            TipsPosition.Left => (Anchors.Right, -Vector2.UnitX),
            TipsPosition.Right => (Anchors.Left, Vector2.UnitX),
            TipsPosition.Up => (Anchors.Bottom, Vector2.UnitY),
            _ => (Anchors.Top, -Vector2.UnitY),
        };
        var shift = place ?? direction * target.Size;
        TextBg.At(Anchors.Center, shift.X, shift.Y, origin);
        TextContainer.Scaled(size);

        var rect = TextBg.ScreenRect.Inflated(EdgePixels);
        TextContainer.ScreenCenter += Vector2.Max(-rect.Min, Vector2.Min(Screen.Size - rect.Max, Vector2.Zero));
        InvokeSystem.CancelInvoke(HideText);
        InvokeSystem.StartInvoke(HideText, TimeClose);
    }

    protected void PopIn(float size, float duration) =>
        TextContainer.Scaled(size * 0.5f).TweenScale(size, duration).SetEase(Ease.OutBack);
}
