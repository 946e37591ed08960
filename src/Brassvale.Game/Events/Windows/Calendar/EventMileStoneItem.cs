namespace Brassvale.Game.Events;

/// <summary>One milestone of the event window's strip: its reward and amount, grey until reached.</summary>
public sealed class EventMileStoneItem : BaseUIView
{
    public const float Side = 240;

    private readonly BaseRewardView _reward = new(Side);
    private readonly UiLabel _title = Kit.Caption().Centered();

    public EventMileStoneItem() => this.With(Kit.Column(_title, _reward).Gap(6).Centered()).Width(Side + 20);

    public EventRewardConfig? Config { get; private set; }
    public bool IsItemReached { get; private set; }
    public bool IsConfigAssigned => Config is not null;

    public void Init(EventRewardConfig? row)
    {
        Config = row;
        if (row is null) return;
        _reward.InitReward(row.RewardData, row.SpriteName);
        Redraw(false);
    }

    public void Redraw(bool isReached)
    {
        if (Config is not { } row) return;
        IsItemReached = isReached;
        _title.Text = "EVENT_MILESTONE_TITLE".ToLocalized().Replace("%1", row.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _reward.ChangeRewardCollected(isReached);
        _reward.ChangeGrayscaleState(!isReached);
    }
}
