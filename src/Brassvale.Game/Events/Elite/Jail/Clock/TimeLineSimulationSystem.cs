namespace Brassvale.Game.Events;

/// <summary>
/// The jail's day: one looping global timer, its first part mapped onto 8:00 to 22:00 and the rest onto the night.
/// It keeps running in every level, so the jail day goes on while the player is on the station.
/// </summary>
public sealed class TimeLineSimulationSystem(
    GameProgressFactory progressFactory, GameParamFactory paramFactory, GameBalanceConfigs balanceConfigs, GameFlags flags)
    : IInitGameLogic, IInitSceneObjects, IResetGameLogic
{
    private const int DayStartHour = 8, DayHours = 14, NightStartHour = 22, NightHours = 10;

    private GameProgress _gameProgress = null!;
    private GameParam _daySecondsCount = null!, _nightSecondsCount = null!, _randomStartTime = null!;
    private float _overAllTime;
    private int _lastRecordedHour;
    private ISimulationTimeView? _timeUiView;
    private SimulationTimeData? _tutorialNight;

    public event Action? OnDayStateChanged;
    public event Action<int>? OnHourLeft;

    public SimulationTimeData CurrentTime { get; private set; } = new();

    /// <summary>0 at midnight, 1 at noon.</summary>
    public float DayTimeProgress { get; private set; }

    /// <summary>The part of the current day or night still to come.</summary>
    public float CurrentStateLeftProgress { get; private set; }

    public GameProgress Clock => _gameProgress;

    /// <summary>The time that the clock view tells: the tutorial's night while the clock still waits for the jail to open.</summary>
    public SimulationTimeData ShownTime => _tutorialNight ?? CurrentTime;

    public bool IsTutorialNight => _tutorialNight != null;

    public void InitGameLogic()
    {
        var balance = balanceConfigs.DefaultBalance;
        _daySecondsCount = paramFactory.CreateParam(GameParamOwnerType.TimeSimulationSystem, GameParamType.DayMaxSecondsCount,
            balance.TimeSimulationDaySeconds, global: true);
        _nightSecondsCount = paramFactory.CreateParam(GameParamOwnerType.TimeSimulationSystem,
            GameParamType.NightMaxSecondsCount, balance.TimeSimulationNightSeconds, global: true);
        _randomStartTime = paramFactory.CreateParam(GameParamOwnerType.TimeSimulationSystem, GameParamType.RandomStartTime,
            0, global: true);
        _overAllTime = _daySecondsCount.Value + _nightSecondsCount.Value;
        _lastRecordedHour = 0;
        _gameProgress = progressFactory.CreateProgress(GameProgressOwnerType.TimeSimulationSystem, GameParamType.Timer,
            _overAllTime, 1, looped: true, updatable: true, global: true, save: true, resetIfExist: false);
        _gameProgress.UpdatedEvent += CalculateTime;
        _gameProgress.Pause();
        CurrentTime = new SimulationTimeData();
    }

    public void InitSceneObjects()
    {
        if (flags.Has(GameFlag.EliteEventOpened))
        {
            SetRandomStartTime();
            CalculateTime();
            _gameProgress.Play();
        }
        else
        {
            flags.OnFlagSet += OnFlagSet;

            // The clock view tells where the waiting clock stands; the hour is announced once it runs.
            CurrentTime.IsDayTime = _gameProgress.CurrentValue <= _daySecondsCount.Value;
            UpdateRelatedTime();
        }
    }

    public void ResetGameLogic()
    {
        _gameProgress.UpdatedEvent -= CalculateTime;
        flags.OnFlagSet -= OnFlagSet;
        (OnDayStateChanged, OnHourLeft, _timeUiView) = (null, null, null);
    }

    /// <summary>The clock of the main window, which tells the time and shows what the prisoners are doing.</summary>
    public void SetTimeUiView(ISimulationTimeView? view)
    {
        _timeUiView = view;
        view?.Init(this);
    }

    public void ChangeTimUiViewActive(bool flag) => _timeUiView?.SetActive(flag);

    /// <summary>The tutorial's night falls on a clock that is not running yet: the view reads lights-out until the day.</summary>
    public void ShowTutorialNight(bool night)
    {
        _tutorialNight = night && !_gameProgress.IsActive
            ? new SimulationTimeData { IsDayTime = false, Related24hValue = NightStartHour }
            : null;
        _timeUiView?.Refresh();
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.EliteEventOpened) return;
        flags.OnFlagSet -= OnFlagSet;
        _tutorialNight = null;
        CalculateTime();
        _gameProgress.Play();

        // The clock has been placed: it starts from where it waited and is not drawn at random on a later load.
        if (_randomStartTime.Value == 0) _randomStartTime.SetValue(Math.Max(1, _gameProgress.CurrentValue), true);
    }

    private void SetRandomStartTime()
    {
        if (_randomStartTime.Value != 0) return;
        var start = Random.Range(1, _overAllTime);
        _gameProgress.SetCurrent(start);
        _randomStartTime.SetValue(start, true);
    }

    private void CalculateTime()
    {
        var isDay = _gameProgress.CurrentValue <= _daySecondsCount.Value;
        if (isDay != CurrentTime.IsDayTime)
        {
            CurrentTime.IsDayTime = isDay;
            OnDayStateChanged?.Invoke();
        }

        UpdateRelatedTime();
        if (CurrentTime.Related24hValue == _lastRecordedHour) return;
        _lastRecordedHour = CurrentTime.Related24hValue;
        OnHourLeft?.Invoke(_lastRecordedHour);
    }

    private void UpdateRelatedTime()
    {
        float current = _gameProgress.CurrentValue, day = _daySecondsCount.Value, night = _nightSecondsCount.Value;
        float part, hours;
        if (CurrentTime.IsDayTime)
        {
            part = current / day;
            hours = DayStartHour + DayHours * part;
        }
        else
        {
            part = (current - day) / night;
            hours = NightStartHour + NightHours * part;
            if (hours > 24) hours -= 24;
        }

        DayTimeProgress = hours / 12 <= 1 ? hours / 12 : 2 - hours / 12;
        CurrentStateLeftProgress = part > 1 ? 1 - (part - 1) : 1 - part;
        var hour = (int)hours;
        CurrentTime.Related24hValue = hour;
        CurrentTime.RelatedMinute = Math.Min(59, (int)((hours - hour) * 60));
    }
}
