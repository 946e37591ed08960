namespace Brassvale.Game.Events;

/// <summary>One entry of the jail timetable, in hours of the jail day.</summary>
public sealed class PrisonersScheduleConfig
{
    public int Id { get; init; }
    public int StartTime { get; init; }
    public int EndTime { get; init; }
    public Action? ActionStart { get; init; }
    public Action? ActionFinish { get; init; }
    public bool Active { get; set; }
    public ScheduleEventType TargetType { get; init; }
    public CharacterBehaviourType BehaviourType { get; init; }
    public int RoomId { get; init; }

    /// <summary>A period that wraps past midnight leaves out its start hour.</summary>
    public bool IsInTimePeriod(int hour) => EndTime >= StartTime
        ? StartTime <= hour && hour < EndTime
        : (hour <= 23 && hour > StartTime) || (hour < EndTime && hour < StartTime);
}
