namespace Brassvale.Game.Actors;

/// <summary>
/// Walks a character from point to point. A behaviour is a state machine: <see cref="RunNextStep"/> starts a trip,
/// and the trip's callback picks the next state. It must tolerate being asked for the same step twice.
/// </summary>
public abstract class BaseCharacterBehaviour
{
    public enum CharacterState { Idle = 0, Running = 1, Moving = 2 }

    public const float BaseSpeed = 0.75f;
    private const float DefaultStoppingDistance = 0.01f;
    private const float RotationSpeed = 8;

    // Paths end beside furniture; a seat or a bed this close is reached with one last step.
    private const float LastStep = 0.6f;

    private float _stoppingDistance = DefaultStoppingDistance;
    private bool _animateOnArrival, _takePoint, _released;
    private Action? _callback;
    private CharacterState _state;
    private Vector3 _anchor;

    public abstract CharacterBehaviourType BehaviourType { get; }
    public CharacterView Character { get; private set; } = null!;

    /// <summary>The target of the current or last trip.</summary>
    public PointView? TargetPoint { get; set; }

    public PointView? CurrentPoint { get; private set; }

    /// <summary>The walking speed of the next trip.</summary>
    public float Speed { get; private set; } = BaseSpeed;

    public bool IsMoving => _state != CharacterState.Idle;

    /// <summary>How near the end of its path a trip counts as arrived.</summary>
    public float StoppingDistance => _stoppingDistance;

    /// <summary>Runs on every hand-out from the pool, before anything else.</summary>
    public virtual void Reinitialize(CharacterView character, CharacterBehaviourType type)
    {
        (Character, CurrentPoint, TargetPoint) = (character, null, null);
        (_state, Speed, _stoppingDistance) = (CharacterState.Idle, BaseSpeed, DefaultStoppingDistance);
        (_callback, _anchor, _released) = (null, Vector3.Zero, false);
    }

    public virtual void InitSceneObjects() { }

    public virtual void Init(params object?[] list) { }

    /// <summary>Whether <see cref="Init"/> was given its arguments; a call without them is logged, and the behaviour goes no further.</summary>
    protected static bool HasParams(object?[] list)
    {
        if (list.Length > 0) return true;
        Log.Warning("Params is null");
        return false;
    }

    public virtual void RunNextStep() { }

    /// <summary>A behaviour that walks calls <see cref="Walk"/> from here.</summary>
    public virtual void Tick(float deltaTime) { }

    /// <summary>The place to free points and drop listeners before going back to the pool.</summary>
    public virtual void DeSpawnBehaviour() { }

    public virtual void Reset() =>
        (_stoppingDistance, _state, CurrentPoint, TargetPoint) = (DefaultStoppingDistance, CharacterState.Idle, null, null);

    public void SetSpeed(float k) => Speed *= k;

    public void SetConcreteSpeed(float value) => Speed = value;

    public void ResetSpeed() => Speed = BaseSpeed;

    public void SetStopDistance(float stopDistance, bool defaultValue = false) =>
        _stoppingDistance = defaultValue ? DefaultStoppingDistance : stopDistance;

    public void SetState(CharacterState state) => _state = state;

    public void SetCurrentPoint(PointView? point)
    {
        CurrentPoint = point;
        point?.SetCharacter(Character);
    }

    public void FreeLastPoint()
    {
        TargetPoint?.SetReserved(false);
        CurrentPoint?.FreePoint();
        (TargetPoint, CurrentPoint) = (null, null);
    }

    /// <summary>Puts the character on a node, or on the trip's target, without any bookkeeping.</summary>
    public void ForceMoveTo(Node? target = null)
    {
        if ((target ?? TargetPoint) is not { } place) return;
        var wasOn = Character.NavMeshAgent.Enabled;
        Character.SetNavMeshAgentFlag(false);
        (Character.Position, Character.Rotation) = (place.Position, place.Rotation);
        Character.SetNavMeshAgentFlag(wasOn);
    }

    /// <summary>Puts the character exactly on the point that it has just reached, as the point and its anchor place it.</summary>
    protected void SnapToPoint()
    {
        if (CurrentPoint is not { } point) return;
        Character.SetPosition(point.Position + _anchor);
        Character.SetRotation(point.Rotation);
    }

    public void SetAnchorPosition()
    {
        if (CurrentPoint?.Get<PointAnchor>() is not { } anchor) return;
        _anchor = anchor.Anchor;
        Character.ChangePosition(_anchor);
    }

    public void ResetCallback()
    {
        if (Character.NavMeshAgent.Enabled) Character.NavMeshAgent.ResetPath();
        _callback = null;
    }

    /// <summary>One frame of a trip: the arrival test and turning.</summary>
    public void Walk(float deltaTime)
    {
        UpdateMovement(deltaTime);
        UpdateRotation(deltaTime);
    }

    public void UpdateMovement(float deltaTime)
    {
        if (!IsMoving) return;
        var remaining = Vector3.DistanceSquared(Character.Position, Character.NavMeshAgent.Destination);
        if (remaining >= _stoppingDistance * _stoppingDistance) return;
        var gap = (TargetPoint?.Position ?? Character.Position) - Character.Position;
        Stop();
        if (_stoppingDistance == DefaultStoppingDistance && gap.Length() <= LastStep)
        {
            _anchor += gap;
            Character.ChangePosition(gap);
        }
        if (TargetPoint != null) Character.Animate(TargetPoint.AnimationHash);
        DestinationPointCallback();
    }

    public void UpdateRotation(float deltaTime)
    {
        if (IsMoving) Character.NavMeshAgent.TurnAlongPath(deltaTime * RotationSpeed);
    }

    internal void Release()
    {
        _released = true;
        DeSpawnBehaviour();
    }

    protected void ResetAnchor()
    {
        if (_anchor != Vector3.Zero) Character.ChangePosition(-_anchor);
        _anchor = Vector3.Zero;
    }

    /// <summary>Starts a trip, dropping the callback of one under way.</summary>
    /// <param name="takePoint">Reserve the target now and occupy it on arrival.</param>
    /// <param name="speed">The gait: 1 walks, 2 runs.</param>
    protected void GoTo(Action? callback, PointView? targetPoint, bool takePoint = true, float stopDistance = 0,
        bool needAnimationInArrivedPoint = true, bool needChangeStartAnimation = true, float speed = 1)
    {
        ResetAnchor();
        if (targetPoint is null or { IsDestroyed: true })
        {
            Log.Warning("Target is null");
            return;
        }
        (_animateOnArrival, _callback, _takePoint) = (needAnimationInArrivedPoint, callback, takePoint);
        TargetPoint?.SetReserved(false);
        TargetPoint = targetPoint;
        if (takePoint) targetPoint.SetReserved(true);
        var left = CurrentPoint;
        CurrentPoint = null;
        left?.FreePoint();

        // A listener of the freed point may have sent this very character somewhere else.
        if (TargetPoint is { } target)
        {
            Character.SetNavMeshAgentFlag(true);
            Character.SetNavMeshDestination(target.Position);
        }
        Character.SetNavMeshSpeed(Speed);
        if (needChangeStartAnimation) Character.Animate(CharacterAnimationType.Base, speed);
        _state = CharacterState.Moving;
    }

    protected void Stop()
    {
        _state = CharacterState.Idle;
        if (Character.NavMeshAgent.Enabled) Character.NavMeshAgent.ResetPath();
        Character.SetNavMeshAgentFlag(false);
        if (_animateOnArrival) Character.Animate(CharacterAnimationType.Base, 0);
        if (TargetPoint is null) return;
        ResetAnchor();
        CurrentPoint = TargetPoint;
        Character.Rotation = TargetPoint.Rotation;
        SetAnchorPosition();
    }

    /// <summary>The callback comes first: if it starts another trip, the point just reached is never occupied.</summary>
    protected void DestinationPointCallback()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
        if (!_takePoint || CurrentPoint is null) return;
        CurrentPoint.SetReserved(false);
        if (!_released) CurrentPoint.SetCharacter(Character);
    }
}
