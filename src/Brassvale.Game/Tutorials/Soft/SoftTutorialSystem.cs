namespace Brassvale.Game.Tutorials;

/// <summary>Reminds an idle player of the task and orders buttons, and explains the cells once.</summary>
public sealed class SoftTutorialSystem(
    GameBalanceConfigs balance,
    WindowsSystem windows,
    LevelSystem levels,
    GameFlags flags,
    ITutorial tutorial,
    ICurrencySystem currency,
    GameTaskSystem tasks,
    IMath math,
    TycoonRoomFactory rooms,
    TycoonItemsFactory items,
    OrdersSystem orders) : IInitGameLogic, IInitSceneObjects, ITickableSystem
{
    private readonly List<SoftTutorialBase> _tutorials = [];

    public IReadOnlyList<SoftTutorialBase> Tutorials => _tutorials;

    public void InitGameLogic() { }

    public void InitSceneObjects()
    {
        // The arrows are views of the interface, found once it is there.
        var root = levels.SceneRoot;
        var arrow = root.Find<TutorialArrow>(includeInactive: true)!;
        var softArrow = root.Find<SoftTutorialArrow>(includeInactive: true)!;
        _tutorials.Add(new TaskReminderSoftTutorial(windows, arrow, balance, flags, tasks, currency, math, rooms, items, levels));
        _tutorials.Add(new OrdersReminderSoftTutorial(windows, softArrow, flags, orders, levels));
        _tutorials.Add(new BlockCSoftTutorial(flags, tutorial, levels));
        foreach (var soft in _tutorials) soft.Init();
    }

    public void Tick(float deltaTime)
    {
        for (var i = 0; i < _tutorials.Count; i++) _tutorials[i].Tick(deltaTime);
    }

    /// <summary>Starts the first reminder of exactly that kind.</summary>
    public void PlayTutorial<T>() where T : SoftTutorialBase => _tutorials.Find(soft => soft.GetType() == typeof(T))?.Start();
}
