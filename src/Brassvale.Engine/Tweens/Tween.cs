namespace Brassvale.Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A change over time. It runs from the moment it is made, but only moves when <see cref="Tweens.Update"/> is called,
/// reads its start value when its delay is over, and dies with its target.
/// </summary>
public abstract class Tween
{
    private float _elapsed;
    private float _delay;
    private int _loops = 1;
    private int _loopsDone;
    private LoopType _loopType;
    private bool _begun;
    private Action? _onStart, _onUpdate, _onStep, _onComplete, _onKill;

    private protected Tween(float duration, SceneObject? target)
    {
        Duration = MathF.Max(duration, 0);
        Target = target;
        Tweens.Running.Add(this);
    }

    public float Duration { get; private protected set; }
    public SceneObject? Target { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; set; }

    internal bool Unscaled { get; private set; }
    internal float TotalDuration => _delay + Duration * _loops;
    private protected Ease Ease { get; set; } = Ease.OutQuad;

    public Tween SetEase(Ease ease) => With(Ease = ease);

    public Tween SetDelay(float seconds) => With(_delay = seconds);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween SetUnscaled() => With(Unscaled = true);

    public Tween SetTarget(SceneObject target) => With(Target = target);

    /// <summary>-1 loops for ever.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) => With((_loops, _loopType) = (loops == 0 ? 1 : loops, type));

    public Tween OnStart(Action action) => With(_onStart = action);

    public Tween OnUpdate(Action action) => With(_onUpdate = action);

    public Tween OnStepComplete(Action action) => With(_onStep = action);

    public Tween OnComplete(Action? action) => With(_onComplete = action);

    public Tween OnKill(Action action) => With(_onKill = action);

    /// <summary>Stops for good; with <paramref name="complete"/>, at the end value and with the completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && _loops > 0) Seek(float.MaxValue);
        else Finish(completed: false);
    }

    internal void Advance(float seconds)
    {
        if (Target is { IsDestroyed: true }) Kill();
        else if (!IsPaused) Seek(_elapsed + seconds);
    }

    internal void Seek(float elapsed)
    {
        _elapsed = elapsed;
        if (!IsActive || elapsed < _delay) return;
        if (!_begun)
        {
            _begun = true;
            _onStart?.Invoke();
            Begin();
        }

        var cycles = Duration > 0 ? (elapsed - _delay) / Duration : Math.Max(_loops, 1);
        var finished = _loops > 0 && cycles >= _loops;
        var loop = finished ? _loops - 1 : (int)cycles;
        for (; _loopsDone < loop && IsActive; _loopsDone++)
        {
            Show(_loopsDone, 1);
            _onStep?.Invoke();
            if (_loopType == LoopType.Restart) Rewind();
        }

        if (IsActive) Show(loop, finished ? 1 : cycles - loop);
        if (IsActive) _onUpdate?.Invoke();
        if (finished && IsActive) Finish(completed: true);
    }

    /// <summary>Makes a finished member of a looping sequence playable again, from the start value it first read.</summary>
    internal void Revive()
    {
        (IsActive, _loopsDone) = (true, 0);
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Apply(float progress);

    private void Show(int loop, float progress) => Apply(Ease.Apply(_loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress));

    private void Finish(bool completed)
    {
        IsActive = false;
        Tweens.Running.Remove(this);
        if (completed)
        {
            _onStep?.Invoke();
            _onComplete?.Invoke();
        }

        _onKill?.Invoke();
    }

    private Tween With<T>(T _) => this;
}
