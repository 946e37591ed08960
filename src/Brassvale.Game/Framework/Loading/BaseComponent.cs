namespace Brassvale.Game.Framework;

/// <summary>One step of the loading pipeline: it is started, may wait, and reports its end.</summary>
public abstract class BaseComponent
{
    public event Action? OnEnd;

    /// <summary>A step with nothing to wait for ends at once.</summary>
    public virtual void Start()
    {
        Run();
        End();
    }

    public virtual void End() => OnEnd?.Invoke();

    protected virtual void Run() { }

    protected void EndAfter(int frames) => InvokeSystem.StartExternalInvoke(End, frames);
}
