namespace Brassvale.Game.Progression;

/// <summary>A task list's walk-through started from a season's window, which it closes first to show the station.</summary>
public abstract class SeasonWalkThrough(WindowsSystem windows, BaseTaskTutorialBehaviour guide) : BaseTaskTutorialBehaviour
{
    public override bool Started => guide.Started;

    public override bool Start(GameTask task)
    {
        if (guide.Started) return false;
        windows.CloseAllWindows();
        guide.Start(task);
        Task = task;
        return guide.Started;
    }

    public override void Stop() => guide.Stop();
}
