/*
 * Moves eight timetable entries between idle and active as the hour changes. InitGameLogic builds
 * the entries and has to run before InitSceneObjects, which picks one by index and then listens
 * for the hour, or for the event flag first. OnHourLeft walks the list in order, and each entry's
 * Active flag records that its start action has run. Prisoner entries also become the current
 * schedule and raise OnScheduleChanged, while the arrival entries only run their start and finish
 * actions.
 */
namespace Brassvale.Game.Events;

/// <summary>The jail's fixed timetable. Each new hour finishes the entries that are over and starts those that have come.</summary>
public sealed class ElitePrisonersScheduleSystem(
    ElitePrisonersDeliverySystem deliverySystem, EliteCharactersSystem charactersSystem,
    ElitePrisonersLeaveSystem prisonersLeaveSystem, TimeLineSimulationSystem timeLineSimulation, GameFlags flags)
    : IInitGameLogic, IInitSceneObjects, IResetGameLogic
{
    public const int KitchenRoomId = 10002, MineRoomId = 10003, CellsRoomId = 10004;

    private List<PrisonersScheduleConfig> _scheduleConfigs = [];

    public event Action? OnScheduleChanged;

    public PrisonersScheduleConfig? CurrentPrisonerSchedule { get; private set; }
    public IReadOnlyList<PrisonersScheduleConfig> Configs => _scheduleConfigs;

    public void InitGameLogic() => _scheduleConfigs =
    [
        Arrivals(1, deliverySystem.Start, deliverySystem.Stop),
        Arrivals(2, prisonersLeaveSystem.Active, prisonersLeaveSystem.Deactive),
        Activity(3, 8, 9, CharacterBehaviourType.ElitePrisonerKitchen, KitchenRoomId),
        Activity(4, 9, 14, CharacterBehaviourType.ElitePrisonerWork, MineRoomId),
        Activity(5, 14, 15, CharacterBehaviourType.ElitePrisonerKitchen, KitchenRoomId),
        Activity(6, 15, 19, CharacterBehaviourType.ElitePrisonerWork, MineRoomId),
        Activity(7, 19, 22, CharacterBehaviourType.ElitePrisonerKitchen, KitchenRoomId),
        Activity(8, 22, 8, CharacterBehaviourType.ElitePrisonerCells, CellsRoomId),
    ];

    public void InitSceneObjects()
    {
        // Index 3 is entry 4, the work period from 9 to 14. It serves as a default until an hour
        // starts a prisoner entry; its start action is not run here and it stays inactive.
        CurrentPrisonerSchedule = _scheduleConfigs[3];
        if (flags.Has(GameFlag.EliteEventOpened)) timeLineSimulation.OnHourLeft += OnHourLeft;
        else flags.OnFlagSet += OnFlagSet;
    }

    public void ResetGameLogic()
    {
        flags.OnFlagSet -= OnFlagSet;
        OnScheduleChanged = null;
    }

    /// <summary>Brings the timetable up to the clock's hour at once.</summary>
    public void OnInitCall() => OnHourLeft(timeLineSimulation.CurrentTime.Related24hValue);

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.EliteEventOpened) return;
        // Detaching here makes this a one-time step, so a repeated flag does not add the hour
        // handler twice.
        flags.OnFlagSet -= OnFlagSet;
        timeLineSimulation.OnHourLeft += OnHourLeft;
    }

    private void OnHourLeft(int hour)
    {
        // At 9, entry 3 finishes because 9 is not below its end hour, then entry 4 starts in the
        // same pass. At 22, entry 7 finishes but entry 8 starts only at 23, so
        // CurrentPrisonerSchedule stays on entry 7 for that hour.
        foreach (var entry in _scheduleConfigs)
        {
            if (entry.Active)
            {
                // The night entry wraps past midnight: at 23 it is still its time, although 23 is past its end hour.
                if (hour < entry.EndTime || entry.IsInTimePeriod(hour)) continue;
                entry.ActionFinish?.Invoke();
                entry.Active = false;
                Log.Info($"Finish schedule [{entry.Id}]");
                continue;
            }

            if (!entry.IsInTimePeriod(hour)) continue;
            if (entry.TargetType == ScheduleEventType.Prisoner)
            {
                // Set before the event is raised, so that listeners reading it see the new entry.
                // The entry's start action runs after them.
                CurrentPrisonerSchedule = entry;
                OnScheduleChanged?.Invoke();
            }

            entry.ActionStart?.Invoke();
            entry.Active = true;
            Log.Info($"Start schedule [{entry.Id}]");
        }

        Log.Info($"Current time [{hour}] \n CurrentConfigId [{CurrentPrisonerSchedule?.Id.ToString() ?? ""}]");
    }

    private static PrisonersScheduleConfig Arrivals(int id, Action start, Action finish) => new()
    {
        Id = id, StartTime = 8, EndTime = 20, ActionStart = start, ActionFinish = finish,
        TargetType = ScheduleEventType.ArrivalDeparture,
    };

    /// <summary>
    /// No finish action is given, so ending an activity only clears its Active flag. Prisoners
    /// change behaviour when the next activity's start action runs.
    /// </summary>
    private PrisonersScheduleConfig Activity(int id, int from, int to, CharacterBehaviourType behaviour, int roomId) => new()
    {
        Id = id, StartTime = from, EndTime = to, ActionStart = () => charactersSystem.ChangeBehaviourTo(behaviour),
        TargetType = ScheduleEventType.Prisoner, BehaviourType = behaviour, RoomId = roomId,
    };
}
