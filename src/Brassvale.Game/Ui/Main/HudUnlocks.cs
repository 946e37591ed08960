/*
 * Maps game flags to the state of the main screen's elements through one table. Apply sets an
 * element from scratch when a screen opens, by looking up its row; ChangedBy goes the other way,
 * from a flag just set to the element it affects, so that the screen can update that one alone. An
 * element that waits for a flag needs a row here for both to work.
 */
namespace Brassvale.Game.Ui;

/// <summary>Which flag opens which element of the main screen, and how the element looks until then.</summary>
internal static class HudUnlocks
{
    /// <summary>
    /// GreyUntil keeps a locked element in view but grey, HiddenUntil takes it away, and ShownUntil
    /// is the reverse: in view until its flag is set.
    /// </summary>
    private enum Rule { GreyUntil, HiddenUntil, ShownUntil }

    private static readonly (GamePlayElement Type, Rule Rule, GameFlag Flag)[] Rules =
    [
        (GamePlayElement.CharacterCardsButton, Rule.GreyUntil, GameFlag.CharacterCardsOpened),
        (GamePlayElement.RoomCardsButton, Rule.GreyUntil, GameFlag.RoomCardsOpened),
        (GamePlayElement.OrdersButton, Rule.GreyUntil, GameFlag.OrdersOpened),
        (GamePlayElement.BossesButton, Rule.HiddenUntil, GameFlag.BossesOpened),
        (GamePlayElement.LocationsButton, Rule.GreyUntil, GameFlag.LocationsOpened),
        (GamePlayElement.PetsButton, Rule.GreyUntil, GameFlag.PetsOpened),
        (GamePlayElement.CriminalsCollection, Rule.GreyUntil, GameFlag.CriminalsCollectionOpened),
        (GamePlayElement.MapButton, Rule.GreyUntil, GameFlag.MiniGamesOpened),
        (GamePlayElement.X2CashButton, Rule.HiddenUntil, GameFlag.X2CashOpened),
        (GamePlayElement.StoreButton, Rule.HiddenUntil, GameFlag.StoreOpened),
        (GamePlayElement.SignaturesButton, Rule.HiddenUntil, GameFlag.SignaturesUnlocked),
        (GamePlayElement.ImprovementsButton, Rule.HiddenUntil, GameFlag.ImprovementsUnlocked),
        (GamePlayElement.LeftElements, Rule.HiddenUntil, GameFlag.LeftElementsUnlocked),
        (GamePlayElement.BattlePass, Rule.HiddenUntil, GameFlag.BattlePassShowed),
        (GamePlayElement.DailyRewardButton, Rule.HiddenUntil, GameFlag.DailyRewardsButtonUnlocked),
        (GamePlayElement.NoAdsButton, Rule.ShownUntil, GameFlag.AllAdsRemoved),
        (GamePlayElement.GrowthFund, Rule.ShownUntil, GameFlag.GrowthFundFinished),
    ];

    /// <summary>
    /// Open without any flag. A type found neither here nor in the rules comes out closed and grey.
    /// </summary>
    private static readonly GamePlayElement[] AlwaysOpen =
    [
        GamePlayElement.SettingsButton, GamePlayElement.StatisticButton, GamePlayElement.MailboxButton,
        GamePlayElement.AreaButton, GamePlayElement.MainWindowAvatarButton, GamePlayElement.WheelOfFortuneButton,
        GamePlayElement.PiggyBank,
    ];

    public static void Apply(BaseGamePlayElement element, GameFlags flags)
    {
        // These two show and hide themselves.
        if (element.Type is GamePlayElement.ChallengeButton or GamePlayElement.EventButton) return;
        var index = Array.FindIndex(Rules, row => row.Type == element.Type);
        // The inequality turns the flag round for ShownUntil: once AllAdsRemoved is set, true !=
        // true closes NoAdsButton, while an OrdersOpened not yet set gives false != false and
        // keeps OrdersButton closed.
        var open = index < 0
            ? AlwaysOpen.Contains(element.Type)
            : flags.Has(Rules[index].Flag) != (Rules[index].Rule == Rule.ShownUntil);
        var hides = index >= 0 && Rules[index].Rule != Rule.GreyUntil;
        element.SetActive(open, open || hides ? null : Material.Grayscale, hides);
    }

    /// <summary>The element that a newly set flag shows or hides.</summary>
    public static (GamePlayElement Type, bool Shown)? ChangedBy(GameFlag flag)
    {
        // This flag has no row, as the table ties the element to BattlePassShowed.
        if (flag == GameFlag.BattlePassUnlocked) return (GamePlayElement.BattlePass, true);
        foreach (var row in Rules)
            if (row.Flag == flag) return (row.Type, row.Rule != Rule.ShownUntil);
        // No element depends on the flag, as with TutorialRunning.
        return null;
    }
}
