/*
 * Picks the spending tip by the task's currency, so EliteTokens gives SPEND_TOKENS_TASK_INFO.
 */
namespace Brassvale.Game.Events;

public sealed class EliteSpendCurrencyTaskBehaviour(WindowsSystem windows) : EliteTipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => ByEventCurrency(task, "SPEND");
}
