namespace Brassvale.Game.Tutorials;

/// <summary>What a currency is spent on.</summary>
public sealed class SpendCurrencyTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => ByCurrency(task, "SPEND");
}
