/*
 * Warps the walker to the start, sends it to the end point and raises OnCycleEnd once it has had
 * time to fade, which lets the listener despawn it.
 */
namespace Brassvale.Game.Actors;

/// <summary>A passer-by, who walks from the first of its arguments to the second and fades away.</summary>
public sealed class EnvironmentCharacterBehaviour : BaseCharacterBehaviour
{
    private const float FadeSeconds = 1;

    private PointView? _destinationPoint;

    public event Action<EnvironmentCharacterBehaviour>? OnCycleEnd;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.EnvironmentCharacter;

    public override void Init(params object?[] list)
    {
        _destinationPoint = null;
        // Without two points the destination stays null, and RunNextStep then does nothing.
        if (list is not [PointView start, PointView end, ..]) return;
        Character.NavMeshAgent.Warp(start.Position);
        Character.SetRotation(start.Rotation);
        _destinationPoint = end;
    }

    public override void RunNextStep()
    {
        if (_destinationPoint != null) GoTo(OnDestinationPoint, _destinationPoint, takePoint: false);
    }

    public override void Tick(float deltaTime) => Walk(deltaTime);

    private void OnDestinationPoint()
    {
        // Forgotten on arrival, so a later RunNextStep cannot set the fading walker off again.
        _destinationPoint = null;
        Character.SmoothHide();
        InvokeSystem.StartInvoke(EndCycle, FadeSeconds);
    }

    private void EndCycle() => OnCycleEnd?.Invoke(this);
}
