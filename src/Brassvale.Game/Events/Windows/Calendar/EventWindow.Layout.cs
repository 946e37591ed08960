/*
 * Builds the event window's pieces once, in the constructor: a hero with the banner and time chip,
 * a card for the last reward, a strip of milestone panels between two arrows, a message and the
 * collect button. No event data is read here. Init later finds the milestone items inside the
 * strip and wires the buttons, and Redraw fills in what depends on the event.
 */
namespace Brassvale.Game.Events;

public sealed partial class EventWindow
{
    /// <summary>
    /// Three blocks of three give the strip nine slots. Redraw hands out reward rows by index, so a
    /// pack with more rows shows its first nine, while the headline still takes the very last row.
    /// </summary>
    private const int Blocks = 3, ItemsPerBlock = 3;

    private readonly UiNode _timeLeft;
    private readonly UiLabel _timeText = Kit.Outlined();
    private readonly UiImage _banner = new UiImage().Size(900, 360);
    private readonly UiShape _hero;
    private readonly UiLabel _lastRewardTitle = Kit.Caption("EVENT_LAST_REWARD_TITLE");
    private readonly UiLabel _cardName = Kit.Heading().Wrapped();
    private readonly UiLabel _rarity = Kit.Caption();
    private readonly UiImage _cardFrame = new UiImage().Size(144, 200).Cover();
    private readonly UiImage _cardImage = new UiImage().Size(156).On(Anchors.Center);
    private readonly UiLabel _rewardsTitle = Kit.Heading("REWARDS");
    private readonly UiLabel _message = Kit.Paragraph();
    private readonly UiNode _strip = Kit.Row().Gap(24).Pad(12);
    private readonly ScrollView _scroll;
    private readonly UiImage _leftArrow = Kit.Icon("Chevron", 72).Rolled(180);
    private readonly UiImage _rightArrow = Kit.Icon("Chevron", 72);
    private readonly BaseButton _leftButton = new(), _rightButton = new();
    private readonly BaseButton _actionButton = Kit.Button("EVENT_COLLECT_REWARDS", Theme.Buy);

    // What takes the event's colour.
    private readonly List<UiShape> _recolour = [];

    private readonly Color _arrowAvailable = Color.White, _arrowNotAvailable = Theme.Disabled.WithAlpha(0.5f);

    public EventWindow()
    {
        _timeLeft = Kit.Chip(Theme.Ink, Kit.Icon("Clock", 64), _timeText).AsRow(12);
        for (var i = 0; i < Blocks; i++) _strip.With(new EventRewardsBlockView(ItemsPerBlock));
        _scroll = Kit.SideScroll(_strip);
        _hero = Kit.Hero(Kit.Stack(_banner, _timeLeft.At(Anchors.Bottom, y: 20)), Theme.Premium, 380);
        var well = Kit.Well(_scroll);
        // The hero goes in first and Init adds each block's panel, so one pass of Recolour tints
        // them together.
        _recolour.Add(_hero);
        // Headed by the running event's name, which it learns as it opens.
        Dialog(null,
            _hero,
            Kit.Card(Kit.Stack(_cardFrame, _cardImage).Size(144, 200), Kit.Lines(_lastRewardTitle, _cardName, _rarity).Grow()).AsRow(24),
            Kit.Section(_rewardsTitle),
            Kit.Row(_leftButton.With(_leftArrow), well.Grow(), _rightButton.With(_rightArrow)).Gap(8),
            _message,
            _actionButton).WithIcon("HudEvent");
    }
}
