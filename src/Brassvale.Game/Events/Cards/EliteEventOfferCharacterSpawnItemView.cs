namespace Brassvale.Game.Events;

/// <summary>An event room's offer character, who walks the room and keeps its post as the station's does.</summary>
public sealed class EliteEventOfferCharacterSpawnItemView : OfferCardCharacterSpawnItemView
{
    protected override CharacterBehaviourType BehaviourType => CharacterBehaviourType.OrdersOfferCharacter;
}
