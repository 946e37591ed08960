/*
 * Separates prisoner activities, which set the current schedule, from arrival and departure
 * entries.
 */
namespace Brassvale.Game.Events;

public enum ScheduleEventType { None = 0, Prisoner = 1, ArrivalDeparture = 2 }
