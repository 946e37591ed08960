namespace Brassvale.Game.Events;

/// <summary>
/// The tutorial engine of the event locations. It keeps its place apart from the station's and never takes a stored
/// tutorial up again: a tutorial left halfway starts over only when something asks for it.
/// </summary>
public abstract partial class BaseEventTutorialSystem(TutorialCore core, EventTutorialServices shared) : BaseTutorialSystem(core)
{
    protected override GameParamOwnerType ParamOwner => GameParamOwnerType.EventTutorialSystem;

    protected override bool ResumesStoredTutorial => false;

    // Left halfway, the tutorial starts over, and what was earned and bought in it is kept like any other play.
    public override void InitGameLogic()
    {
        base.InitGameLogic();
        Save.TutorialHoldsSaves = false;
    }

    /// <summary>The rows of the tutorial from the step asked for, in sheet order.</summary>
    protected override void StartTutorialSteps(int tutorialId, int id)
    {
        base.StartTutorialSteps(tutorialId, id);
        AddStepsFrom(tutorialId, id);
        StartStep(0);
    }

    protected override void OnStepFinished()
    {
        _arrow?.Hide();
        Camera.RemoveTarget();
        base.OnStepFinished();
    }

    protected override void FinishTutorial()
    {
        _arrow?.Hide();
        Camera.RemoveTarget();
        base.FinishTutorial();
    }

    protected static (TutorialNextStepCondition, object?) AtOnce => (TutorialNextStepCondition.GoToNextStep, null);

    /// <summary>
    /// A tip of the row's speaker; a tap ends it. The world is held from here until a later step lets it go or names the
    /// one thing in it to tap, so that nothing the player does there runs ahead of what the tips tell.
    /// </summary>
    protected (TutorialNextStepCondition, object?) ShowTip(TutorialConfig row)
    {
        if (PassesTipToNoTask(row)) return AtOnce;
        if (row.CloseWindows) CloseAllWindows();
        if (row.ResetCamera) Camera.RemoveTarget();
        _arrow?.Hide();
        Input.BlockTouch();
        Input.BlockScroll();
        BaseButton.SetAllowedButton(null);
        if (TutorialWindow is null) return AtOnce;
        TutorialWindow.ShowTips(row.SpeakerId, row.Position, row.StepActionParam1.ToLocalized());
        return (TutorialNextStepCondition.Tap, null);
    }

    /// <summary>The actions that every event location's tutorial knows.</summary>
    protected Func<(TutorialNextStepCondition, object?)>? CommonAction(TutorialConfig row) => row.StepAction switch
    {
        TutorialStepAction.None or TutorialStepAction.ShowTips => () => ShowTip(row),
        TutorialStepAction.ShowGamePlayElement => () =>
        {
            foreach (var part in TutorialParams.List(row.StepActionParam1))
                Windows.SetGamePlayElementActive((GamePlayElement)TutorialParams.Whole(part), true);
            return AtOnce;
        }
        ,
        TutorialStepAction.SetGameFlag => () =>
        {
            foreach (var part in TutorialParams.List(row.StepActionParam1)) Flags.Set((GameFlag)TutorialParams.Whole(part));
            return AtOnce;
        }
        ,
        _ => SharedAction(row),
    };
}
