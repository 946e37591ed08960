/*
 * Turns game state into badge numbers. InitSceneObjects collects the badges under the level's UI,
 * subscribes to tokens, cards and mail, and draws everything once; after that each event redraws
 * only the badge types it can affect. Drawing goes through the virtual GetCount, so counts from a
 * derived class reach the badges by the same path. ResetGameLogic drops the badges and undoes the
 * subscriptions, and must mirror the setup.
 */
namespace Brassvale.Game.Progression;

/// <summary>
/// Counts what waits behind a level's HUD buttons, its cards, mail, store offers and double income, and keeps their
/// badges drawn. A level with more buttons counts those on top.
/// </summary>
public abstract class BaseBadgesFactory(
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
    RoomCardFactory roomCards) : IBadgeFactory, IInitSceneObjects, IResetGameLogic
{
    /// <summary>
    /// Empty before InitSceneObjects and after ResetGameLogic, so an UpdateBadges call at those
    /// times draws nothing.
    /// </summary>
    private List<BadgeNotification> _badges = [];

    protected GameFlags Flags { get; } = flags;

    /// <summary>The double-income boost whose offer the badge tells of.</summary>
    protected virtual int DoubleIncomeBoostId => 1;

    public virtual void InitSceneObjects()
    {
        // Hidden badges are included because a badge with a count of 0 is inactive and must still
        // be found to be shown later.
        _badges = levelUi.FindAll<BadgeNotification>(includeInactive: true);
        currency.Tokens.UpdatedEvent += OnUpdateTokens;
        characterCardSystem.OnCardChanged += OnCharacterCardChanged;
        roomCardSystem.OnCardChanged += OnRoomCardChanged;
        mailbox.OnMailsUpdate += OnMailsUpdate;
        // The first draw, since the events only report later changes.
        UpdateBadges();
    }

    public virtual void ResetGameLogic()
    {
        _badges.Clear();
        currency.Tokens.UpdatedEvent -= OnUpdateTokens;
        characterCardSystem.OnCardChanged -= OnCharacterCardChanged;
        roomCardSystem.OnCardChanged -= OnRoomCardChanged;
        mailbox.OnMailsUpdate -= OnMailsUpdate;
    }

    public void UpdateBadges(BadgeNotificationType type = BadgeNotificationType.None)
    {
        // A type without a badge in the scene is skipped. None redraws the typed badges but not
        // those whose own type is None, which their owners draw.
        if (type != BadgeNotificationType.None) _badges.Find(badge => badge.Type == type)?.Redraw(GetCount(type));
        else foreach (var badge in _badges.Where(badge => badge.Type != BadgeNotificationType.None))
            badge.Redraw(GetCount(badge.Type));
    }

    /// <summary>
    /// The guarded arms fail while their feature is closed, and the type then falls to the last arm
    /// and counts 0. X2Cash is 1 only when the boost exists and its counter is 0. Avatar counts
    /// cards that are owned but not yet seen: one at level 3 and not viewed counts, one at level 0
    /// does not.
    /// </summary>
    public virtual int GetCount(BadgeNotificationType type) => type switch
    {
        BadgeNotificationType.Store when Flags.Has(GameFlag.StoreOpened) =>
            inApps.UpdateInApps.Count(product => product.Config.Reset && product.Count > 0),
        BadgeNotificationType.CharacterCards when Flags.Has(GameFlag.CharacterCardsOpened) =>
            characterCards.Cards.Count(CanUpgrade),
        BadgeNotificationType.RoomCards when Flags.Has(GameFlag.RoomCardsOpened) => roomCards.Cards.Count(CanUpgrade),
        BadgeNotificationType.MailBox => mailbox.Mails.Count(mail => !mail.Read),
        BadgeNotificationType.X2Cash => One(boosts.GetBoost(BoostSourceType.Ad, DoubleIncomeBoostId) is { Counter: 0 }),
        BadgeNotificationType.Avatar => characterCards.Cards.Count(card => card.Level > 0 && !card.Viewed),
        _ => 0,
    };

    protected static int One(bool waiting) => waiting ? 1 : 0;

    /// <summary>
    /// Works out the card's upgrade cost and asks whether the card and the currency cover it
    /// together.
    /// </summary>
    private bool CanUpgrade(CharacterCard card) => CardUpgradeCost.Of(card, math).IsCovered(card, currency);

    private bool CanUpgrade(RoomCard card) => CardUpgradeCost.Of(card, math).IsCovered(card, currency);

    /// <summary>
    /// A new token balance can make upgrades of both kinds of card affordable or not, so both
    /// counts are taken again.
    /// </summary>
    private void OnUpdateTokens()
    {
        UpdateBadges(BadgeNotificationType.RoomCards);
        UpdateBadges(BadgeNotificationType.CharacterCards);
    }

    private void OnCharacterCardChanged(CharacterCard card)
    {
        // The change may be to the level or to the viewed mark, on which the avatar count depends.
        UpdateBadges(BadgeNotificationType.Avatar);
        UpdateBadges(BadgeNotificationType.CharacterCards);
    }

    private void OnRoomCardChanged() => UpdateBadges(BadgeNotificationType.RoomCards);

    private void OnMailsUpdate() => UpdateBadges(BadgeNotificationType.MailBox);
}
