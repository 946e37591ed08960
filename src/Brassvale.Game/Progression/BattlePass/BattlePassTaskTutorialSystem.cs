/*
 * Maps the event type of a pass task to the guide that explains it. Nearly all guides are tips
 * that differ only in their text, while the boost task has a walk-through. The window passes the
 * pressed task to FollowTask, and the guides find their way back to the task's row through the
 * shared windows system.
 */
namespace Brassvale.Game.Progression;

/// <summary>Picks the guide of a pass task's type when its play button is pressed.</summary>
public sealed class BattlePassTaskTutorialSystem(WindowsSystem windows, GameFlags flags, GameCamera camera, LevelSystem levels)
    : SeasonTaskTutorialSystem(windows, flags, camera, levels)
{
    /// <summary>
    /// Guides are keyed by event type, so a new type in the task table needs its own entry here or
    /// in AddWalkThroughs.
    /// </summary>
    public override void InitGameLogic()
    {
        Guide(GameEvents.Login, new BattlePassLoginTaskBehaviour(Windows));
        Guide(GameEvents.AdWatched, new BattlePassWatchAdTaskBehaviour(Windows));
        Guide(GameEvents.UpgradeCharacterCard, new BattlePassUpgradeCharacterTaskBehaviour(Windows));
        Guide(GameEvents.CompleteOrder, new BattlePassCompleteOrderTaskBehaviour(Windows));
        Guide(GameEvents.CollectSignatureItem, new BattlePassCollectSignaturesTaskBehaviour(Windows));
        Guide(GameEvents.ReachRoomItem, new BattlePassReachRoomItemTaskBehaviour(Windows));
        // Spending and collecting share one text builder and differ only in the prefix they give
        // it.
        Guide(GameEvents.SpendCurrency, new BattlePassSpendCurrencyTaskBehaviour(Windows));
        Guide(GameEvents.CollectCurrency, new BattlePassCollectCurrencyTaskBehaviour(Windows));
        Guide(GameEvents.UpgradeTycoonRoom, new BattlePassUpgradeTycoonRoomTaskBehaviour(Windows));
        Guide(GameEvents.MiniGameComplete, new BattlePassRunnerCompleteTaskBehaviour(Windows));
        Guide(GameEvents.ImprovementEvent, new BattlePassImprovementEventTaskBehaviour(Windows));
        Guide(GameEvents.PetsMissionComplete, new BattlePassPetsMissionCompleteTaskBehaviour(Windows));
        Guide(GameEvents.PetsFeed, new BattlePassPetsFeedTaskBehaviour(Windows));
        Guide(GameEvents.RunWheelOfFortune, new BattlePassRunWheelOfFortuneTaskBehaviour(Windows));
        Guide(GameEvents.OnlineTime, new BattlePassOnlineTimeTaskBehaviour(Windows));
        Guide(GameEvents.OpenBox, new BattlePassOpenBoxTaskBehaviour(Windows));
        Guide(GameEvents.PrisonerArrivedToBus, new BattlePassArrivedPrisonersTaskBehaviour(Windows));
    }

    /// <summary>
    /// Kept apart from the tips because this guide needs the camera and the arrow, which is handed
    /// in here and may be null.
    /// </summary>
    protected override void AddWalkThroughs(TutorialArrow? arrow) =>
        Guide(GameEvents.RunX2Boost, new BattlePassRunX2BoostTaskBehaviour(Camera, arrow, Windows));
}
