/*
 * Gives card tasks one localized tip, whatever the task's parameters are.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeGetCardsTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "7_DAY_GET_ANY_CARDS_TASK_INFO".ToLocalized();
}
