namespace Brassvale.Game.Events;

/// <summary>One milestone of the event window's strip: its reward, grey until reached.</summary>
public sealed class EventMileStoneItem : BaseUIView
{
    public const float Side = 240;

    private readonly BaseRewardView _reward = new(Side);
    private readonly UiLabel _title = Kit.Caption().Centered();
    private readonly UiLabel _amount = Kit.Text().Centered();

    public EventMileStoneItem() => this.With(Kit.Column(_title, _reward, _amount).Gap(6).Centered()).Width(Side + 20);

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
        _amount.Text = row.RewardData.Type == GameParamType.CardCharacterSkin ? "x1" : $"x{row.RewardData.Amount.ToFormattedString()}";
        _reward.ChangeRewardCollected(isReached);
        _reward.ChangeGrayscaleState(!isReached);
    }
}
