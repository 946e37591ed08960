namespace Brassvale.Game.Events;

/// <summary>The station's card-upgrade tip, shown over the event's own task list.</summary>
public sealed class EliteUpgradeCharacterCardsTaskBehaviour(WindowsSystem windows) : EliteTipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "UPGRADE_ANY_CHARACTER_CARDS";
}
