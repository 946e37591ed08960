/*
 * Counts a value up to a target, either by Tick or by setting it directly, and raises completion
 * on arrival. IsProgressCompleted keeps completion from repeating until a higher target or a lower
 * value arms the counter again.
 */
namespace Brassvale.Game.Events;

/// <summary>A countdown in double precision: an event lasts longer than a float counts seconds exactly.</summary>
public sealed class DoubleProgressData
{
    public event Action? OnProgressUpdate;
    public event Action? OnProgressCompleted;

    public double CurrentValue { get; private set; }
    public double TargetValue { get; private set; }
    public bool IsProgressCompleted { get; private set; }

    public float ProgressValue => (float)(CurrentValue / TargetValue);
    public float LeftValue => (float)(TargetValue - CurrentValue);

    /// <summary>Idle: no target, or already run out.</summary>
    public bool IsIdle => TargetValue <= 0 || IsProgressCompleted;

    /// <summary>
    /// Raises no event itself: a target at or below the current value completes on a later Tick or
    /// SetCurrent.
    /// </summary>
    public void SetTarget(double target)
    {
        TargetValue = target;
        if (target > CurrentValue) IsProgressCompleted = false;
    }

    public void SetCurrent(double current)
    {
        // The target has to be set first. With a target still at 0, a value of 40 is not below it
        // and completes at once.
        CurrentValue = current;
        if (current < TargetValue) IsProgressCompleted = false;
        else if (!IsProgressCompleted) Complete();
    }

    public void Tick(double delta)
    {
        if (TargetValue <= 0 || IsProgressCompleted) return;
        // Completion comes one tick after the target is reached: at 9.5 of 10, a tick of 1 gives
        // 10.5 and an update, and the next tick completes.
        if (TargetValue > CurrentValue)
        {
            CurrentValue += delta;
            OnProgressUpdate?.Invoke();
        }
        else Complete();
    }

    private void Complete()
    {
        // Set before the event is raised, so handlers already see the counter as idle and may arm
        // it again.
        IsProgressCompleted = true;
        OnProgressCompleted?.Invoke();
    }
}
