/*
 * Gives the shared patrol item the garage police car's behaviour and a car cop.
 */
namespace Brassvale.Game.Station;

public sealed class TycoonGarageItemView : PatrolItemView
{
    protected override VehicleBehaviourType VehicleBehaviour => VehicleBehaviourType.GaragePoliceCar;
    protected override CharacterBehaviourType CopBehaviour => CharacterBehaviourType.CarCop;
}
