/*
 * Shows one fixed tip for tasks that count prisoners fed.
 */
namespace Brassvale.Game.Events;

public sealed class ElitePrisonerFeedTaskBehaviour(WindowsSystem windows) : EliteTipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "TASK_TIP_FEED_PRISONER";
}
