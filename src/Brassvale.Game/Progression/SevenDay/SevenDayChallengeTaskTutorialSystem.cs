/*
 * Registers one guide per task type for the challenge. The window passes a task to FollowTask when
 * its play button is pressed, and the guide is chosen by the task's type. Guides that need only
 * the windows are registered in InitGameLogic; those that also use the camera and the arrow are
 * added in AddWalkThroughs.
 */
namespace Brassvale.Game.Progression;

/// <summary>Picks the guide of a challenge task's type when its play button is pressed.</summary>
public sealed class SevenDayChallengeTaskTutorialSystem(
    WindowsSystem windows, GameFlags flags, GameCamera camera, LevelSystem levels, TycoonRoomFactory rooms, TycoonItemsFactory items)
    : SeasonTaskTutorialSystem(windows, flags, camera, levels)
{
    /// <summary>
    /// The key must equal the Type of the tasks that the guide serves, so a new task type needs its
    /// own entry here or below.
    /// </summary>
    public override void InitGameLogic()
    {
        Guide(GameEvents.Login, new SevenDayChallengeLoginTaskBehaviour(Windows));
        Guide(GameEvents.GetAnyCard, new SevenDayChallengeGetCardsTaskBehaviour(Windows));
        Guide(GameEvents.CharacterUnlock, new SevenDayChallengeCharacterUnlockTaskBehaviour(Windows));
        Guide(GameEvents.UpgradeCharacterCard, new SevenDayChallengeUpgradeCharacterTaskBehaviour(Windows));
        Guide(GameEvents.CompleteOrder, new SevenDayChallengeCompleteOrderTaskBehaviour(Windows));
        Guide(GameEvents.GetFastCash, new SevenDayChallengeGetFastCashTaskBehaviour(Windows));
        Guide(GameEvents.OpenBox, new SevenDayChallengeOpenBoxTaskBehaviour(Windows));
        Guide(GameEvents.ReachRank, new SevenDayChallengeReachRankTaskBehaviour(Windows));
        Guide(GameEvents.CollectCurrency, new SevenDayChallengeCollectCurrencyTaskBehaviour(Windows));
        Guide(GameEvents.SpendCurrency, new SevenDayChallengeSpendCurrencyTaskBehaviour(Windows));
    }

    // The challenge also walks the player to the room of a room task.
    protected override void AddWalkThroughs(TutorialArrow? arrow)
    {
        // These guides take the tutorial arrow, which may be null, and so are created only when it
        // is handed in.
        Guide(GameEvents.RunX2Boost, new SevenDayChallengeRunX2BoostTaskBehaviour(Camera, arrow, Windows));
        Guide(GameEvents.ReachRoomItem, new SevenDayChallengeReachRoomItemTaskBehaviour(Camera, arrow, Windows, rooms, items));
        Guide(GameEvents.UpgradeTycoonRoom, new SevenDayChallengeUpgradeTycoonRoomTaskBehaviour(Camera, arrow, Windows, rooms));
    }
}
