/*
 * Runs the tapping screen by swapping the callback of one button: the first press starts the
 * countdown, presses during it do nothing, and after GO they go to HandleTap. CanOpen stores the
 * config that Open needs, and Open hooks the shared tap counter and timer, whose update events
 * move the bar and the seconds. The window does not judge the result; RunnerGameSystem announces
 * the end through OnGameEnded, and HandleGameEnd then unhooks the progresses and hides the
 * controls.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>
/// The screen of the chase: the first press starts a 3-2-1-GO countdown, after which presses are counted, one in each
/// quarter of a second at most, to fill the bar before the seconds run out.
/// </summary>
public sealed partial class RunnerTapGameWindow : BaseWindow
{
    public const float TAP_TIME_OFFSET = 0.25f;
    /// <summary>
    /// DelayNoise is the remainder at which the delay already counts as over, so 0.00005 seconds
    /// left still lets a press through. PanelDistance is how far the seconds travel to get off the
    /// screen.
    /// </summary>
    private const float FadeSeconds = 0.35f, PanelDistance = 4000, DelayNoise = 1e-4f;

    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly SoundSystem _sound = null!;
    [Inject] private readonly Haptics _haptics = null!;
    [Inject] private readonly RunnerGameSystem _game = null!;

    private int _timer = 3;
    /// <summary>
    /// Starts at -1, which OnTimeUpdate can never compute because it clamps at 0, so its first
    /// update is always drawn.
    /// </summary>
    private int _gameSecondsLeft = -1;
    private MiniGameConfig? _gameConfig;
    /// <summary>
    /// The counter and the timer are null before Open and again after the game ends, which is why
    /// their handlers check first.
    /// </summary>
    private GameProgress? _tapCounter, _gameTimer, _tapDelay;
    private string _tapMoveStr = "", _tapStartStr = "";
    private bool _isBlackBgShowing;
    private float _defaultFadeValue;

    public event Action? OnTap;

    public BaseButton TapButton => _tapGameButton;
    public bool IsPlaying { get; private set; }
    public string SecondsShown => _timerText.Text;
    public string CountdownShown => _startTimerText.Active ? _startTimerText.Text : "";
    public float BarFill => _tapProgressImage.Fill;
    public UiRect TopPanelRect => _topPanel.ScreenRect;

    public override void Init()
    {
        base.Init();
        _tapProgressImage.Fill = 0;
        _tappingPowerText.Text = $"<sprite name=Power>{_parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.TapPower).ToFormattedString()}";
        _tapGameButton.SetCallback(StartTimer);
        _tapDelay = _progresses.CreateProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapDelay, TAP_TIME_OFFSET, 1,
            looped: false);
        _defaultFadeValue = _blackBg.Alpha;
        // With a visible back the flag is already true, so the call below returns without starting
        // a fade.
        _isBlackBgShowing = _defaultFadeValue > 0;
        ChangeBlackBgState(true);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        (_tapMoveStr, _tapStartStr) = ("TAP_TO_MOVE".ToLocalized(), "TAP_TO_START".ToLocalized());
        _tapToStartText.Text = _tapStartStr;
    }

    public override bool CanOpen(params object?[] list)
    {
        // Refuses to open without a config as the first argument, since Open reads _gameConfig
        // without a check.
        if (list is not [MiniGameConfig config, ..]) return false;
        _gameConfig = config;
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        // A challenge without a boss, with an id of 0, keeps the portrait from the layout.
        if (_gameConfig!.BossId > 0) _criminalAvatarImage.SpriteName = $"Boss{_gameConfig.BossId}Icon";
        _enemyTappingPowerText.Text = $"<sprite name=EnemyPower>{_gameConfig.Power.ToFormattedString()}";
        // The counter and timer are looked up, not created. If either is missing the window still
        // opens: without a timer it shows 0, and without a counter presses are not counted.
        _tapCounter = _progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1);
        _gameTimer = _progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.Timer, 1);
        _tapCounter?.UpdatedEvent += TapCountProgressUpdate;
        _gameTimer?.UpdatedEvent += OnTimeUpdate;
        _timerText.Text = $"{(int)MathF.Ceiling(_gameTimer?.LeftValue ?? 0)}";
        _game.OnGameEnded += HandleGameEnd;
        base.Open(list);
    }

    public override void Close()
    {
        // HandleGameEnd may have removed this handler already; removing it twice does no harm.
        _game.OnGameEnded -= HandleGameEnd;
        base.Close();
    }

    private void StartTimer()
    {
        ChangeBlackBgState(true);
        // Further presses must not start a second countdown, so the button has no callback until
        // StartGame gives it HandleTap.
        _tapGameButton.SetCallback(null);
        // The new text is set while the label is being hidden, ready for StartGame to show it.
        _tapToStartText.Text = _tapMoveStr;
        _tapToStartText.Active = false;
        (_startTimerText.Active, _startTimerText.Text) = (true, "3");
        _sound.PlaySound(GameSoundType.Tick);
        InvokeSystem.StartInvoke(PlayTimer, 1f);
    }

    private void PlayTimer()
    {
        // StartTimer has shown 3, so the calls after one, two and three seconds show 2, 1 and GO.
        // StartGame follows half a second later, 3.5 seconds after the first press.
        _timer--;
        _sound.PlaySound(GameSoundType.Tick);
        if (_timer != 0)
        {
            _startTimerText.Text = $"{_timer}";
            _startTimerText.Pop();
            InvokeSystem.StartInvoke(PlayTimer, 1f);
            return;
        }

        _startTimerText.Text = "GO";
        _startTimerText.Pop();
        InvokeSystem.StartInvoke(StartGame, 0.5f);
    }

    private void StartGame()
    {
        ChangeBlackBgState(false);
        _startTimerText.Active = false;
        _tapToStartText.Active = true;
        // The resting offset is kept as the tween's target before the seconds are moved 4000 away,
        // from where they slide in.
        var resting = _timerObject.Offset;
        _timerObject.Offset = resting + new Vector2(0, PanelDistance);
        _timerObject.Active = true;
        _timerObject.TweenOffset(resting, 0.3f).SetEase(Ease.OutExpo);
        _tapGameButton.SetCallback(HandleTap);
        IsPlaying = true;
        // The clock is started last, when presses are already being counted, so the countdown
        // takes nothing from the playing time.
        _gameTimer?.Play();
    }

    private void HandleTap()
    {
        // Comes before the check, so each press is felt, even one that arrives too early to count.
        _haptics.Pulse("tap");
        if (!DelayOver || _tapCounter is null) return;
        // Listeners are told before the counter changes, so they still see the count without this
        // press.
        OnTap?.Invoke();
        RestartDelay();
        _tapCounter.Change(1);
        _tapButtonFace.Pop(0.06f);
    }

    // The delay adds up frame times, which may fall a hair short of a quarter where they make one.
    private bool DelayOver => _tapDelay is { IsCompleted: true } or { IsActive: true, LeftValue: <= DelayNoise };

    // Counted from the frame that saw the press, whose own time goes into the delay: two counted presses are a whole
    // quarter apart.
    private void RestartDelay() => _tapDelay!.Reset();

    private void TapCountProgressUpdate()
    {
        if (_tapCounter is null) return;
        // Quick presses can arrive while the last tween runs, so it is stopped before a new one
        // takes over the fill. The clamp keeps the bar at full when the count goes past the goal.
        _tapProgressImage.KillTweens();
        _tapProgressImage.TweenFill(MathX.Clamp01(_tapCounter.ProgressValue), 0.1f).SetEase(Ease.InOutQuart);
        _tapProgressImage.TweenColor(_progressDefaultColor, 0.1f);
    }

    private void OnTimeUpdate()
    {
        if (_gameTimer is null) return;
        // Rounded up, so 9.2 seconds left reads as 10 and 0 appears only when the time is used up;
        // a small overrun such as -0.1 also gives 0.
        var seconds = (int)MathF.Ceiling(MathF.Max(_gameTimer.LeftValue, 0));
        // Updates within the same second end here, so the label pops once for each new number.
        if (seconds == _gameSecondsLeft) return;
        _gameSecondsLeft = seconds;
        _timerText.Pop(0.2f);
        _timerText.Text = $"{seconds}";
    }

    private void HandleGameEnd()
    {
        _game.OnGameEnded -= HandleGameEnd;
        IsPlaying = false;
        // Both handlers are removed before the fields are set to null, because on a null field the
        // removal would be skipped.
        _tapCounter?.UpdatedEvent -= TapCountProgressUpdate;
        _gameTimer?.UpdatedEvent -= OnTimeUpdate;
        (_tapCounter, _gameTimer) = (null, null);
        // The seconds slide out first and are hidden only when the tween completes; hiding them at
        // once would cut the movement off.
        _timerObject.TweenOffset(_timerObject.Offset + new Vector2(0, PanelDistance), 0.5f).SetEase(Ease.OutExpo)
            .OnComplete(() => _timerObject.Active = false);
        _tapToStartText.Active = false;
        _tapGameButton.Active = false;
        ChangeBlackBgState(true);
    }

    /// <summary>Says what a press does now; nothing asks for it, since the countdown sets the text itself.</summary>
    public void UpdateTapText(bool isStartGame) => _tapToStartText.Text = isStartGame ? _tapMoveStr : _tapStartStr;

    private void ChangeBlackBgState(bool isActive)
    {
        // The flag holds the state being faded to, so asking for the same state again leaves a
        // running fade alone.
        if (_isBlackBgShowing == isActive) return;
        _isBlackBgShowing = isActive;
        _blackBg.KillTweens();
        _blackBg.TweenFade(isActive ? _defaultFadeValue : 0, FadeSeconds);
    }
}
