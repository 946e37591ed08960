/*
 * Gives pet mission tasks one fixed tip, which reads nothing from the task.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassPetsMissionCompleteTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_PET_MISSION_COMPLETE_TASK_INFO".ToLocalized();
}
