/*
 * Holds, by card id, the skin each card wears and those it has unlocked, for
 * CharacterSkinControlSystem to save and load.
 */
namespace Brassvale.Game.Cards;

public sealed class CardSkinsSaveData
{
    public List<CardCharSkinSaveData> Data { get; set; } = [];
}

public sealed class CardCharSkinSaveData
{
    [Essential] public int CardId { get; set; }
    public CharacterSkin CurrentSkin { get; set; }
    public List<CharacterSkin> UnlockedSkins { get; set; } = [];
}
