namespace Brassvale.Game.Events;

/// <summary>The running event's milestones on the task panel: the way to the next one, and what it pays.</summary>
public sealed class EliteLevelProgressView : BaseUIView
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly EventMileStoneSystem _milestones = null!;
    [Inject] private readonly GameEventSystem _calendar = null!;

    private readonly ProgressBar _bar = Kit.Bar(Theme.Premium, 56);
    private readonly UiImage _rewardIcon = Kit.Icon(null, 110);
    private readonly UiNode _marks = Kit.Row().Gap(8);
    private string _title = "";

    public EliteLevelProgressView() => this.With(Kit.Card(Kit.Column(_bar, _marks).Gap(8).Grow(), Kit.Framed(_rewardIcon)).AsRow(16));

    public void Init()
    {
        _milestones.Progress.UpdatedEvent += RedrawProgress;
        _milestones.OnMileStoneCountUpdate += Redraw;
        _milestones.OnMileStoneSystemLoading += Redraw;
        Redraw();
    }

    public void Release()
    {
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
        RedrawProgress();
        if (_calendar.CurrentEventConfig is not { } row) return;
        var rows = _balance.DefaultBalance.EventRewards.FindAll(reward => reward.IdPack == row.IdPack);
        if (rows.Count == 0)
        {
            _marks.Active = false;
            return;
        }

        var passed = _milestones.CurrentPassedId;
        _marks.ShowList(rows, () => Kit.Disc(Theme.Well, 36), (mark, _) => { });
        foreach (var (index, mark) in _marks.Children.OfType<UiShape>().Index()) mark.Color = index < passed ? Theme.Gold : Theme.Well;
        var next = rows[Math.Min(passed, rows.Count - 1)];
        _rewardIcon.Sprite = next.RewardData.Type == GameParamType.CharacterCards
            ? _resources.GetAvatarIconSprite(next.RewardData.Id)
            : Sprites.Find(next.SpriteName);
    }

    private void RedrawProgress()
    {
        var progress = _milestones.Progress;
        _bar.Value = progress.ProgressValue;
        _bar.Text = progress.IsCompleted ? "" : _title.Replace("%1", $"{Shown(progress.CurrentValue)}/{Shown(progress.TargetValue)}");
    }

    private static string Shown(float value) => (value < 1000 ? MathF.Floor(value) : value).ToFormattedString();
}
