/*
 * Puts the cop on a stop, plays the stop's animation and reports the stop through OnEndAction when
 * a delayed call fires. MoveToPoint begins the sequence, PlayAction schedules the call and
 * EndAction returns to Idle. The cop holds one target at a time, so a new order replaces the one
 * in progress.
 */
namespace Brassvale.Game.Events;

/// <summary>The cop of the energy mode: put on a stop, he works there for three seconds.</summary>
public sealed class EnergyEventCharacterBehaviour : BaseCharacterBehaviour
{
    public enum LogicState { Spawn, Idle, Moving, Action }

    private const float WalkSpeed = 1.2f, ActionTime = 3;

    private EnergyEventPoint? _target;

    public event Action<EnergyEventPoint>? OnEndAction;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.EnergyEventCharacter;
    public LogicState State { get; private set; }

    public override void Init(params object?[] list)
    {
        State = LogicState.Spawn;
        SetConcreteSpeed(WalkSpeed);
    }

    public override void Tick(float deltaTime)
    {
        if (State == LogicState.Moving) Walk(deltaTime);
    }

    public override void DeSpawnBehaviour()
    {
        InvokeSystem.CancelInvoke(EndAction);
        OnEndAction = null;
    }

    public void MoveToPoint(EnergyEventPoint point)
    {
        // Drop the pending end of the previous stop. If B is ordered one second into A, A is not
        // reported and B gets its full three seconds.
        InvokeSystem.CancelInvoke(EndAction);
        (_target, State) = (point, LogicState.Moving);
        ForceMoveTo(point.CharacterPoint);
        PlayAction();
    }

    private void PlayAction()
    {
        State = LogicState.Action;
        Character.Animate(_target?.CharacterPoint.AnimationHash, 0, true);
        InvokeSystem.StartInvoke(EndAction, ActionTime);
    }

    private void EndAction()
    {
        // Go idle before raising the event, so that a listener who orders the next stop does not
        // have its new state overwritten.
        State = LogicState.Idle;
        if (_target is { } point) OnEndAction?.Invoke(point);
    }
}
