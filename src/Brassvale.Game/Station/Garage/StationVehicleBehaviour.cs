namespace Brassvale.Game.Station;

/// <summary>What the station's own vehicles share.</summary>
public abstract class StationVehicleBehaviour : BaseVehicleBehaviour
{
    /// <summary>Two seconds to pull over into the lane.</summary>
    protected const float RoadLineSpeed = 0.5f;

    public override void Tick(float deltaTime)
    {
        UpdateMovement(deltaTime);
        UpdateRotation(deltaTime);
    }
}
