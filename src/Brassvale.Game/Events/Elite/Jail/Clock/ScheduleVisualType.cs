namespace Brassvale.Game.Events;

/// <summary>What the clock shows the prisoners doing; the numbers are the rooms of the timetable.</summary>
public enum ScheduleVisualType { None = 0, Kitchen = 10002, Work = 10003, Sleep = 10004 }
