/*
 * Gives pet feeding tasks one fixed tip, whatever count they need.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassPetsFeedTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_PET_FEED_TASK_INFO".ToLocalized();
}
