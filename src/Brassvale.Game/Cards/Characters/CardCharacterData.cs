/*
 * Ties a card's id to the view and behaviour spawned for it.
 */
namespace Brassvale.Game.Cards;

public sealed record CardCharacterData(int CardId, CharacterView CharacterView, ICardCharacterBehaviour CardCharBehaviour);
