/*
 * Links cards to places in the scene by room id. InitSceneObjects gathers the places, spawns
 * characters for the cards the factory returns for level 1, then listens for added cards. Those
 * take the same Spawn path and are introduced with an effect as well.
 */
namespace Brassvale.Game.Cards;

/// <summary>Puts the character of every held card that has a room of its own into that room.</summary>
public sealed class OffersCardCharacterSpawnSystem(
    LevelSystem levels, CharacterCardsFactory cards, CharacterCardSystem cardSystem, CharacterCardUpgradeAnimationSystem effects)
    : IInitSceneObjects
{
    private List<OfferCardCharacterSpawnItemView> _places = [];

    public void InitSceneObjects()
    {
        _places = levels.SceneRoot.FindAll<OfferCardCharacterSpawnItemView>(includeInactive: true);
        // Init must come before Spawn, which uses the points and the room that Init looks up.
        foreach (var place in _places) place.Init();
        foreach (var card in cards.GetByCardLevel(1)) PlaceOf(card)?.Spawn(card.Config.Skin);
        cardSystem.OnCardAdded += OnCardsAdded;
    }

    public CharacterView? GetAssignedCardCharacterView(int roomId) => PlaceOf(roomId)?.OfferCharacterView;

    private void OnCardsAdded(CharacterCard card)
    {
        if (PlaceOf(card) is not { } place) return;
        place.Spawn(card.Config.Skin);
        effects.Introduce(card);
    }

    /// <summary>
    /// Room id 0 marks a card without a room, so no place is searched for.
    /// </summary>
    private OfferCardCharacterSpawnItemView? PlaceOf(CharacterCard card) =>
        card.Config.RoomId == 0 ? null : PlaceOf(card.Config.RoomId);

    private OfferCardCharacterSpawnItemView? PlaceOf(int roomId) => _places.Find(place => place.RoomId == roomId);
}
