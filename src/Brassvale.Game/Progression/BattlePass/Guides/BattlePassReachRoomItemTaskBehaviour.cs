/*
 * Gives room item tasks one fixed tip, the same for every item and count.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassReachRoomItemTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_REACH_ROOM_ITEM_TASK_INFO".ToLocalized();
}
