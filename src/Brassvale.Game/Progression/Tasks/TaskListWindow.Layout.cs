/*
 * Places the level progress above the task rows in a panel that stays open, without animation or
 * opening sound.
 */
namespace Brassvale.Game.Progression;

public sealed partial class TaskListWindow
{
    private readonly LevelProgressView _levelProgressView = new();

    public TaskListWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        OpenSoundType = GameSoundType.None;
        Add(HudLayout.PlaceTaskPanel(Kit.Column(_levelProgressView, RowsContainer.With(Rows)).Gap(14)));
    }
}
