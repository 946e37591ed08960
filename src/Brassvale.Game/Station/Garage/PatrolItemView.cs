/*
 * Hires the cop and parks the vehicle it will drive, then starts their shared round. Subclasses
 * choose the kind of cop through CopBehaviour.
 */
namespace Brassvale.Game.Station;

/// <summary>A vehicle with one cop, who brings in prisoners.</summary>
public abstract class PatrolItemView : VehicleItemView
{
    public required PointView CharacterSpawnPoint { get; init; }

    /// <summary>Where the prisoner is let out.</summary>
    public required PointView WaitingPoint { get; init; }
    public required PointView EnterPoint { get; init; }
    public required PointView ExitPoint { get; init; }

    protected abstract CharacterBehaviourType CopBehaviour { get; }

    protected override void BringStaff()
    {
        var cop = Hire<ICarCopBehaviour>(CopBehaviour, CharacterSkin.SimpleCop1, CharacterSpawnPoint);
        cop.SetDefaultPoints(WaitingPoint, EnterPoint, ExitPoint);
        cop.SetCar(ParkVehicle<IGaragePoliceCarBehaviour>());
        // This comes last because the cop walks to EnterPoint and starts the car on boarding, so
        // both must be set by then.
        cop.StartCycle();
    }
}
