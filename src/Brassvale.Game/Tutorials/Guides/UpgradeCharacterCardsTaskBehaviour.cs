/*
 * Gives the same text key whatever the task's parameters; TipTaskBehaviour localizes and shows it.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Where staff cards are upgraded.</summary>
public sealed class UpgradeCharacterCardsTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "UPGRADE_ANY_CHARACTER_CARDS";
}
