/*
 * Gives the shared patrol item the police boat's behaviour and a boat cop.
 */
namespace Brassvale.Game.Station;

public sealed class TycoonBoatItemView : PatrolItemView
{
    protected override VehicleBehaviourType VehicleBehaviour => VehicleBehaviourType.PoliceBoat;
    protected override CharacterBehaviourType CopBehaviour => CharacterBehaviourType.BoatCop;
}
