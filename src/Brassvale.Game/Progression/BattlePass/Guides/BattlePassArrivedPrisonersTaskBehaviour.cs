/*
 * Gives prisoner arrival tasks their fixed tip, localized on each call.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassArrivedPrisonersTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_PRISONERS_TASK_INFO".ToLocalized();
}
