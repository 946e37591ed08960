/*
 * Drives the car through one delivery at a time: from the start point to the stop, then to the
 * exit and back to the start, hidden. At the stop it drops a prisoner and leaves after a short
 * pause, or raises an alert when there is no room and stays until TryToGo finds some. State guards
 * against a second departure, while Alerted marks a blocked car. Reaching the exit restarts the
 * prisoner timer.
 */
namespace Brassvale.Game.Station;

/// <summary>The older station's police car: drives in on its timer, drops one prisoner, or waits while there is no room.</summary>
public sealed class PoliceCarNewBehaviour(
    MapPointsFactory points, SpawnCharacterSystem spawner, EmotionsBubbleFactory emotions, SpawnPrisonerSystem prisoners)
    : BaseVehicleBehaviour
{
    /// <summary>
    /// Wait means parked and hidden after a round. A car held up for lack of room stays in
    /// Prisoner, with Alerted set.
    /// </summary>
    public enum LogicState { Spawn = 0, MoveToTarget = 1, MoveToExit = 2, Wait = 3, Prisoner = 4 }

    private const float DropSeconds = 0.5f;

    private PointView? _startPoint, _targetPoint, _exitPoint, _dropPoint;
    private EmotionBubbleView? _alert;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.PoliceCar;
    public LogicState State { get; private set; }
    public bool Alerted { get; private set; }

    public override void InitSceneObjects()
    {
        _startPoint = points.GetPoint(PointType.TutorialPoliceCarSpawnPoint);
        _targetPoint = points.GetPoint(PointType.TutorialPoliceCarTargetPoint);
        _exitPoint = points.GetPoint(PointType.TutorialPoliceCarExitPoint);
        _dropPoint = points.GetPoint(PointType.TutorialPlayerSpawnPoint);
    }

    public override void Init(params object?[] list)
    {
        (State, Alerted) = (LogicState.Spawn, false);
        Park();
    }

    public override void Tick(float deltaTime) => Drive(deltaTime);

    public override void DeSpawnBehaviour()
    {
        // A car removed within the pause after a drop would otherwise still be told to drive off.
        InvokeSystem.CancelInvoke(GoToExit);
        ClearAlert();
    }

    public void TryGoToTargetPoint()
    {
        // Only a parked car may set off; a call during a round is ignored.
        if (State is not (LogicState.Spawn or LogicState.Wait)) return;
        State = LogicState.MoveToTarget;
        Vehicle.Show();
        GoTo(OnArrived, _targetPoint);
    }

    /// <summary>A car that waits for room leaves empty once there is some.</summary>
    public void TryToGo()
    {
        // Without the Alerted check, a call while the car is under way would send it to the exit
        // early.
        if (!Alerted || !prisoners.HasRoomForPrisoner()) return;
        ClearAlert();
        prisoners.ShowTimer(blocked: false);
        GoToExit();
    }

    private void OnArrived()
    {
        // Set before the room check, so the car counts as busy in both outcomes.
        State = LogicState.Prisoner;
        if (!prisoners.HasRoomForPrisoner())
        {
            Alerted = true;
            prisoners.ShowTimer(blocked: true);
            _alert = emotions.Spawn("Prisoner", Vehicle);
            // No exit is scheduled here, so only TryToGo gets the car moving again.
            return;
        }

        var prisoner = spawner.SpawnCharacter(CharacterBehaviourType.Prisoner, _dropPoint);
        prisoners.Dropped(prisoner);
        InvokeSystem.StartInvoke(GoToExit, DropSeconds);
    }

    private void GoToExit()
    {
        State = LogicState.MoveToExit;
        GoTo(OnExit, _exitPoint);
    }

    private void OnExit()
    {
        // Set before the timer restarts, so that the next call to set off is accepted.
        State = LogicState.Wait;
        prisoners.PlayTimer();
        Park();
    }

    private void Park()
    {
        PlaceAt(_startPoint);
        Vehicle.Hide();
    }

    private void ClearAlert()
    {
        // Also runs when the car is despawned without an alert, in which case there is no bubble
        // and _alert is null.
        Alerted = false;
        emotions.Remove(_alert);
        _alert = null;
    }
}
