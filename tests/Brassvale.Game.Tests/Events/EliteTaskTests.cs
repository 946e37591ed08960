/*
 * Enters the event, finishes its first task by earning event currency and collects the reward
 * through the task list. Three tasks are active at a time, and collecting one brings in the next
 * by number.
 */
namespace Brassvale.Game.Tests;

public sealed class EliteTaskTests
{
    [Fact]
    public void TheEventsRowsComeInOrderThreeAtATimeCountEventCashAndPayIntoTheJail()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        var tasks = game.Get<EliteGameTaskSystem>();
        Assert.Equal([1, 2, 3], tasks.Tasks.Select(task => task.ID));
        Assert.All(tasks.Tasks, task => Assert.Equal(10000, task.Region));
        Assert.Equal(tasks.Tasks.Count, game.Window<TaskListWindowElite>().Items.Count(item => item.Task is not null));

        var earn = tasks.Tasks[0];
        game.Get<ICurrencySystem>().AddCurrency(GameParamType.EliteSoft, earn.NeedCount, GetRewardPlace.None);
        Assert.True(earn.IsCompleted);
        // Read after the earning, so the later difference is the task's reward alone.
        var soft = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft);
        game.CloseWindows();
        game.Click(game.Window<TaskListWindowElite>().GetTaskItem(earn)!.Button);
        game.CloseWindows();
        Assert.Equal(soft + earn.Config.Rewards[0].Amount, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft));
        // Sorted first, because the new task may take the place of the collected one.
        Assert.Equal([2, 3, 4], tasks.Tasks.Select(task => task.ID).Order());
    }
}
