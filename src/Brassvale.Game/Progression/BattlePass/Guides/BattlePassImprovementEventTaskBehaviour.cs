/*
 * Gives improvement tasks one fixed tip, which reads nothing from the task.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassImprovementEventTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_IMPROVEMENT_TASK_INFO".ToLocalized();
}
