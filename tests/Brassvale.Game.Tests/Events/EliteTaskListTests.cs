namespace Brassvale.Game.Tests;

public sealed class EliteTaskListTests
{
    [Fact]
    public void ARowRefilledWithAFinishedTaskTwinklesUntilThatOneIsCollected()
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        var (tasks, window) = (game.Get<EliteGameTaskSystem>(), game.Window<TaskListWindowElite>());
        var first = tasks.Tasks[0];
        first.SetValue(first.NeedCount);
        var row = window.GetTaskItem(first)!;
        Assert.Single(row.FindAll<TaskCompleteFx>());

        // The next task is done as soon as it comes, as one that counts what the player already has.
        tasks.OnTasksCreated += task => task.SetValue(task.NeedCount);
        game.Click(row.Button);
        game.CloseWindows();

        Assert.NotSame(first, row.Task);
        Assert.True(row.Task!.IsCompleted);
        Assert.Single(row.FindAll<TaskCompleteFx>());
        var next = row.Task;
        game.Click(row.Button);
        game.CloseWindows();
        Assert.NotSame(next, row.Task);
    }
}
