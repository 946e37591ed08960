/*
 * Builds the spending tip from the task's currency, so Task must be set.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassSpendCurrencyTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => ByCurrency(Task!, "SPEND");
}
