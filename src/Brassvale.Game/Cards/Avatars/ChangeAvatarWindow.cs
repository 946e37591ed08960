/*
 * Fills the slots from the card list and holds the pick in _avatarId until OK writes it to the
 * avatar parameter. Closing any other way leaves the parameter alone, and the next Open reads it
 * afresh.
 */
namespace Brassvale.Game.Cards;

/// <summary>Lets the player pick a card's portrait as avatar. The pick counts once it is confirmed.</summary>
public partial class ChangeAvatarWindow : BaseWindow
{
    private const int LockedSlots = 11;

    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly List<AvatarUI> _avatars = [];
    private int _avatarId;

    private GameParam Avatar => _parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.PlayerCharacterAvatar)!;

    /// <summary>
    /// Tops the grid up to one slot per card plus eleven, so 20 cards give 31 slots.
    /// </summary>
    public override void Init()
    {
        while (_avatars.Count < _cards.Cards.Count + LockedSlots) _avatars.Add(_grid.Add(new AvatarUI()));
        foreach (var slot in _avatars) slot.Init();
        OkButton.SetCallback(OnPressedOk);
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        // Slot and card share an index. An index past the last card, or a card whose
        // RegionUnlocked is 0, gives a locked slot.
        foreach (var (index, slot) in _avatars.Index())
            if (_cards.Cards.ElementAtOrDefault(index) is { Config.RegionUnlocked: not 0 } card) slot.ShowActive(card, OnPicked);
            else slot.ShowLocked();
        _avatarId = Avatar.IntValue;
        _avatars.Find(slot => slot.Card?.Config.CardId == _avatarId)?.ShowFrame();
        base.Open(list);
    }

    private void OnPicked(AvatarUI picked)
    {
        // The picked slot draws its own frame after this handler returns.
        foreach (var slot in _avatars) slot.HideFrame();
        _avatarId = picked.Card!.Config.CardId;
    }

    private void OnPressedOk()
    {
        if (_avatarId != Avatar.IntValue)
        {
            Avatar.SetValue(_avatarId, true);
            _windows.GetWindow<MainWindow>()?.UpdatePlayerAvatar();
            _windows.GetWindow<EliteMainWindow>()?.UpdatePlayerAvatar();
            _windows.GetWindow<UserProfileWindow>()?.UpdatePlayerAvatar();
        }

        Close();
    }
}
