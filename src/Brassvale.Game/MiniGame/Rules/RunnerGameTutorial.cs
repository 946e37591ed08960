/*
 * Turns the tutorial's rows into steps for the chase. A tip row shows its text and then waits for
 * a tap, while the scene-ready row shows nothing and waits for a game event. The steps have to be
 * collected before the first one is started.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>The first chase's lesson: tips, and a wait for the scene to be ready. Rows of other actions add no step.</summary>
public sealed class RunnerGameTutorial(TutorialCore core) : BaseTutorialSystem(core)
{
    protected override void StartTutorialSteps(int tutorialId, int id)
    {
        base.StartTutorialSteps(tutorialId, id);
        AddStepsFrom(tutorialId, id);
        StartStep(0);
    }

    protected override void SetTutorialAction(TutorialConfig config)
    {
        switch (config.StepAction)
        {
            case TutorialStepAction.None or TutorialStepAction.ShowTipsInRunner:
                // The tip sits in a lambda, so adding the step shows nothing yet; the text is
                // looked up and shown when the step runs.
                Steps.Add(new TutorialRunStep(config, () => ShowTip(config)));
                break;
            case TutorialStepAction.MiniGameLoaded:
                Steps.Add(new TutorialRunStep(config,
                    () => (TutorialNextStepCondition.Action, GameEvents.MiniGameLoaded)));
                break;
        }
    }

    private (TutorialNextStepCondition, object?) ShowTip(TutorialConfig row)
    {
        // With no tutorial window the tip is skipped, but the step still waits for a tap.
        TutorialWindow?.ShowTips(row.SpeakerId, row.Position, row.StepActionParam1.ToLocalized());
        return (TutorialNextStepCondition.Tap, null);
    }
}
