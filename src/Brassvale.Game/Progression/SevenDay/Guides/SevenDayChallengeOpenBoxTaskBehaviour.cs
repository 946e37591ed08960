/*
 * Gives box tasks one localized tip, the same for each such task.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeOpenBoxTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "7_DAY_OPEN_FREE_BOX_TASK_INFO".ToLocalized();
}
