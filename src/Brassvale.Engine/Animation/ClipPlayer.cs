namespace Brassvale.Engine;

/// <summary>Plays one clip at a time, by name. Its events fire whether or not anybody is looking.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component, IUpdatable
{
    private readonly List<Clip> _clips = [.. clips];
    private float _time;
    private int _run;

    public event Action<string>? Started;

    /// <summary>A clip was stopped or replaced before its end.</summary>
    public event Action<string>? Interrupted;

    /// <summary>A clip that does not loop reached its end.</summary>
    public event Action<string>? Ended;

    public Clip? Current { get; private set; }
    public bool IsPlaying => Current != null;
    public float Speed { get; set; } = 1;

    /// <summary>Starts the first clip whenever the node is switched on.</summary>
    public bool PlayOnEnable { get; init; }

    public void Add(Clip clip) => _clips.Add(clip);

    public Clip? Find(string name) => _clips.Find(clip => clip.Name == name);

    /// <summary>Starts the named clip, or the first, from its beginning. Answers false when there is none.</summary>
    public bool Play(string? name = null)
    {
        if ((name is null ? _clips.FirstOrDefault() : Find(name)) is not { } clip) return false;
        Stop();
        Current = clip;
        clip.Pose(0);
        Started?.Invoke(clip.Name);
        return true;
    }

    public void Stop()
    {
        var stopped = Current;
        (Current, _time) = (null, 0);
        _run++;
        if (stopped != null) Interrupted?.Invoke(stopped.Name);
    }

    public void Update(float deltaTime)
    {
        if (Current is not { } clip) return;
        var (from, run) = (_time, _run);
        _time += deltaTime * Speed;
        var ended = _time >= clip.Length;
        clip.Pose(ended ? 1 : _time / clip.Length);
        for (var i = 0; i < clip.Events.Count && run == _run; i++)
            if (clip.Events[i].Time >= from && (ended || clip.Events[i].Time < _time)) clip.Events[i].Fire();
        if (!ended || run != _run) return;
        _time = 0;
        if (clip.Loop) return;
        Current = null;
        Stop();
        Ended?.Invoke(clip.Name);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }
}
