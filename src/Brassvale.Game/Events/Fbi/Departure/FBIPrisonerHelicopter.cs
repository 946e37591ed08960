/*
 * Runs one pick-up flight as a chain of tweens, where the completion callback of each leg sets the
 * state and starts the next. TryToMoveTransitPoint starts the chain: spawn point to hover point,
 * down to the pad, a wait while ClaimerVisit runs the claimer, back up, and out to the exit. The
 * visit's end callback, or its failure to begin, leads to TakeOff; the last leg hides the
 * helicopter and tells the listeners. InitSceneObjects has to run first, because the legs fly
 * between the points it looks up.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// Takes the jailed prisoners away: flies in over the pad, lands, lets a claimer out, and takes off once the claimer is
/// back. It flies by tweens, not on the walkable ground.
/// </summary>
public sealed class FBIPrisonerHelicopter : BaseView, IInitSceneObjects, IPrisonerDeliveryBehaviour
{
    public enum LogicState { Spawn = 0, MoveToTransit = 1, MoveToExit = 2, Wait = 3, MoveToIntermediate = 4, TakeOff = 5 }

    private const float ApproachTime = 5, DescentTime = 4, ExitTime = 10, TiltTime = 1.5f, Tilt = 10;

    [Inject] private readonly CharacterLogicSystem _characterLogic = null!;
    [Inject] private readonly SpawnCharacterSystem _spawnCharacterSystem = null!;
    [Inject] private readonly MapPointsFactory _points = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private PointView? _spawnPoint, _intermediatePoint, _transitPoint, _wardenSpawnPoint, _exitPoint;
    private Tween? _moveTween;
    private ClaimerVisit? _visit;

    public event Action<IPrisonerDeliveryBehaviour>? OnBusExiting;

    // The helicopter leaves by itself and never waits for the player.
    public event Action<IPrisonerDeliveryBehaviour>? OnBusWaiting { add { } remove { } }
    public event Action<IPrisonerDeliveryBehaviour>? OnBusLeft { add { } remove { } }
    public event Action? OnExitPointArrived;

    /// <summary>The ground shadow, a child that is kept on the pad's level.</summary>
    public Node? Shadow { get; init; }

    public LogicState State { get; private set; }
    public int Counter => Visit.Counter;
    public Node Transform => this;

    /// <summary>
    /// Built on first use, because the injected fields are not filled yet when field initialisers
    /// run; the same visit object then serves later flights too.
    /// </summary>
    private ClaimerVisit Visit => _visit ??= new ClaimerVisit(_spawnCharacterSystem, _characterLogic, _flags);

    public void InitSceneObjects()
    {
        _spawnPoint = _points.GetPoint(PointType.PrisonBusSpawnPoint);
        _intermediatePoint = _points.GetPoint(PointType.FBIHelicopterIntermediatePoint);
        _transitPoint = _points.GetPoint(PointType.VanTransitPoint);
        _wardenSpawnPoint = _points.GetPoint(PointType.VanWardenPoint);
        _exitPoint = _points.GetPoint(PointType.PrisonBusExitPoint);
        State = LogicState.Spawn;
        // Has to follow the point lookups, since the height comes from two of them: with the pad
        // at 0 and the hover point at 12 it is -12.
        if (Shadow != null) Shadow.LocalPosition = Shadow.LocalPosition with { Y = AirShadowHeight };
    }

    public void TryToMoveTransitPoint()
    {
        // Wait means both standing on the pad and being parked after an exit, so Visit.IsOn is
        // what stops a new flight while a claimer is out.
        if (State is not (LogicState.Spawn or LogicState.Wait) || Visit.IsOn || _spawnPoint is null || _intermediatePoint is null)
            return;
        Active = true;
        Position = _spawnPoint.Position;
        State = LogicState.MoveToIntermediate;
        Rotation = _intermediatePoint.Rotation;
        MoveForward(_intermediatePoint.Position, ArrivedToIntermediatePoint, ApproachTime);
    }

    public void ForceMoveToTransitPoint(int prisonersCount)
    {
        Visit.NeedPrisoners = prisonersCount;
        TryToMoveTransitPoint();
    }

    public void TutorialTransit() { }

    public void TakeOff()
    {
        State = LogicState.TakeOff;
        if (_intermediatePoint is null) return;
        GoTo(_intermediatePoint.Position, MoveToExit, DescentTime);
        Shadow?.TweenLocalMove(Shadow.LocalPosition with { Y = AirShadowHeight }, DescentTime);
    }

    // In the air the shadow hangs below by the hover height, so that it stays on the pad.
    private float AirShadowHeight => _transitPoint != null && _intermediatePoint != null
        ? _transitPoint.Position.Y - _intermediatePoint.Position.Y
        : 0;

    private void MoveForward(Vector3 target, Action callback, float duration)
    {
        _moveTween?.Kill();
        var euler = Rotation.ToEuler();
        var sequence = Tweens.Sequence(this);
        sequence.Append(this.TweenMove(target, duration).SetEase(Ease.InOutSine));
        sequence.Join(this.TweenRotate(MathX.Euler(Tilt, euler.Y, euler.Z), TiltTime));
        // Levels the nose so that this ends together with the move: it starts at 3.5 s of the 5 s
        // approach and at 8.5 s of the 10 s exit. Max keeps the start from going negative for a
        // move shorter than TiltTime.
        sequence.Insert(MathF.Max(0, duration - TiltTime), this.TweenRotate(MathX.Euler(0, euler.Y, euler.Z), TiltTime).SetEase(Ease.Linear));
        sequence.OnComplete(callback);
        _moveTween = sequence;
    }

    private void GoTo(Vector3 target, Action callback, float duration)
    {
        _moveTween?.Kill();
        _moveTween = this.TweenMove(target, duration).SetEase(Ease.InOutSine).OnComplete(callback);
    }

    private void ArrivedToIntermediatePoint()
    {
        State = LogicState.MoveToTransit;
        GoTo(_transitPoint!.Position, ArrivedToTransitPoint, DescentTime);
        Shadow?.TweenLocalMove(Shadow.LocalPosition with { Y = 0 }, DescentTime);
    }

    private void ArrivedToTransitPoint()
    {
        State = LogicState.Wait;
        if (!Visit.Begin(CharacterSkin.FBIEventCharacter1, _wardenSpawnPoint, TakeOff)) TakeOff();
    }

    private void MoveToExit()
    {
        State = LogicState.MoveToExit;
        MoveForward(_exitPoint!.Position, ArrivedToExitPoint, ExitTime);
    }

    private void ArrivedToExitPoint()
    {
        Active = false;
        // Emptied before the call, so a listener hears of one exit only, and one that subscribes
        // again while running is kept for the next.
        var listeners = OnBusExiting;
        OnBusExiting = null;
        listeners?.Invoke(this);
        // Set after those listeners, so a new flight asked for by one of them is refused, whereas
        // OnExitPointArrived can already start one.
        State = LogicState.Wait;
        OnExitPointArrived?.Invoke();
    }
}
