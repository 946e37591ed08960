/*
 * Supplies the base list with the game's task system and adds the level progress view, whose
 * buttons it hands out. The base class does the work on the rows; Init prepares it before the
 * progress view.
 */
namespace Brassvale.Game.Progression;

/// <summary>The running tasks and the location's progress, shown together with the main screen.</summary>
public sealed partial class TaskListWindow : BaseTaskListWindow
{
    [Inject] private readonly GameTaskSystem _tasks = null!;

    protected override BaseGameTaskSystem TaskSource => _tasks;

    public override void Init()
    {
        base.Init();
        _levelProgressView.Init();
    }

    public LevelProgressView GetLevelProgressView() => _levelProgressView;

    /// <summary>
    /// These buttons belong to the progress view, so callers need not know its structure.
    /// </summary>
    public BaseButton GetProgressRewardsButton() => _levelProgressView.RewardsButton;

    public BaseButton GetLocationsButton() => _levelProgressView.LocationsButton;

    public void TutorialRewardsButtonAnimate() => _levelProgressView.UpdateButtonsIndicationStates();
}
