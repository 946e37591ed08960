namespace Brassvale.Game.Station;

/// <summary>
/// Sets again the flags that the rest of a save implies, should it have lost them: a station past its first tutorial is
/// not led through it again, what the player's rank has opened stays open, and ads bought away stay away.
/// </summary>
public sealed class ImpliedFlags(
    GameFlags flags,
    GameBalanceConfigs balance,
    RankSystem ranks,
    TycoonItemsFactory items,
    IInAppSystem inApps,
    TutorialUnlockSystem unlocks,
    TutorialNewSystem tutorial,
    SevenDayChallengeSystem? challenge = null)
{
    public void Restore()
    {
        var rank = ranks.GetRank();
        var first = tutorial.FirstTutorial();
        List<GameFlag> implied = [];
        if (rank > 1 || BoughtAllOf(first)) implied.AddRange(unlocks.FlagsOf(first));

        // What each rise up to the rank opened for good.
        foreach (var row in balance.DefaultBalance.RankConfigs.Where(row => row.Id <= rank))
        {
            if (row.Action == TaskAction.SetFlags) implied.AddRange(ActionText.Flags(row.ActionParam1));
            if (TutorialUnlockSystem.TutorialOf(row) is { } unlocked) implied.AddRange(unlocks.FlagsOf(unlocked));
        }

        // The challenge's flag goes when the challenge ends, so the rank implies it only while the challenge runs.
        if (challenge?.IsUnderWay != true) implied.Remove(GameFlag.SevenDayChallengeUnlocked);

        // A product bought for good has its stock taken.
        if (inApps.InApps.Any(product => product.Config.NonConsumable && product.Count < product.Config.Count
                && product.Config.Rewards.Any(reward => reward.Type == GameParamType.NoAds)))
            implied.Add(GameFlag.AllAdsRemoved);

        var missing = implied.Where(flag => flag != GameFlag.None && !flags.Has(flag)).Distinct().ToList();
        if (missing.Count == 0) return;
        Log.Warning($"The save lacks flags that the rest of it implies, so they are set again: {string.Join(", ", missing)}");
        foreach (var flag in missing) flags.Set(flag);
    }

    // Every item that the tutorial has the player buy or upgrade stands above its first level: the tutorial got that far.
    private bool BoughtAllOf(int tutorialId)
    {
        var bought = balance.DefaultBalance.Tutorial
            .Where(row => row.Region == tutorialId && row.StepAction is TutorialStepAction.TycoonRoomWindowChooseItem
                or TutorialStepAction.CheckCashForUpgradeTycoonItem or TutorialStepAction.CheckCashForBuyTycoonItem)
            .Select(row => items.GetItem(TutorialParams.Whole(row.StepActionParam1), TutorialParams.StrictWhole(row.StepActionParam2)))
            .ToList();
        return bought.Count > 0 && bought.All(item => item != null && item.Level > item.Config.StartLevel);
    }
}
