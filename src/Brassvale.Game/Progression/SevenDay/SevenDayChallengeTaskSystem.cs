namespace Brassvale.Game.Progression;

/// <summary>
/// The challenge's tasks, released day by day from the day table. Claimed tasks stay in the list, shown as claimed.
/// </summary>
public sealed class SevenDayChallengeTaskSystem(GameBalanceConfigs balance, SevenDayChallengeTimeSystem days, IKeyValueStore store)
    : SeasonTaskSystem(store)
{
    public const string KEY = "SEVENDAY";

    protected override string Key => KEY;
    protected override List<TaskConfig> Rows => balance.DefaultBalance.SevenDayChallengeTasks;

    private List<SevenDayChallengeData> DayRows => balance.DefaultBalance.SevenDayChallenge;

    public override void InitGameLogic()
    {
        base.InitGameLogic();
        days.NewDayCome += RefreshTasks;
    }

    public override void InitSceneObjects() => RunTasks();

    public List<GameTask> GetTasksByDay(int day)
    {
        day = day == 0 ? 1 : day;
        return [.. DayRows.Where(row => row.Day == day).Select(row => Tasks.FirstOrDefault(task => task.ID == row.TaskId))
            .OfType<GameTask>()];
    }

    public GameTask? GetTaskById(int id) => AllTasks.FirstOrDefault(task => task.ID == id);

    /// <summary>Claimed first, then claimable, then the rest; stable, where a comparison would not be consistent.</summary>
    public static List<GameTask> SortTaskByFinish(IEnumerable<GameTask> tasks) =>
        [.. tasks.OrderBy(task => task.IsFinished ? 0 : task.IsCompleted ? 1 : 2)];

    public void RunTasks()
    {
        var today = Math.Max(days.GetCurrentDay(), 1);
        foreach (var row in DayRows.Where(row => row.Day <= today))
            if (!Tasks.Any(task => task.ID == row.TaskId) && GetTaskById(row.TaskId) is { } task)
                AddTask(task);
    }

    public void RefreshTasks() => RunTasks();
}
