/*
 * Says what grants a boost; together with a source id it finds the live one.
 */
namespace Brassvale.Game.Station;

public enum BoostSourceType
{
    Ad = 0,
    RoomCard = 1,
    CharacterCard = 2,
    ClickerRoomView = 3,
    BossBoost = 4,
    Improvements = 5,
    Store = 6,
}
