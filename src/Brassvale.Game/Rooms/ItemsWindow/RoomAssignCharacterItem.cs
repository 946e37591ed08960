/*
 * Draws a slot either as a card's portrait or as an empty back that holds a plus or a lock. Init
 * gives it its index and rank, and SetPressedCallback its handler; a press only passes the index
 * on, and the handler decides what happens. The slot knows nothing of the room, so its owner has
 * to redraw it when the assignment, the rank or the automation changes.
 */
namespace Brassvale.Game.Rooms;

/// <summary>One of a room's slots for a character card.</summary>
public sealed class RoomAssignCharacterItem : BaseUIView
{
    private readonly UiLabel _automationText = Kit.Text().Height(120);
    private readonly UiLabel _lockedText = Kit.Caption().Wrapped();
    private readonly UiImage _avatar = new() { Fit = ImageFit.Cover };
    private readonly CountBadge _badge = Kit.Badge();
    private readonly UiNode _plus = Kit.Disc(Theme.Buy, 170).Centered().With(Kit.Icon("Plus", 116)).Pulsing();
    private readonly UiNode _lock, _emptyBack, _avatarBack;
    private int _characterIndex = -1;
    private int _openRank;
    private Action<int>? _onPressed;

    public RoomAssignCharacterItem()
    {
        _lock = Kit.Column(Kit.Icon("Lock", 150), _lockedText);
        _emptyBack = Kit.Well(_plus, _lock).Pad(16).Justify(UiJustify.Center);
        _avatarBack = Kit.Banner(Theme.Gold).AsStack().Pad(0).Clipped()
            .With(Kit.Rays(900).Faded(0.6f), _avatar.Size(400).At(Anchors.Bottom));
        // Both fields are read at the press, so they may be set after construction. Without a
        // handler a press does nothing.
        AvatarButton = Kit.CardButton(Kit.Stack(_emptyBack, _avatarBack).Grow(), _automationText, _badge)
            .Does(() => _onPressed?.Invoke(_characterIndex));
        Add(AvatarButton);
    }

    public BaseButton AvatarButton { get; }

    public void Init(int characterIndex, int openRank) => (_characterIndex, _openRank) = (characterIndex, openRank);

    public void SetPressedCallback(Action<int> callback) => _onPressed = callback;

    public void RedrawAsDefault() => (_emptyBack.Active, _avatarBack.Active) = (false, true);

    public void RedrawAsEmpty(bool automateOpened)
    {
        (_emptyBack.Active, _avatarBack.Active) = (true, false);
        (_plus.Active, _lock.Active) = (automateOpened, !automateOpened);
    }

    public void UpdateLockedText(bool rankAvailable, bool automateOpened)
    {
        // An open slot shows the plus instead of the lock, so the text under the lock can stay
        // stale. Otherwise the rank is explained first: if rank 3 is missing, "%1" becomes 3,
        // whether or not automation is open.
        if (rankAvailable && automateOpened) return;
        _lockedText.Text =
            rankAvailable ? "PLAY_TO_UNLOCK".ToLocalized() : "OPEN_AT_RANK".ToLocalized().Replace("%1", $"{_openRank}");
    }

    public void BadgeSetActive(bool active) => _badge.Active = active;

    public void SetCharacterSprite(Sprite sprite) => _avatar.Sprite = sprite;

    public void SetAutomationText(string text) => _automationText.Text = text;
}
