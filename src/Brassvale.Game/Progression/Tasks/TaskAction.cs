/*
 * Distinguishes kinds of task action by fixed numbers, zero being None.
 */
namespace Brassvale.Game.Progression;

public enum TaskAction
{
    None = 0,
    RateGame = 1,
    StartTutorial = 2,
    SetFlags = 3,
    ShowStarterPack = 4,
    ShowGamePlayElement = 5,
    SetTutorialRunning = 6,
}
