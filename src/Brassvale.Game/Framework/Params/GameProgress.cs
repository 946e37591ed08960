/*
 * Counts a value up to a target and raises CompletedEvent on reaching it. GameProgressFactory
 * pools these objects and ticks them; Tick moves only active, updatable ones, while other code may
 * call Change directly. Change, SetCurrent, SetTarget and Reset lead to CheckProgress, which alone
 * completes a run, and only in the Active state.
 */
namespace Brassvale.Game.Framework;

/// <summary>A value that runs from 0 to a target: a timer when it is updatable, otherwise a count.</summary>
public sealed class GameProgress
{
    public event Action? PlayEvent;
    public event Action? UpdatedEvent;
    public event Action? CompletedEvent;
    public event Action? RemoveEvent;

    public GameProgressOwnerType Owner { get; private set; }
    public int OwnerId { get; private set; }
    public GameProgressState State { get; private set; }
    public GameParamType Type { get; private set; }
    public bool Save { get; private set; }
    public bool Looped { get; private set; }
    public bool Updatable { get; private set; }
    public float CurrentValue { get; private set; }
    public float TargetValue { get; private set; }

    public bool IsActive => State == GameProgressState.Active;
    public bool IsCompleted => State == GameProgressState.Completed;
    public bool IsPaused => State == GameProgressState.Paused;
    /// <summary>
    /// The test for zero keeps a cleared progress, 0 of 0, from giving NaN.
    /// </summary>
    public float ProgressValue => CurrentValue == 0 ? 0 : CurrentValue / TargetValue;
    public float LeftValue => TargetValue - CurrentValue;

    /// <summary>Resumes at the present value; <see cref="Reset"/> starts a new run.</summary>
    public GameProgress Play()
    {
        // A completed run that is played again still stands at its target, so its next check
        // completes it at once unless Reset comes first.
        if (!IsCompleted && !IsPaused) return this;
        State = GameProgressState.Active;
        PlayEvent?.Invoke();
        return this;
    }

    public GameProgress Pause()
    {
        if (IsActive) State = GameProgressState.Paused;
        return this;
    }

    public void Tick(float deltaTime)
    {
        if (IsActive && Updatable) Change(deltaTime);
    }

    public void Change(float delta, bool checkProgress = true)
    {
        CurrentValue += delta;
        // Raised before the check, so listeners can see a value past the target: 9 of 10 changed
        // by 3 shows 12, and only then becomes 10, or 0 when looped.
        UpdatedEvent?.Invoke();
        if (checkProgress) CheckProgress();
    }

    /// <summary>
    /// Unlike Change, this raises no UpdatedEvent.
    /// </summary>
    public void SetCurrent(float current, bool checkProgress = true)
    {
        CurrentValue = current;
        if (checkProgress) CheckProgress();
    }

    public void SetTarget(float target)
    {
        TargetValue = target;
        CheckProgress();
    }

    /// <summary>
    /// Makes the progress active from any state. Without the check it is silent; with it, a target
    /// of 0 completes at once.
    /// </summary>
    public GameProgress Reset(bool checkProgress = true)
    {
        State = GameProgressState.Active;
        CurrentValue = 0;
        if (!checkProgress) return this;
        CheckProgress();
        UpdatedEvent?.Invoke();
        return this;
    }

    public void Remove()
    {
        // Taken first, so that a listener which removes the progress again does not call itself.
        var removed = RemoveEvent;
        RemoveEvent = null;
        removed?.Invoke();
        ResetCallbacks();
    }

    public void ResetCallbacks() => PlayEvent = UpdatedEvent = CompletedEvent = RemoveEvent = null;

    public void Clear()
    {
        // The id stays as it was; only owner and type go back to None.
        SetKey(GameProgressOwnerType.None, GameParamType.None, OwnerId);
        SetData(0, 0, GameProgressState.None, looped: false, updatable: false, save: false);
    }

    /// <summary>
    /// Neither checks nor raises events, so a restored state stands as saved.
    /// </summary>
    public void SetData(float current, float target, GameProgressState state, bool looped, bool updatable, bool save) =>
        (CurrentValue, TargetValue, State, Looped, Updatable, Save) = (current, target, state, looped, updatable, save);

    public override string ToString() => $"{CurrentValue} / {TargetValue}";

    internal void SetKey(GameProgressOwnerType owner, GameParamType type, int id) => (Owner, Type, OwnerId) = (owner, type, id);

    private void CheckProgress()
    {
        if (!IsActive || !(CurrentValue >= TargetValue)) return;
        // A loop drops what went past the target and completes once, however large the step: 25
        // added to 0 of 10 gives 0.
        CurrentValue = Looped ? 0 : TargetValue;
        if (!Looped) State = GameProgressState.Completed;
        CompletedEvent?.Invoke();
    }
}
