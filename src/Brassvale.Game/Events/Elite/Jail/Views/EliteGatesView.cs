namespace Brassvale.Game.Events;

/// <summary>A jail gate. It opens for the bus, says so when its clip has swung it open, and closes once all have passed.</summary>
public sealed class EliteGatesView : BaseView
{
    public const string DefaultPrefix = "jail_gates_";

    private int _inside;

    public event Action? OnGatesOpened;

    public EliteGatesType GatesType { get; init; }
    public string AnimationNamePrefix { get; init; } = DefaultPrefix;
    public ClipPlayer? Animation { get; init; }

    /// <summary>The volume that counts what drives through.</summary>
    public TriggerVolume? Volume { get; init; }

    public bool IsOpened { get; private set; }

    public override void Reset() => OnGatesOpened = null;

    protected override void OnEnable()
    {
        Volume?.Entered += OnEntered;
        Volume?.Exited += OnExited;
    }

    // A volume that is switched off forgets what was inside without reporting it.
    protected override void OnDisable()
    {
        Volume?.Entered -= OnEntered;
        Volume?.Exited -= OnExited;
        _inside = 0;
    }

    public void Open()
    {
        if (Animation is null || IsOpened) return;
        Animation.Play(AnimationNamePrefix + "open");
        IsOpened = true;
    }

    /// <summary>The open clip's event.</summary>
    public void OnOpenAnimationFinished() => OnGatesOpened?.Invoke();

    private void OnEntered(Node body) => _inside++;

    private void OnExited(Node body)
    {
        if (_inside == 0) return;
        if (--_inside == 0) Close();
    }

    private void Close()
    {
        if (!IsOpened || Animation is null) return;
        Animation.Play(AnimationNamePrefix + "close");
        IsOpened = false;
    }
}
