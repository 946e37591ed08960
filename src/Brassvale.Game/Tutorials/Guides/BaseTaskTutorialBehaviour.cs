namespace Brassvale.Game.Tutorials;

/// <summary>Shows where a task is done. A guide that runs ignores new requests.</summary>
public class BaseTaskTutorialBehaviour
{
    public GameTask? Task { get; protected set; }
    public virtual bool Started { get; protected set; }

    public virtual bool Start(GameTask task)
    {
        if (Started) return false;
        (Task, Started) = (task, true);
        return true;
    }

    public virtual void Stop() => Started = false;
}
