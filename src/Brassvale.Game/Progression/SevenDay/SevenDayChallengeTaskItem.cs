/*
 * Draws one task row and handles its claim. The window calls Init once, then SetData and Redraw
 * each time it binds a task, so a row shows different tasks over its life. A claim finishes the
 * task here and only afterwards tells the window, while a play press is just passed on.
 */
using System.Globalization;

namespace Brassvale.Game.Progression;

/// <summary>One challenge task: what to do, its points and reward, its progress, and buttons to play or claim it.</summary>
public sealed partial class SevenDayChallengeTaskItem : BaseUIView
{
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;

    /// <summary>
    /// Button texts, localized in Init; the unlock text keeps its %1 until a region is known.
    /// </summary>
    private string _playStr = "", _unlockStr = "", _claimStr = "";

    public event Action<SevenDayChallengeTaskItem>? OnPressedButtonPlay;
    public event Action<SevenDayChallengeTaskItem>? OnPressedButtonClaim;

    public SevenDayChallengeData? Data { get; private set; }
    public GameTask? Task { get; private set; }
    public string NameText => _taskName.Text;
    public bool ShowsClaimed => _claimObject.Active;

    /// <summary>
    /// Must run before the first Redraw, which puts these texts on the buttons.
    /// </summary>
    public void Init()
    {
        (_playStr, _unlockStr, _claimStr) = ("PLAY".ToLocalized(), "UNLOCK_IN_CITY".ToLocalized(), "CLAIM".ToLocalized());
        _playButton.SetText(_playStr);
        _claimButton.SetText(_claimStr);
        _playButton.SetCallback(() => OnPressedButtonPlay?.Invoke(this));
        _claimButton.SetCallback(Claim);
    }

    /// <summary>
    /// Only binds the task; nothing changes on screen until Redraw.
    /// </summary>
    public void SetData(SevenDayChallengeData? data, GameTask task) => (Data, Task) = (data, task);

    public BaseButton GetPlayButton() => _playButton;

    public BaseButton GetClaimButton() => _claimButton;

    public void Redraw()
    {
        if (Task is not { } task) return;
        _taskName.Text = TaskName(task);
        if (Data != null) _points.Text = $"<sprite name=PoliceBadge>{Data.Points.ToAmountString()}";
        if (task.Config.Rewards is [var first, ..])
        {
            _rewardText.Text = first.Amount.ToAmountString();
            _rewardIcon.SpriteName = first.Type.ToString();
        }

        _progressFillImage.Value = task.Progress;
        _progressFillImage.Text = $"{task.CurrentCount.ToAmountString()}/{task.NeedCount.ToAmountString()}";

        // The row may have shown a locked task before, so text and interactability are reset
        // before the region check below.
        _playButton.SetText(_playStr);
        _playButton.SetInteractable(true);
        (_claimButton.Active, _claimObject.Active) = (false, false);
        _playButton.Active = task.State == TaskState.InProgress;
        // A task of a later region keeps its button as a disabled notice. With level id 2 and
        // region 3 the button names region 3.
        if (task.State == TaskState.InProgress && _levels.GetLevelId() < task.Region)
        {
            _playButton.SetText(_unlockStr.Replace("%1", $"{task.Region}"));
            _playButton.SetInteractable(false);
        }

        _claimButton.Active = task.State == TaskState.Completed;
        _claimObject.Active = task.State == TaskState.Finished;
    }

    /// <summary>
    /// Pays nothing itself: Finish lets the task system report the task, and the reward system and
    /// the score react to that.
    /// </summary>
    private void Claim()
    {
        // A press on a task that is not claimable, such as one already finished, does nothing.
        if (Task is not { IsCompleted: true } task) return;
        // The bubble takes its start point from the claim button, so it is spawned before Redraw
        // hides that button. Only the first reward gets a bubble.
        if (task.Config.Rewards is [var first, ..])
            _bubbles.SpawnResourceBubble(first.Type, first.Amount, _claimButton.ScreenCenter, randomOffset: 100);
        task.Finish();
        Redraw();
        // Comes last because the window sorts its rows in response and may bind another task to
        // this item.
        OnPressedButtonClaim?.Invoke(this);
    }

    /// <summary>
    /// Fills the localized token's placeholders, whose meaning depends on the task type. An
    /// UpgradeCharacterCard task for 3 cards at level 5 puts 3 in %1 and 5 in %2, but for a single
    /// card %1 is the level.
    /// </summary>
    private string TaskName(GameTask task)
    {
        var token = task.Config.Token.ToLocalized();
        var need = Whole(task.NeedCount);
        return task.Type switch
        {
            GameEvents.ReachRoomItem => _items.GetItem(task.Param1, task.Param2) is { } item
                ? token.Replace("%1", item.Config.Name.ToLocalized()).Replace("%2", $"{task.Param2}").Replace("%3", Room(task))
                : $"Buy item in room {task.Param1}",
            GameEvents.SpendCurrency or GameEvents.GetAnyCard or GameEvents.GetFastCash or GameEvents.RunX2Boost =>
                token.Replace("%1", need),
            GameEvents.UpgradeCharacterCard => task.NeedCount > 1
                ? token.Replace("%1", need).Replace("%2", $"{task.Param1}")
                : token.Replace("%1", $"{task.Param1}"),
            GameEvents.Login or GameEvents.ReachRank => token.Replace("%1", $"{task.Param1}"),
            GameEvents.CompleteOrder => task.NeedCount > 1 ? token.Replace("%1", need) : token,
            GameEvents.UpgradeTycoonRoom => token.Replace("%1", Room(task)).Replace("%2", $"{task.Param2}"),
            _ => token,
        };
    }

    /// <summary>
    /// Builds the room's localization key: Param1 of 4 looks up TYCOONROOM4.
    /// </summary>
    private static string Room(GameTask task) => $"TycoonRoom{task.Param1}".ToUpperInvariant().ToLocalized();

    private static string Whole(float value) => value.ToAmountString();
}
