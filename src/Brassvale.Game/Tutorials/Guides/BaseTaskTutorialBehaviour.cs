namespace Brassvale.Game.Tutorials;

/// <summary>A guide that shows the player where one task is done. While it runs, a second start does nothing.</summary>
public abstract class BaseTaskTutorialBehaviour
{
    public GameTask? Task { get; protected set; }
    public bool Started { get; protected set; }

    public virtual bool Start(GameTask task)
    {
        if (Started) return false;
        (Task, Started) = (task, true);
        return true;
    }

    public virtual void Stop() => Started = false;
}
