/*
 * Keeps which skins a card may wear, which are unlocked and which one is on. Skins entered by the
 * constructor are the only ones that UnlockSkin accepts, and a change needs an unlocked skin.
 */
namespace Brassvale.Game.Cards;

/// <summary>A card's wardrobe.</summary>
public sealed class CardCharacterSkinData
{
    public CardCharacterSkinData(CharacterCard card, CharacterSkin skin)
    {
        CharacterCardData = card;
        CurrentSkin = skin;
        UnlockedData[card.Config.Skin] = true;
        // TryAdd leaves an existing entry alone, so a card whose own skin is also listed as an
        // extra keeps it unlocked.
        foreach (var extra in card.Config.AvailableSkinsData) UnlockedData.TryAdd(extra, false);
    }

    public CharacterCard CharacterCardData { get; }
    public CharacterSkin CurrentSkin { get; private set; }

    /// <summary>Every skin the card may wear, its own first, and whether it is unlocked.</summary>
    public OrderedDictionary<CharacterSkin, bool> UnlockedData { get; } = [];

    public bool TryChangeCurrentSkin(CharacterSkin skin)
    {
        // False covers both a locked skin and one already worn, so true means a real change that
        // has to be shown.
        if (skin == CurrentSkin || !IsUnlocked(skin)) return false;
        CurrentSkin = skin;
        return true;
    }

    public bool IsUnlocked(CharacterSkin skin) => UnlockedData.TryGetValue(skin, out var unlocked) && unlocked;

    public void UnlockSkin(CharacterSkin skin)
    {
        if (UnlockedData.ContainsKey(skin)) UnlockedData[skin] = true;
    }
}
