/*
 * Shows the room-cycle tip with the task's room named in it.
 */
namespace Brassvale.Game.Events;

/// <summary>Which room's work counts, by the room's name.</summary>
public sealed class EliteEventRoomCycleCompleteTaskBehaviour(WindowsSystem windows) : EliteTipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "TASK_TIP_ELITE_EVENT_ROOM_CYCLE";

    /// <summary>
    /// A Param1 of 3 gives the key TYCOONROOM3, whose localized text replaces %1.
    /// </summary>
    protected override string Message(GameTask task) =>
        base.Message(task).Replace("%1", $"TycoonRoom{task.Param1}".ToUpperInvariant().ToLocalized());
}
