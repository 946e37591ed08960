/*
 * Tells ad requests apart: a window passes its value to ShowReward, and completion handlers and
 * analytics events get it too.
 */
namespace Brassvale.Game.Store;

/// <summary>The place that asks for a rewarded video.</summary>
public enum AdPlacement
{
    None = 0,
    X2Cash = 1,
    CharacterSpeed = 2,
    RoomPriceDiscount = 3,
    ReturnToWindow = 4,
    DailyQuests = 5,
    FastCash = 6,
    FreeBox = 7,
    FreeHard = 8,
    BuyResearch = 9,
    BuyNewRoomWindow = 10,
    TapGameRewardWindow = 11,
    CreateOrders = 12,
    WheelOfFortune = 13,
    OrderX2Value = 14,
    JetPack = 15,
    RunnerFail = 16,
    RunnerWin = 17,
    /// <summary>
    /// The numbers are written out, so adding a member does not shift the others.
    /// </summary>
    X2CashEliteEvent = 10000,
    EliteEventReturnToGameWindow = 10001,
    PetsAutoIncome = 10002,
    PetsMissionsWindow = 10003,
    PetsMissionItem = 10004,
}
