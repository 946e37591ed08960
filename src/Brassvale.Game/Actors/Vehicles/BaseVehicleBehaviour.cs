namespace Brassvale.Game.Actors;

/// <summary>Drives a vehicle along its agent's path. The agent only finds the way: the moving is done here.</summary>
public abstract class BaseVehicleBehaviour
{
    public enum VehicleState { Idle = 0, Moving = 1, Stop = 2 }

    private const float RotationSpeed = 3.5f;
    private const float StoppingDistance = 0.01f;
    private const float LongestReverse = 4.5f;
    private const int ObstacleMask = 1 << 11;
    private const float ProbeLength = 2.5f;
    private const float GiveUpSeconds = 10;
    private static readonly Vector3[] ProbeOffsets = [Vector3.UnitX, -Vector3.UnitX, Vector3.Zero];

    private Action? _callback;
    private VehicleState _state;
    private float _baseSpeed, _speed;
    private int _probe;
    private bool _reversing;

    public abstract VehicleBehaviourType BehaviourType { get; }
    public VehicleViewBase Vehicle { get; private set; } = null!;
    public PointView? TargetPoint { get; private set; }
    public bool IsMoving => _state == VehicleState.Moving;

    /// <summary>Runs on every hand-out from the pool, before anything else.</summary>
    public virtual void Reinitialize(VehicleViewBase vehicle, VehicleBehaviourType type)
    {
        (Vehicle, TargetPoint, _callback, _state) = (vehicle, null, null, VehicleState.Idle);
        _baseSpeed = _speed = vehicle.NavMeshAgent.Speed;
    }

    public virtual void InitSceneObjects() { }

    public virtual void Init(params object?[] list) { }

    public virtual void RunNextStep() { }

    /// <summary>A behaviour that drives calls <see cref="Drive"/> from here.</summary>
    public virtual void Tick(float deltaTime) { }

    public virtual void DeSpawnBehaviour() { }

    /// <summary>Takes effect with the next trip.</summary>
    public virtual void SetSpeed(float value) => _speed = value;

    public float GetCurrentSpeed() => _speed;

    public void ResetSpeed() => _speed = _baseSpeed;

    public void SetState(VehicleState state) => _state = state;

    /// <summary>One frame of a trip: moving and turning.</summary>
    public void Drive(float deltaTime)
    {
        UpdateMovement(deltaTime);
        UpdateRotation(deltaTime);
    }

    public void UpdateMovement(float deltaTime)
    {
        if (!IsMoving) return;
        var agent = Vehicle.NavMeshAgent;
        if (Vector3.Distance(Vehicle.Position, agent.Destination) < StoppingDistance)
        {
            Vehicle.Position = agent.Destination;
            Stop();
        }
        else Vehicle.Position = MathX.MoveTowards(Vehicle.Position, agent.SteeringTarget, agent.Speed * deltaTime);
    }

    public void UpdateRotation(float deltaTime)
    {
        if (IsMoving) Vehicle.NavMeshAgent.TurnAlongPath(deltaTime * RotationSpeed, _reversing);
    }

    /// <summary>Halts for what is ahead, probing a little right, a little left and straight on in turn.</summary>
    public void CheckObstacles()
    {
        var direction = Vector3.Normalize(Vehicle.Forward + 0.15f * ProbeOffsets[_probe]);
        _probe = (_probe + 1) % ProbeOffsets.Length;
        var blocked = Physics.Raycast(new Ray(Vehicle.ModelTransform.Position, direction), ObstacleMask, out var hit)
                      && hit.Distance <= ProbeLength;
        if (blocked == (_state == VehicleState.Stop)) return;
        _state = blocked ? VehicleState.Stop : VehicleState.Moving;
        if (!blocked)
        {
            InvokeSystem.CancelInvoke(Stop);
            Vehicle.SetSpeed();
            return;
        }
        Vehicle.SetSpeed(0);
        if (BehaviourType is not (VehicleBehaviourType.PrisonerBus or VehicleBehaviourType.LoadPrisonerBus))
            InvokeSystem.StartInvoke(Stop, GiveUpSeconds);
    }

    /// <summary>Starts a trip. Without a target the agent keeps its previous destination.</summary>
    protected virtual void GoTo(Action? callback, PointView? targetPoint)
    {
        (_callback, TargetPoint) = (callback, targetPoint);
        if (BehaviourType != VehicleBehaviourType.EnviromentCar) Vehicle.LightingParticleAction(true);
        Vehicle.SetNavMeshAgentFlag(true);
        if (targetPoint != null) Vehicle.SetNavMeshDestination(targetPoint.Position);
        Vehicle.SetSpeed(_speed);
        _state = VehicleState.Moving;

        // There is no room to turn round in a bay, so a short trip to a place straight behind is made in reverse.
        var way = Vehicle.NavMeshAgent.Destination - Vehicle.Position;
        _reversing = way.Length() < LongestReverse && Vector3.Dot(way, Vehicle.Forward) < -0.9f * way.Length();
    }

    protected virtual void Stop()
    {
        Vehicle.LightingParticleAction(false);
        var callback = _callback;
        (_state, TargetPoint, _callback) = (VehicleState.Idle, null, null);
        callback?.Invoke();
    }

    /// <summary>Sets the vehicle down on a point, facing the way the point does.</summary>
    protected void PlaceAt(PointView? point)
    {
        if (point is null) return;
        Vehicle.NavMeshAgent.Warp(point.Position);
        Vehicle.Rotation = point.Rotation;
    }
}
