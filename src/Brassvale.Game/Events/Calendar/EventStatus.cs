/*
 * Names the calendar's states; EventFinished means that time is up with milestones passed,
 * AfterEventAwait that the pause before the next event is running.
 */
namespace Brassvale.Game.Events;

public enum EventStatus
{
    NoEvent = 0,
    EventIsRunning = 1,
    EventFinished = 2,
    AfterEventAwait = 3,
    NotEnoughRank = 4,
}
