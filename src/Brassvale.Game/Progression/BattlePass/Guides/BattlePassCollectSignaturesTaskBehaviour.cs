/*
 * Gives signature item tasks one fixed tip, whatever count they need.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassCollectSignaturesTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_SIGNATURE_ITEMS_TASK_INFO".ToLocalized();
}
