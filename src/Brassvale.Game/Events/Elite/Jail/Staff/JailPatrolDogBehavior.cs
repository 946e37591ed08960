/*
 * Steers a dog after a target node and fits its animation to the speed it really reached. Init
 * leaves it idle, with no target and its agent off, and Tick does nothing until SetTarget supplies
 * a target. After that each tick aims the agent again if the target has moved, then measures the
 * distance covered to choose animation and facing.
 */
namespace Brassvale.Game.Events;

/// <summary>A dog that follows its patrol officer about the yard, a little faster so that it keeps up.</summary>
public sealed class JailPatrolDogBehavior : BasePetBehaviour
{
    private const float SpeedMargin = 0.05f;
    private const float MovedEnough = 9.9999994e-11f;

    private Vector3 _destination, _lastPosition;

    public Node? Target { get; private set; }

    public override void Init(object?[] list)
    {
        base.Init(list);
        Target = null;
        SetState(PetState.Idle);
        PetView?.SetNavMeshAgentFlag(false);
    }

    public void SetTarget(Node target, float maxSpeed)
    {
        Target = target;
        SetState(PetState.Moving);
        PetView?.SetNavMeshAgentFlag(true);
        SetConcreteSpeed(maxSpeed + SpeedMargin);
        // Comparisons with NaN are false, so the negated test in Tick passes on the first tick and
        // the agent gets its first destination. Rewriting that test as a plain "greater than"
        // would break this.
        _destination = new Vector3(float.NaN);
        _lastPosition = PetView?.Position ?? Vector3.Zero;
    }

    public override void Tick(float deltaTime)
    {
        if (Target is not { IsDestroyed: false } target || PetView is not { } view) return;
        if (!(Vector3.DistanceSquared(target.Position, _destination) < MovedEnough))
        {
            _destination = target.Position;
            view.Agent.SetDestination(_destination);
        }

        var velocity = deltaTime > 0 ? Vector3.Distance(view.Position, _lastPosition) / deltaTime : 0;
        _lastPosition = view.Position;
        var ratio = Speed > 0 ? velocity / Speed : 0;
        var close = Vector3.DistanceSquared(view.Position, view.Agent.Destination) < 0.1f;
        // Close to the destination a dog that still moves plays at full rate. With Speed 0.65 and
        // a measured 0.13, the ratio 0.2 is used far away, but 1 when close.
        view.Animate(close && ratio > 0.1f ? 1 : ratio);
        if (ratio < 0.05f) view.SetRotation(target.LocalRotation);
        UpdateRotation(deltaTime);
    }
}
