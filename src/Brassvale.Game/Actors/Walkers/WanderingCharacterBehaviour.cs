/*
 * Works as a state machine: RunNextStep acts on _state, and arrivals or delayed calls bring it
 * round again. A stroll runs from MoveToTarget to Standing, waits, then picks a new point.
 * FreezeOnPoint and MoveToMainCharacter break into that loop, so they cancel the waiting
 * RunNextStep; Unfreeze starts it again.
 */
namespace Brassvale.Game.Actors;

/// <summary>Strolls between the points of its skin's kind, and can be sent to one point and told to stay.</summary>
public sealed class WanderingCharacterBehaviour(MapPointsFactory points) : BaseCharacterBehaviour
{
    private enum LogicState { Spawn, MoveToTarget, Standing, TutorialStanding, TutorialMovingToTarget }

    private LogicState _state;
    private PointView? _currentTarget;
    private Action? _onDestination;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Wanderer;

    /// <summary>
    /// Worked out from the current skin on each use, so a changed skin counts from the next pick.
    /// </summary>
    private (PointType Wander, PointType Spawn) Kinds => Character.CurrentCharacterSkin switch
    {
        CharacterSkin.Chef => (PointType.WanderingPointChef, PointType.ChefSpawnPoint),
        CharacterSkin.Secretary => (PointType.WanderingPointSecretary, PointType.SecretarySpawnPoint),
        _ => (PointType.WanderingPointPlayer, PointType.TutorialPlayerSpawnPoint),
    };

    public override void Init(params object?[] list)
    {
        (_state, _currentTarget, _onDestination) = (LogicState.Spawn, null, null);
        SetRandomTarget();
    }

    public override void Reset()
    {
        (_state, _currentTarget) = (LogicState.Spawn, null);
        base.Reset();
    }

    public override void RunNextStep()
    {
        switch (_state)
        {
            case LogicState.Spawn:
                Character.SetPosition(points.GetPoint(Kinds.Spawn)?.Position ?? Vector3.Zero);
                SetRandomTarget();
                // Set before the delayed call, which then starts the walk instead of spawning
                // again.
                _state = LogicState.MoveToTarget;
                InvokeSystem.StartInvoke(RunNextStep, Random.Range(0.2f, 2f));
                break;
            case LogicState.MoveToTarget:
                GoTo(ArrivedToTargetPoint, _currentTarget);
                break;
            case LogicState.Standing:
                Character.Animate(CharacterAnimationType.Base, 0);
                Unfreeze();
                break;
            case LogicState.TutorialMovingToTarget:
                GoTo(OnTutorialPointArrived, _currentTarget);
                break;
        }
    }

    public override void Tick(float deltaTime)
    {
        if (_state is LogicState.MoveToTarget or LogicState.TutorialMovingToTarget) Walk(deltaTime);
    }

    public void FreezeOnPoint(PointView point)
    {
        // A call left waiting would do nothing while frozen, but after an early Unfreeze it would
        // start the trip a second time.
        InvokeSystem.CancelInvoke(RunNextStep);
        _state = LogicState.TutorialStanding;
        ResetCallback();
        ResetAnchor();
        ForceMoveTo(point);
    }

    public void Unfreeze()
    {
        // Must be set before RunNextStep: in Standing that method calls Unfreeze, and the two
        // would call each other without end.
        _state = LogicState.MoveToTarget;
        SetRandomTarget();
        RunNextStep();
    }

    /// <summary>Walks to a point, calls back, and stands there until somebody moves it again.</summary>
    public void MoveToMainCharacter(PointView point, Action? callback)
    {
        _onDestination = callback;
        Stop();
        (_currentTarget, _state) = (point, LogicState.TutorialMovingToTarget);
        InvokeSystem.CancelInvoke(RunNextStep);
        RunNextStep();
    }

    private void ArrivedToTargetPoint()
    {
        Stand();
        // The 3 to 5 second pause ends in RunNextStep, which finds Standing and moves on. The
        // tutorial arrival makes no such call, so there the character stays.
        InvokeSystem.StartInvoke(RunNextStep, Random.Range(3f, 5f));
    }

    private void OnTutorialPointArrived()
    {
        Stand();
        var callback = _onDestination;
        // Cleared before the call, so a callback that sends the character on with a new callback
        // does not have that one wiped.
        _onDestination = null;
        callback?.Invoke();
    }

    private void Stand()
    {
        _state = LogicState.Standing;
        Character.SetPosition(_currentTarget!.Position);
    }

    private void SetRandomTarget()
    {
        // The current point is left out, so from A, B and C a character at A goes to B or C. If
        // nothing is picked, it keeps its current point.
        var others = points.GetAvailablePoints(Kinds.Wander).Where(point => point != _currentTarget).ToList();
        _currentTarget = Random.RandomValue(others) ?? _currentTarget;
    }
}
