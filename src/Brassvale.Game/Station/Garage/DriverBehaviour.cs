/*
 * Moves an officer between the map and its vehicle. Board hides it and calls OnBoarded, where the
 * subclass starts the round; StepOut shows it again at a given point, and ReturnToWork runs it
 * back to EnterPoint to board once more. EnterPoint must therefore be set before the officer is
 * sent to work.
 */
namespace Brassvale.Game.Station;

/// <summary>An officer who spends its rounds inside a vehicle, where neither it nor its needs can be seen.</summary>
public abstract class DriverBehaviour : CharacterWithNeedsBehaviour
{
    private float _agentSpeed;
    private bool _paused;

    public bool InVehicle { get; private set; }

    protected PointView EnterPoint { get; set; } = null!;
    protected virtual bool HidesNeeds => InVehicle;

    public override void Init(params object?[] list)
    {
        if (list is [PointView point, ..]) AppearAt(point);
        CreateNeedCycle();
    }

    public override void Tick(float deltaTime)
    {
        if (!_paused) base.Tick(deltaTime);
    }

    /// <summary>Stops on the spot until <see cref="Play"/>.</summary>
    public void Pause()
    {
        // A second Pause would store the speed of 0, and Play would then leave the officer
        // standing.
        if (_paused) return;
        (_paused, _agentSpeed) = (true, Character.NavMeshAgent.Speed);
        Character.SetNavMeshSpeed(0);
        Character.Animate(0f);
    }

    public void Play()
    {
        if (!_paused) return;
        _paused = false;
        Character.SetNavMeshSpeed(_agentSpeed);
        if (Character.NavMeshAgent.Enabled) Character.Animate(1f);
    }

    public override void SpawnNeedVisual()
    {
        base.SpawnNeedVisual();
        // The visual is created all the same and only hidden, so a later ShowVisual can reveal it.
        if (HidesNeeds) HideVisual();
    }

    public override void SpawnTextBubble()
    {
        if (!HidesNeeds) base.SpawnTextBubble();
    }

    protected override void ReturnToWork() => RunTo(EnterPoint, Board);

    protected abstract void OnBoarded();

    protected void Board()
    {
        InVehicle = true;
        HideVisual();
        Character.Hide();
        OnBoarded();
    }

    protected void StepOut(PointView point)
    {
        InVehicle = false;
        FreeLastPoint();
        Character.Show();
        AppearAt(point);
    }
}
