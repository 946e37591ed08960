namespace Brassvale.Game.Store;

/// <summary>A section of a store window. Its type links it to its tab, to focus requests and to the counter it shows.</summary>
public abstract class BaseStoreWindowGroup : BaseUIView
{
    protected BaseStoreWindowGroup(GameParamType type) => Type = type;

    /// <summary>Raised with the group's type when it hides itself.</summary>
    public event Action<GameParamType>? OnDeActive;

    public GameParamType Type { get; }

    public virtual void Init() { }

    public virtual void OnWindowOpen() { }

    public virtual void OnWindowClose() { }

    public virtual void UpdateLocalization() { }

    public virtual void Redraw() { }

    public virtual void Tick(float deltaTime) { }

    public virtual void Clear() { }

    public virtual void ResetGameLogic() { }

    public void SendDeActiveEvent() => OnDeActive?.Invoke(Type);
}
