/*
 * Keeps _characters, keyed by room id, in step with the card assigned to each room.
 * InitSceneObjects spawns characters for rooms that already have a card and subscribes to later
 * changes. OnCardAdded writes a new card into its room, and OnAssignmentChanged answers a room's
 * AutomateEvent by replacing or removing the character.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// One card character per room of an event location: a new event card is assigned to its room, and the room's
/// character follows the assignment.
/// </summary>
public sealed class EliteCardCharacterSpawnSystem(
    CharacterCardsFactory cards, CharacterCardSystem cardSystem, SpawnCharacterSystem spawner, CharacterLogicSystem logic,
    TycoonRoomFactory rooms, CharacterCardUpgradeAnimationSystem effects, CharacterSkinControlSystem skins, GameBalanceConfigs balance,
    EliteCharacterCardRewardSystem rewards) : IInitSceneObjects, ICardCharacterSpawnSystem
{
    private readonly Dictionary<int, CardCharacterData> _characters = [];

    public void InitSceneObjects()
    {
        foreach (var room in rooms.Views)
        {
            // Subscribed before the card is checked, so a room that has no card yet is followed as
            // well.
            room.AutomateEvent += OnAssignmentChanged;
            if (room.AutomateCardId <= 0) continue;
            if (cards.GetById(room.AutomateCardId) is not { } card) break;
            Spawn(room, card, startSpawn: true);
        }

        cardSystem.OnCardAdded += OnCardAdded;
    }

    /// <summary>
    /// Gives null when no room holds a character for this card.
    /// </summary>
    public CharacterView? TryGetCharacterByCardData(CharacterCard cardData) =>
        _characters.Values.FirstOrDefault(data => data.CardId == cardData.Config.CardId)?.CharacterView;

    private void OnAssignmentChanged(BaseRoomView room)
    {
        if (room.AutomateCardId == 0)
        {
            Despawn(room);
            return;
        }

        // An id without a card leaves the present character in place.
        if (cards.GetById(room.AutomateCardId) is not { } card) return;
        // Has to precede Spawn, which overwrites the room's entry; the old view could then no
        // longer be found and despawned.
        Despawn(room);
        Spawn(room, card, startSpawn: false);
    }

    private void Spawn(BaseRoomView room, CharacterCard card, bool startSpawn)
    {
        // A room without an active way point gets no character, only a logged error.
        if (room.FindAll<PointView>().Find(point => point.Type == PointType.CardCharacterWayPoint) is not { } point)
        {
            Log.Error("Character spawn point is null");
            return;
        }

        var view = spawner.SpawnCardCharacter(skins.GetAssignedSkinByDefault(card.Config.Skin), CharacterBehaviourType.CardCharacter, point);
        // The introduction plays for cards assigned during play, not for those already there when
        // the scene starts.
        if (!startSpawn) effects.Introduce(card);

        // The cast needs the CardCharacter type requested above to be served by this behaviour
        // class; another class would throw here.
        var behaviour = (EliteCardCharacterBehavior)logic.GetBehavior(view)!;
        behaviour.SetRoom(room);
        behaviour.SetCardData(card);
        _characters[room.RoomId] = new CardCharacterData(card.Config.CardId, view, behaviour);
    }

    private void Despawn(BaseRoomView room)
    {
        // Does nothing for a room without a character, so callers need not check.
        if (!_characters.Remove(room.RoomId, out var data)) return;
        data.CharacterView.SetActiveCardCharacterVfx(false);
        spawner.DeSpawnCharacter(data.CharacterView);
    }

    private void OnCardAdded(CharacterCard card)
    {
        // A card without a row in the event sheet, or whose room is not in this location, is left
        // unassigned.
        if (balance.DefaultBalance.EventCharactersCards.Find(row => row.CardId == card.Config.CardId) is not { } row) return;
        if (rooms.GetById(row.RoomId) is not { } room) return;
        room.SetAutomateFlag(card.Config.CardId);
        // The boosted room comes from its own column, so it can differ from the room where the
        // character works.
        rewards.SetBoostTarget(card, row.BoostRoomId);
    }
}
