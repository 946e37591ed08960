/*
 * Holds the running state of one balance row: its state, time left, stacks and target. Play adds a
 * stack and sets or extends the time, Tick counts it down, and Stop clears everything but the
 * target. Running out only pauses the boost, so its owner has to call Stop to drop the stacks.
 * Without a duration, Tick leaves the boost alone and it lasts until it is stopped.
 */
namespace Brassvale.Game.Station;

/// <summary>A stacking, possibly timed, bonus to one parameter.</summary>
public sealed class Boost(BoostConfig config)
{
    public event Action<Boost>? PlayEvent;
    public event Action<Boost>? UpdateEvent;

    /// <summary>The time ran out; the stacks are still there until the system's next tick.</summary>
    public event Action<Boost>? FinishedEvent;

    public BoostConfig Config => config;
    public BoostState State { get; private set; } = BoostState.Paused;
    public float LeftDuration { get; private set; }

    /// <summary>The number of stacks; the boost counts only above 0.</summary>
    public int Counter { get; private set; }
    public int TargetId { get; private set; }

    public bool IsActive => State == BoostState.Active;
    /// <summary>
    /// Also true for a boost that was never played; the None state counts as neither active nor
    /// finished.
    /// </summary>
    public bool IsFinished => State == BoostState.Paused;
    public float Progress => IsTimed ? LeftDuration / GetNextUpgradeDuration() : 0;

    private bool IsTimed => config.Duration > 0;

    // A boost whose plays add time does not grow in strength.
    private bool IsFlat => Counter == 0 || config.IncludePrevDuration;

    public bool IsBoostCap() => Counter >= config.MaxCount;

    /// <summary>
    /// With K at 0.5 and three stacks this gives 1.5, or 0.5 if plays add time. At zero stacks it
    /// still gives K, so check Counter or IsActive before applying it.
    /// </summary>
    public float GetBoostValue() => IsFlat ? config.K : config.K * Counter;

    public float GetCharacterBoostValue() => IsFlat ? config.K : config.BaseValue + config.K * Counter;

    public float GetNextBoostValue() => config.K * (Counter + 1);

    public float GetPrevBoostValue() => Counter < 2 ? 1 : IsFlat ? config.K : config.K * (Counter - 1);

    public float GetNextUpgradeDuration() => DurationAt(Counter);

    public float GetMaxBoostTime() => DurationAt(config.MaxCount);

    /// <summary>
    /// The stack is counted before the duration is read. With a duration of 60 and a delta of 30, a
    /// second play of a time-adding boost adds 90. The cap is not tested here.
    /// </summary>
    public void Play()
    {
        State = BoostState.Active;
        Counter++;
        if (IsTimed) LeftDuration = config.IncludePrevDuration ? LeftDuration + GetNextUpgradeDuration() : config.Duration;
        PlayEvent?.Invoke(this);
        UpdateEvent?.Invoke(this);
    }

    public void Stop()
    {
        (State, LeftDuration, Counter) = (BoostState.Paused, 0, 0);
        UpdateEvent?.Invoke(this);
    }

    public void Tick(float deltaTime)
    {
        if (IsFinished || !IsTimed) return;
        LeftDuration -= deltaTime;
        UpdateEvent?.Invoke(this);
        if (LeftDuration > 0) return;
        (State, LeftDuration) = (BoostState.Paused, 0);
        FinishedEvent?.Invoke(this);
    }

    public void SetTargetId(int id) => TargetId = id;

    /// <summary>
    /// Raises no event, so listeners are not told about restored values.
    /// </summary>
    public void SetData(BoostState state, float leftDuration, int counter, int targetId, bool clear = false)
    {
        if (clear && config.ClearMigrates) (State, LeftDuration, Counter) = (BoostState.None, 0, 0);
        else (State, LeftDuration, Counter, TargetId) = (state, leftDuration, counter, targetId);
    }

    public void Reset() => PlayEvent = UpdateEvent = FinishedEvent = null;

    /// <summary>
    /// Each stack after the first adds one delta: with 60 and 30, three stacks give 120, while zero
    /// and one both give 60.
    /// </summary>
    private float DurationAt(int stacks) => config.Duration + Math.Max(0, stacks - 1) * config.NextDurationDelta;
}
