namespace Brassvale.Game.Progression;

public sealed partial class TaskListWindow
{
    private readonly List<TaskListItem> _items = [new(), new(), new()];
    private readonly UiNode _taskContainer = Kit.Column().Gap(14);
    private readonly LevelProgressView _levelProgressView = new();

    public TaskListWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        OpenSoundType = GameSoundType.None;
        Add(HudLayout.PlaceTaskPanel(Kit.Column(_levelProgressView, _taskContainer.With(_items)).Gap(14)));
    }
}
