/*
 * Gives wheel of fortune tasks one fixed tip, which reads nothing from the task.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassRunWheelOfFortuneTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_RUN_WHEEL_TASK_INFO".ToLocalized();
}
