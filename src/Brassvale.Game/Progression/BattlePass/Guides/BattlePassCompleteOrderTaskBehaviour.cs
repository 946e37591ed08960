/*
 * Gives order tasks a fixed tip under a key without the pass's prefix.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassCompleteOrderTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "COMPLETE_ORDER".ToLocalized();
}
