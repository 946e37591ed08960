/*
 * Fills the task list with one fixed task beside random ones. RunTasks adds at most one of each
 * per call, and CreateRandomTask draws from the rows whose rank gate is open. A shared counter
 * makes currency targets grow with each random task created. Rank changes call RunTasks again
 * while some gate is still above the new rank; after that the handler detaches itself.
 */
namespace Brassvale.Game.Progression;

/// <summary>One fixed task at a time, beside random ones that ranks unlock.</summary>
public sealed class GameTaskCreateSystem_v2 : GameTaskCreateSystem
{
    private readonly RankSystem _ranks;
    private readonly GameParam _randomTaskCount;

    // Created on demand in a finished scope, so its arguments are ready for use.
    public GameTaskCreateSystem_v2(RankSystem ranks, GameParamFactory parameters)
    {
        _ranks = ranks;
        _randomTaskCount = parameters.CreateParam(GameParamOwnerType.GameTaskSystem, GameParamType.Counter, 1, false, false);
        ranks.OnRankChanged += OnRankChanged;
    }

    public override int MaxTasks => 3;

    private bool IsFull => TaskSystem.Tasks.Count >= MaxTasks;

    public override int GetTasksCount() => base.GetTasksCount() * MaxTasks;

    public override void RunTasks()
    {
        if (IsFull) return;
        // All is true for an empty list, so a fixed task is added when there are only random tasks
        // or none.
        if (TaskSystem.Tasks.All(task => task.RandomTask) && NextFixedRow is { } row)
        {
            AddTask(new GameTask(row));
            TaskSystem.TaskId.Change(1);
        }

        // Checked again, since the fixed task may have taken the last place.
        if (!IsFull && CreateRandomTask(GameEvents.None) is { } random) AddTask(random);
    }

    public override GameTask? CreateRandomTask(GameEvents taskType)
    {
        var pool = Balance.RandomTasks.FindAll(row =>
            Balance.RandomTasksRanks.Exists(gate => gate.Id == row.ID && gate.UnlockRank <= _ranks.GetRank()));
        if (pool.Count == 0) return null;
        var chosen = taskType == GameEvents.None
            ? Random.RandomValue(pool.FindAll(row => !IsRunning(row)))
            : Balance.RandomTasks.Find(row => row.TaskType == taskType);
        if (chosen is null) return null;

        // The ID is cleared on a copy, so the shared balance row keeps its own.
        var copy = TaskConfig.Copy(chosen);
        copy.ID = 0;
        var task = copy.TaskType == GameEvents.ReachRoomItem ? CheapestItemTask(copy) : Scale(RandomTask(copy));

        // An item row that fell back to a currency task has been counted by that call.
        if (task?.Config == copy) _randomTaskCount.Change(1);
        return task;
    }

    public override void UpdateTasks()
    {
        // The snapshot lets Tasks change during Announce without breaking the loop.
        foreach (var task in TaskSystem.Tasks.Where(task => task.RandomTask).ToArray()) TaskSystem.Announce(Scale(task));
    }

    private bool IsRunning(TaskConfig row) =>
        TaskSystem.Tasks.Any(task => task.Type == row.TaskType && task.Config.Var1 == row.Var1);

    private GameTask Scale(GameTask task)
    {
        // With a row count of 50 and the counter at 3, the target is 150.
        if (CountsCurrency(task)) task.SetNeedValue(task.Config.Count * _randomTaskCount.IntValue);
        return task;
    }

    private void OnRankChanged(float rank)
    {
        if (Balance.RandomTasksRanks.Exists(gate => rank < gate.UnlockRank)) RunTasks();
        else _ranks.OnRankChanged -= OnRankChanged;
    }
}
