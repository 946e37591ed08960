/*
 * Runs the staff and mood pages of the window. InitStaff makes the card slots and mood rows once,
 * and the redraw methods then fit them to the current room, so they need InitStaff done and _room
 * set. A press on an open slot opens the window that assigns a card, and its closing redraws the
 * slots and the rest. _automateOpened governs both the look of an empty slot and what a press
 * does.
 */
namespace Brassvale.Game.Rooms;

// The card slots and the officers' moods.
public sealed partial class TycoonRoomItemsWindow
{
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly TycoonRoomAutomateSystem _automation = null!;
    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly CharactersWithNeedStorageSystem _officers = null!;
    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly RankSystem _ranks = null!;
    [Inject] private readonly GameResources _resources = null!;
    private readonly List<RoomAssignCharacterItem> _slots = [];
    private readonly List<TycoonMoodCharacterItem> _moods = [];
    private bool _automateOpened;

    /// <summary>
    /// Valid only after InitStaff, which makes the slots.
    /// </summary>
    public BaseButton AutomateButton => _slots[0].AvatarButton;

    /// <summary>Pulses the mood panel twice, then tells the tutorial.</summary>
    public void PlayMoralityTutorial() => Tweens.Sequence(_moodBack)
        .Append(_moodBack.TweenColor(new Color(1, 0.89f, 0.35f), 0.4f)).Join(_moodBack.TweenScale(1.02f, 0.4f))
        .Append(_moodBack.TweenColor(Color.White, 0.4f)).Join(_moodBack.TweenScale(1, 0.4f))
        .SetLoops(2)
        .OnComplete(
            () => AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.TycoonRoomWindowMoralityTutorialComplete));

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        _moodInfo.UpdateLocalization();
    }

    private void InitStaff()
    {
        // At least one slot is made even without slot rows, because AutomateButton reads the
        // first.
        for (var i = 0; i < Math.Max(_balance.DefaultBalance.CardCharacterSlotConfigs.Count, 1); i++)
        {
            var slot = _slotRow.Add(new RoomAssignCharacterItem().Grow());
            slot.Init(i, SlotRow(i)?.Rank ?? 1);
            slot.SetPressedCallback(OnPressedAvatar);
            _slots.Add(slot);
        }

        // Sized for the room with the most posts: if rooms have 2 and 4, four rows are made and
        // the smaller room hides two.
        for (var i = _balance.DefaultBalance.MostInOneRoom(RoomItemRows.IsPost); i > 0; i--) _moods.Add(_moodList.Add(new TycoonMoodCharacterItem()));
        _moodInfoButton.SetCallback(_moodInfo.Show);
        _moodInfo.Init();
    }

    private CardCharacterSlotConfig? SlotRow(int index) =>
        _balance.DefaultBalance.CardCharacterSlotConfigs.Find(row => row.Index == index);

    /// <summary>
    /// Without a row the rank is null, and comparing null gives false, so the slot counts as
    /// closed.
    /// </summary>
    private bool IsSlotOpen(int index) => SlotRow(index)?.Rank <= _ranks.GetRank();

    private void RedrawCharacters()
    {
        var owned = _cards.Cards.Count(card => card is { Level: > 0, Config.AssignToRoom: true });
        var staffedRooms = _rooms.Views.Count(room => room.Config.Automated && room.Automate);
        _staffBadge.Active = _automation.FindIdleCard() != null && !_automation.IsRoomFullAutomate(_room);
        foreach (var (index, slot) in _slots.Index())
        {
            var open = IsSlotOpen(index);
            // A card in a slot whose rank is not reached is treated as absent. The lookup stands
            // before the && so that cardId is assigned on every path.
            var filled = _room.TryGetCharacterCardByIndex(index, out var cardId) && open;
            if (filled)
            {
                slot.SetCharacterSprite(_resources.GetAvatarIconSprite(cardId));
                slot.RedrawAsDefault();
            }
            else
            {
                slot.RedrawAsEmpty(open && _automateOpened);
                slot.UpdateLockedText(open, _automateOpened);
            }

            var state = filled ? "ON".ToLocalized().Painted(Theme.Good) : "OFF".ToLocalized().Painted(Theme.Muted);
            slot.SetAutomationText($"<sprite name=Automate>{"BOOSTED".ToLocalized()}: {state}");
            // Asks for a card only while fewer rooms are automated than assignable cards are
            // owned: with three of each, no slot is marked.
            slot.BadgeSetActive(open && !filled && (_automateOpened || _room.Automate) && staffedRooms < owned);
        }

        // A boost's value is a factor, of which the part above 1 is the bonus.
        var bonus = _room.AutomateCardIdList.Sum(
            id => _boosts.GetBoost(BoostSourceType.CharacterCard, id)?.GetCharacterBoostValue() - 1 ?? 0);
        // Factors of 1.2 and 1.5 make a bonus of 0.7, and a card without a boost adds 0. The sum
        // is shown only while the room is automated.
        _bonus.Text = _room.Automate
            ? $"{"ROOM_BONUS".ToLocalized()}: <sprite name=Soft> +{bonus.ToPercentageString(false, false)}"
            : "ROOM_NO_BONUS".ToLocalized();
    }

    private void OnPressedAvatar(int index)
    {
        // A closed slot can still be pressed, so the conditions are checked here and the player
        // gets a message instead of the window.
        if (!IsSlotOpen(index) || !_automateOpened)
        {
            _messages.SpawnMessage("PLAY_TO_UNLOCK".ToLocalized());
            return;
        }

        if (_windows.OpenWindow<AssignCharacterWindow>(_room, index) is not { } window) return;
        // Removing first keeps a single subscription even if this window already has the handler;
        // removing an absent one does nothing.
        window.Closed -= OnAssignmentClosed;
        window.Closed += OnAssignmentClosed;
    }

    private void OnAssignmentClosed(BaseWindow window)
    {
        window.Closed -= OnAssignmentClosed;
        RedrawCharacters();
        Redraw();
    }

    private void RedrawCharacterMoods()
    {
        var posts = _items.GetAllRoomItems(_room.RoomId).ConvertAll(item => item.Config).FindAll(RoomItemRows.IsPost);
        var officers = _officers.GetCharacters(_room.RoomId);
        // Closes the explanation, so that a redraw brings the officers back into view.
        _moodInfo.Active = false;
        foreach (var (index, mood) in _moods.Index())
        {
            mood.Active = index < posts.Count;
            if (!mood.Active) continue;
            // Comes before Redraw or Lock, because it shows the name that Lock then hides.
            mood.RedrawDetails(posts[index].CharacterName, _resources.GetSprite(posts[index].CharacterAvatar));
            // Officers are matched to posts by position: three posts and two officers give two
            // moods and one locked row.
            if (index < officers.Count) mood.Redraw(officers[index]);
            else mood.Lock();
        }
    }
}
