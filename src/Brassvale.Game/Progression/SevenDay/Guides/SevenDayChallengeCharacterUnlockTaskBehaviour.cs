/*
 * Names the character to unlock in the tip: a Param1 of 3 looks up the token CHARACTER3.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeCharacterUnlockTaskBehaviour(WindowsSystem windows) : SevenDayChallengeBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => Localized("7_DAY_CHARACTER_UNLOCK_TASK_INFO", $"CHARACTER{Task!.Param1}".ToLocalized());
}
