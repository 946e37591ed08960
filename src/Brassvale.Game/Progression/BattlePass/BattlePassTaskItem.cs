/*
 * Shows one pass task in a reusable row. The window calls Init once, then SetData and Redraw each
 * time it deals out the tasks, so a row can show a different task after each sort. Presses are
 * passed on as events carrying the row itself, and the window decides what follows.
 */
using System.Globalization;

namespace Brassvale.Game.Progression;

/// <summary>One pass task: what to do, its points, its progress and a button that shows where to do it.</summary>
public sealed partial class BattlePassTaskItem : BaseUIView
{
    /// <summary>
    /// Task types whose text takes the needed count in place of "%1".
    /// </summary>
    private static readonly GameEvents[] CountedInText =
    [
        GameEvents.ReachRoomItem, GameEvents.SpendCurrency, GameEvents.CompleteOrder, GameEvents.CollectSignatureItem,
        GameEvents.AdWatched, GameEvents.PetsFeed, GameEvents.OnlineTime,
    ];

    [Inject] private readonly LevelSystem _levels = null!;

    private string _playStr = "", _unlockStr = "";

    public event Action<BattlePassTaskItem>? OnPressedButtonPlay;
    public event Action<BattlePassTaskItem>? OnPressedButtonClaim;

    public GameTask? Task { get; private set; }
    public string NameText => _taskName.Text;
    public bool ShowsClaimed => _claimObject.Active;

    public void Init()
    {
        _playButton.SetCallback(() => OnPressedButtonPlay?.Invoke(this));
        UpdateLocalization();
    }

    public void UpdateLocalization() => (_playStr, _unlockStr) = ("PLAY".ToLocalized(), "UNLOCK_IN_CITY".ToLocalized());

    /// <summary>
    /// Only stores the task; the row looks the same until Redraw.
    /// </summary>
    public void SetData(GameTask task) => Task = task;

    public void Redraw()
    {
        if (Task is not { } task) return;
        var name = task.Config.Token.ToLocalized();
        // A count of 5 turns "%1" into "5"; the cast drops any fraction.
        if (CountedInText.Contains(task.Type) && task.NeedCount > 1)
            name = name.Replace("%1", ((int)task.NeedCount).ToString(CultureInfo.InvariantCulture));
        _taskName.Text = name;
        if (task.Config.Rewards.Find(reward => reward.Type == GameParamType.BattlePassPoints) is { } points)
            _points.Text = $"<sprite name=PoliceBadge>{(int)points.Amount}";
        _progressFillImage.Value = task.Progress;
        _progressFillImage.Text = $"{task.CurrentCount.ToAmountString()}/{task.NeedCount.ToAmountString()}";

        _playButton.SetText(_playStr);
        // The row may have shown a region-locked task before, so the text and the enabled state
        // are restored first.
        _playButton.SetInteractable(true);
        _claimObject.Active = false;
        _playButton.Active = task.State == TaskState.InProgress;
        // A task of a later region can't be played yet: at level 2, a task of region 3 shows the
        // unlock text with "3" on a disabled button.
        if (task.State == TaskState.InProgress && _levels.GetLevelId() < task.Region)
        {
            _playButton.SetText(_unlockStr.Replace("%1", $"{task.Region}"));
            _playButton.SetInteractable(false);
        }

        // Play belongs to InProgress and the check mark to Finished, so the two never show
        // together.
        _claimObject.Active = task.State == TaskState.Finished;
    }

    public BaseButton GetPlayButton() => _playButton;

    /// <summary>Reached by no control: pass tasks finish by themselves.</summary>
    public void OnPressedClaim()
    {
        Task?.Finish();
        Redraw();
        OnPressedButtonClaim?.Invoke(this);
    }
}
