/*
 * Builds a card for each configured row and carries its level and copies to and from the store.
 * InitGameLogic must run before Load, which only fills cards that exist and skips rows with an
 * unknown id.
 */
namespace Brassvale.Game.Rooms;

public sealed class RoomCardFactory(GameBalanceConfigs balance, LevelSystem levels, IKeyValueStore store)
    : IInitGameLogic, ILoadSystem
{
    public const string KEY = "ROOM_CARDS";

    public List<RoomCard> Cards { get; } = [];

    /// <summary>
    /// Call this once, since a second run would append every card again.
    /// </summary>
    public void InitGameLogic() => Cards.AddRange(balance.DefaultBalance.RoomsCards.Select(row => new RoomCard(row)));

    public RoomCard? GetById(int id) => Cards.Find(card => card.Config.CardId == id);

    /// <summary>A save without this record is a sound one, so the answer is always true.</summary>
    public bool Load(bool clearData)
    {
        if (store.ReadRecord<RoomCardSaveData>(levels.GetSaveKey(KEY)) is not { } record || clearData) return true;
        foreach (var row in record.Items) GetById(row.CardId)?.SetData(row.Level, row.Amount);
        return true;
    }

    public SaveData GetData()
    {
        // The record is built from Cards alone, so stored rows without a configured card are not
        // carried over.
        var rows =
            Cards.ConvertAll(card => new RoomCardData { CardId = card.Config.CardId, Level = card.Level, Amount = card.Amount });
        return SaveData.Of(levels.GetSaveKey(KEY), new RoomCardSaveData { Items = rows });
    }
}
