/*
 * Returned by a step's start to select what moves the run on.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>What ends a step.</summary>
public enum TutorialNextStepCondition
{
    None = 0,
    Tap = 1,
    PressedButton = 2,
    Action = 3,
    UIOpened = 4,
    UIClosed = 5,
    GoToNextStep = 6,
}
