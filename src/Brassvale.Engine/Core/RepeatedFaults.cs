namespace Brassvale.Engine;

/// <summary>
/// Faults that may come again on every frame. Each is logged with its stack the first time, and after that only counted:
/// once a minute and when its source goes well again. So the first stays in the log however long the fault lasts. A
/// different fault of the same source is logged afresh. Main thread only.
/// </summary>
public sealed class RepeatedFaults
{
    /// <summary>How often a fault that goes on happening is counted in the log, in seconds of play.</summary>
    public const float SummaryPeriod = 60;

    private readonly Dictionary<object, Fault> _faults = new(ReferenceEqualityComparer.Instance);

    public void Failed(object source, string message, Exception exception)
    {
        var now = Time.UnscaledNow;
        if (_faults.TryGetValue(source, out var fault) && fault.IsLike(message, exception))
        {
            fault.Repeats++;
            if (now - fault.CountedAt < SummaryPeriod) return;
            fault.CountedAt = now;
            Log.Error($"{message}: repeated {fault.Repeats} times so far");
            return;
        }

        fault?.End();
        _faults[source] = new Fault(message, exception, now);
        Log.Error(message, exception);
    }

    /// <summary>What <paramref name="source"/> failed at went well. Costs nothing while no fault stands.</summary>
    public void Succeeded(object source)
    {
        if (_faults.Count > 0 && _faults.Remove(source, out var fault)) fault.End();
    }

    public void Clear() => _faults.Clear();

    private sealed class Fault(string message, Exception exception, float at)
    {
        public int Repeats { get; set; }
        public float CountedAt { get; set; } = at;

        // The same place failing the same way: a stack differs with the path that reached it, its message does not.
        public bool IsLike(string other, Exception thrown) =>
            other == message && thrown.GetType() == exception.GetType() && thrown.Message == exception.Message;

        public void End()
        {
            if (Repeats > 0) Log.Info($"{message}: repeated {Repeats} times in all, and stopped");
        }
    }
}
