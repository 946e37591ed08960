/*
 * Lets the challenge reuse the general room upgrade guide by handing it to SeasonWalkThrough.
 */
namespace Brassvale.Game.Progression;

public sealed class SevenDayChallengeUpgradeTycoonRoomTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, TycoonRoomFactory rooms)
    : SeasonWalkThrough(windows, new UpgradeTycoonRoomTaskBehaviour(camera, arrow, windows, rooms));
