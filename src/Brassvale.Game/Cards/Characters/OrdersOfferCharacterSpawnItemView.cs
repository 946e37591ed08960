/*
 * Connects the trigger box to the guard's behaviour. A character that enters is looked up in
 * Logic, and only a Prisoner is passed on to OnPrisonerInFront, which does nothing unless the
 * guard stands at its post.
 */
namespace Brassvale.Game.Cards;

/// <summary>Holds idle points, the post and an <see cref="OrderCardCharacterTrigger"/> across the prisoners' way out.</summary>
public sealed class OrdersOfferCharacterSpawnItemView : OfferCardCharacterSpawnItemView
{
    protected override CharacterBehaviourType BehaviourType => CharacterBehaviourType.OrdersOfferCharacter;

    public override void Init()
    {
        base.Init();
        // A place without a trigger can still spawn its character.
        if (Find<OrderCardCharacterTrigger>(includeInactive: true) is not { } trigger) return;
        trigger.Init();
        trigger.OnTriggerEntered += OnCharacterInTrigger;
    }

    private void OnCharacterInTrigger(CharacterView character)
    {
        if (Behaviour is OrdersOfferCharacterBehavior guard
            && Logic.GetBehavior(character)?.BehaviourType == CharacterBehaviourType.Prisoner)
            guard.OnPrisonerInFront();
    }
}
