namespace Brassvale.Game.Events;

/// <summary>Keeps the badges of an event location's HUD drawn: store offers, cards, double income, mail and avatars.</summary>
public sealed class EliteBadgeFactory(
    LevelUI levelUi,
    MailboxSystem mailbox,
    BoostSystem boosts,
    EliteInAppSystem inApps,
    GameFlags flags,
    ICurrencySystem currency,
    IMath math,
    CharacterCardSystem characterCardSystem,
    CharacterCardsFactory characterCards,
    RoomCardSystem roomCardSystem,
    RoomCardFactory roomCards,
    LevelSystem levels) : IBadgeFactory, IInitSceneObjects, IResetGameLogic
{
    private const int EventDoubleIncome = 10000, StationDoubleIncome = 1;

    private List<BadgeNotification> _badges = [];

    public void InitSceneObjects()
    {
        _badges = levelUi.FindAll<BadgeNotification>(includeInactive: true);
        currency.Tokens.UpdatedEvent += OnUpdateTokens;
        characterCardSystem.OnCardChanged += OnCharacterCardChanged;
        roomCardSystem.OnCardChanged += OnRoomCardChanged;
        mailbox.OnMailsUpdate += OnMailsUpdate;
        UpdateBadges();
    }

    public void ResetGameLogic()
    {
        _badges.Clear();
        currency.Tokens.UpdatedEvent -= OnUpdateTokens;
        characterCardSystem.OnCardChanged -= OnCharacterCardChanged;
        roomCardSystem.OnCardChanged -= OnRoomCardChanged;
        mailbox.OnMailsUpdate -= OnMailsUpdate;
    }

    public void UpdateBadges(BadgeNotificationType type = BadgeNotificationType.None)
    {
        if (type != BadgeNotificationType.None) _badges.Find(badge => badge.Type == type)?.Redraw(GetCount(type));
        else foreach (var badge in _badges) badge.Redraw(GetCount(badge.Type));
    }

    public int GetCount(BadgeNotificationType type) => type switch
    {
        BadgeNotificationType.Store when flags.Has(GameFlag.StoreOpened) =>
            inApps.UpdateInApps.Count(product => product.Config.Reset && product.Count > 0),
        BadgeNotificationType.CharacterCards when flags.Has(GameFlag.CharacterCardsOpened) => characterCards.Cards.Count(CanUpgrade),
        BadgeNotificationType.X2Cash => boosts.GetBoost(BoostSourceType.Ad,
            levels.GetLevelType() == LevelType.Event ? EventDoubleIncome : StationDoubleIncome) is { Counter: 0 } ? 1 : 0,
        BadgeNotificationType.RoomCards when flags.Has(GameFlag.RoomCardsOpened) => roomCards.Cards.Count(CanUpgrade),
        BadgeNotificationType.MailBox => mailbox.Mails.Count(mail => !mail.Read),
        BadgeNotificationType.Avatar => characterCards.Cards.Count(card => card.Level > 0 && !card.Viewed),
        _ => 0,
    };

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
}
