/*
 * Chooses the tip by the task's currency under the SPEND prefix, for example SPEND_HARD_TASK_INFO.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeSpendCurrencyTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => ByCurrency(Task!, "SPEND");
}
