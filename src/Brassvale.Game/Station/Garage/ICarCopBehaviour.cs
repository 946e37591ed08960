/*
 * Set the points and the car first: StartCycle sends the cop to board it.
 */
namespace Brassvale.Game.Station;

public interface ICarCopBehaviour : IResource, ICharacterWithNeeds
{
    void SetDefaultPoints(PointView waitingPoint, PointView carEnterPoint, PointView carExitPoint);

    void SetCar(IGaragePoliceCarBehaviour car);

    void StartCycle();

    void Pause();

    void Play();
}
