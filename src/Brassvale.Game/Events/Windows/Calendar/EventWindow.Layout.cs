namespace Brassvale.Game.Events;

public sealed partial class EventWindow
{
    private readonly UiLabel _title = Kit.Heading().Centered();
    private readonly UiNode _timeLeft;
    private readonly UiLabel _timeText = Kit.Text();
    private readonly UiImage _banner = new UiImage().Size(900, 360);
    private readonly UiLabel _lastRewardTitle = Kit.Caption("EVENT_LAST_REWARD_TITLE");
    private readonly UiLabel _cardName = Kit.Heading();
    private readonly UiLabel _rarity = Kit.Caption();
    private readonly UiImage _cardImage = new UiImage().Size(260);
    private readonly UiLabel _message = Kit.Paragraph();
    private readonly UiNode _strip = Kit.Row().Gap(30).Pad(24);
    private readonly ScrollView _scroll;
    private readonly BaseButton _actionButton = Kit.Button("EVENT_COLLECT_REWARDS", Theme.Buy);

    public EventWindow()
    {
        _timeLeft = Kit.Chip(Theme.Ink, Kit.Icon("Clock", 64), _timeText).AsRow(12);
        _scroll = Kit.SideScroll(_strip);
        Dialog(null,
            _title,
            Kit.Hero(Kit.Stack(_banner, _timeLeft.At(Anchors.Bottom, y: 20)), Theme.Premium, 380),
            Kit.Card(_cardImage, Kit.Lines(_lastRewardTitle, _cardName, _rarity).Grow()).AsRow(24),
            Kit.Section("REWARDS"),
            Kit.Well(_scroll),
            _message,
            _actionButton).WithIcon("HudEvent");
    }
}
