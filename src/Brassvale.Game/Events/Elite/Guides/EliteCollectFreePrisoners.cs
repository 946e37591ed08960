/*
 * Shows one fixed tip for tasks that count prisoners leaving.
 */
namespace Brassvale.Game.Events;

public sealed class EliteCollectFreePrisoners(WindowsSystem windows) : EliteTipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "TASK_TIP_FREE_PRISONER";
}
