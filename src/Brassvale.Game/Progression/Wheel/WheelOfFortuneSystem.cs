namespace Brassvale.Game.Progression;

/// <summary>What outlives the wheel's window: the video spin's cooldown, the way to the next epic spin and the daily spin.</summary>
public sealed class WheelOfFortuneSystem(
    GameParamFactory parameters,
    GameProgressFactory progresses,
    GameBalanceConfigs balance,
    TimeSystem time,
    BadgesFactory badges) : IInitGameLogic, IResetGameLogic
{
    private const int CooldownId = 1, EpicSpinsId = 2;

    private GameParam _isFreeSoftSpinAvailable = null!;

    /// <summary>Completed: the video spin is ready.</summary>
    public GameProgress Progress { get; private set; } = null!;

    /// <summary>Spins since the last epic one; completed: the next spin is epic.</summary>
    public GameProgress EpicRewardSpinsProgress { get; private set; } = null!;

    public GameParam FreeSoftSpin => _isFreeSoftSpinAvailable;
    public float ConfigFortuneTime => balance.DefaultBalance.WheelOfFortuneTime;

    public void InitGameLogic()
    {
        _isFreeSoftSpinAvailable =
            parameters.CreateParam(GameParamOwnerType.WheelFortune, GameParamType.IsFreeSoftSpinAvailable, global: true);
        Progress = progresses.CreateProgress(GameProgressOwnerType.WheelFortune, GameParamType.FortuneTime, 1, CooldownId,
            looped: false, updatable: true, global: true, save: true, resetIfExist: false);
        Progress.CompletedEvent += UpdateBadge;

        // A ready spin stays ready: the badges count it when they are first drawn.
        if (Progress.IsPaused) Progress.Play();
        EpicRewardSpinsProgress = progresses.CreateProgress(GameProgressOwnerType.WheelFortune, GameParamType.FortuneEpicSpins,
            0, EpicSpinsId, looped: false, updatable: false, global: true, save: true, resetIfExist: false);
        EpicRewardSpinsProgress.SetTarget(balance.DefaultBalance.WheelOfFortuneEpicSpinsCount);
        time.NewDayCome += OnNewDay;
    }

    // The day counter outlives the level.
    public void ResetGameLogic() => time.NewDayCome -= OnNewDay;

    public void StartTimer()
    {
        Progress.SetCurrent(0);
        Progress.SetTarget(ConfigFortuneTime);
        Progress.Play();
        UpdateBadge();
    }

    public bool FreeIsAvailable() => Progress is { IsCompleted: true };

    public bool DailySpinIsAvailable() => _isFreeSoftSpinAvailable.Value >= 1;

    public void TakeDailySpin() => _isFreeSoftSpinAvailable.SetValue(0);

    /// <summary>
    /// The slot that a spin lands on, as a position in <paramref name="rows"/>. <paramref name="roll"/> gets the total
    /// weight and answers a value from 0 to it, both included.
    /// </summary>
    public static int GetRandomId(IReadOnlyList<FortuneReward> rows, FortuneSpinType type, Func<float, float> roll)
    {
        List<FortuneReward> candidates = type switch
        {
            FortuneSpinType.EpicSpin => [.. rows.Where(row => row.IsEpic)],
            FortuneSpinType.FreeDailySpin => rows.Count == 0
                ? []
                : [rows.FirstOrDefault(row => row.Reward.Type == GameParamType.Soft) ?? rows[0]],
            _ => [.. rows],
        };
        if (candidates.Count == 0) return 0;

        float Weight(FortuneReward row) => type == FortuneSpinType.HardSpin ? row.HardWeght : row.Weight;
        var r = roll(candidates.Sum(Weight));
        foreach (var row in candidates)
            if ((r -= Weight(row)) <= 0) return row.Id;
        return 0;
    }

    private void OnNewDay() => _isFreeSoftSpinAvailable.SetValue(1);

    private void UpdateBadge() => badges.UpdateBadges(BadgeNotificationType.LuckyWheel);
}
