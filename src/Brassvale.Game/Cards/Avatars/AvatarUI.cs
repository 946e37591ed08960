/*
 * Shows one card, or a lock, and reports presses on it to the list's owner. Init wires the button,
 * then ShowActive or ShowLocked sets the look on each opening.
 */
namespace Brassvale.Game.Cards;

/// <summary>One slot of the avatar list.</summary>
public sealed partial class AvatarUI : BaseUIView
{
    private const int AlwaysOpenCardId = 2;

    [Inject] private readonly CharacterSkinControlSystem _skins = null!;
    [Inject] private readonly IBadgeFactory _badges = null!;

    private Action<AvatarUI>? _callback;

    public CharacterCard? Card { get; private set; }
    public bool IsOpened { get; private set; }

    public void Init() => Button.SetCallback(OnPressed);

    public void ShowActive(CharacterCard card, Action<AvatarUI> callback)
    {
        var id = card.Config.CardId;
        (Card, _callback) = (card, callback);
        // Ownership, card 2 or an available skin each suffice to open the slot.
        IsOpened = card.IsOwned || id == AlwaysOpenCardId || _skins.SkinIsAvailableByCard(card);
        (_active.Active, _inactive.Active, _frame.Active) = (true, false, false);
        // A card opened only through its skin gets no badge, as the badge asks for an owned card
        // not yet viewed.
        _badge.Active = card is { IsOwned: true, Viewed: false } && id != AlwaysOpenCardId;
        (_icon.SpriteName, _active.SpriteName, _active.Grey) = (CardLook.Icon(id), card.Config.Quality.Back(), !IsOpened);
        Button.SetInteractable(IsOpened);
    }

    public void ShowLocked()
    {
        (_active.Active, _inactive.Active, _frame.Active, _badge.Active) = (false, true, false, false);
        Button.SetInteractable(false);
    }

    public void ShowFrame() => _frame.Active = true;

    public void HideFrame() => _frame.Active = false;

    private void OnPressed()
    {
        if (!IsOpened) return;
        Card!.SetViewedFlag();
        _callback?.Invoke(this);
        // Comes after the callback, because the window's handler hides the frame of each slot,
        // this one included.
        ShowFrame();
        _badge.Active = false;
        _badges.UpdateBadges(BadgeNotificationType.Avatar);
    }
}
