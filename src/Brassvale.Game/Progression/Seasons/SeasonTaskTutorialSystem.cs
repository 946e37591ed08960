namespace Brassvale.Game.Progression;

/// <summary>A season's guides, one per task type, started from the play buttons of the season's window.</summary>
public abstract class SeasonTaskTutorialSystem(WindowsSystem windows, GameFlags flags, GameCamera camera, LevelSystem levels)
    : IInitGameLogic, IInitSceneObjects, IResetGameLogic
{
    private readonly Dictionary<GameEvents, BaseTaskTutorialBehaviour> _behaviours = [];

    public IReadOnlyDictionary<GameEvents, BaseTaskTutorialBehaviour> Behaviours => _behaviours;

    protected WindowsSystem Windows => windows;
    protected GameCamera Camera => camera;

    public abstract void InitGameLogic();

    /// <summary>The walk-throughs need the arrow, which is a view of the interface.</summary>
    public void InitSceneObjects()
    {
        AddWalkThroughs(levels.SceneRoot.Find<TutorialArrow>(includeInactive: true));
        flags.OnFlagSet += OnFlagSet;
    }

    public void ResetGameLogic()
    {
        flags.OnFlagSet -= OnFlagSet;
        foreach (var guide in _behaviours.Values) guide.Stop();
    }

    /// <summary>Nothing while a step tutorial runs, or for a type without a guide.</summary>
    public void FollowTask(GameTask task)
    {
        if (flags.Has(GameFlag.TutorialRunning) || !_behaviours.TryGetValue(task.Type, out var guide)) return;
        guide.Start(task);
    }

    protected void Guide(GameEvents type, BaseTaskTutorialBehaviour guide) => _behaviours[type] = guide;

    protected abstract void AddWalkThroughs(TutorialArrow? arrow);

    // A step tutorial takes the arrow over.
    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.TutorialRunning) return;
        foreach (var guide in _behaviours.Values) guide.Stop();
    }
}
