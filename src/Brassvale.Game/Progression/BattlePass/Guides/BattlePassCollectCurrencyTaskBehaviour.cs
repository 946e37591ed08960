/*
 * Builds the collecting tip from the task's currency, so Task must be set.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassCollectCurrencyTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => ByCurrency(Task!, "COLLECT");
}
