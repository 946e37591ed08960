namespace Brassvale.Engine;

/// <summary>
/// Poses a set of joints from named states, starting in the first. Time and events always run;
/// the joints are only moved while the camera may see them.
/// </summary>
public sealed class Animator(IReadOnlyList<Node> joints, IReadOnlyList<AnimatorState> states) : Component, IUpdatable
{
    private const float NextStateFade = 0.1f;
    private const float TeleportSpeed = 6;

    private readonly Vector3[] _rest = [.. joints.Select(joint => joint.LocalPosition)];
    private readonly JointPose[] _pose = new JointPose[joints.Count];
    private readonly JointPose[] _fadeFrom = new JointPose[joints.Count];
    private readonly List<Parameter> _parameters = [];
    private float _time, _fadeLeft, _fadeLength;
    private bool _finished;
    private int _run;
    private Vector3? _lastPosition;

    public event Action<string>? StateChanged;
    public event Action<string>? Fired;

    /// <summary>A state that does not loop reached its end.</summary>
    public event Action<string>? Ended;

    public AnimatorState Current { get; private set; } = states[0];
    public float Speed { get; set; } = 1;

    /// <summary>How far the model reaches from its node, for the on-screen test.</summary>
    public float Radius { get; init; } = 0.8f;

    /// <summary>How fast the node really moves, smoothed. Gaits follow it, so that feet never slide.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>The ground covered while on screen.</summary>
    public float Travelled { get; private set; }

    public AnimatorState? Find(string name)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Name == name) return states[i];
        return null;
    }

    public float GetFloat(string name) => FindParameter(name)?.Value ?? 0;

    /// <summary>Sets a parameter, or moves it there evenly over some seconds.</summary>
    public void SetFloat(string name, float value, float seconds = 0)
    {
        if (FindParameter(name) is not { } parameter) _parameters.Add(parameter = new Parameter(name));
        if (seconds <= 0) parameter.Value = value;
        else if (parameter.Target != value) parameter.Rate = MathF.Abs(value - parameter.Value) / seconds;
        parameter.Target = value;
    }

    /// <summary>Jumps into a state, at a progress from 0 to 1. Answers false when there is none of that name.</summary>
    public bool Play(string name, float progress = 0)
    {
        if (!Enter(name, progress, fade: 0)) return false;
        Apply();
        return true;
    }

    /// <summary>Blends into a state over a share of its length.</summary>
    public bool CrossFade(string name, float share, float progress = 0) => Enter(name, progress, share);

    public void Update(float deltaTime)
    {
        foreach (var parameter in _parameters) parameter.Advance(deltaTime);
        _fadeLeft -= deltaTime;
        if (!_finished) Advance(deltaTime * Speed);
        var position = Node.Position;
        if (Camera.Main?.Sees(position, Radius) != true)
        {
            _lastPosition = null;
            return;
        }
        Measure(position, deltaTime);
        Apply();
    }

    protected override void OnDisable() => (_lastPosition, GroundSpeed) = (null, 0);

    private bool Enter(string name, float progress, float fade)
    {
        if (Find(name) is not { } state) return false;
        _pose.CopyTo(_fadeFrom, 0);
        (Current, _time, _finished) = (state, progress * state.Length, false);
        _fadeLeft = _fadeLength = fade * state.Length;
        _run++;
        StateChanged?.Invoke(name);
        return true;
    }

    private void Advance(float seconds)
    {
        var (state, from, run) = (Current, _time, _run);
        _time += seconds;
        var ended = _time >= state.Length;
        for (var i = 0; i < state.Events.Count && run == _run; i++)
            if (state.Events[i].Time >= from && (ended || state.Events[i].Time < _time)) Fired?.Invoke(state.Events[i].Name);
        if (!ended || run != _run) return;
        _time = state.Loop ? 0 : state.Length;
        if (state.Loop) return;
        _finished = true;
        Ended?.Invoke(state.Name);
        if (run == _run && state.Next != null) CrossFade(state.Next, NextStateFade);
    }

    private void Measure(Vector3 position, float deltaTime)
    {
        var step = Vector2.Distance(position.XZ(), (_lastPosition ?? position).XZ());
        _lastPosition = position;
        if (deltaTime <= 0 || step > TeleportSpeed * deltaTime) return;
        Travelled += step;
        GroundSpeed = MathX.Lerp(GroundSpeed, step / deltaTime, MathX.Clamp01(deltaTime * 12));
    }

    private void Apply()
    {
        Array.Clear(_pose);
        Current.Pose(_pose, _time / Current.Length, this);
        var old = _fadeLeft > 0 ? _fadeLeft / _fadeLength : 0;
        for (var i = 0; i < _pose.Length; i++)
        {
            ref var pose = ref _pose[i];
            if (old > 0)
                pose = new(Vector3.Lerp(pose.Offset, _fadeFrom[i].Offset, old),
                    Vector3.Lerp(pose.Angles, _fadeFrom[i].Angles, old));
            joints[i].LocalPosition = _rest[i] + pose.Offset;
            joints[i].LocalRotation = pose.Angles == Vector3.Zero ? Quaternion.Identity : MathX.Euler(pose.Angles);
        }
    }

    private Parameter? FindParameter(string name)
    {
        foreach (var parameter in _parameters)
            if (parameter.Name == name) return parameter;
        return null;
    }

    private sealed class Parameter(string name)
    {
        public string Name => name;
        public float Value { get; set; }
        public float Target { get; set; }
        public float Rate { get; set; }

        public void Advance(float seconds) => Value += Math.Clamp(Target - Value, -Rate * seconds, Rate * seconds);
    }
}
