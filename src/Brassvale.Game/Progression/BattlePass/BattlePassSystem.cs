/*
 * Runs the season from three inputs: Tick drains the clock, finished pass tasks add points, and a
 * flag opens the pass. Points go into a progress object whose update event raises the rank, and
 * the rank decides which reward rows can be claimed. InitGameLogic has to run first, since it
 * creates the rank parameter and the progress that the other methods read. When the clock runs
 * out, points, rank, claims and the golden pass are reset together, and OnTimerComplete then tells
 * the task list and the window.
 */
namespace Brassvale.Game.Progression;

/// <summary>
/// The fourteen-day season: its countdown, the points from its tasks, the pass rank they reach and the record of the
/// free and golden cells claimed. The golden pass itself is a flag that the store's product sets.
/// </summary>
public sealed class BattlePassSystem(
    GameBalanceConfigs balance,
    GameParamFactory parameters,
    GameProgressFactory progresses,
    GameFlags flags,
    SoundSystem sound,
    RankSystem ranks,
    IBadgeFactory badges,
    BattlePassTaskSystem tasks,
    IKeyValueStore store) : IInitGameLogic, IInitSceneObjects, ITickableSystem, ILoadSystem
{
    /// <summary>
    /// In seconds: 14 days * 24 * 3600 = 1,209,600.
    /// </summary>
    public const double EVENT_TIME = 1209600;
    public const string KEY = "BATTLEPASS";

    private GameParam _rankParam = null!;
    private GameProgress _pointsProgress = null!;
    /// <summary>
    /// The live clock; the copy inside _saveData is brought up to date only by GetData.
    /// </summary>
    private double _leftTime;
    /// <summary>
    /// Mirrors the BattlePassUnlocked flag for Tick; set at start or by OnSetFlag.
    /// </summary>
    private bool _unlocked;
    private int _oneLevelPoints;
    private BattlePassSaveData _saveData = new();

    public event Action<GameProgress>? OnPointsProgressUpdate;
    public event Action<int>? OnRankChanged;
    public event Action OnTimerUpdate = () => { };
    public event Action? OnTimerComplete;

    public double LeftTime => _leftTime;

    /// <summary>The pass rank: how many reward rows the points have opened.</summary>
    public int Rank => _rankParam.IntValue;

    /// <summary>Points per rank; the rows are evenly spaced.</summary>
    public int OneLevelPoints => _oneLevelPoints;

    private List<BattlePassRewardData> Rows => balance.DefaultBalance.BattlePassRewards;

    public void InitGameLogic()
    {
        // The goal of the progress below is the last row's points, so the reward table must not be
        // empty.
        _rankParam = parameters.CreateParam(GameParamOwnerType.BattlePassSystem, GameParamType.Rank, 0, global: true);
        _pointsProgress = progresses.CreateProgress(GameProgressOwnerType.BattlePassSystem, GameParamType.BattlePassPoints,
            Rows[^1].Points, 1, looped: false, updatable: false, global: true, save: true, resetIfExist: false);
        _pointsProgress.UpdatedEvent += PointsProgressUpdate;
        _pointsProgress.CompletedEvent += PointsProgressComplete;
        _leftTime = EVENT_TIME;
        CheckBattlePassUnlock();
        _oneLevelPoints = OneRank(Rows);
    }

    public void InitSceneObjects() => tasks.OnTaskFinished += OnTaskFinished;

    public void Tick(float deltaTime)
    {
        // The clock stands still until the pass is unlocked, so a new player loses no season time.
        if (!_unlocked) return;
        _leftTime -= deltaTime;
        OnTimerUpdate();
        // Overshoot is dropped: with 1 second left and a tick of 3, the next season still starts
        // at the full EVENT_TIME.
        if (_leftTime > 0) return;
        _leftTime = 0;
        OnTimerCompleteEvent();
    }

    public bool Load(bool clearData)
    {
        // Without a saved record, or with clearData, the current state stays. Loading has to
        // follow InitGameLogic, which would overwrite the loaded time with a full season.
        if (!store.HasKey(KEY)) return true;
        if (store.ReadRecord<BattlePassSaveData>(KEY) is { } saved && !clearData)
            (_saveData, _leftTime) = (saved, saved.LeftTime);
        return true;
    }

    public SaveData GetData()
    {
        _saveData.LeftTime = _leftTime;
        return SaveData.Of(KEY, _saveData);
    }

    public GameProgress GetProgress() => _pointsProgress;

    public string GetTimeString() => _leftTime.ToTimeStr(3, false, true);

    /// <summary>
    /// Row ids are compared with the rank itself: rank 3 opens the rows with ids up to 3. Whether a
    /// cell is already claimed is a separate question, answered by RewardIsClaimed.
    /// </summary>
    public bool RewardIsAvailable(int rewardId, bool isExtra) =>
        Rank >= rewardId && (!isExtra || flags.Has(GameFlag.BattlePass));

    public bool RewardIsClaimed(int rewardId, bool isExtra) =>
        (isExtra ? _saveData.ExtraRewards : _saveData.BaseRewards).Contains(rewardId);

    /// <summary>Only records the claim: the caller has granted the reward.</summary>
    public void ClaimReward(int rewardId, bool isExtra)
    {
        var claimed = isExtra ? _saveData.ExtraRewards : _saveData.BaseRewards;
        // An id may be listed only once, because RewardsIsAvailable subtracts the length of the
        // list.
        if (!claimed.Contains(rewardId))
        {
            claimed.Add(rewardId);
            badges.UpdateBadges(BadgeNotificationType.BattlePass);
        }

        if (isExtra) sound.PlaySound(GameSoundType.RewardReceive);
    }

    /// <summary>The cells reached and not yet claimed.</summary>
    public int RewardsIsAvailable()
    {
        if (!flags.Has(GameFlag.BattlePassUnlocked)) return 0;
        // With rank 5, 3 free cells and 1 golden cell claimed, this gives 2, or 2 + 4 = 6 with the
        // golden pass.
        var count = Rank - _saveData.BaseRewards.Count;
        if (flags.Has(GameFlag.BattlePass)) count += Rank - _saveData.ExtraRewards.Count;
        return count;
    }

    /// <summary>
    /// Rows at 100 and 200 points give 100. Needs at least two rows; the window uses it for the
    /// same spacing.
    /// </summary>
    internal static int OneRank(List<BattlePassRewardData> rows) => rows[1].Points - rows[0].Points;

    private void CheckBattlePassUnlock()
    {
        if (flags.Has(GameFlag.BattlePassUnlocked))
        {
            _unlocked = true;
            return;
        }

        // Subscribed before the flags are set below, so an unlock made here also reaches
        // OnSetFlag. Below the opening rank, the subscription waits for the flag to be set later.
        flags.OnFlagSet += OnSetFlag;
        var rank = ranks.GetRank();
        if (rank >= balance.DefaultBalance.BattlePassOpenedRank)
        {
            flags.Set(GameFlag.BattlePassShowed);
            flags.Set(GameFlag.BattlePassUnlocked);
        }
        else if (rank >= balance.DefaultBalance.BattlePassShowedRank) flags.Set(GameFlag.BattlePassShowed);
    }

    private void OnSetFlag(GameFlag flag)
    {
        if (flag != GameFlag.BattlePassUnlocked) return;
        _unlocked = true;
        // BattlePassTaskLogicSystem ignores task events while the pass is locked, so a login
        // before this moment did not count for the pass.
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.Login);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.StartLTE, "BattlePass");
    }

    private void OnTimerCompleteEvent()
    {
        // All season state is reset before OnTimerComplete, so listeners that redraw or refill
        // read the new season. The golden pass is removed too: it lasts for one season only.
        _leftTime = EVENT_TIME;
        _saveData.Clear();
        _pointsProgress.Reset();
        _rankParam.SetValue(0);
        flags.Remove(GameFlag.BattlePass);
        OnTimerComplete?.Invoke();
        badges.UpdateBadges(BadgeNotificationType.BattlePass);
    }

    private void OnTaskFinished(GameTask task)
    {
        // The finished task is matched to its config row by id; a row without a points reward adds
        // nothing to the season.
        if (balance.DefaultBalance.BattlePassTasks.Find(row => row.ID == task.ID) is not { } row) return;
        if (row.Rewards.Find(reward => reward.Type == GameParamType.BattlePassPoints) is not { } points) return;
        _pointsProgress.Change(points.Amount, true);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.BattlePassTaskComplete, task.Config.TaskName);
    }

    // One rank per update, however many thresholds it passed.
    private void PointsProgressUpdate()
    {
        // Relies on rows sorted by rising points. With rows 1 to 3 at 100, 200 and 300 and a jump
        // from 0 to 250 points, row 2 is reached but the rank goes to 1; the next update takes it
        // to 2.
        var reached = Rows.FindLast(row => row.Points <= _pointsProgress.CurrentValue);
        if (reached != null && reached.Id > Rank)
        {
            _rankParam.Change(1);
            OnRankChanged?.Invoke(Rank);
            badges.UpdateBadges(BadgeNotificationType.BattlePass);
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.BattlePassLevelChange, Rank);
        }

        // Raised after the rank change, so listeners that read Rank along with the points see the
        // new one.
        OnPointsProgressUpdate?.Invoke(_pointsProgress);
    }

    private void PointsProgressComplete() => OnPointsProgressUpdate?.Invoke(_pointsProgress);
}
