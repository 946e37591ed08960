/*
 * Shows progress towards the running event's next milestone, a row of marks for those passed, and
 * the reward to come. Init subscribes to the milestone system and draws; Release undoes it. A
 * change in progress alone redraws only the bar, while a change in the milestones goes through
 * Redraw, which also updates the marks and the reward.
 */
namespace Brassvale.Game.Events;

/// <summary>The running event's milestones on the task panel: the way to the next one, and what it pays.</summary>
public sealed class EliteLevelProgressView : BaseUIView
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly EventMileStoneSystem _milestones = null!;
    [Inject] private readonly GameEventSystem _calendar = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;

    // More marks than any event has milestones; the strip hides those it does not need.
    private const int Marks = 8;

    private readonly ProgressBar _bar = Kit.Bar(Theme.Premium, 56);
    private readonly UiImage _rewardIcon = Kit.Icon(null, 110), _nextReward = Kit.Icon(null, 130).Hidden();
    private readonly UiNode _marks = Kit.Row().Gap(8);
    private readonly List<MainWindowProgressItem> _progressItems = [];
    /// <summary>
    /// The very object that was subscribed to, kept so that Release detaches from it even if the
    /// milestone system has since moved to another.
    /// </summary>
    private GameProgress? _progress;
    private GameParam? _passed;
    /// <summary>
    /// Empty until UpdateLocalization runs, and so is the bar's text.
    /// </summary>
    private string _title = "";

    public EliteLevelProgressView()
    {
        for (var i = 0; i < Marks; i++) _progressItems.Add(_marks.Add(new MainWindowProgressItem()));
        this.With(Kit.Card(Kit.Column(_bar, _marks).Gap(8).Grow(),
            Kit.Framed(_rewardIcon).With(_nextReward.On(Anchors.Center))).AsRow(16));
    }

    public IReadOnlyList<MainWindowProgressItem> ProgressItems => _progressItems;

    public void Init()
    {
        // Makes a repeated Init start clean instead of subscribing twice.
        Release();
        _progress = _milestones.Progress;
        _progress.UpdatedEvent += RedrawProgress;
        // The last milestone is told by its count alone.
        _passed = _parameters.GetParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventMilestoneId);
        _passed?.UpdatedEvent += Redraw;
        _milestones.OnMileStoneCountUpdate += Redraw;
        _milestones.OnMileStoneSystemLoading += Redraw;
        Redraw();
    }

    public void Release()
    {
        _progress?.UpdatedEvent -= RedrawProgress;
        _passed?.UpdatedEvent -= Redraw;
        (_progress, _passed) = (null, null);
        _milestones.OnMileStoneCountUpdate -= Redraw;
        _milestones.OnMileStoneSystemLoading -= Redraw;
    }

    public void UpdateLocalization()
    {
        _title = "ELITE_PROGRESS_TITLE".ToLocalized();
        RedrawProgress();
    }

    private void Redraw()
    {
        // Comes before the early returns, so the bar is updated even when no event is running.
        RedrawProgress();
        if (_calendar.CurrentEventConfig is not { } row) return;
        var rows = _balance.DefaultBalance.EventRewards.FindAll(reward => reward.IdPack == row.IdPack);
        // Used both as a count and as an index. With 5 rewards and 2 passed, five marks show, the
        // first two are set, and rows[2] is the next reward.
        var passed = _milestones.CurrentPassedId;
        foreach (var (index, mark) in _progressItems.Index())
        {
            mark.Active = index < rows.Count;
            // A new event starts its marks afresh.
            if (index < passed) mark.ActivateMark();
            else mark.ClearMark();
        }

        if (rows.Count == 0) return;
        // Once everything is passed the index stays on the last reward: 5 passed of 5 gives
        // rows[4].
        var next = rows[Math.Min(passed, rows.Count - 1)];
        // Character cards show an avatar and other rewards a named sprite, each in its own image,
        // so one is hidden whenever the other shows.
        var card = next.RewardData.Type == GameParamType.CharacterCards;
        (_rewardIcon.Active, _nextReward.Active) = (!card, card);
        if (card) _nextReward.Sprite = _resources.GetAvatarIconSprite(next.RewardData.Id);
        else _rewardIcon.Sprite = Sprites.Find(next.SpriteName);
    }

    private void RedrawProgress()
    {
        var progress = _milestones.Progress;
        _bar.Value = progress.ProgressValue;
        // A completed progress has no next target, so the bar carries no text.
        _bar.Text = progress.IsCompleted ? "" : _title.Replace("%1", $"{Shown(progress.CurrentValue)}/{Shown(progress.TargetValue)}");
    }

    /// <summary>
    /// Drops the fraction of small numbers, so 12.8 reads as 12 and a target is not shown as
    /// reached too early. From 1000 up the value goes to the formatter unrounded.
    /// </summary>
    private static string Shown(float value) => (value < 1000 ? MathF.Floor(value) : value).ToFormattedString();
}
