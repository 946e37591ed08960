/*
 * Gives the tip shared by its base class the localized room-upgrade text.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassUpgradeTycoonRoomTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_UPGRADE_ROOM_TASK_INFO".ToLocalized();
}
