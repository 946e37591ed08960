/*
 * Keeps the machine's stride in step with the inherited garage car's route. PlanRoute and
 * OnReappeared start the stride and OnParked stops it, while the base decides when each happens.
 * The animator and the listener are looked up in the vehicle, and a model without them still
 * drives.
 */
namespace Brassvale.Game.Events;

/// <summary>The cops' walking machine of the precinct. Its model strides while the "speed" of its animator is 1.</summary>
public sealed class MechaVehicleBehaviour : GaragePoliceCarBehaviour
{
    public const string SpeedParameter = "speed";

    private const float StrideSpeed = 0.95f;

    private Animator? _animator;
    private AnimationTriggerListener? _animationTriggerListener;

    public override void InitSceneObjects()
    {
        base.InitSceneObjects();
        _animator = Vehicle.Find<Animator>(includeInactive: true);
        _animationTriggerListener = Vehicle.Find<AnimationTriggerListener>(includeInactive: true);
    }

    public override void DeSpawnBehaviour()
    {
        base.DeSpawnBehaviour();
        // Drops a one-shot action still waiting for its clip, so it cannot fire in the next use.
        _animationTriggerListener?.Reset();
    }

    protected override Route PlanRoute(bool tutorial)
    {
        var route = base.PlanRoute(tutorial);
        // Set after the base has planned, so that this speed is the one that stands.
        SetSpeed(StrideSpeed);
        _animator?.SetFloat(SpeedParameter, 1);
        return route;
    }

    protected override void OnReappeared()
    {
        base.OnReappeared();
        _animator?.SetFloat(SpeedParameter, 1);
    }

    protected override void OnParked() => _animator?.SetFloat(SpeedParameter, 0);
}
