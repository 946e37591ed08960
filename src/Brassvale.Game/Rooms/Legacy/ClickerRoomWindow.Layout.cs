/*
 * Creates the controls of the clicker room window and arranges them on its sheet. The field
 * initialisers make the separate controls and the constructor nests them, while Redraw,
 * RedrawCharacter and CountLevels later fill in texts, bars and visibility.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class ClickerRoomWindow
{
    private readonly UiLabel _level = Kit.Heading(), _nextLevel = Kit.Caption(), _boostValue = Kit.Outlined();
    private readonly UiLabel _addedLevels = Kit.Outlined(null, Theme.SmallSize), _automation = Kit.Text();
    private readonly UiLabel _locked = Kit.Caption("LOCKED");
    private readonly StatChip _income = Kit.Stat("Soft", "INCOME"), _cycle = Kit.Stat("CycleDelay", "ROOM_CYCLE");
    private readonly StatChip _prisoner = Kit.Stat("Prisoner", "DRESSING_UP_CRIMINAL");
    private readonly UiImage _roomImage = Kit.Icon(null, 300), _plusImage = Kit.Icon("Plus", 90);
    private readonly UiImage _avatar = Kit.Icon("Officer", 130);
    private readonly UiShape _avatarBack = Kit.Disc(Theme.Sky, 150), _emptyBack = Kit.Disc(Theme.Well, 150);
    /// <summary>
    /// Both bars have the same height because they are stacked on one another. One is filled to the
    /// present level and the other to the level after the purchase, so the difference shows what
    /// the purchase adds.
    /// </summary>
    private readonly ProgressBar _levelProgress = Kit.Bar(Theme.Blue, 56), _addedLevelProgress = Kit.Bar(Theme.Buy, 56);
    private readonly BaseButton _upgradeButton = Kit.PriceButton("UPGRADE");
    /// <summary>
    /// Made without a text, since Init and SetUpgradeMode write the current mode on it.
    /// </summary>
    private readonly BaseButton _maxButton = Kit.Button(null, Theme.Blue).Width(220);
    private readonly BaseButton _promoteButton = Kit.Button("PROMOTE", Theme.Premium);
    private readonly BaseButton _automateButton;
    private readonly BaseButton _leftArrow = Kit.IconButton("Chevron", Theme.Blue, 110);
    private readonly BaseButton _rightArrow = Kit.IconButton("Chevron", Theme.Blue, 110);

    public ClickerRoomWindow()
    {
        // Both arrows use the same sprite, so the left one is turned half a circle.
        _leftArrow.Image!.Roll = 180;
        // Assembled here because a field initialiser cannot refer to other instance fields.
        // RedrawCharacter decides which of the stacked layers are visible.
        _automateButton = Kit.CardButton(Kit.Stack(_emptyBack, _avatarBack, _avatar.On(Anchors.Center), _plusImage.On(Anchors.Center),
            _locked.On(Anchors.Bottom)));
        Sheet(null,
            Kit.Row(Kit.Framed(_roomImage), Kit.Lines(_level, _automation, _boostValue).Grow(), _automateButton).Gap(24),
            Kit.Column(Kit.Row(_nextLevel.Grow(), _addedLevels), Kit.Stack(_addedLevelProgress, _levelProgress)).Gap(6),
            Kit.Grid(3, _income, _cycle, _prisoner),
            Kit.Row(_leftArrow, _maxButton, _upgradeButton.Grow(), _rightArrow).Gap(16).Centered(),
            _promoteButton).WithIcon("Soft");
    }
}
