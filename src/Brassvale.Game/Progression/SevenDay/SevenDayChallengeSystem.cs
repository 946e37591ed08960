namespace Brassvale.Game.Progression;

/// <summary>
/// The challenge's score and its seven days of challenge time. Once unlocked the time runs, also while the game is
/// closed; when it is up, score and time are dropped and the unlock flag is cleared.
/// </summary>
public sealed class SevenDayChallengeSystem(
    GameBalanceConfigs balance, SevenDayChallengeTaskSystem tasks, GameProgressFactory progresses, GameFlags flags)
    : IInitGameLogic, IInitSceneObjects
{
    public const float TARGET_POINTS = 1000;
    public const float CHALLENGE_TIME = 604800;

    private List<SevenDayChallengeData> _config = [];
    private GameProgress? _points;
    private GameProgress? _timer;

    public event Action<GameProgress>? OnPointsProgressUpdate;
    public event Action<GameProgress> OnTimerUpdate = _ => { };
    public event Action? OnTimerComplete;

    /// <summary>The timer, or none after the challenge has ended.</summary>
    public GameProgress? Timer => _timer;

    /// <summary>Whether the challenge's time has begun to run: an ended one starts again from nothing.</summary>
    public bool IsUnderWay => _timer is { CurrentValue: > 0 };

    public void InitGameLogic()
    {
        _config = balance.DefaultBalance.SevenDayChallenge;
        _points = progresses.CreateProgress(GameProgressOwnerType.SevenDayChallengeSystem, GameParamType.SevenDayChallengePoints,
            TARGET_POINTS, 1, looped: false, updatable: false, global: true, save: true, resetIfExist: false);
        _points.UpdatedEvent += RaisePoints;
        _points.CompletedEvent += RaisePoints;
        _points.SetTarget(TARGET_POINTS);

        _timer = progresses.CreateProgress(GameProgressOwnerType.SevenDayChallengeSystem, GameParamType.Timer, CHALLENGE_TIME, 2,
            looped: false, updatable: true, global: true, save: true, resetIfExist: false);
        _timer.SetTarget(CHALLENGE_TIME);
        _timer.UpdatedEvent += RaiseTimer;
        _timer.CompletedEvent += OnEnd;
        _timer.Pause();

        if (flags.Has(GameFlag.SevenDayChallengeUnlocked)) _timer.Play();
        else flags.OnFlagSet += OnSetFlag;
    }

    public void InitSceneObjects() => tasks.OnTaskFinished += OnTaskFinished;

    public SevenDayChallengeData? GetDataByTaskId(int taskId) => _config.Find(row => row.TaskId == taskId);

    /// <summary>The score, or none after the challenge has ended.</summary>
    public GameProgress? GetProgress() => _points;

    public string GetChallengeTimeString() => _timer is null ? "" : _timer.LeftValue.ToTimeStr(2, false, true);

    private void OnSetFlag(GameFlag flag)
    {
        if (flag != GameFlag.SevenDayChallengeUnlocked || _timer is null) return;
        _timer.Play();
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.StartLTE, "SevenDayChallenge");
    }

    private void OnTaskFinished(GameTask task)
    {
        if (GetDataByTaskId(task.ID) is { } row) _points?.Change(row.Points, true);
    }

    private void RaisePoints()
    {
        if (_points != null) OnPointsProgressUpdate?.Invoke(_points);
    }

    private void RaiseTimer()
    {
        if (_timer != null) OnTimerUpdate(_timer);
    }

    private void OnEnd()
    {
        OnTimerComplete?.Invoke();
        progresses.RemoveProgress(_points);
        progresses.RemoveProgress(_timer);
        flags.Remove(GameFlag.SevenDayChallengeUnlocked);
        (_points, _timer) = (null, null);
    }
}
