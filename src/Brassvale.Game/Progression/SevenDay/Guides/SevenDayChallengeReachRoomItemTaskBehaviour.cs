/*
 * Wraps ReachRoomItemTaskBehaviour so that the windows are closed before it starts; running state
 * and stopping are left to it.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeReachRoomItemTaskBehaviour(
    GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, TycoonRoomFactory rooms, TycoonItemsFactory items)
    : SeasonWalkThrough(windows, new ReachRoomItemTaskBehaviour(camera, arrow, windows, rooms, items));
