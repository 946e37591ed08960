/*
 * Names the states a room's bubble can take, which also choose its colours.
 */
namespace Brassvale.Game.Rooms;

public enum AutomateBubbleType { None = 0, UpgradeAvailable = 1, UpgradeProgressCompleted = 2, CharAssignAvailable = 3 }
