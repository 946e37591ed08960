namespace Brassvale.Game.Events;

/// <summary>An event room's card character on show: it stays where it came, lit and open to taps.</summary>
public sealed class EliteEventCardCharacterSpawnItemView : OfferCardCharacterSpawnItemView
{
    protected override CharacterBehaviourType BehaviourType => CharacterBehaviourType.OrdersOfferCharacter;

    public override void Spawn(CharacterSkin skin) => SpawnStanding(skin);
}
