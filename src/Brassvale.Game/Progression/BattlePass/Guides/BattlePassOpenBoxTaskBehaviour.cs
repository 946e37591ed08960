namespace Brassvale.Game.Progression;

public sealed class BattlePassOpenBoxTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    // The number is the box's kind sent with the box's opening.
    public override string GetMessageData() => (Task!.Param1 switch
    {
        3 => "BP_OPEN_BOX_3_TASK_INFO",
        2 => "BP_OPEN_BOX_2_TASK_INFO",
        _ => "BP_OPEN_BOX_TASK_INFO",
    }).ToLocalized();
}
