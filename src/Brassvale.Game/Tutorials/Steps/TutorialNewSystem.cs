namespace Brassvale.Game.Tutorials;

/// <summary>
/// The station's tutorial: each row of a run becomes a step through the catalogue of actions. A level whose tutorial
/// requests go to another engine leaves its rows to that one.
/// </summary>
public sealed partial class TutorialNewSystem(TutorialCore core, ITutorial levelTutorial, StationTutorialServices? services = null)
    : BaseTutorialSystem(core)
{
    private TutorialArrow? _arrow;
    private WorldScreenArrow? _worldArrow;
    private TutorialSpeedUpButton? _speedUp;
    private bool _watching;

    private StationTutorialServices S => services ?? throw new InvalidOperationException("The level binds no station tutorial services.");

    protected override bool StandsAside => !ReferenceEquals(levelTutorial, this);

    protected override object? PointedAt => _arrow is { IsShowing: true } arrow ? arrow.Target : null;

    public override void InitSceneObjects()
    {
        if (StandsAside) return;
        var root = Levels.SceneRoot;
        (_arrow, _worldArrow, _speedUp) = (root.Find<TutorialArrow>(true), root.Find<WorldScreenArrow>(true), root.Find<TutorialSpeedUpButton>(true));
        base.InitSceneObjects();
    }

    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        ReleaseLocks();
        _speedUp?.Hide();
        _watching = false;
    }

    /// <summary>
    /// A run holds the whole tutorial, whichever row it begins at, so that the stored position of a step means that step
    /// again however often the tutorial has been taken up.
    /// </summary>
    protected override void StartTutorialSteps(int tutorialId, int id)
    {
        base.StartTutorialSteps(tutorialId, id);
        foreach (var row in Balance.DefaultBalance.Tutorial)
            if (row.Region == tutorialId) SetTutorialAction(row);
        var first = Steps.FindIndex(step => step.Row.StepId >= id);
        StartStep(first < 0 ? Steps.Count : first);
    }

    protected override int ResumeStep(int tutorialId, int position) => StepRows(tutorialId).ElementAtOrDefault(position)?.StepId ?? int.MaxValue;

    protected override int StepPosition(int tutorialId, int stepId) => StepRows(tutorialId).Count(row => row.StepId < stepId);

    // The rows that make a step, whose positions are those of the run.
    private IEnumerable<TutorialConfig> StepRows(int tutorialId) => Balance.DefaultBalance.Tutorial
        .Where(row => row.Region == tutorialId && Action(row, TutorialParams.Number(row.StepActionParam1)) != null);

    protected override void SetTutorialAction(TutorialConfig config)
    {
        var n = TutorialParams.Number(config.StepActionParam1);
        if (Action(config, n) is { } start) Steps.Add(new TutorialRunStep(config, start));
    }

    protected override void OnStepFinished()
    {
        _arrow?.Hide();
        base.OnStepFinished();
    }

    protected override void OnStepStarted(TutorialNextStepCondition condition)
    {
        // The player may hurry a scene along while it only has to be watched.
        if (condition == TutorialNextStepCondition.GoToNextStep) return;
        _watching = condition == TutorialNextStepCondition.Action && AwaitedObject is not GameEvents.Delay && !WorksInWindow
            && ButtonCollider.AllowedView is null && BaseButton.AllowedButton is null && !BaseButton.IsBlocked;
        if (_watching) _speedUp?.Show();
        else _speedUp?.Hide();
    }

    // The button to hurry the scene is no part of a window the player opened meanwhile, and is drawn over none.
    protected override void OnWithdrawn(bool withdrawn)
    {
        if (withdrawn) _speedUp?.Hide();
        else if (_watching && IsRunning) _speedUp?.Show();
    }

    protected override void FinishTutorial()
    {
        // An arrow over someone walking would otherwise stay after the last step.
        _worldArrow?.Hide();
        _speedUp?.Hide();
        _watching = false;
        base.FinishTutorial();
    }

    private Func<(TutorialNextStepCondition, object?)>? Action(TutorialConfig row, float n) =>
        FlowAction(row, n) ?? WindowAction(row, n) ?? StoreAction(row, n) ?? PetAction(row, n) ?? SceneAction(row, n);
}
