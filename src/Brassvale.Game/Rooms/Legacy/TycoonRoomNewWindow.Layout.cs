/*
 * Lays out the room window: picture and automation panel on top, four figures, the scrolling item
 * cards, and the promote button between two arrows. The cards come from the base class, whose
 * initialisers have run before this constructor body does.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class TycoonRoomNewWindow
{
    /// <summary>
    /// RedrawStats addresses its rows by index from 0 to 3, so a further figure needs a larger
    /// count here.
    /// </summary>
    private const int FigureCount = 4;

    private readonly UiImage _roomImage = Kit.Icon(null, 260), _plusImage = Kit.Icon("Plus", 90);
    private readonly UiImage _avatar = Kit.Icon("Officer", 130);
    private readonly UiShape _avatarBack = Kit.Disc(Theme.Sky, 150), _emptyBack = Kit.Disc(Theme.Well, 150);
    private readonly UiLabel _automationText = Kit.Text(), _lockedText = Kit.Caption("LOCKED");
    private readonly UiNode _avatarContainer;
    private readonly BaseButton _automateButton;
    private readonly BaseButton _upgradeRoomCardButton = Kit.Button("PROMOTE", Theme.Premium);
    private readonly BaseButton _leftArrow = Kit.IconButton("Chevron", Theme.Blue, 110);
    private readonly BaseButton _rightArrow = Kit.IconButton("Chevron", Theme.Blue, 110);
    private readonly UiLabel[] _texts = [.. Enumerable.Range(0, FigureCount).Select(_ => Kit.Text())];
    private readonly UiLabel[] _textTitles = [.. Enumerable.Range(0, FigureCount).Select(_ => Kit.Caption())];

    public TycoonRoomNewWindow()
    {
        // Both arrows use the same image, so the left one is turned by half a circle.
        _leftArrow.Image!.Roll = 180;
        // The layers lie on top of each other, and RedrawAutomation switches them to show the
        // officer, a plus or the lock text.
        _automateButton = Kit.CardButton(Kit.Stack(_emptyBack, _avatarBack, _avatar.On(Anchors.Center), _plusImage.On(Anchors.Center),
            _lockedText.On(Anchors.Bottom)));
        _avatarContainer = Kit.Column(_automateButton, _automationText).Gap(6).Centered();
        // Title and value share one parent, which lets RedrawStats hide or show a whole figure
        // through the value's Parent.
        var figures = Kit.Grid(2, Enumerable.Range(0, FigureCount)
            .Select(i => Kit.Well(_textTitles[i], _texts[i]).AsRow(12).Pad(18, 12)));
        Sheet(null,
            Kit.Row(Kit.Framed(_roomImage), _avatarContainer.Grow()).Gap(24),
            figures.Gap(12),
            Kit.Scroll(Kit.Column(_windowItems).Gap(14)).Height(720),
            Kit.Row(_leftArrow, _upgradeRoomCardButton.Grow(), _rightArrow).Gap(16).Centered()).WithIcon("Soft");
    }
}
