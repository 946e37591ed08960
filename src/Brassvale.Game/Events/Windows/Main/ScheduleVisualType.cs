namespace Brassvale.Game.Events;

/// <summary>What the prisoners are doing, by the room of the timetable's entry.</summary>
public enum ScheduleVisualType
{
    None = 0,
    Kitchen = 10002,
    Work = 10003,
    Sleep = 10004,
}
