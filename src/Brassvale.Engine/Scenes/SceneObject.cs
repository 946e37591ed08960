namespace Brassvale.Engine;

/// <summary>Called every frame while the object is live, with scaled seconds.</summary>
public interface IUpdatable
{
    void Update(float deltaTime);
}

/// <summary>Called after every <see cref="IUpdatable"/>, for things that follow others.</summary>
public interface ILateUpdatable
{
    void LateUpdate(float deltaTime);
}

/// <summary>The life cycle shared by nodes and components. Injection always comes before the first hook.</summary>
public abstract class SceneObject
{
    private bool _started;

    public bool IsDestroyed { get; private set; }

    /// <summary>Switched on, under switched-on parents, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    internal bool Injected { get; set; }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame that finds the object live.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void SetLive(bool live)
    {
        if (IsLive == live) return;
        IsLive = live;
        Enlist(Runtime.Updatables, this as IUpdatable, live);
        Enlist(Runtime.LateUpdatables, this as ILateUpdatable, live);
        if (!_started) Enlist(Runtime.Starting, this, live);
        if (live) OnEnable();
        else OnDisable();
    }

    internal void Start()
    {
        _started = true;
        Runtime.Starting.Remove(this);
        OnStart();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        OnDestroy();
    }

    private static void Enlist<T>(Roster<T> roster, T? member, bool add) where T : class
    {
        if (member is null) return;
        if (add) roster.Add(member);
        else roster.Remove(member);
    }
}
