/*
 * Turns score changes and task events into rewards and analytics. InitGameLogic subscribes to the
 * challenge and its tasks, then marks the milestones that the saved score already covers. From
 * then on each score change runs through PayMilestones, which pays, records and announces every
 * due row. The list of paid ids is rebuilt from the score at each start, not saved here.
 */
namespace Brassvale.Game.Progression;

/// <summary>Pays the score's milestones, and grants a challenge task's rewards when it is claimed.</summary>
public sealed class SevenDayChallengeRewardSystem(
    GameBalanceConfigs balance, SevenDayChallengeSystem challenge, SevenDayChallengeTaskSystem tasks, IRewardSystem rewards)
    : IInitGameLogic
{
    private readonly List<int> _getRewards = [];
    private List<SevenDayChallengeRewardData> _rewardsConfig = [];

    public event Action<SevenDayChallengeRewardData>? OnClaimReward;

    public int LastPointId { get; private set; }
    public IReadOnlyList<int> PaidMilestones => _getRewards;

    private SevenDayChallengeRewardData? LastReward => _rewardsConfig.LastOrDefault();

    /// <summary>
    /// The score must exist by now. Without it the score counts as 0, and milestones already paid
    /// would not be marked.
    /// </summary>
    public void InitGameLogic()
    {
        _rewardsConfig = balance.DefaultBalance.SevenDayChallengeRewards;
        challenge.OnPointsProgressUpdate += PayMilestones;
        tasks.OnTasksCompleted += ReportTask;
        tasks.OnTaskFinished += GrantTaskRewards;

        // Milestones below a saved score were paid in an earlier session.
        var score = challenge.GetProgress()?.CurrentValue ?? 0;
        foreach (var row in _rewardsConfig.Where(row => row.Points <= score)) MarkPaid(row);
    }

    // Every milestone the change reached is paid, in order, also those that one big change passed over.
    private void PayMilestones(GameProgress score)
    {
        // The paid ids keep a row from paying twice when the score reports again. A jump from 150
        // to 420 pays rows at 200 and 400 in one call.
        foreach (var row in _rewardsConfig.Where(row => row.Points <= score.CurrentValue && !_getRewards.Contains(row.Id)).ToList())
        {
            if (row.Reward is { } reward) rewards.ClaimReward(reward, GetRewardPlace.SevenDayChallenge);
            // Marked before the event and analytics go out, so both see this row's id in
            // LastPointId.
            MarkPaid(row);
            OnClaimReward?.Invoke(row);
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.ProgressLTE, "SevenDayChallenge", LastPointId,
                _rewardsConfig.Count);
            // The row that stands last in the config ends the event for analytics, so the config's
            // order matters here.
            if (row.Id == LastReward?.Id)
                AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.FinishLTE, "SevenDayChallenge", LastPointId);
        }
    }

    private void MarkPaid(SevenDayChallengeRewardData row)
    {
        _getRewards.Add(row.Id);
        LastPointId = row.Id;
    }

    /// <summary>
    /// Runs on claiming, not on completion, so an unclaimed task has paid nothing yet.
    /// </summary>
    private void GrantTaskRewards(GameTask task) =>
        rewards.ClaimRewards(task.Config.Rewards, GetRewardPlace.SevenDayChallenge, true);

    private void ReportTask(GameTask task) => AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.QuestLTE,
        "SevenDayChallenge", LastPointId, task.Type, task.ID);
}
