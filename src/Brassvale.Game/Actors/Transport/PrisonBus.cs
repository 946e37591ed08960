/*
 * Drives the bus in separate legs: entrance gates, transit point, exit gates, exit. Reaching a
 * gate or the transit point raises an event and starts no further leg; that takes a call to the
 * next MoveTo method. Each leg goes through SetOff, which eases the speed up, and Tick eases it
 * down near the target. Init must run first, as it records the full speed that both eases work
 * from.
 */
namespace Brassvale.Game.Actors;

public enum EliteGatesType { EnterGates, ExitGates }

/// <summary>The Elite prison's bus, which stops at a gate on its way in and out and eases its speed up and down.</summary>
public sealed class PrisonBus(GameFlags flags) : BusBehaviour
{
    private const float SpeedChangeDuration = 1.5f;
    private const float SpeedReduceDistance = 1;
    private const float CrawlShare = 0.1f;

    private PointView? _enterGatesPoint, _exitGatesPoint;
    private float _maxSpeed;
    private Tween? _speedChange;
    private bool _isStopping;

    public event Action? OnTransitionPointArrived;
    public event Action? OnExitPointArrived;
    public event Action? OnGatesEnterArrived;
    public event Action? OnGatesExitArrived;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.ElitePrisonBus;
    public bool AvailableToLeavePrisoners { get; set; }

    public override void InitSceneObjects()
    {
        base.InitSceneObjects();
        _enterGatesPoint = FreePoint(PointType.EliteEnterGatesPoint);
        _exitGatesPoint = FreePoint(PointType.EliteExitGatesPoint);
    }

    public override void Init(params object?[] list)
    {
        base.Init(list);
        // The order matters: full speed is read after the reset and before the zeroing. Read after
        // SetSpeed(0), _maxSpeed would be 0 and the bus would not pull away.
        ResetSpeed();
        _maxSpeed = GetCurrentSpeed();
        SetSpeed(0);
    }

    public override void Tick(float deltaTime)
    {
        Drive(deltaTime);
        // The easing changes only the behaviour's own speed, while Drive moves by the agent's, so
        // the value is handed over each frame.
        Vehicle.SetSpeed(GetCurrentSpeed());
        CheckForStopBelongTarget();
    }

    public override void MoveToTransitPoint() => SetOff(ArrivedToTransitPoint, TransitPoint);

    public void MoveToExit() => SetOff(ArrivedToExitPoint, ExitPoint);

    public void MoveToExitGates()
    {
        AvailableToLeavePrisoners = false;
        SetOff(() => OnArrivedToGatesPoint(EliteGatesType.ExitGates), _exitGatesPoint);
    }

    public void OnArrivedToGatesPoint(EliteGatesType gatesType) =>
        (gatesType == EliteGatesType.ExitGates ? OnGatesExitArrived : OnGatesEnterArrived)?.Invoke();

    public void Hide()
    {
        DropWaitingCalls();
        // Goes only as far as the exit gates, where OnGatesExitArrived is raised; the last leg
        // needs MoveToExit.
        if (IsOut) MoveToExitGates();
    }

    protected override void DriveIn()
    {
        // SetOff starts an ease from the current speed. Unless EliteEventOpened is set, that ease
        // is killed at once and the bus comes in at full speed.
        SetOff(() => OnArrivedToGatesPoint(EliteGatesType.EnterGates), _enterGatesPoint);
        if (flags.Has(GameFlag.EliteEventOpened)) return;
        _speedChange?.Kill();
        SetSpeed(_maxSpeed);
    }

    protected override void ArrivedToExitPoint()
    {
        base.ArrivedToExitPoint();
        OnExitPointArrived?.Invoke();
    }

    private void ArrivedToTransitPoint()
    {
        AlignWithStop();
        if (flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ArrivedToTransitPoint);
        OnTransitionPointArrived?.Invoke();
    }

    private void SetOff(Action arrived, PointView? target)
    {
        GoTo(arrived, target);
        // GoTo switches the lights on, so this has to come after it to keep them off.
        Vehicle.LightingParticleAction(false);
        StartMoving();
    }

    private void StartMoving()
    {
        _isStopping = false;
        EaseSpeed(_maxSpeed, Ease.InCubic);
    }

    // Slows down once, on coming near the point it drives to.
    private void CheckForStopBelongTarget()
    {
        // _isStopping lets the ease start once per leg; without it each frame within 1 unit would
        // restart it. On arrival TargetPoint is null, which ends the check too.
        if (_isStopping || TargetPoint is null || Vector3.Distance(Vehicle.Position, TargetPoint.Position) > SpeedReduceDistance)
            return;
        ReduceToStopMove();
    }

    private void ReduceToStopMove()
    {
        _isStopping = true;
        // Eases to a tenth, so 5 becomes 0.5. It stays above 0 so that the bus can still creep
        // onto the point and set off its arrival callback.
        EaseSpeed(_maxSpeed * CrawlShare, Ease.OutCubic);
    }

    private void EaseSpeed(float to, Ease ease)
    {
        // Two running eases would both write the speed. The new one starts from whatever speed the
        // old one had reached.
        _speedChange?.Kill();
        _speedChange = Tweens.To(GetCurrentSpeed, SetSpeed, to, SpeedChangeDuration, Vehicle).SetEase(ease);
    }
}
