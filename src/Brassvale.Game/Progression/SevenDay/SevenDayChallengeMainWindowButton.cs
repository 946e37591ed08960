namespace Brassvale.Game.Progression;

/// <summary>
/// The challenge on the main screen while it runs: the time left, and a mark while a task can be claimed.
/// </summary>
public sealed class SevenDayChallengeMainWindowButton : MainWindowButton, IInitSceneObjects
{
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly SevenDayChallengeSystem _challenge = null!;
    [Inject] private readonly SevenDayChallengeTaskSystem _tasks = null!;

    private readonly BadgeNotification _badge = new(showCount: false);
    private bool _following;
    private readonly EverySecond _clock = new();

    public SevenDayChallengeMainWindowButton() : base(GamePlayElement.SevenDayEvent, "HudSevenDay", "SEVEN_DAY_BUTTON", Theme.Buy)
    {
        Opens<SevenDayChallengeWindow>();
        // Below the time left, which runs along the top.
        Face.With(_badge.On(Anchors.TopRight, -10, -70));
        Face.Note.Filler.Active = false;

        // The time left is wider than the tile; the tile stands at the screen's right edge.
        Face.Note.Span(Anchors.TopLeft, Anchors.TopRight, new Insets(-70, -18, 0, 0));
        Active = false;
    }

    public string TimerText => Face.Note.Text;
    public bool ShowsBadge => _badge.Active;

    public void InitSceneObjects()
    {
        if (_flags.Has(GameFlag.SevenDayChallengeUnlocked)) Follow();
        else
        {
            _flags.OnFlagSet += OnSetFlag;
            Show(false);
        }
    }

    // The main screen's unlock rules do not reach this button: it is shown exactly while the challenge runs.
    public override void SetActive(bool value, Material? material, bool hide) => base.SetActive(_following, null, true);

    private void OnSetFlag(GameFlag flag)
    {
        if (flag == GameFlag.SevenDayChallengeUnlocked) Follow();
    }

    private void Follow()
    {
        if (_following) return;
        _challenge.OnTimerUpdate += OnTimerUpdate;
        _challenge.OnTimerComplete += OnTimerComplete;
        _tasks.OnTasksCompleted += OnTaskCompleted;
        _tasks.OnTaskFinished += OnTaskFinished;
        Show(true);

        // Tasks count before the unlock too, so one may already wait to be claimed.
        _badge.Active = _tasks.Tasks.Any(task => task.IsCompleted);
        Face.Note.Active = true;
        Face.Note.Text = _challenge.GetChallengeTimeString();
    }

    private void Show(bool value)
    {
        _following = value;
        SetActive(value, null, true);
    }

    private void OnTimerUpdate(GameProgress timer)
    {
        if (!_clock.Passed(timer.LeftValue)) return;
        Face.Note.Text = _challenge.GetChallengeTimeString();
    }

    private void OnTimerComplete()
    {
        _challenge.OnTimerUpdate -= OnTimerUpdate;
        _challenge.OnTimerComplete -= OnTimerComplete;
        _tasks.OnTasksCompleted -= OnTaskCompleted;
        _tasks.OnTaskFinished -= OnTaskFinished;
        Show(false);
    }

    private void OnTaskCompleted(GameTask task) => _badge.Active = true;

    private void OnTaskFinished(GameTask task) => _badge.Active = _tasks.Tasks.Any(other => other.IsCompleted);
}
