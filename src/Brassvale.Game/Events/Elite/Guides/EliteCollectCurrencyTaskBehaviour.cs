/*
 * Picks the collecting tip by the task's currency, so Hard gives COLLECT_HARD_TASK_INFO.
 */
namespace Brassvale.Game.Events;

public sealed class EliteCollectCurrencyTaskBehaviour(WindowsSystem windows) : EliteTipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => ByEventCurrency(task, "COLLECT");
}
