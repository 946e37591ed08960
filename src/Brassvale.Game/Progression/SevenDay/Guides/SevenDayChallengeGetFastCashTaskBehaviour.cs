/*
 * Gives fast cash tasks one localized tip without reading the started task.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeGetFastCashTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "7_DAY_GET_FAST_CASH_TASK_INFO".ToLocalized();
}
