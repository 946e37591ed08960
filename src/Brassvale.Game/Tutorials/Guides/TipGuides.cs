/*
 * Each guide here supplies only a text key; TipTaskBehaviour localizes it and shows it beside the
 * task's entry in the task list.
 */
namespace Brassvale.Game.Tutorials;

public sealed class CollectCurrencyTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    /// <summary>
    /// A task whose Param1 is GameParamType.Hard gives COLLECT_HARD_TASK_INFO; a type other than
    /// Tokens, Hard or Soft gives an empty key.
    /// </summary>
    protected override string Text(GameTask task) => ByCurrency(task, "COLLECT");
}

public sealed class SpendCurrencyTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => ByCurrency(task, "SPEND");
}

public sealed class OpenBoxTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "OPEN_STORE_BOX";
}

public sealed class UpgradeCharacterCardsTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "UPGRADE_ANY_CHARACTER_CARDS";
}

public sealed class GetCharacterCardsTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "GET_ANY_CHARACTER_CARDS";
}
