namespace Brassvale.Game.Rooms;

/// <summary>Owns the rule of the card slots, and picks what each room's status bubble shows.</summary>
public sealed class TycoonRoomAutomateSystem(
    LevelSystem levels, TycoonRoomFactory rooms, GameBalanceConfigs balance, CharacterCardsFactory cards,
    CharacterCardSystem cardSystem, GameResources resources, GameProgressFactory progresses, TycoonRoomUpgradeSystem upgrades,
    ICurrencySystem currency, RankSystem? ranks = null) : IInitSceneObjects
{
    public const string ROOM_UPGRADE_AVAILABLE_NAME = "AvailableUpgradeIcon";
    public const string ROOM_BUILD_PROGRESS_NAME = "HammerIcon";

    private readonly Dictionary<int, TycoonRoomAutomateBubbleView> _bubbles = [];
    private readonly Dictionary<int, bool> _upgradeShown = [];

    public void InitSceneObjects()
    {
        upgrades.OnRoomUpgradeAvailable += UpdateBubble;
        upgrades.OnRoomUpgradeProcessStart += UpdateBubble;
        upgrades.OnRoomUpgrade += UpdateBubble;
        cardSystem.OnCardChanged += _ => UpdateAllBubbles();
        currency.Soft.UpdatedEvent += OnSoftChanged;
        foreach (var room in rooms.Views)
        {
            if (room.Find<TycoonRoomAutomateBubbleView>(includeInactive: true) is not { } bubble) continue;

            // Out of the built and the unbuilt look: it shows over both.
            bubble.SetParent(room);
            var row = balance.DefaultBalance.RoomViewMapConfigs
                .Find(map => map.RegionId == levels.GetLevelId() && map.RoomId == room.RoomId);
            bubble.Init(room, row?.AutomatePrice ?? 0, row?.AutomateLevel ?? 0);
            _bubbles[room.RoomId] = bubble;
            room.AutomateEvent += OnCardsChanged;
            room.UnlockEvent += UpdateBubble;
            UpdateBubble(room);
        }
    }

    public bool IsRoomFullAutomate(BaseRoomView room)
    {
        // A level without ranks opens the first rank's slots.
        var rank = ranks?.GetRank() ?? 1;
        return balance.DefaultBalance.CardCharacterSlotConfigs.Count(slot => slot.Rank <= rank) == room.AutomateCardIdList.Count;
    }

    /// <summary>The first owned card that may work in a room and works in none.</summary>
    public CharacterCard? FindIdleCard() => cards.Cards.FirstOrDefault(card =>
        card is { Level: > 0, Config.AssignToRoom: true }
        && !rooms.Views.Exists(room => room.ContainsAutomateCardId(card.Config.CardId)));

    public void UpdateBubbleForRoom(int roomId)
    {
        if (rooms.GetById(roomId) is { } room) UpdateBubble(room);
    }

    public void UpdateAllBubbles()
    {
        foreach (var room in rooms.Views.Where(room => !IsRoomFullAutomate(room))) UpdateBubble(room);
    }

    // The cash changes all the time; a bubble is redrawn only when the room's upgrade comes within reach or goes out of it.
    private void OnSoftChanged()
    {
        foreach (var room in rooms.Views)
            if (_upgradeShown.GetValueOrDefault(room.RoomId) != upgrades.IsRoomUpgradeAvailable(room.RoomId)) UpdateBubble(room);
    }

    // A room that has just become full may still have an upgrade to show.
    private void OnCardsChanged(BaseRoomView room)
    {
        UpdateBubble(room);
        UpdateAllBubbles();
    }

    private void UpdateBubble(BaseRoomView room)
    {
        if (!_bubbles.TryGetValue(room.RoomId, out var bubble)) return;
        _upgradeShown[room.RoomId] = upgrades.IsRoomUpgradeAvailable(room.RoomId);
        bubble.HideProgressView();
        if (progresses.GetRoomConstruction(room.RoomId) is { } construction)
            ShowWork(bubble, ROOM_BUILD_PROGRESS_NAME, construction);
        else if (upgrades.IsRoomUpgradeAvailable(room.RoomId))
            ShowOffer(bubble, resources.GetSprite(ROOM_UPGRADE_AVAILABLE_NAME), AutomateBubbleType.UpgradeAvailable);
        else if (upgrades.IsUpgradeInProgress(room.RoomId))
            ShowWork(bubble, ROOM_UPGRADE_AVAILABLE_NAME, progresses.GetRoomUpgrade(room.RoomId));
        else if (room.Config.Automated && room.IsUnlocked() && !IsRoomFullAutomate(room) && FindIdleCard() is { } card)
            ShowOffer(
                bubble, resources.GetAvatarIconSprite(card.Config.CardId.ToString()), AutomateBubbleType.CharAssignAvailable);
        else
            bubble.Hide();
    }

    private void ShowWork(TycoonRoomAutomateBubbleView bubble, string icon, GameProgress? timer)
    {
        bubble.SetIcon(resources.GetSprite(icon), AutomateBubbleType.UpgradeProgressCompleted);
        bubble.SetUpgradeProgress(timer);
        bubble.StopAnimation();
    }

    private static void ShowOffer(TycoonRoomAutomateBubbleView bubble, Sprite? icon, AutomateBubbleType type)
    {
        bubble.SetIcon(icon, type);
        bubble.PlayAnimation();
    }
}
