namespace Brassvale.Game.Tutorials;

/// <summary>How the cash of a clicker room is collected.</summary>
public sealed class CollectCashClickerRoomTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "COLLECT_CASH_TASK_INFO";
}
