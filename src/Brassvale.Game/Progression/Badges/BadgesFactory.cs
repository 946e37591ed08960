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
    PetSystem? pets = null) : IBadgeFactory, IInitSceneObjects, IResetGameLogic
{
    private List<BadgeNotification> _badges = [];

    public void InitSceneObjects()
    {
        _badges = levelUi.FindAll<BadgeNotification>(includeInactive: true);
        currency.Tokens.UpdatedEvent += OnUpdateTokens;
        characterCardSystem.OnCardChanged += OnCharacterCardChanged;
        roomCardSystem.OnCardChanged += OnRoomCardChanged;
        mailbox.OnMailsUpdate += OnMailsUpdate;
        dailyRewards?.OnRewardsToTakeChanged += OnDailyRewardsChanged;
        UpdateBadges();
    }

    public void ResetGameLogic()
    {
        _badges.Clear();
        currency.Tokens.UpdatedEvent -= OnUpdateTokens;
        characterCardSystem.OnCardChanged -= OnCharacterCardChanged;
        roomCardSystem.OnCardChanged -= OnRoomCardChanged;
        dailyRewards?.OnRewardsToTakeChanged -= OnDailyRewardsChanged;
    }

    public void UpdateBadges(BadgeNotificationType type = BadgeNotificationType.None)
    {
        if (type != BadgeNotificationType.None) _badges.Find(badge => badge.Type == type)?.Redraw(GetCount(type));
        else foreach (var badge in _badges.Where(badge => badge.Type != BadgeNotificationType.None))
            badge.Redraw(GetCount(badge.Type));
    }

    public int GetCount(BadgeNotificationType type) => type switch
    {
        BadgeNotificationType.Store when flags.Has(GameFlag.StoreOpened) =>
            inApps.UpdateInApps.Count(product => product.Config.Reset && product.Count > 0),
        BadgeNotificationType.CharacterCards when flags.Has(GameFlag.CharacterCardsOpened) =>
            characterCards.Cards.Count(CanUpgrade),
        BadgeNotificationType.RoomCards when flags.Has(GameFlag.RoomCardsOpened) => roomCards.Cards.Count(CanUpgrade),
        BadgeNotificationType.MailBox => mailbox.Mails.Count(mail => !mail.Read),
        BadgeNotificationType.Improvements => improvements?.GetAvailableImprovements() ?? 0,
        BadgeNotificationType.LuckyWheel => One(wheel?.FreeIsAvailable() == true),
        BadgeNotificationType.DailyRewardsAll or BadgeNotificationType.DailRewardsTab or BadgeNotificationType.OnlineRewardsTab =>
            dailyRewards?.GetNotTakenRewardsCount(type) ?? 0,
        BadgeNotificationType.X2Cash => One(boosts.GetBoost(BoostSourceType.Ad, 1) is { Counter: 0 }),
        BadgeNotificationType.Orders => orders.GetAvailableOrders(),
        BadgeNotificationType.PiggyBank => One(piggyBank?.BankIsFull() == true),
        BadgeNotificationType.Avatar => characterCards.Cards.Count(card => card.Level > 0 && !card.Viewed),
        BadgeNotificationType.Pets => pets?.GetAvailablePetsActions() ?? 0,
        BadgeNotificationType.BattlePass => battlePass?.RewardsIsAvailable() ?? 0,
        BadgeNotificationType.MapRunner => One(flags.Has(GameFlag.MiniGamesOpened) && idleTokens.GetPossibleMapRunnerEvents()),
        _ => 0,
    };

    private static int One(bool waiting) => waiting ? 1 : 0;

    private bool CanUpgrade(CharacterCard card) => CardUpgradeCost.Of(card, math).IsCovered(card, currency);

    private bool CanUpgrade(RoomCard card) => CardUpgradeCost.Of(card, math).IsCovered(card, currency);

    private void OnUpdateTokens()
    {
        UpdateBadges(BadgeNotificationType.RoomCards);
        UpdateBadges(BadgeNotificationType.CharacterCards);
    }

    private void OnCharacterCardChanged(CharacterCard card)
    {
        UpdateBadges(BadgeNotificationType.Avatar);
        UpdateBadges(BadgeNotificationType.CharacterCards);
    }

    private void OnRoomCardChanged() => UpdateBadges(BadgeNotificationType.RoomCards);

    private void OnMailsUpdate() => UpdateBadges(BadgeNotificationType.MailBox);

    private void OnDailyRewardsChanged() => UpdateBadges(BadgeNotificationType.DailyRewardsAll);
}
