/*
 * Puts the task's needed count into the online time tip, so Task must be set.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassOnlineTimeTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => Localized("BP_ONLINE_TIME_TASK_INFO", Task!.NeedCount);
}
