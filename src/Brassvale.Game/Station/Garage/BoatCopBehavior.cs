/*
 * Supplies only the boat cop's behaviour type and cycle owner; PatrolCopBehaviour runs the rounds.
 */
namespace Brassvale.Game.Station;

public sealed class BoatCopBehavior : PatrolCopBehaviour
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.BoatCop;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.BoatCop;
}
