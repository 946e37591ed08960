/*
 * Identifies tabs so that BaseWindow.SelectTab can choose by type; a type that no tab of the
 * window has leaves them all unselected.
 */
namespace Brassvale.Game.Ui;

public enum WindowTabType
{
    /// <summary>
    /// BaseWindow.SelectedTab answers this when no tab is selected.
    /// </summary>
    None = 0,
    TycoonItemsWindow1 = 1,
    TycoonItemsWindow2 = 2,
    RoomCardsWindow1 = 3,
    RoomCardsWindow2 = 4,
    CharacterCardsWindow1 = 5,
    CharacterCardsWindow2 = 6,
    BuildingItemsWindow1 = 7,
    BuildingItemsWindow2 = 8,
    BuildingItemsWindow3 = 9,
    ImprovementsWindow1 = 10,
    ImprovementsWindow2 = 11,
    PetInfoEat = 12,
    PetInfoEquip = 13,
    PetInfoTrain = 14,
    DailyRewards = 15,
    OnlineRewards = 16,
    PetsList = 17,
    BattlePassRewards = 18,
    BattlePassTasks = 19,
}
