namespace Brassvale.Game.Actors;

/// <summary>Keeps a character walking after another until whoever pushed it takes it off the stack.</summary>
public sealed class FollowerBehaviour : BaseCharacterBehaviour
{
    private const float CloseSlowdown = 0.2f;

    // Agents do not push each other aside, so a follower has to stop short by itself.
    private const float ClosestShare = 0.8f;

    private CharacterView? _target;
    private float _distance;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Follower;

    public void SetParams(CharacterView? target, float distance) => (_target, _distance) = (target, distance);

    public override void DeSpawnBehaviour() => SetParams(null, 0);

    public override void Tick(float deltaTime)
    {
        if (_target is null) return;
        var gap = Vector3.Distance(Character.Position, _target.Position);
        if (gap < _distance * ClosestShare) Character.NavMeshAgent.ResetPath();
        else GoTo(_target);
        Character.SetNavMeshSpeed(_target.NavMeshAgent.Speed + (gap >= _distance ? gap : -CloseSlowdown * gap));
        UpdateRotation(deltaTime);
    }

    public void GoTo(Node targetPoint)
    {
        Character.SetNavMeshAgentFlag(true);
        Character.SetNavMeshDestination(targetPoint.Position);
        Character.Animate(CharacterAnimationType.Base, 1);
        SetState(CharacterState.Moving);
    }
}
