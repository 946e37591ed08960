namespace Brassvale.Game.Progression;

/// <summary>Picks the guide of a pass task's type when its play button is pressed.</summary>
public sealed class BattlePassTaskTutorialSystem(WindowsSystem windows, GameFlags flags, GameCamera camera, LevelSystem levels)
    : SeasonTaskTutorialSystem(windows, flags, camera, levels)
{
    public override void InitGameLogic()
    {
        Tip(GameEvents.Login, task => SeasonTipGuide.Localized("BP_LOGIN_TASK_INFO", task.Param1));
        Tip(GameEvents.AdWatched, _ => "BP_WATCH_AD_TASK_INFO".ToLocalized());
        Tip(GameEvents.UpgradeCharacterCard, _ => "BP_UPGRADE_CHARACTER_CARD_TASK_INFO".ToLocalized());
        Tip(GameEvents.CompleteOrder, _ => "COMPLETE_ORDER".ToLocalized());
        Tip(GameEvents.CollectSignatureItem, _ => "BP_SIGNATURE_ITEMS_TASK_INFO".ToLocalized());
        Tip(GameEvents.ReachRoomItem, _ => "BP_REACH_ROOM_ITEM_TASK_INFO".ToLocalized());
        Tip(GameEvents.SpendCurrency, task => SeasonTipGuide.ByCurrency(task, "SPEND"));
        Tip(GameEvents.CollectCurrency, task => SeasonTipGuide.ByCurrency(task, "COLLECT"));
        Tip(GameEvents.UpgradeTycoonRoom, _ => "BP_UPGRADE_ROOM_TASK_INFO".ToLocalized());
        Tip(GameEvents.MiniGameComplete, _ => "BP_MINI_GAME_COMPLETE_TASK_INFO".ToLocalized());
        Tip(GameEvents.ImprovementEvent, _ => "BP_IMPROVEMENT_TASK_INFO".ToLocalized());
        Tip(GameEvents.PetsMissionComplete, _ => "BP_PET_MISSION_COMPLETE_TASK_INFO".ToLocalized());
        Tip(GameEvents.PetsFeed, _ => "BP_PET_FEED_TASK_INFO".ToLocalized());
        Tip(GameEvents.RunWheelOfFortune, _ => "BP_RUN_WHEEL_TASK_INFO".ToLocalized());
        Tip(GameEvents.OnlineTime, task => SeasonTipGuide.Localized("BP_ONLINE_TIME_TASK_INFO", task.NeedCount));
        Tip(GameEvents.OpenBox, task => (task.Param1 switch
        {
            3 => "BP_OPEN_BOX_3_TASK_INFO",
            2 => "BP_OPEN_BOX_2_TASK_INFO",
            _ => "BP_OPEN_BOX_TASK_INFO",
        }).ToLocalized());
        Tip(GameEvents.PrisonerArrivedToBus, _ => "BP_PRISONERS_TASK_INFO".ToLocalized());
    }

    protected override UiNode? PlayButton(GameTask task) => Windows.GetWindow<BattlePassWindow>()?.GetTaskItem(task)?.GetPlayButton();
}
