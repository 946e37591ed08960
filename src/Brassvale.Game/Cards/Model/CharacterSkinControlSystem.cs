/*
 * Keeps a wardrobe for each card and changes it on request. InitGameLogic fills the list from the
 * factory, so the factory's own InitGameLogic must come first, and Load follows both. A change of
 * skin is recorded in the wardrobe and then shown on the card's spawned character, if there is
 * one.
 */
namespace Brassvale.Game.Cards;

/// <summary>Which skins each card has unlocked and which it wears.</summary>
public sealed class CharacterSkinControlSystem(CharacterCardsFactory cards, ICardCharacterSpawnSystem spawner,
    IKeyValueStore store)
    : IInitGameLogic, ILoadSystem
{
    public const string Key = "CARD_CHARACTER_SKINS";

    private readonly List<CardCharacterSkinData> _skinsData = [];

    public void InitGameLogic() =>
        _skinsData.AddRange(cards.Cards.Select(card => new CardCharacterSkinData(card, card.Config.Skin)));

    public void ChangeSkinOnCardCharacter(CharacterCard? card, CharacterSkin skin)
    {
        if (card is null) return;
        var data = DataOf(card);
        if (data is null) _skinsData.Add(data = new CardCharacterSkinData(card, skin));
        // The wardrobe refuses a locked skin or the one already worn, and then the character is
        // not touched. An accepted choice holds even when no character is spawned.
        if (data.TryChangeCurrentSkin(skin)) spawner.TryGetCharacterByCardData(card)?.ShowSkin(skin);
    }

    /// <summary>What the card whose own skin this is wears now.</summary>
    public CharacterSkin GetAssignedSkinByDefault(CharacterSkin skin) => DataOf(cards.GetBySkin(skin))?.CurrentSkin ?? skin;

    /// <summary>
    /// 0 stands for no card having this skin as its own.
    /// </summary>
    public int GetSkinCardIdBySkin(CharacterSkin skin) => cards.GetBySkin(skin)?.Config.CardId ?? 0;

    /// <summary>The card seen in that skin: the one dressed in it, else the one whose own it is.</summary>
    public CharacterCard? GetWearer(CharacterSkin skin) =>
        _skinsData.Find(data => data.CurrentSkin == skin && data.CharacterCardData.IsOwned)?.CharacterCardData
            ?? cards.GetBySkin(skin);

    public void UnlockSkinForCardCharacter(CharacterCard? card, CharacterSkin skin)
    {
        // None, a null card and a skin that the card does not offer are passed over without an
        // error.
        if (skin != CharacterSkin.None) DataOf(card)?.UnlockSkin(skin);
    }

    /// <summary>
    /// Hands out the wardrobe's own dictionary, not a copy, so later unlocks show in it and a
    /// caller's edits would change the wardrobe.
    /// </summary>
    public OrderedDictionary<CharacterSkin, bool>? GetAvailableSkinForCardCharacter(CharacterCard card) =>
        DataOf(card)?.UnlockedData;

    /// <summary>Whether this card's own skin is unlocked on the card that offers it as an extra.</summary>
    public bool SkinIsAvailableByCard(CharacterCard card) =>
        DataOf(cards.Cards.Find(other => other.Config.AvailableSkinsData.Contains(card.Config.Skin)))?.IsUnlocked(
            card.Config.Skin) ?? false;

    public bool Load(bool clearData)
    {
        // The key is used bare, without GetSaveKey, unlike that of the cards themselves.
        if (!store.HasKey(Key)) return true;
        if (store.ReadRecord<CardSkinsSaveData>(Key) is not { } saved || clearData) return false;
        foreach (var record in saved.Data)
        {
            if (DataOf(cards.GetById(record.CardId)) is not { } data) continue;
            // Unlocks come before the change, since a skin still locked would be refused and the
            // card would keep the one it has on.
            record.UnlockedSkins.ForEach(data.UnlockSkin);
            ChangeSkinOnCardCharacter(data.CharacterCardData, record.CurrentSkin);
        }

        return true;
    }

    public SaveData GetData()
    {
        // Locked skins are not written; the wardrobe's constructor enters them again from the
        // card's config.
        var records = _skinsData.ConvertAll(data => new CardCharSkinSaveData
        {
            CardId = data.CharacterCardData.Config.CardId,
            CurrentSkin = data.CurrentSkin,
            UnlockedSkins = [.. data.UnlockedData.Keys.Where(data.IsUnlocked)],
        });
        return SaveData.Of(Key, new CardSkinsSaveData { Data = records });
    }

    /// <summary>
    /// Matches by card id, as CharacterCard.Equals does. Null equals no card, so callers may pass
    /// on a failed lookup and get null back.
    /// </summary>
    private CardCharacterSkinData? DataOf(CharacterCard? card) => _skinsData.Find(data => data.CharacterCardData.Equals(card));
}
