/*
 * Names the stages of a mine shift, by which ElitePrisonerWorkBehaviour tells what a queue head or
 * a stop request means.
 */
namespace Brassvale.Game.Events;

public enum ElitePrisonWorkerState
{
    GoingToEnterQueuePoint = -1,
    InToolQueue = 0,
    RockBreaking = 1,
    InPitElevatorQueue = 2,
    OnPitElevator = 3,
    InToolLeaveQueue = 4,
}
