/*
 * Supplies only the car cop's behaviour type and cycle owner; PatrolCopBehaviour runs the rounds.
 */
namespace Brassvale.Game.Station;

public sealed class CarCopBehavior : PatrolCopBehaviour
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.CarCop;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.CarCop;
}
