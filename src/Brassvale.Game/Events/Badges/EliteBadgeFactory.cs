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
    LevelSystem levels) : BaseBadgesFactory(levelUi, mailbox, boosts, inApps, flags, currency, math, characterCardSystem,
    characterCards, roomCardSystem, roomCards)
{
    private const int EventDoubleIncome = 10000, StationDoubleIncome = 1;

    protected override int DoubleIncomeBoostId =>
        levels.GetLevelType() == LevelType.Event ? EventDoubleIncome : StationDoubleIncome;
}
