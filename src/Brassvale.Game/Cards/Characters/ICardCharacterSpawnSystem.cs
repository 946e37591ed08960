namespace Brassvale.Game.Cards;

public interface ICardCharacterSpawnSystem
{
    /// <summary>The character that walks in a room for this card, if any.</summary>
    CharacterView? TryGetCharacterByCardData(CharacterCard cardData);
}
