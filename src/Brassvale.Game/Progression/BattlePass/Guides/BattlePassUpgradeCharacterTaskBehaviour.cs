/*
 * Gives character card upgrade tasks one fixed tip, the same for every character.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassUpgradeCharacterTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_UPGRADE_CHARACTER_CARD_TASK_INFO".ToLocalized();
}
