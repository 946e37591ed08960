namespace Brassvale.Game.Ui;

/// <summary>How a window comes and goes. Runs on real time, whatever the game's speed.</summary>
public abstract class BaseUIAnimation : Component
{
    private Tween? _tween;

    /// <summary>The window does not collect it.</summary>
    public bool IgnoreOnStart { get; init; }

    /// <summary>Animated when the window has no inner rectangle.</summary>
    public UiNode? Target { get; init; }
    public float DurationShow { get; set; } = 0.15f;
    public float DurationHide { get; set; } = 0.1f;
    public Ease CurveShow { get; set; } = Ease.InOutQuad;
    public Ease CurveHide { get; set; } = Ease.InOutQuad;

    protected UiNode CacheRect => Target ?? (UiNode)Node;

    /// <summary>The window is still coming or going.</summary>
    public bool IsPlaying => _tween is { IsActive: true };

    public virtual void Init() { }

    public abstract void PlayOpenAnimation(UiNode? windowRect, Action? callback);

    public abstract void PlayCloseAnimation(UiNode? windowRect, Action? callback);

    /// <summary>Jumps to the end of the opening.</summary>
    public void ShowAtOnce(UiNode? windowRect)
    {
        PlayOpenAnimation(windowRect, null);
        _tween?.Kill(complete: true);
    }

    /// <summary>Runs a tween in place of the one before.</summary>
    protected void Play(Tween tween, Ease ease, Action? callback)
    {
        _tween?.Kill();
        _tween = tween.SetEase(ease).SetUnscaled().OnComplete(callback);
    }
}
