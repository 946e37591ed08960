/*
 * Gives the challenge's character card upgrade task its tip text, localized anew on each call.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeUpgradeCharacterTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "7_DAY_UPGRADE_CHARACTER_CARD_TASK_INFO".ToLocalized();
}
