namespace Brassvale.Game.Progression;

/// <summary>A goal: do one kind of thing a number of times.</summary>
public sealed class GameTask(TaskConfig config)
{
    public event Action<GameTask>? OnUpdated;
    public event Action<GameTask>? OnCompleted;
    public event Action<GameTask>? OnFinished;

    public TaskConfig Config => config;
    public TaskState State { get; private set; } = TaskState.InProgress;
    public int ID { get; } = config.ID;
    public int Region { get; } = config.Region;
    public GameEvents Type { get; } = config.TaskType;
    public float NeedCount { get; private set; } =
        config.TaskType is GameEvents.Launch or GameEvents.WatchAdVideo ? 1 : config.Count;
    public float CurrentCount { get; private set; }

    /// <summary>What the task is about, by its type: a room and an item, a currency.</summary>
    public int Param1 { get; private set; } = ActionText.Number(config.Var1);
    public int Param2 { get; private set; } = ActionText.Number(config.Var2);
    public bool RandomTask { get; private set; }

    public float Progress => CurrentCount == 0 ? 0 : CurrentCount / NeedCount;
    public bool IsCompleted => State == TaskState.Completed;
    public bool IsFinished => State == TaskState.Finished;

    public void SetValue(float count)
    {
        if (State != TaskState.InProgress) return;
        CurrentCount = count;
        OnUpdated?.Invoke(this);
        if (CurrentCount >= NeedCount) Complete();
    }

    public void Increment(float count = 1) => SetValue(Math.Max(0, Math.Min(CurrentCount + count, NeedCount)));

    /// <summary>Puts a saved state back without announcing a completion.</summary>
    public void SetState(TaskState state)
    {
        State = state;
        OnUpdated?.Invoke(this);
    }

    /// <summary>A running task whose saved count reaches its need completes now.</summary>
    public void Restore(TaskState state, float count)
    {
        CurrentCount = count;
        SetState(state);
        SetValue(count);
    }

    public void Complete()
    {
        State = TaskState.Completed;
        OnCompleted?.Invoke(this);
    }

    public void Finish()
    {
        State = TaskState.Finished;
        OnFinished?.Invoke(this);
    }

    public void ResetCurrentValue() => CurrentCount = 0;

    public void SetNeedValue(float need) => NeedCount = need;

    public void SetParams(int param1, int param2) => (Param1, Param2) = (param1, param2);

    public void SetRandomFlag(bool random) => RandomTask = random;

    /// <summary>Starts the task afresh, without listeners.</summary>
    public void ResetGameLogic()
    {
        OnUpdated = OnCompleted = OnFinished = null;
        State = TaskState.InProgress;
        CurrentCount = Type == GameEvents.Launch ? 1 : 0;
    }
}
