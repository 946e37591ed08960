namespace Brassvale.Game.Station;

/// <summary>A cop of any station who rides a garage car out and brings a prisoner back each time the car's round ends.</summary>
public abstract class BaseCarCopBehaviour : DriverBehaviour, ICarCopBehaviour
{
    /// <summary>Where the prisoner that the car brings appears.</summary>
    protected PointView WaitingPoint { get; private set; } = null!;

    /// <summary>Where the cop steps out of the car.</summary>
    protected PointView ExitPoint { get; private set; } = null!;

    protected IGaragePoliceCarBehaviour? Car { get; private set; }

    public void SetDefaultPoints(PointView waitingPoint, PointView carEnterPoint, PointView carExitPoint) =>
        (WaitingPoint, EnterPoint, ExitPoint) = (waitingPoint, carEnterPoint, carExitPoint);

    public void SetCar(IGaragePoliceCarBehaviour car)
    {
        Car = car;
        car.OnFinishCycle += BringPrisoner;
    }

    public abstract void StartCycle();

    public override void DeSpawnBehaviour()
    {
        Car?.OnFinishCycle -= BringPrisoner;
        base.DeSpawnBehaviour();
    }

    /// <summary>The car is back from its round, with a prisoner for the cop to take in.</summary>
    protected abstract void BringPrisoner();
}
