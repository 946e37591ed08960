/*
 * Supplies one fixed text key, which TipTaskBehaviour localizes and shows beside the task's entry.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Where boxes are opened.</summary>
public sealed class OpenBoxTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "OPEN_STORE_BOX";
}
