using System.Globalization;

namespace Brassvale.Game.Events;

/// <summary>One milestone of the event window's strip: its reward and amount, grey until reached.</summary>
public sealed class EventMileStoneItem : BaseUIView
{
    public const float Side = 220;

    private readonly ItemTile _tile = Kit.Tile(null, Side);
    private readonly UiLabel _title = Kit.Caption().Centered();
    private readonly UiLabel _rewardText = Kit.Caption().Centered().Wrapped();

    // Wide enough for the longest single word of a reward's name in any language, and narrow enough that a panel
    // of three fits the window's strip whole.
    private const float ItemWidth = Side + 72;

    public EventMileStoneItem() =>
        this.With(Kit.Column(_title, _tile, _rewardText.Width(ItemWidth)).Gap(6).Centered()).Width(ItemWidth);

    public EventRewardConfig? Config { get; private set; }
    public bool IsItemReached { get; private set; }
    public bool IsConfigAssigned => Config is not null;
    public ItemTile Tile => _tile;
    public UiLabel Title => _title;

    public void Init(EventRewardConfig? row)
    {
        Config = row;
        if (row is null) return;
        _tile.Icon.SpriteName = Sprites.Find(row.SpriteName)?.Name ?? "gift";
        Redraw(false);
    }

    public void Redraw(bool isReached)
    {
        if (Config is not { } row) return;
        IsItemReached = isReached;
        _title.Text = "EVENT_MILESTONE_TITLE".ToLocalized().Replace("%1", row.Id.ToString(CultureInfo.InvariantCulture));
        _rewardText.Text = row.TitleToken.ToLocalized();
        // A skin is one look, whichever card its amount names.
        _tile.Label.Text = row.RewardData.Type == GameParamType.CardCharacterSkin ? "x1" : $"x{row.RewardData.Amount.ToAmountString()}";
        _tile.Tick.Active = isReached;
        _tile.Grey = !isReached;
    }
}
