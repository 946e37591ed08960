/*
 * Chooses the tip by the task's currency, for example COLLECT_SOFT_TASK_INFO; an unlisted currency
 * gives empty text.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeCollectCurrencyTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => ByCurrency(Task!, "COLLECT");
}
