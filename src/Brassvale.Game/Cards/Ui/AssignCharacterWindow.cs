/*
 * Shows who holds a room's slot and offers the owned cards that could take it. Init builds a pool
 * of tiles, Open stores the room and the slot index, and RedrawCards draws both halves of the page
 * from them. Assigning and recalling change the room's card list and the card's boost target
 * together, move _characterIndex to fit the changed list, redraw, and only then raise their event.
 * The occupant is looked up anew from room and index, so Open must run before AssignedCard is
 * read.
 */
namespace Brassvale.Game.Cards;

/// <summary>Fills, exchanges or empties one staff slot of a room. Opened with the room and the slot's index.</summary>
public sealed partial class AssignCharacterWindow : BaseWindow
{
    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly CharacterCardRewardSystem _cardRewards = null!;
    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly List<AssignCharacterCardUI> _items = [];
    private TycoonRoomView _room = null!;
    private int _characterIndex;

    public event Action? OnAssigned;
    public event Action? OnRecalled;

    /// <summary>The card in the slot that the panel shows.</summary>
    public CharacterCard? AssignedCard =>
        _room.TryGetCharacterCardByIndex(_characterIndex, out var id) ? _cards.GetById(id) : null;

    public override void Init()
    {
        RecallButton.SetCallback(OnPressedRecall);
        // One tile per assignable card, owned or not, so the pool is large enough for whatever
        // candidates RedrawCards finds.
        foreach (var _ in _cards.Cards.Where(card => card.Config.AssignToRoom))
        {
            var item = _grid.Add(new AssignCharacterCardUI());
            item.Init();
            item.OnCardAssigned += OnAssignedCard;
            _items.Add(item);
        }

        base.Init();
    }

    public override bool CanOpen(params object?[] list) => list is [TycoonRoomView, int, ..] && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        (_room, _characterIndex) = ((TycoonRoomView)list[0]!, (int)list[1]!);
        _roomName.Token = CardLook.RoomToken(_room.RoomId);
        _scroll.ScrollPosition = 0;
        RedrawCards();
        base.Open(list);
    }

    /// <summary>
    /// The sort in RedrawCards puts the highest-level candidate in the first tile.
    /// </summary>
    public override BaseButton GetTutorialButton(int value) => _items[0].AssignButton;

    private TycoonRoomView? RoomOf(CharacterCard card) =>
        _rooms.Views.FirstOrDefault(room => room.ContainsAutomateCardId(card.Config.CardId));

    private void RedrawCards()
    {
        // Cards already in this room are left out. Those in other rooms stay in and show where
        // they work; picking one moves it.
        var candidates = _cards.Cards.Where(card => card.Config.AssignToRoom && card.IsOwned && RoomOf(card) != _room)
            .OrderByDescending(card => card.Level).ToList();
        // Candidates fill the tiles from the front and spare tiles are hidden. A card in no room
        // passes 0, which hides its room plate.
        for (var i = 0; i < _items.Count; i++)
            if (i < candidates.Count) _items[i].ShowCard(candidates[i], RoomOf(candidates[i])?.RoomId ?? 0);
            else _items[i].Active = false;
        _nobody.Active = candidates.Count == 0;

        var assigned = AssignedCard;
        _container.Active = _characterBack.Active = _characterImage.Active = assigned != null;
        _characterNotAssigned.Active = _silhouette.Active = assigned is null;
        if (assigned is null) return;
        (_characterImage.SpriteName, _characterBack.SpriteName) =
            (CardLook.Portrait(assigned.Config.CardId), assigned.Config.Quality.Back());
        _characterName.Token = assigned.NameToken;
        _bonusText.Text = CardBonusText.Current(assigned,
            _boosts.GetBoost(BoostSourceType.CharacterCard, assigned.Config.CardId));
    }

    private void OnAssignedCard(CharacterCard card)
    {
        // The old occupant leaves first, and the newcomer leaves its former room before it joins
        // this one, so it is not listed in both.
        if (AssignedCard is { } old) Dismiss(old);
        RoomOf(card)?.RemoveAutomateCard(card.Config.CardId);
        _cardRewards.SetBoostTarget(card, _room.RoomId);
        _room.AddAutomateCard(card.Config.CardId);

        // The newcomer always takes the last place, whichever slot was opened.
        _characterIndex = _room.AutomateCardIdList.Count - 1;
        RedrawCards();
        OnAssigned?.Invoke();
    }

    private void OnPressedRecall()
    {
        if (AssignedCard is not { } card) return;
        Dismiss(card);
        // Points at the first free place, but no further than the last slot: with 3 slots and 1
        // card left the index is min(2, 1) = 1, so the panel shows an empty slot.
        _characterIndex = Math.Min(Math.Max(_balance.DefaultBalance.CardCharacterSlotConfigs.Count - 1, 0),
            _room.AutomateCardIdList.Count);
        RedrawCards();
        OnRecalled?.Invoke();
    }

    private void Dismiss(CharacterCard card)
    {
        // A target of 0 means no room; OnAssignedCard passes a room id here.
        _cardRewards.SetBoostTarget(card, 0);
        _room.RemoveAutomateCard(card.Config.CardId);
    }
}
