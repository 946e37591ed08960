namespace Brassvale.Game.Progression;

/// <summary>Picks the guide of a challenge task's type when its play button is pressed.</summary>
public sealed class SevenDayChallengeTaskTutorialSystem(
    WindowsSystem windows, GameFlags flags, GameCamera camera, LevelSystem levels, TycoonRoomFactory rooms, TycoonItemsFactory items)
    : SeasonTaskTutorialSystem(windows, flags, camera, levels)
{
    public override void InitGameLogic()
    {
        Tip(GameEvents.Login, task => SeasonTipGuide.Localized("7_DAY_LOGIN_TASK_INFO", task.Param1));
        Tip(GameEvents.GetAnyCard, _ => "7_DAY_GET_ANY_CARDS_TASK_INFO".ToLocalized());
        Tip(GameEvents.CharacterUnlock, task => SeasonTipGuide.Localized("7_DAY_CHARACTER_UNLOCK_TASK_INFO",
            $"CHARACTER{task.Param1}".ToLocalized()));
        Tip(GameEvents.UpgradeCharacterCard, _ => "7_DAY_UPGRADE_CHARACTER_CARD_TASK_INFO".ToLocalized());
        Tip(GameEvents.CompleteOrder, _ => "7_DAY_COMPLETE_ORDER_TASK_INFO".ToLocalized());
        Tip(GameEvents.GetFastCash, _ => "7_DAY_GET_FAST_CASH_TASK_INFO".ToLocalized());
        Tip(GameEvents.OpenBox, _ => "7_DAY_OPEN_FREE_BOX_TASK_INFO".ToLocalized());
        Tip(GameEvents.ReachRank, task => SeasonTipGuide.Localized("7_DAY_REACH_RANK_TASK_INFO", task.Param1));
        Tip(GameEvents.CollectCurrency, task => SeasonTipGuide.ByCurrency(task, "COLLECT"));
        Tip(GameEvents.SpendCurrency, task => SeasonTipGuide.ByCurrency(task, "SPEND"));
    }

    // The challenge also walks the player to the room of a room task.
    protected override void AddWalkThroughs(TutorialArrow? arrow)
    {
        base.AddWalkThroughs(arrow);
        Guide(GameEvents.ReachRoomItem, new SeasonWalkThrough(Windows, new ReachRoomItemTaskBehaviour(Camera, arrow, Windows, rooms, items)));
        Guide(GameEvents.UpgradeTycoonRoom, new SeasonWalkThrough(Windows, new UpgradeTycoonRoomTaskBehaviour(Camera, arrow, Windows, rooms)));
    }

    protected override UiNode? PlayButton(GameTask task) =>
        Windows.GetWindow<SevenDayChallengeWindow>()?.GetTaskItem(task)?.GetPlayButton();
}
