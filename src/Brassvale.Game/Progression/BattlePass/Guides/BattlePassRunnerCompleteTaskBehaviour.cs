/*
 * Gives tasks of the MiniGameComplete event their fixed tip, localized on each call.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassRunnerCompleteTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_MINI_GAME_COMPLETE_TASK_INFO".ToLocalized();
}
