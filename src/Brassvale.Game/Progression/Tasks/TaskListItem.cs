/*
 * Binds one task to a row that can be used again: SetTask fills and shows it, Redraw refreshes
 * text and progress, and Clear empties and hides it. A press is only reported through
 * ButtonPressed; collecting is left to the listener.
 */
namespace Brassvale.Game.Progression;

/// <summary>One task's row: its progress while it runs, and a call to collect once it is completed.</summary>
public sealed partial class TaskListItem : BaseUIView
{
    [Inject] private readonly TycoonItemsFactory _items = null!;

    public event Action<TaskListItem>? ButtonPressed;

    public GameTask? Task { get; private set; }
    public BaseButton Button => _taskButton;
    public string Text => _taskText.Text;
    public bool ShowsComplete => _completeContainer.Active;

    public void SetTask(GameTask task)
    {
        (Task, Active) = (task, true);
        _taskIcon.SpriteName = TaskTexts.Icon(task, _items);
        _rewardIcon.SpriteName = RewardIcon(task.Config.Rewards);
        Redraw();
        SlideIn();
    }

    public void Redraw()
    {
        // A cleared row has no task, so a late redraw does nothing.
        if (Task is not { } task) return;
        var text = TaskTexts.Text(task, _items);
        // A completed task loses its highlight marks instead of having them coloured.
        _taskText.Text = task.IsCompleted ? TaskTexts.Plain(text) : TaskTexts.Highlighted(text);
        (_progress.Value, _progress.Text) = (task.Progress, TaskTexts.Count(task));
        ShowState(task.IsCompleted);
    }

    public void ShowCompleteTask()
    {
        Redraw();
        _taskButton.Pop(0.08f);
    }

    public void Clear()
    {
        // Running tweens are brought to their end first, so the next task does not inherit a
        // half-finished slide or pop.
        _taskButton.KillTweens(complete: true);
        (Task, Active) = (null, false);
    }

    /// <summary>
    /// Only a single reward gets its own picture; none, or two and more, show the task box.
    /// </summary>
    private static string RewardIcon(List<Reward> rewards) => rewards switch
    {
        [{ Type: GameParamType.RoomCards } one] => SpriteOr(RoomNames.Picture(one.Id), one.Type),
        [{ Type: GameParamType.CharacterCards } one] => SpriteOr(CardLook.Icon(one.Id), one.Type),
        [var one] => $"{one.Type}",
        _ => nameof(GameParamType.TaskBox),
    };

    private static string SpriteOr(string name, GameParamType fallback) => Sprites.Find(name) is null ? $"{fallback}" : name;
}
