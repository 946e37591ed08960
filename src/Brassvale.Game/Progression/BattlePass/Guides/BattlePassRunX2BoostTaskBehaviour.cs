/*
 * Wraps the general boost guide, so pass tasks reuse its walk-through unchanged.
 */
namespace Brassvale.Game.Progression;

public sealed class BattlePassRunX2BoostTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows)
    : SeasonWalkThrough(windows, new RunX2BoostTaskBehaviour(camera, arrow, windows));
