namespace Brassvale.Game.Tutorials;

// The steps that send the player to a finished task, in every tutorial: the player may have collected them all by hand
// already, and then there is nothing to point at.
public abstract partial class BaseTutorialSystem
{
    /// <summary>
    /// The row of a finished task that waits to be collected: task <paramref name="taskId"/>'s if it waits, else the
    /// first; none when nothing waits, and the step that asks then goes on.
    /// </summary>
    protected BaseButton? TaskToCollect(int taskId) => Windows.GetWindow<BaseTaskListWindow>()?.GetTaskToCollect(taskId);

    /// <summary>
    /// Whether the tip of the running step is passed over: the step after it points at a finished task and none is left,
    /// so the tip would send the player to something already done. Where the run stands is kept all the same, so that
    /// the tip is not owed again after a restart.
    /// </summary>
    protected bool PassesTipToNoTask(TutorialConfig row)
    {
        if (Steps.ElementAtOrDefault(CurrentStepIndex.IntValue + 1)?.Row.StepAction is not { } next || !PointsAtTask(next)
            || TaskToCollect(0) is not null)
            return false;
        if (row.Save) Save.Save();
        return true;
    }

    private static bool PointsAtTask(TutorialStepAction action) => action is TutorialStepAction.CompletedTaskListItemPressButton
        or TutorialStepAction.ShowFingerOnTaskItem or TutorialStepAction.ShowTask or TutorialStepAction.ShowSoftTutorCollectTask;
}
