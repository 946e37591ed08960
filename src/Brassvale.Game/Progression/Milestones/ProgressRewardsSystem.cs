/*
 * Runs the milestones of the current location with two measures. _taskProgress counts the
 * location's finished tasks and decides which milestones are passed; _counter counts towards
 * CurrentTarget and drives the progress event. A finished task can move the target on, while the
 * reward waits for CollectReward. InitGameLogic must run first, since it builds the list and the
 * counter that the other methods use.
 */
namespace Brassvale.Game.Progression;

/// <summary>The ladder of milestones along a location's finished tasks.</summary>
public sealed class ProgressRewardsSystem(
    GameParamFactory parameters,
    GameBalanceConfigs balance,
    LevelSystem levels,
    IRewardSystem rewards,
    GameTaskSystem tasks,
    GameProgressFactory progresses,
    WindowsSystem windows,
    IKeyValueStore store,
    ITutorial? tutorial = null) : IInitGameLogic, ILoadSystem, IInitSceneObjects, IInitNewLevelLogic
{
    public const string Key = "PROGRESS_REWARDS";

    /// <summary>
    /// Null when no such progress exists; finished tasks then read as 0.
    /// </summary>
    private GameProgress? _taskProgress;

    // Tasks finished towards the current milestone.
    private GameParam _counter = null!;

    /// <summary>Carries the way to the next milestone, from 0 to 1.</summary>
    public event Action<float>? OnProgressUpdate;
    public event Action? OnRewardTaken;

    public List<ProgressRewardData> LevelRewardsData { get; } = [];
    public ProgressRewardData? CurrentTarget { get; private set; }

    /// <summary>The share of the location's tasks that is finished.</summary>
    public float CurrentProgressValue => _taskProgress?.ProgressValue ?? 0;

    private int FinishedTasks => (int)(_taskProgress?.CurrentValue ?? 0);

    public void InitGameLogic()
    {
        LevelRewardsData.Clear();
        // If rows of this location repeat an ID, the first one counts.
        LevelRewardsData.AddRange(balance.DefaultBalance.ProgressRewards
            .Where(row => row.LocationId == levels.GetLevelId())
            .DistinctBy(row => row.ID)
            .Select(row => new ProgressRewardData(row)));
        CurrentTarget = LevelRewardsData.FirstOrDefault();
        _taskProgress = progresses.GetProgress(GameProgressOwnerType.GameTaskSystem, GameParamType.TaskProgress, 2);
        _taskProgress?.UpdatedEvent += Refresh;
        _counter = parameters.CreateParam(GameParamOwnerType.ProgressRewardsSystem, GameParamType.Counter, 0, false, false);
        tasks.OnTaskFinished += OnTaskFinished;
    }

    public void InitNewLevelLogic()
    {
        _counter.SetValue(0, true);
        CurrentTarget = LevelRewardsData.FirstOrDefault();
    }

    public void InitSceneObjects()
    {
        Refresh();
        if (windows.GetWindow<TaskListWindow>() is not { } window) return;
        window.GetLevelProgressView().UpdateProgress();
        // Only a target still at the first milestone is worked out again; a later one is kept.
        if (CurrentTarget?.ID == 1) AimByFinishedTasks();
    }

    public ProgressRewardData? GetRewardDataById(int id) => LevelRewardsData.Find(milestone => milestone.ID == id);

    /// <summary>
    /// With 3 of 12 tasks done this is 0.25; without a target or a finished task it is 0.
    /// </summary>
    public float GetProgressToTheNextMileStone() =>
        _counter.Value > 0 && CurrentTarget != null ? _counter.Value / CurrentTarget.Config.TaskCount : 0;

    public int GetPassedRewardsCount()
    {
        var sum = 0;
        // Adds up task counts until the sum exceeds the finished tasks. With counts 3, 5 and 4 and
        // 9 tasks finished, the sums are 3, 8 and 12, so two are passed. The rows must therefore
        // stand in ladder order.
        return LevelRewardsData.TakeWhile(milestone => (sum += milestone.Config.TaskCount) <= FinishedTasks).Count();
    }

    public bool IsNotTakenRewardsAvailable() => FirstPassedAndNotTaken() != null;

    /// <summary>
    /// Prefers a passed reward that waits, then the first one not taken, then the last milestone;
    /// only an empty ladder gives null.
    /// </summary>
    public ProgressRewardData? GetFirstToTakeReward() =>
        FirstPassedAndNotTaken() ?? LevelRewardsData.Find(milestone => !milestone.IsRewardTaken)
        ?? LevelRewardsData.LastOrDefault();

    public void CollectReward(ProgressRewardData? toCollect)
    {
        // Contains compares references, so an entry held from before InitGameLogic rebuilt the
        // list is ignored.
        if (toCollect is null || !LevelRewardsData.Contains(toCollect)) return;
        // Marked before the grant, so code that reads the ladder during it sees the reward as
        // taken.
        toCollect.ChangeTakenState(true);
        var reward = toCollect.Config.Reward;
        rewards.ClaimRewards([reward], GetRewardPlace.LevelProgressRewards,
            box: reward.Type.IsCardBox() || reward.Type is GameParamType.CommonCards or GameParamType.RareCards);
        OnRewardTaken?.Invoke();
    }

    public void ResetTakenRewards()
    {
        // Only the taken flags go back; target and counter stay.
        foreach (var milestone in LevelRewardsData) milestone.ChangeTakenState(false);
        Refresh();
    }

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<ProgressRewardSaveData>(Key) is not { Data: { } items } record) return true;
        // A saved target that is no longer in the ladder falls back to the first milestone.
        CurrentTarget = GetRewardDataById(record.CurrentTargetId) ?? LevelRewardsData.FirstOrDefault();
        // Entries of another location match nothing here and are skipped.
        foreach (var item in items)
            LevelRewardsData.Find(m => m.LocationId == item.LocationId && m.ID == item.ID)?.ChangeTakenState(item.IsRewardTaken);
        return true;
    }

    public SaveData GetData() => new(Key, CurrentTarget is null ? "" : Json.ToJson(new ProgressRewardSaveData(
        CurrentTarget.ID, LevelRewardsData.ConvertAll(m => new ProgressRewardSaveDataItem(m.LocationId, m.ID,
            m.IsRewardTaken)))));

    private ProgressRewardData? FirstPassedAndNotTaken()
    {
        var passed = GetPassedRewardsCount();
        // Compares an ID with a count, which relies on IDs running 1, 2, 3 in ladder order.
        return LevelRewardsData.Find(milestone => milestone.ID <= passed && !milestone.IsRewardTaken);
    }

    // Catches up with tasks that were finished before there was a record of milestones.
    private void AimByFinishedTasks()
    {
        var sum = 0;
        // The sum includes the target when the search stops. With counts 3, 5 and 4 and 6 tasks
        // finished, it stops at 8 on the second milestone, and the counter becomes 6 + 5 - 8 = 3.
        // If more tasks are finished than the ladder holds, target and counter stay unchanged.
        if (LevelRewardsData.Find(milestone => (sum += milestone.Config.TaskCount) >= FinishedTasks) is { } target)
        {
            CurrentTarget = target;
            _counter.SetValue(FinishedTasks + target.Config.TaskCount - sum, true);
        }

        Refresh();
    }

    private void OnTaskFinished(GameTask task)
    {
        _counter.Change(1);
        if (CurrentTarget is not { } reached || _counter.Value < reached.Config.TaskCount) return;
        if (reached.Config.ActionComplete == TaskAction.StartTutorial)
            tutorial?.StartTutorial(ActionText.Number(reached.Config.ActionParam), 1);

        // The next milestone is found by ID + 1, so a gap in the IDs ends the ladder there and the
        // handler detaches.
        if (GetRewardDataById(reached.ID + 1) is { } next)
        {
            CurrentTarget = next;
            _counter.SetValue(0, true);
        }
        else tasks.OnTaskFinished -= OnTaskFinished;
    }

    private void Refresh() => OnProgressUpdate?.Invoke(GetProgressToTheNextMileStone());

    private sealed record ProgressRewardSaveData(int CurrentTargetId, List<ProgressRewardSaveDataItem>? Data);

    private sealed record ProgressRewardSaveDataItem([property: Essential] int LocationId, [property: Essential] int ID, bool IsRewardTaken);
}
