/*
 * Leads the player through the current event's milestones with one shared Progress and a saved
 * count of those passed. InitGameLogic must run first, as it creates the parameters that
 * InitSceneObjects reads to pick the event and its rewards. Gains come in through
 * TryChangeMileStoneProgress, and completing the target moves on to the next milestone. A change
 * of event id clears both the progress and the count.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// Counts the running event's milestones: each has a target of its own, counted from zero, and a gain beyond the
/// target is not carried into the next one.
/// </summary>
public sealed class EventMileStoneSystem(GameProgressFactory progresses, GameParamFactory parameters, GameBalanceConfigs balance)
    : IInitGameLogic, IInitSceneObjects
{
    private GameParam _eventId = null!;
    private GameParam _passed = null!;

    public event Action? OnMileStoneCountUpdate;
    public event Action? OnMileStoneSystemLoading;

    public GameProgress Progress { get; private set; } = null!;
    public int CurrentPassedId => _passed.IntValue;
    public EventConfigNew? CurrentEvent { get; private set; }
    public List<EventRewardConfig> MileStones { get; private set; } = [];

    public void InitGameLogic()
    {
        Progress = progresses.GetProgress(GameProgressOwnerType.GameEventSystem, GameParamType.MileStoneProgress,
            GameEventSystem.MileStoneProgressId) ?? throw new InvalidOperationException("The calendar comes first.");
        Progress.CompletedEvent += OnMilestoneProgressComplete;
        _eventId = parameters.CreateParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventId, global: true);
        _eventId.UpdatedEvent += ResetProgress;
        _passed = parameters.CreateParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventMilestoneId, global: true);
    }

    public void InitSceneObjects()
    {
        var rows = balance.DefaultBalance.Events;
        // An id without a row falls back to the first event, and an empty table leaves no event
        // and no milestones.
        CurrentEvent = rows.Find(row => row.Level == _eventId.IntValue) ?? rows.FirstOrDefault();
        MileStones = CurrentEvent is { } current ? balance.DefaultBalance.EventRewards.FindAll(row => row.IdPack == current.IdPack) : [];
        // Only an event with nothing passed gets its first target here; later targets are set as
        // milestones are completed.
        if (CurrentPassedId == 0 && MileStones.Count > 0)
        {
            Progress.SetTarget(MileStones[0].TargetCount);
            OnMileStoneCountUpdate?.Invoke();
        }

        OnMileStoneSystemLoading?.Invoke();
    }

    public void TryChangeMileStoneProgress(float value)
    {
        // With 2 milestones and 2 passed, a completed Progress takes no more gains.
        if (CurrentPassedId >= MileStones.Count && Progress.IsCompleted) return;
        Progress.Change(value);
    }

    /// <summary>A new event starts its milestones from nothing.</summary>
    public void ResetProgress()
    {
        // An id of 0 leaves the progress and the count as they are.
        if (_eventId.IntValue == 0) return;
        Progress.Reset();
        _passed.SetValue(0);
    }

    /// <summary>
    /// With targets 10 and 20, reaching 10 reports milestone 1, since the count is still 0. The
    /// count then becomes 1, which is also the index of the next target, 20, and progress restarts
    /// from zero. Reaching 20 reports 2, and the count of 2 ends the method.
    /// </summary>
    private void OnMilestoneProgressComplete()
    {
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.EventMilestoneComplete, CurrentPassedId + 1, _eventId.IntValue);
        _passed.Change(1);
        // After the last milestone Progress is not reset: it stays completed, which is what
        // TryChangeMileStoneProgress checks.
        if (CurrentPassedId >= MileStones.Count) return;
        Progress.SetTarget(MileStones[CurrentPassedId].TargetCount);
        Progress.Reset();
        OnMileStoneCountUpdate?.Invoke();
    }
}
