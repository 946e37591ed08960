/*
 * Puts the task's Param1 into the login tip in place of %1.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeLoginTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => Localized("7_DAY_LOGIN_TASK_INFO", Task!.Param1);
}
