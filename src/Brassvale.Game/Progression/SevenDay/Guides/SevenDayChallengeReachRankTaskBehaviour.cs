/*
 * Puts the task's Param1 into the rank tip, so a task must have been started first.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeReachRankTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => Localized("7_DAY_REACH_RANK_TASK_INFO", Task!.Param1);
}
