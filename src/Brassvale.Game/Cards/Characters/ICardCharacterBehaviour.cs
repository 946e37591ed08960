/*
 * Lets a behaviour be given its card and its room.
 */
namespace Brassvale.Game.Cards;

public interface ICardCharacterBehaviour
{
    CharacterCard? CardData { get; }

    void SetCardData(CharacterCard cardData);

    void SetRoom(BaseRoomView room);
}
