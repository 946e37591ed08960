using System.Globalization;

namespace Brassvale.Game.Progression;

/// <summary>Decides which rows become tasks, and when. Made with <see cref="Container.Create{T}"/>.</summary>
public abstract class GameTaskCreateSystem
{
    [Inject] private readonly GameTaskSystem _tasks = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly IMath _math = null!;

    public abstract int MaxTasks { get; }

    protected GameTaskSystem TaskSystem => _tasks;
    protected BalanceConfig Balance => _balance.DefaultBalance;
    protected int Counter => _tasks.TaskId.IntValue;
    protected bool RandomTasksEnabled => _levels.RandomTasksEnable();
    protected TaskConfig? NextFixedRow => Balance.Tasks.Find(row => row.Region == Region && row.ID == Counter);

    private int Region => _levels.GetLevelId();

    /// <summary>How many finished tasks complete the location.</summary>
    public virtual int GetTasksCount() => Balance.Tasks.Count(row => row.Region == Region);

    /// <summary>Fills the list's free places.</summary>
    public abstract void RunTasks();

    /// <summary>Refreshes the needs of random tasks after loading.</summary>
    public virtual void UpdateTasks() { }

    public virtual void AddTask(GameTask task, bool loadTask = false) => _tasks.AddTask(task, loadTask);

    /// <summary>A task of the given type, or for <see cref="GameEvents.None"/> of the first random row not in use.</summary>
    public virtual GameTask? CreateRandomTask(GameEvents taskType)
    {
        var row = Balance.RandomTasks.Find(row => row.Region == Region && (taskType == GameEvents.None
            ? _tasks.Tasks.All(task => task.Config != row)
            : row.TaskType == taskType));
        if (row is null) return null;
        row.ID = Counter;
        return row.TaskType == GameEvents.ReachRoomItem ? CheapestItemTask(row) : ScaledTask(row);
    }

    /// <summary>Works from the record alone: the counter and the item levels are loaded only after the tasks.</summary>
    public GameTask? RestoreRandomTask(GameTaskData saved)
    {
        var isItemTask = saved.Type == GameEvents.ReachRoomItem;
        var rows = Balance.RandomTasks.FindAll(row =>
            row.Region == Region && row.TaskType == saved.Type && (isItemTask || ActionText.Number(row.Var1) == saved.Param1));
        if ((rows.Find(row => _tasks.Tasks.All(task => task.Config != row)) ?? rows.FirstOrDefault()) is not { } match)
            return null;
        match.ID = saved.Id;
        if (!isItemTask) return ScaledTask(match);
        return _items.GetItem(saved.Param1, saved.Param2) is { } item ? ItemTask(match, item) : null;
    }

    protected static bool CountsCurrency(GameTask task) =>
        task.Type is GameEvents.CollectCurrency or GameEvents.SpendCurrency
        && (GameParamType)task.Param1 is GameParamType.Soft or GameParamType.Hard or GameParamType.Tokens;

    protected static bool CollectsSoft(GameTask task) =>
        task.Type == GameEvents.CollectCurrency && task.Param1 == (int)GameParamType.Soft;

    protected static GameTask RandomTask(TaskConfig row)
    {
        var task = new GameTask(row);
        task.SetRandomFlag(true);
        return task;
    }

    /// <summary>Asks for the cheapest unfinished item at its top level, or for currency when all are there.</summary>
    protected GameTask? CheapestItemTask(TaskConfig row)
    {
        var cheapest = _items.Items
            .Where(item => item.Level < item.Config.CapLevel && item.Config.Region == Region)
            .MinBy(item => RoomItemPurchase.PriceOf(item, _math));
        return cheapest is null ? CreateRandomTask(GameEvents.CollectCurrency) : ItemTask(row, cheapest);
    }

    protected void AimAtItemCap(GameTask task)
    {
        if (_items.GetItem(task.Param1, task.Param2) is { } item) task.SetNeedValue(item.Config.CapLevel);
    }

    // The later a cash task comes, the more it asks for.
    private static GameTask ScaledTask(TaskConfig row)
    {
        var task = RandomTask(row);
        if (CollectsSoft(task)) task.SetNeedValue(row.Count * task.ID);
        return task;
    }

    private static GameTask ItemTask(TaskConfig row, TycoonItem item)
    {
        row.Var1 = item.Config.RoomId.ToString(CultureInfo.InvariantCulture);
        row.Var2 = item.Config.ItemId.ToString(CultureInfo.InvariantCulture);
        var task = RandomTask(row);
        task.SetNeedValue(item.Config.CapLevel);
        return task;
    }
}
