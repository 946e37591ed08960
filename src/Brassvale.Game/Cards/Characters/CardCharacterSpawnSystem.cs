/*
 * Mirrors the rooms' card assignments as characters. InitSceneObjects subscribes to each room and
 * spawns the cards already assigned; from then on the add and remove events keep _characters in
 * step. An add runs the removal first, so assigning a card again to the same room replaces its
 * character.
 */
namespace Brassvale.Game.Cards;

/// <summary>Keeps one walking character for every card that is assigned to a room.</summary>
public sealed class CardCharacterSpawnSystem(
    CharacterCardsFactory cards, SpawnCharacterSystem spawner, CharacterLogicSystem logic, TycoonRoomFactory rooms,
    CharacterCardUpgradeAnimationSystem effects, CharacterSkinControlSystem skins) : IInitSceneObjects, ICardCharacterSpawnSystem
{
    private readonly Dictionary<BaseRoomView, List<CardCharacterData>> _characters = [];

    public void InitSceneObjects()
    {
        foreach (var room in rooms.Views)
        {
            room.AutomateEventWithIdAdd += OnAddAssignCard;
            room.AutomateEventWithIdRemove += OnRemoveAssignCard;
            foreach (var id in room.AutomateCardIdList)
                if (cards.GetById(id) is { } card) TrySpawnCharacter(room, card, startSpawn: true);
        }
    }

    public CharacterView? TryGetCharacterByCardData(CharacterCard cardData) =>
        _characters.Values.SelectMany(list => list).FirstOrDefault(data => data.CardId == cardData.Config.CardId)?.CharacterView;

    private void OnAddAssignCard(BaseRoomView room, int cardId)
    {
        // Leaves before the removal below, so an id without a card changes nothing in the room.
        if (cards.GetById(cardId) is not { } card) return;
        OnRemoveAssignCard(room, cardId);
        TrySpawnCharacter(room, card, startSpawn: false);
    }

    private void TrySpawnCharacter(BaseRoomView room, CharacterCard card, bool startSpawn)
    {
        if (Random.RandomValue(room.FindAll<PointView>().FindAll(CardCharacterBehavior.IsFreeWayPoint)) is not { } point)
        {
            Log.Error("Error: Character spawn point not found");
            return;
        }

        var view = spawner.SpawnCardCharacter(skins.GetAssignedSkinByDefault(card.Config.Skin),
            CharacterBehaviourType.CardCharacter, point);
        // Only an assignment during play introduces a card. Characters spawned at start skip this
        // and leave the flag as it was, and setting the flag here keeps a later assignment from
        // repeating the effect.
        if (!startSpawn && !card.IsFirstAssigned)
        {
            card.ChangeFirstAssignState(true);
            effects.Introduce(card);
        }

        // The first station's rooms bind the plain stroller instead of the station's briefed officer.
        var behaviour = (ICardCharacterBehaviour)logic.GetBehavior(view)!;
        behaviour.SetRoom(room);
        behaviour.SetCardData(card);
        if (!_characters.TryGetValue(room, out var list)) _characters[room] = list = [];
        list.Add(new CardCharacterData(card.Config.CardId, view, behaviour));
    }

    private void OnRemoveAssignCard(BaseRoomView room, int cardId)
    {
        // A room without an entry has no character to remove, as on its first assignment.
        if (!_characters.TryGetValue(room, out var list)) return;
        foreach (var data in list)
        {
            // Everyone passed on the way loses the glow, which leaves it to the newcomer.
            data.CharacterView.SetActiveCardCharacterVfx(false);
            if (data.CardId != cardId) continue;
            spawner.DeSpawnCharacter(data.CharacterView);
            // Changing the list inside its own loop works only because the break follows; another
            // step of the enumeration would throw.
            list.Remove(data);
            break;
        }

        // A room still automated keeps its list, even an empty one. Otherwise the entry goes, and
        // TrySpawnCharacter makes a new list when next needed.
        if (!room.Automate) _characters.Remove(room);
    }
}
