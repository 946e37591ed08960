namespace Brassvale.Game.Progression;

/// <summary>
/// Two tracks of rewards: one for each new day of a cycle, claimed all at once, and one for the minutes played today.
/// </summary>
public sealed class DailyRewardsSystem(
    TimeSystem time,
    GameParamFactory parameters,
    GameProgressFactory progresses,
    GameBalanceConfigs balance,
    RewardSystem rewards,
    ICurrencySystem currency,
    GameFlags flags,
    IKeyValueStore store) : IInitGameLogic, IInitSceneObjects, ILoadSystem, IResetGameLogic
{
    public const string KEY = "DAILY_REWARDS";

    private const int SecondsPerMinute = 60;

    private List<OnlineRewardsData>? _onlineRewardsData;
    private GameParam _currentDay = null!;
    private GameParam _received = null!;
    private GameParam _currentOnlineSecondsCount = null!;
    private GameProgress? _minutesCountProgress;

    /// <summary>The number of rewards that wait may have changed.</summary>
    public event Action? OnRewardsToTakeChanged;

    /// <summary>The day of the cycle that is open now: 0 before the first day has been counted.</summary>
    public int CurrentDay => _currentDay.IntValue;
    public int Received => _received.IntValue;
    public int OnlineSeconds => _currentOnlineSecondsCount.IntValue;
    public GameParam OnlineSecondsParam => _currentOnlineSecondsCount;
    public bool CanClaimDays => flags.Has(GameFlag.TutorialFinished) && _received.Value < _currentDay.Value;

    private BalanceConfig Balance => balance.DefaultBalance;

    public void InitGameLogic()
    {
        _onlineRewardsData = [];
        foreach (var row in Balance.OnlineRewards)
            if (!_onlineRewardsData.Exists(mark => mark.Id == row.Id)) _onlineRewardsData.Add(new OnlineRewardsData(row.Id, false));

        _currentDay = parameters.CreateParam(GameParamOwnerType.DailyRewardsSystem, GameParamType.DailyRewardCurrentDay);
        _received = parameters.CreateParam(GameParamOwnerType.DailyRewardsSystem, GameParamType.DailyRewardReceived, global: true);
        _currentOnlineSecondsCount =
            parameters.CreateParam(GameParamOwnerType.DailyRewardsSystem, GameParamType.CurrentOnlineMinutesTime, global: true);
        time.NewDayCome += NewDayCome;
        _received.UpdatedEvent += OnReceivedOrOnlineRewardDataChanged;
        _currentOnlineSecondsCount.UpdatedEvent += OnReceivedOrOnlineRewardDataChanged;
    }

    public void InitSceneObjects()
    {
        _minutesCountProgress = progresses.CreateProgress(
            GameProgressOwnerType.DailyRewardSystem, GameParamType.Timer, 1, 1, looped: true, updatable: true);
        _minutesCountProgress.CompletedEvent += OnSecondPlayed;
    }

    // The day counter outlives the level: a level that was left must not hear of new days.
    public void ResetGameLogic()
    {
        time.NewDayCome -= NewDayCome;
        _minutesCountProgress = null;
    }

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<DailyRewardsSaveData>(KEY) is not { } saved) return true;
        foreach (var mark in saved.OnlineRewardsData)
            if (_onlineRewardsData?.Find(live => live.Id == mark.Id) is { } live) live.IsTaken = mark.IsTaken;

        _currentOnlineSecondsCount.SetValue(saved.MinutesCount);
        _received.SetValue(saved.ReceivedRewardsCount);
        time.Load(false);
        if (time.GetCurrentDay() != saved.LastRecordedDaysCount) UpdateCurrentOnlineTime(true);
        OnReceivedOrOnlineRewardDataChanged();
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new DailyRewardsSaveData
    {
        LastRecordedDaysCount = time.GetCurrentDay(),
        ReceivedRewardsCount = (int)_received.Value,
        MinutesCount = (int)_currentOnlineSecondsCount.Value,
        OnlineRewardsData = [.. _onlineRewardsData?.Select(mark => new OnlineRewardsData(mark.Id, mark.IsTaken)) ?? []],
    });

    /// <summary>True before the marks exist, so that nothing is offered too early.</summary>
    public bool IsOnlineRewardClaimed(int id) => _onlineRewardsData?.Find(mark => mark.Id == id)?.IsTaken ?? _onlineRewardsData is null;

    public bool IsOnlineRewardReady(RewardForOnline row) => _currentOnlineSecondsCount.Value >= row.Playtime * SecondsPerMinute;

    public int GetNotTakenRewardsCount(BadgeNotificationType type)
    {
        var days = (int)(_currentDay.Value - _received.Value);
        var online = _onlineRewardsData?.Count(mark =>
            !mark.IsTaken && Balance.OnlineRewards.Exists(row => row.Id == mark.Id && IsOnlineRewardReady(row))) ?? 0;
        return type switch
        {
            BadgeNotificationType.DailRewardsTab => days,
            BadgeNotificationType.OnlineRewardsTab => online,
            _ => days + online,
        };
    }

    public float GetTimeToReset() => time.GetSecondsToNextReset();

    /// <summary>
    /// Grants every day that waits in one go and answers the days with their rewards, in order. A box among them opens
    /// the box window for the whole haul.
    /// </summary>
    public List<(int Day, Reward Reward)> ClaimDays()
    {
        List<(int Day, Reward Reward)> claimed = [];
        if (!CanClaimDays) return claimed;
        for (var day = (int)_received.Value + 1; (int)_currentDay.Value >= day; day++)
        {
            _received.Change(1);
            if (Balance.DailyRewards.Find(row => row.Day == day)?.Reward is { } reward) claimed.Add((day, reward));
        }

        rewards.ClaimRewards([.. claimed.Select(entry => entry.Reward)], GetRewardPlace.DailyRewards, HasBox(claimed));
        return claimed;
    }

    public static bool HasBox(List<(int Day, Reward Reward)> claimed) => claimed.Exists(entry => entry.Reward.Type.IsCardBox());

    /// <summary>What the row pays when it is claimed now: soft money grows with all of today's play.</summary>
    public float ClaimAmount(RewardForOnline row) => SoftFor(row, _currentOnlineSecondsCount.Value);

    /// <summary>What the row shows: the soft money of exactly its own play time.</summary>
    public float ShownAmount(RewardForOnline row) => SoftFor(row, row.Playtime * SecondsPerMinute);

    /// <summary>Grants an online reward that is ready and not yet taken; answers whether it did.</summary>
    public bool ClaimOnline(RewardForOnline row)
    {
        if (IsOnlineRewardClaimed(row.Id) || !IsOnlineRewardReady(row)) return false;
        rewards.ClaimReward(row.Reward, ClaimAmount(row), GetRewardPlace.OnlineReward);
        OnRewardClaimed(row);
        return true;
    }

    public void OnRewardClaimed(RewardForOnline reward)
    {
        if (_onlineRewardsData?.Find(mark => mark.Id == reward.Id) is not { } mark) return;
        mark.IsTaken = true;
        OnReceivedOrOnlineRewardDataChanged();
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.OnlineRewardGet, reward.Id);
    }

    // Income of a tenth of the played half-minutes; without income the row's own amount, as the grant gives then.
    private float SoftFor(RewardForOnline row, float seconds)
    {
        if (row.Reward.Type != GameParamType.Soft) return row.Reward.Amount;
        var amount = MathF.Floor(seconds / 30 * currency.GetCurrencyValue(GameParamType.Income) / 10);
        return amount != 0 ? amount : row.Reward.Amount;
    }

    private void NewDayCome()
    {
        if (_currentDay.Value > Balance.DailyRewards.Count - 1)
        {
            _currentDay.SetValue(1);
            _received.SetValue(0);
        }
        else _currentDay.Change(1);

        UpdateCurrentOnlineTime(true);
    }

    private void OnSecondPlayed() => UpdateCurrentOnlineTime(false);

    private void UpdateCurrentOnlineTime(bool isDayReset)
    {
        if (!isDayReset)
        {
            _currentOnlineSecondsCount.Change(1);
            return;
        }

        // Marks first, so that the listeners of the counter count the new day.
        foreach (var mark in _onlineRewardsData ?? []) mark.IsTaken = false;
        _currentOnlineSecondsCount.SetValue(0);
    }

    private void OnReceivedOrOnlineRewardDataChanged() => OnRewardsToTakeChanged?.Invoke();
}
