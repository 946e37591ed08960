/*
 * Builds a card for each balance row and answers lookups over them; whether a card is owned
 * depends on its level, not on being listed. InitGameLogic has to run once, before Load, because
 * loading only writes saved values into cards that already exist. The single-card lookups return
 * the first match in table order, or null.
 */
namespace Brassvale.Game.Cards;

/// <summary>Every card of the balance table, owned or not.</summary>
public sealed class CharacterCardsFactory(GameBalanceConfigs balance, LevelSystem levels, IKeyValueStore store)
    : IInitGameLogic, ILoadSystem
{
    public const string Key = "CARD_CHARACTERS";

    public List<CharacterCard> Cards { get; } = [];

    public void InitGameLogic() => Cards.AddRange(balance.DefaultBalance.CharacterCards.Select(row => new CharacterCard(row)));

    public CharacterCard? GetById(int id)
    {
        foreach (var card in Cards)
            if (card.Config.CardId == id) return card;
        return null;
    }

    public CharacterCard? GetBySkin(CharacterSkin skin) => Cards.Find(card => card.Config.Skin == skin);

    /// <summary>
    /// FindAll makes a new list, so callers may change the result without altering Cards.
    /// </summary>
    public List<CharacterCard> GetByGroup(CharacterCardGroup group) => Cards.FindAll(card => card.Config.CharacterGroup == group);

    public List<CharacterCard> GetByGroup(CharacterCardGroup group, int roomId) =>
        Cards.FindAll(card => card.Config.CharacterGroup == group && card.Config.RoomId == roomId);

    public CharacterCard? GetByRoomId(int roomId) => Cards.Find(card => card.Config.RoomId == roomId);

    public List<CharacterCard> GetAllByRoomId(int roomId) => Cards.FindAll(card => card.Config.RoomId == roomId);

    /// <summary>The cards of that level or higher.</summary>
    public List<CharacterCard> GetByCardLevel(int level) => Cards.FindAll(card => card.Level >= level);

    public bool Load(bool clearData)
    {
        var key = levels.GetSaveKey(Key);
        if (!store.HasKey(key)) return true;
        // Nothing saved counts as success, but a null record or a request to clear gives false and
        // leaves the cards as they are.
        if (store.ReadRecord<CharacterCardSaveData>(key) is not { } data || clearData) return false;
        foreach (var item in data.Items)
        {
            // An id that is not in the balance table is skipped, and a card that is not in the
            // save keeps its start values.
            if (GetById(item.Id) is not { } card) continue;
            card.SetData(item.Level, item.Amount, item.Viewed, item.Cost);
            card.ChangeFirstAssignState(item.IsFirstAssignComplete);
        }

        return true;
    }

    public SaveData GetData()
    {
        var items = Cards.ConvertAll(card =>
            new CharacterCardData(card.Config.CardId, card.Amount, card.Level, card.Viewed, card.Cost, card.IsFirstAssigned));
        return SaveData.Of(levels.GetSaveKey(Key), new CharacterCardSaveData { Items = items });
    }
}
