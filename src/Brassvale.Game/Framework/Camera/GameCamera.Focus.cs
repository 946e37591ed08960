namespace Brassvale.Game.Framework;

public sealed partial class GameCamera
{
    private Tween? _tweenFocus;
    private Tween? _tweenScale;
    private Node? _target;
    private float _lastCamSize;
    private float _returnSize;
    private readonly List<SizeGlide> _glides = [];

    /// <summary>A focus made with isAction has arrived.</summary>
    public event Action? OnCamFocused;

    /// <summary>While true, the player cannot move the camera or tap the world.</summary>
    public bool IsFocus => _tweenFocus != null;

    public void SetDefaultScale() => SetScale(DefaultCamSize);

    public void SetLastScale() => SetScale(_lastCamSize);

    /// <summary>Flies to a point and a size; a size of 0 is the default.</summary>
    public void Focus(Vector3 pos, float scale = 0, bool isAction = false, bool saveSize = false, Action? callback = null,
        bool isOnCompleteNeeded = true)
    {
        if (saveSize) _lastCamSize = Limited(Size);
        _input.StopScroll();
        _target = null;
        if (scale == 0) scale = DefaultCamSize;
        var duration = MathF.Min(ScaleDuration(scale), MoveDuration(pos));
        _tweenScale?.Kill();
        _tweenScale = TweenSize(scale, duration).OnComplete(callback);
        _tweenFocus?.Kill();
        _tweenFocus = this.TweenMove(OnGround(pos), duration).SetEase(Ease.Linear);
        if (isOnCompleteNeeded) _tweenFocus.OnComplete(isAction ? OnCameraFocused : KillFollow);
    }

    /// <summary>Flies in, waits, and zooms back out to the size that it had.</summary>
    public void FocusWithScale(Vector3 pos, float scale, bool isAction, float scaledAwaitTime, Action? callbackMain = null)
    {
        // Kept in a field, so that a resize on the way can move it; a later focus kills this one's return.
        _returnSize = Size;
        Focus(pos, scale, isAction: true, isOnCompleteNeeded: false, callback: () =>
        {
            callbackMain?.Invoke();
            _tweenFocus?.Kill();
            _tweenFocus = TweenSize(_returnSize, scaledAwaitTime * 0.5f).SetDelay(scaledAwaitTime)
                .OnComplete(isAction ? OnCameraFocused : KillFollow);
        });
    }

    public void FocusWithLastScale(Vector3 position) => Focus(position, _lastCamSize);

    public void FollowObject(Node target)
    {
        KillFollow();
        _input.StopScroll();

        // Aiming at where the target is now, rather than restarting as it moves, means that a runner is caught too.
        _tweenFocus = Tweens.From(() => Position, MoveDuration(target.Position),
                (start, t) => Position = Vector3.Lerp(start, OnGround(target.Position), t), this)
            .SetEase(Ease.Linear).OnComplete(() => _target = target);
    }

    public void KillFollow()
    {
        _tweenFocus?.Kill();
        (_tweenFocus, _target) = (null, null);
    }

    public void RemoveTarget() => KillFollow();

    private static CameraConfig? RowFor(IReadOnlyList<CameraConfig> table, float value) => table.LastOrDefault(row => row.Value <= value);

    // Any point on the line of sight gives the same picture; the one on the ground keeps the bounds meaningful.
    private Vector3 OnGround(Vector3 point) => point - Forward * (point.Y / Forward.Y);

    private void OnCameraFocused()
    {
        // Cleared first, because a listener may well start the next focus.
        KillFollow();
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.CameraFocused);
        OnCamFocused?.Invoke();
    }

    private void SetScale(float value)
    {
        if (value == 0) value = DefaultCamSize;
        _tweenScale?.Kill();
        _tweenScale = TweenSize(value, ScaleDuration(value));
    }

    private Tween TweenSize(float to, float duration)
    {
        var glide = new SizeGlide { To = to };
        _glides.Add(glide);
        return Tweens.From(() => glide.From = Size, duration,
                (_, t) => SetCameraSize(t == 1 ? glide.To : MathX.Lerp(glide.From, glide.To, t)), this)
            .SetEase(Ease.Linear).OnKill(() => _glides.Remove(glide));
    }

    private float MoveDuration(Vector3 to) => RowFor(DistanceConfigs, Vector3.Distance(Position, to)) switch
    {
        null => 0.5f,
        { Duration: 0 } => 0.3f,
        var row => row.Duration,
    };

    private float ScaleDuration(float to) => RowFor(ScaleConfigs, Size - to) is { Duration: not 0 } row ? row.Duration : 0.35f;

    /// <summary>The ends of a size tween, which a resize moves as it moves the size itself.</summary>
    private sealed class SizeGlide
    {
        public float From { get; set; }
        public float To { get; set; }
    }
}
