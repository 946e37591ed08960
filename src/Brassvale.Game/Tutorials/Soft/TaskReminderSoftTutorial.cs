/*
 * Reminds an idle player of the first task by pointing at its button in the task list window. Init
 * looks up the window and the button and starts listening for new tasks; Start then checks that
 * nothing else holds the screen and that the task can be paid for, and either shows the reminder
 * or gives up. A task with a high enough ID switches the reminder off through OnTaskCreated.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Points at the first task when the player idles with enough money to do it.</summary>
public sealed class TaskReminderSoftTutorial(
    WindowsSystem windows,
    TutorialArrow arrow,
    GameBalanceConfigs balance,
    GameFlags flags,
    GameTaskSystem tasks,
    ICurrencySystem currency,
    IMath math,
    TycoonRoomFactory rooms,
    TycoonItemsFactory items,
    LevelSystem levels) : ReminderSoftTutorial(arrow)
{
    public const int DISABLE_SOFT_TUTORIAL_TASK_ID = 16;

    private const float _startTime = 120, _showTime = 5;

    private TaskListWindow? _window;
    private BaseButton? _taskButton;
    private bool _listening;

    public override void Init()
    {
        // Above level 1 nothing is looked up or subscribed, so _window stays null and Start gives
        // up.
        if (levels.GetLevelId() > 1) return;
        _window = windows.GetWindow<TaskListWindow>();
        _taskButton = _window is { Items.Count: > 0 } ? _window.GetTutorialButton(0) : null;
        _timer = _startTime;
        tasks.OnTasksCreated += OnTaskCreated;
        _listening = true;
        // Tasks that exist already raise no event here, so they are passed through the same
        // handler by hand.
        foreach (var task in tasks.Tasks.ToArray()) OnTaskCreated(task);
        windows.AnyWindowOpened += Stop;
    }

    public override void Start()
    {
        if (_window is null || _taskButton is null || Arrow.IsShowing || windows.IsWindowOpened()
            || flags.Has(GameFlag.TutorialRunning) || tasks.Tasks is not [{ IsCompleted: false } task, ..]
            || Price(task) is not { } price || !currency.IsEnoughCurrency(price.Type, price.Amount))
        {
            GiveUp();
            return;
        }

        Remind(_taskButton, _window, _showTime);
    }

    private void OnTaskCreated(GameTask task)
    {
        if (task.ID < DISABLE_SOFT_TUTORIAL_TASK_ID) return;
        if (_listening) tasks.OnTasksCreated -= OnTaskCreated;
        _listening = false;
        // Disable is written after Stop, so it is the state that remains whatever Stop sets.
        Stop();
        _state = State.Disable;
    }

    /// <summary>What the first task costs to do, if it is bought with money.</summary>
    private (GameParamType Type, float Amount)? Price(GameTask task)
    {
        if (task.Type == GameEvents.BuildTycoonRoom)
            return rooms.GetById(task.Param1) is { } room ? (room.Config.PriceType, room.Config.Price) : null;
        if (task.Type != GameEvents.ReachRoomItem || items.GetItem(task.Param1, task.Param2) is not { } item) return null;

        // The price that the room's window asks for the next level.
        return (balance.DefaultBalance.SoftCurrency, RoomItemPurchase.PriceOf(item, math));
    }
}
