/*
 * Gives order tasks one fixed tip that depends on nothing in the task.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeCompleteOrderTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "7_DAY_COMPLETE_ORDER_TASK_INFO".ToLocalized();
}
