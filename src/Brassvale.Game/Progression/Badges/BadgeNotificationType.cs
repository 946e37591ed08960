/*
 * Names what a badge counts; None marks a badge that the factory leaves alone.
 */
namespace Brassvale.Game.Progression;

public enum BadgeNotificationType
{
    None, Store, CharacterCards, DailyQuests, X2Cash, RoomCards, MailBox, Improvements, Orders, Pets, Avatar, MapRunner,
    LuckyWheel, PiggyBank, BattlePass, DailyRewardsAll, DailRewardsTab, OnlineRewardsTab, CriminalsCollection,
}
