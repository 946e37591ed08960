namespace Brassvale.Game.Tutorials;

/// <summary>What a tutorial has the player buy, as a sign that the player has been led that far.</summary>
public static class TutorialPurchases
{
    /// <summary>
    /// Every item that the tutorial has the player buy or upgrade stands above its first level. Only the tutorial can
    /// have bought it where it runs on a first visit, so its rows up to that purchase were played.
    /// </summary>
    public static bool AllMade(GameBalanceConfigs balance, TycoonItemsFactory items, int tutorialId)
    {
        var bought = balance.DefaultBalance.Tutorial
            .Where(row => row.Region == tutorialId && row.StepAction is TutorialStepAction.TycoonRoomWindowChooseItem
                or TutorialStepAction.CheckCashForUpgradeTycoonItem or TutorialStepAction.CheckCashForBuyTycoonItem)
            .Select(row => items.GetItem(TutorialParams.Whole(row.StepActionParam1), TutorialParams.StrictWhole(row.StepActionParam2)))
            .ToList();
        return bought.Count > 0 && bought.All(item => item != null && item.Level > item.Config.StartLevel);
    }
}
