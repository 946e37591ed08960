namespace Brassvale.Game.Framework;

/// <summary>One step of the loading pipeline: it is started, may wait, and reports its end.</summary>
public abstract class BaseComponent
{
    public event Action? OnEnd;

    /// <summary>What the step went on with, on an answer from outside the loading, failed.</summary>
    public event Action<BaseComponent, Exception>? OnFailed;

    /// <summary>A step with nothing to wait for ends at once.</summary>
    public virtual void Start()
    {
        Run();
        End();
    }

    public virtual void End() => OnEnd?.Invoke();

    protected virtual void Run() { }

    protected void EndAfter(int frames) => InvokeSystem.StartExternalInvoke(End, frames);

    /// <summary>
    /// For what a step goes on with when a service answers or a window closes: a failure there would reach only the
    /// answering service or the pointer, and the loading would wait for an end that never comes.
    /// </summary>
    protected Action<T> Resumed<T>(Action<T> work) => value =>
    {
        // Taken first: the step's own end lets go of the loading before what else hears of the end has run.
        var failed = OnFailed;
        try
        {
            work(value);
        }
        catch (Exception e) when (failed is not null)
        {
            failed(this, e);
        }
    };

    protected Action Resumed(Action work)
    {
        var resumed = Resumed<bool>(_ => work());
        return () => resumed(false);
    }
}
