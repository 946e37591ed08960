namespace Brassvale.Game.Tutorials;

/// <summary>Where a currency comes from.</summary>
public sealed class CollectCurrencyTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => ByCurrency(task, "COLLECT");
}
