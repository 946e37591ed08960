/*
 * Adds the counts of rewards, orders, pets and minigames to those of the base class. GetCount
 * answers for its own types first and passes the rest to the base, which also finds the badges and
 * redraws them. The systems that a level may lack are optional, and a missing one counts as 0,
 * which hides its badge.
 */
namespace Brassvale.Game.Progression;

/// <summary>Counts what waits behind each button and keeps the level's badges drawn.</summary>
public sealed class BadgesFactory(
    LevelUI levelUi,
    MailboxSystem mailbox,
    BoostSystem boosts,
    IInAppSystem inApps,
    GameFlags flags,
    ICurrencySystem currency,
    IMath math,
    CharacterCardSystem characterCardSystem,
    CharacterCardsFactory characterCards,
    RoomCardSystem roomCardSystem,
    RoomCardFactory roomCards,
    OrdersSystem orders,
    TokenIncomeSystem idleTokens,
    ImprovementsSystem? improvements = null,
    WheelOfFortuneSystem? wheel = null,
    DailyRewardsSystem? dailyRewards = null,
    PiggyBankSystem? piggyBank = null,
    BattlePassSystem? battlePass = null,
    PetSystem? pets = null) : BaseBadgesFactory(levelUi, mailbox, boosts, inApps, flags, currency, math, characterCardSystem,
    characterCards, roomCardSystem, roomCards)
{
    public override void InitSceneObjects()
    {
        // Does nothing when the level has no daily rewards. ResetGameLogic removes the same
        // handler, so a change to one needs the other.
        dailyRewards?.OnRewardsToTakeChanged += OnDailyRewardsChanged;
        base.InitSceneObjects();
    }

    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        dailyRewards?.OnRewardsToTakeChanged -= OnDailyRewardsChanged;
    }

    /// <summary>
    /// Types that can only be waiting or not, such as LuckyWheel and PiggyBank, go through One to
    /// become 1 or 0. MapRunner needs both the MiniGamesOpened flag and a possible event. A new
    /// type needs an arm here or in the base, or it counts as 0.
    /// </summary>
    public override int GetCount(BadgeNotificationType type) => type switch
    {
        BadgeNotificationType.Improvements => improvements?.GetAvailableImprovements() ?? 0,
        BadgeNotificationType.LuckyWheel => One(wheel?.FreeIsAvailable() == true),
        BadgeNotificationType.DailyRewardsAll or BadgeNotificationType.DailRewardsTab or BadgeNotificationType.OnlineRewardsTab =>
            dailyRewards?.GetNotTakenRewardsCount(type) ?? 0,
        BadgeNotificationType.Orders => orders.GetAvailableOrders(),
        BadgeNotificationType.PiggyBank => One(piggyBank?.BankIsFull() == true),
        BadgeNotificationType.Pets => pets?.GetAvailablePetsActions() ?? 0,
        BadgeNotificationType.BattlePass => battlePass?.RewardsIsAvailable() ?? 0,
        BadgeNotificationType.MapRunner => One(Flags.Has(GameFlag.MiniGamesOpened) && idleTokens.GetPossibleMapRunnerEvents()),
        _ => base.GetCount(type),
    };

    private void OnDailyRewardsChanged() => UpdateBadges(BadgeNotificationType.DailyRewardsAll);
}
