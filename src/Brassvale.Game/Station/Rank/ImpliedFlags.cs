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
        // A station without a tutorial of its own is reached from the first one, past its tutorial.
        var first = tutorial.FirstTutorial() is > 0 and var own ? own : BaseTutorialSystem.FirstTutorialId;
        List<GameFlag> implied = [];
        if (rank > 1 || TutorialPurchases.AllMade(balance, items, first)) implied.AddRange(unlocks.FlagsOf(first));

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
}
