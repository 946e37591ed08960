namespace Brassvale.Game.Store;

/// <summary>A HUD offer that slides in now and then with a ring of time running down, and slides out again.</summary>
public abstract class BaseAdButton : BaseUIView
{
    private const float SlideTime = 0.45f;
    private const float ClockSide = 84;
    private static readonly Vector2 Offstage = new(-420, 0);

    [field: Inject] protected WindowsSystem Windows { get; } = null!;
    [field: Inject] protected GameBalanceConfigs Balance { get; } = null!;
    [field: Inject] protected GameFlags Flags { get; } = null!;
    [field: Inject] protected GameProgressFactory ProgressFactory { get; } = null!;

    // The older station binds none; its buttons then keep their normal pace.
    [field: Inject(Optional = true)] protected AdPlacementSystem? AdPlacementSystem { get; }

    private readonly UiNode _moving;
    private Tween? _slide;

    public enum ButtonState { Pause = 0, Showing = 1, Opening = 2, Using = 3 }

    protected BaseAdButton(HudButton face)
    {
        Face = face;
        // A little clock in the corner, like the badges of the other HUD buttons.
        var clock = Kit.Disc(Theme.Ink, ClockSide).Bordered(Theme.White, 6).With(Ring.Cover(10));
        _moving = Kit.Stack(face, clock.On(Anchors.TopRight, -18, -18)).Size(HudButton.Side, HudButton.Side - 12);
        this.With(_moving).Hidden();
    }

    /// <summary>Runs down from full while the button is on screen.</summary>
    public UiShape Ring { get; } = Kit.Ring(Theme.Gold, ClockSide, 14);

    public HudButton Face { get; }
    public ButtonState State { get; protected set; }

    /// <summary>The time on screen.</summary>
    public GameProgress? Progress { get; protected set; }

    public GameProgress? ProgressButton => Progress;

    protected float TimeCoef => AdPlacementSystem?.GetTimeCoef() ?? 1;

    public virtual void Init()
    {
        Face.SetCallback(ShowWindow);
        State = ButtonState.Pause;
        ForceHide();
    }

    public virtual void Play()
    {
        State = ButtonState.Showing;
        Ring.Fill = 1;
        _moving.Scaled(1);
        Slide(Offstage, Vector2.Zero, Ease.OutBack, OnOpened);
        Active = true;
    }

    public virtual void OnOpened() => State = ButtonState.Opening;

    public virtual void Hide()
    {
        if (!Active)
        {
            OnHided();
            return;
        }

        Slide(_moving.Offset, Offstage, Ease.InQuad, OnHided);
    }

    public virtual void OnHided() => Active = false;

    public virtual void ShowWindow() { }

    public virtual void ResetGameLogic() { }

    public void ForceHide()
    {
        _slide?.Kill();
        Active = false;
    }

    public void Show() => Active = true;

    protected void OnShowingUpdate()
    {
        if (Progress != null) Ring.Fill = 1 - Progress.ProgressValue;
    }

    private void Slide(Vector2 from, Vector2 to, Ease ease, Action done)
    {
        _slide?.Kill();
        _moving.Offset = from;
        _slide = _moving.TweenOffset(to, SlideTime).SetEase(ease).OnComplete(done);
    }
}
