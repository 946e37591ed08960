namespace Brassvale.Game.Progression;

/// <summary>
/// One task per row of the pass's task table. A task finishes the moment it is completed, which hands its points to
/// the season; the whole list starts afresh on every pass day and at every season's end.
/// </summary>
public sealed class BattlePassTaskSystem(
    GameBalanceConfigs balance, BattlePassSystem season, BattlePassTimeSystem days, IKeyValueStore store)
    : SeasonTaskSystem(store)
{
    public const string KEY = "BATTLEPASS_TASKS";

    protected override string Key => KEY;
    protected override List<TaskConfig> Rows => balance.DefaultBalance.BattlePassTasks;

    public override void InitGameLogic()
    {
        base.InitGameLogic();
        season.OnTimerComplete += RefreshTasks;
        days.NewDayCome += RefreshTasks;
    }

    public override void InitSceneObjects() => RunTasks();

    public GameTask? GetTaskById(int id) => Tasks.FirstOrDefault(task => task.ID == id);

    public List<GameTask> GetTasks() =>
        [.. Rows.Select(row => GetTaskById(row.ID)).OfType<GameTask>()];

    /// <summary>Unfinished tasks first, by their sort order; finished ones last. Stable, so equal tasks keep their places.</summary>
    public void SortTasks() => Reorder(task => (task.IsFinished, task.IsFinished ? 0 : task.Config.SortId));

    public void RefreshTasks()
    {
        foreach (var task in Tasks) task.ResetGameLogic();
        ClearTasks();
        RunTasks();
    }

    protected override bool ListensToFinish(GameTask task) => !task.IsFinished;

    // No collect step: a completed pass task is finished at once.
    protected override void OnCompleteTask(GameTask task)
    {
        base.OnCompleteTask(task);
        task.Finish();
    }

    private void RunTasks()
    {
        foreach (var row in Rows)
            if (GetTaskById(row.ID) is null && AllTasks.FirstOrDefault(task => task.ID == row.ID) is { } reserve)
                AddTask(reserve);
    }
}
