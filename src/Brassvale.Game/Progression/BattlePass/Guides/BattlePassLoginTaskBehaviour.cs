/*
 * Puts the task's Param1 into the login tip, so Task must be set.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassLoginTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => Localized("BP_LOGIN_TASK_INFO", Task!.Param1);
}
