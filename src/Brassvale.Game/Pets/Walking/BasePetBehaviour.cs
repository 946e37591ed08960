/*
 * Walks one pet between points and records which point it is heading for and which it stands at.
 * GoTo stores the target and callback and starts the agent; UpdateMovement then compares distances
 * on each call and, on arrival, runs Stop, the point's animation and the callback, in that order.
 * Tick is empty here, so a derived behaviour has to drive UpdateMovement and UpdateRotation.
 * Reinitialize binds an instance to a pet and Reset unbinds it; while PetView is null the movement
 * methods skip their work on the figure.
 */
namespace Brassvale.Game.Pets;

/// <summary>
/// The base of a walking pet's behaviour: walking to points, stopping and turning. A pet never takes a point for itself,
/// so the points it walks to stay free for people.
/// </summary>
public class BasePetBehaviour
{
    public enum PetState { Idle = 0, Running = 1, Moving = 2 }

    public const float DefaultSpeed = 1.2f, DefaultStopDistance = 0.01f;

    private Action? _callback;

    public PetCharView? PetView { get; private set; }
    public PetBehaviourType BehaviourType { get; private set; }
    public PetState State { get; private set; }
    public float Speed { get; private set; } = DefaultSpeed;
    public float StopDistance { get; private set; } = DefaultStopDistance;
    public PointView? TargetPoint { get; private set; }
    public PointView? CurrentPoint { get; private set; }
    public bool TakePoint { get; private set; }
    public bool NeedAnimationInArrivedPoint { get; private set; }
    /// <summary>
    /// The shift that the point's anchor has added to the pet's position. ResetAnchor subtracts
    /// exactly this value, so whatever applies an anchor must record it here.
    /// </summary>
    public Vector3 AnchorOffset { get; private set; }

    public virtual void InitSceneObjects() { }

    public virtual void DeSpawnBehaviour() { }

    public virtual void Reinitialize(PetCharView petCharView, PetBehaviourType type)
    {
        (PetView, BehaviourType, State, CurrentPoint, TargetPoint) = (petCharView, type, PetState.Idle, null, null);
        Speed = DefaultSpeed;
    }

    public virtual void Reset()
    {
        // The stop distance is restored here but the speed in Reinitialize, so a custom stop
        // distance lasts until Reset or the next SetStopDistance.
        StopDistance = DefaultStopDistance;
        (PetView, BehaviourType, State, CurrentPoint, TargetPoint) = (null, PetBehaviourType.None, PetState.Idle, null, null);
    }

    public virtual void Init(object?[] list) { }

    public virtual void RunNextStep() { }

    public virtual void Tick(float deltaTime) { }

    /// <summary>
    /// With a null target only the anchor is taken off; the earlier target, state and callback stay
    /// as they were.
    /// </summary>
    public virtual void GoTo(Action? callback, PointView? targetPoint, bool takePoint = false, float stopDistance = DefaultStopDistance,
        bool needAnimationInArrivedPoint = true, bool needChangeStartAnimation = true, float speed = DefaultSpeed)
    {
        ResetAnchor();
        if (targetPoint is null)
        {
            Log.Warning("Target is null");
            return;
        }

        (NeedAnimationInArrivedPoint, _callback) = (needAnimationInArrivedPoint, callback);
        // The old target is released before the new one is reserved. The other way round, walking
        // again to the same point with takePoint would leave it unreserved.
        TargetPoint?.SetReserved(false);
        (TargetPoint, TakePoint) = (targetPoint, takePoint);
        if (takePoint) targetPoint.SetReserved(true);
        CurrentPoint?.FreePoint();
        CurrentPoint = null;
        if (PetView is { } view)
        {
            view.SetNavMeshAgentFlag(true);
            view.Agent.SetDestination(targetPoint.Position);
            view.Agent.Speed = Speed;
            if (needChangeStartAnimation) view.Animate(speed);
        }

        State = PetState.Moving;
    }

    /// <summary>
    /// TargetPoint stays set, because UpdateMovement reads its animation after this returns.
    /// </summary>
    public virtual void Stop()
    {
        State = PetState.Idle;
        if (PetView is not { } view) return;
        if (view.Agent.Enabled) view.Agent.ResetPath();
        view.SetNavMeshAgentFlag(false);
        if (NeedAnimationInArrivedPoint) view.Animate(0);
        if (TargetPoint is { } target)
        {
            CurrentPoint = target;
            view.Rotation = target.Rotation;
            AnchorOffset = target.Get<PointAnchor>()?.Anchor ?? Vector3.Zero;
        }

        view.Position += AnchorOffset;
    }

    public virtual void DestinationPointCallback()
    {
        var callback = _callback;
        // Cleared before the call, so that a callback which starts another GoTo keeps the new
        // callback it stores.
        _callback = null;
        callback?.Invoke();
        if (TakePoint && CurrentPoint is { } point) point.SetReserved(false);
    }

    public void FreeLastPoint()
    {
        TargetPoint?.SetReserved(false);
        CurrentPoint?.FreePoint();
        (TargetPoint, CurrentPoint) = (null, null);
    }

    public void SetStopDistance(float stopDistance, bool defaultValue) => StopDistance = defaultValue ? DefaultStopDistance : stopDistance;

    public void ForceMoveTo(Node? target)
    {
        target ??= TargetPoint;
        if (target is null || PetView is not { } view) return;
        // The agent is switched off while the figure is placed by hand, then gets back the flag it
        // had, so a standing pet does not end up with a running agent.
        var enabled = view.Agent.Enabled;
        view.SetNavMeshAgentFlag(false);
        (view.Position, view.Rotation) = (target.Position, target.Rotation);
        view.SetNavMeshAgentFlag(enabled);
    }

    public void SetCurrentPoint(PointView? point) => CurrentPoint = point;

    public void SetState(PetState state) => State = state;

    /// <summary>Arrives once the agent is within the stopping distance of its destination.</summary>
    public void UpdateMovement(float deltaTime)
    {
        if (State == PetState.Idle || PetView is not { } view) return;
        // Squares are compared to spare the root. With the default 0.01 the limit is 0.0001: a pet
        // 0.005 away gives 0.000025 and arrives, while one exactly 0.01 away keeps walking.
        if (Vector3.DistanceSquared(view.Position, view.Agent.Destination) >= StopDistance * StopDistance) return;
        Stop();
        // Must follow Stop, whose Animate(0) requests the base state and would replace the point's
        // animation.
        if (TargetPoint is { } target) view.Animate(target.AnimationHash, 0, false);
        DestinationPointCallback();
    }

    public void UpdateRotation(float deltaTime)
    {
        if (State == PetState.Idle || PetView is not { Agent.Enabled: true } view) return;
        var to = view.Agent.SteeringTarget - view.Position;
        // A steering target within 0.01 of the pet gives no usable direction to look along.
        if (to.LengthSquared() <= 0.0001f) return;
        // Turns by a share of the remaining angle: 8/60, about 0.13, for a frame of 1/60 s. From
        // 0.125 s on, the cap of 1 finishes the turn instead of passing it.
        view.Rotation = Quaternion.Normalize(Quaternion.Slerp(view.Rotation, MathX.LookRotation(to), MathF.Min(1, 8 * deltaTime)));
    }

    /// <summary>
    /// Expects a position without an anchor in it: a second call with no ResetAnchor between would
    /// shift the pet twice, while only one shift is recorded.
    /// </summary>
    public void SetAnchorPosition()
    {
        if (CurrentPoint?.Get<PointAnchor>() is not { } anchor || PetView is not { } view) return;
        AnchorOffset = anchor.Anchor;
        view.Position += AnchorOffset;
    }

    public void ResetAnchor()
    {
        if (PetView is { } view) view.Position -= AnchorOffset;
        // Zeroed so that a repeated call moves nothing.
        AnchorOffset = Vector3.Zero;
    }

    public void ResetCallback()
    {
        if (PetView is { Agent.Enabled: true } view) view.Agent.ResetPath();
        _callback = null;
    }

    /// <summary>
    /// Multiplies the current speed, so calls build up: a factor of 2 gives 2.4 from 1.2, then 4.8.
    /// ResetSpeed returns to the default.
    /// </summary>
    public void SetSpeed(float k) => ApplySpeed(Speed * k);

    public void SetConcreteSpeed(float value) => ApplySpeed(value);

    public void ResetSpeed() => ApplySpeed(DefaultSpeed);

    private void ApplySpeed(float value)
    {
        // Kept even without a pet; the next GoTo hands it to the agent.
        Speed = value;
        if (PetView is { } view) view.Agent.Speed = value;
    }
}
