namespace Brassvale.Game.Progression;

/// <summary>A season's guides, one per task type, started from the play buttons of the season's window.</summary>
public abstract class SeasonTaskTutorialSystem(WindowsSystem windows, GameFlags flags) : IInitGameLogic
{
    private readonly Dictionary<GameEvents, BaseTaskTutorialBehaviour> _behaviours = [];

    public IReadOnlyDictionary<GameEvents, BaseTaskTutorialBehaviour> Behaviours => _behaviours;

    protected WindowsSystem Windows => windows;

    public abstract void InitGameLogic();

    /// <summary>Nothing while a step tutorial runs, or for a type without a guide.</summary>
    public void FollowTask(GameTask task)
    {
        if (flags.Has(GameFlag.TutorialRunning) || !_behaviours.TryGetValue(task.Type, out var guide)) return;
        guide.Start(task);
    }

    protected void Tip(GameEvents type, Func<GameTask, string> message) =>
        _behaviours[type] = new SeasonTipGuide(windows, PlayButton, message);

    /// <summary>The play button of the row that shows the task.</summary>
    protected abstract UiNode? PlayButton(GameTask task);
}
