/*
 * Makes the shared spawning code ask for the ImprovementsOfferCharacter behaviour type.
 */
namespace Brassvale.Game.Cards;

public sealed class ImprovementsOfferCharacterSpawnItemView : OfferCardCharacterSpawnItemView
{
    protected override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ImprovementsOfferCharacter;
}
