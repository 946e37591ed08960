/*
 * Counts up to Target and reports each step, then completion.
 */
namespace Brassvale.Game.Store;

/// <summary>A countdown in seconds of double precision, for periods of days.</summary>
public sealed class DoubleProgressData(double target, double current)
{
    public event Action? OnProgressUpdate;
    public event Action? OnCompleted;

    public double Target { get; } = target;
    public double Current { get; private set; } = current;
    public bool IsCompleted => Current >= Target;
    public double LeftValue => Math.Max(Target - Current, 0);

    public void Advance(double seconds) => SetCurrent(Current + seconds);

    /// <summary>
    /// Clamps at Target: from 86000 of 86400, advancing by 1000 gives 86400 and LeftValue 0. Later
    /// calls return at once, so OnCompleted is raised at most once.
    /// </summary>
    public void SetCurrent(double current)
    {
        if (IsCompleted) return;
        Current = Math.Min(current, Target);
        OnProgressUpdate?.Invoke();
        if (IsCompleted) OnCompleted?.Invoke();
    }
}
