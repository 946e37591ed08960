/*
 * Gives the tip shared by its base class the localized watch-ad text.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassWatchAdTaskBehaviour(WindowsSystem windows) : BattlePassBaseTipTaskBehaviour(windows)
{
    public override string GetMessageData() => "BP_WATCH_AD_TASK_INFO".ToLocalized();
}
