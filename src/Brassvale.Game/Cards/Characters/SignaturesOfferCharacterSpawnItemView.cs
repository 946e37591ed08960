/*
 * Makes the shared spawning code ask for the SignaturesOfferCharacter behaviour type.
 */
namespace Brassvale.Game.Cards;

public sealed class SignaturesOfferCharacterSpawnItemView : OfferCardCharacterSpawnItemView
{
    protected override CharacterBehaviourType BehaviourType => CharacterBehaviourType.SignaturesOfferCharacter;
}
