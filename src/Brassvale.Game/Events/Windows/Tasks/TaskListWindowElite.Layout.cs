/*
 * Builds the elite task window's fixed view tree once, in the constructor, with the milestones
 * between the title row and the task rows.
 */
namespace Brassvale.Game.Events;

public sealed partial class TaskListWindowElite
{
    private readonly EliteLevelProgressView _progressView = new();
    /// <summary>
    /// Both labels start without text: UpdateLocalization writes the name, RedrawTime the
    /// countdown.
    /// </summary>
    private readonly UiLabel _eventName = Kit.Outlined(null, Theme.HeadingSize).Left();
    private readonly UiLabel _timeLeft = Kit.Outlined(null, Theme.SmallSize).Left();

    public TaskListWindowElite()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        OpenSoundType = GameSoundType.None;
        var title = Kit.Row(_eventName.Grow(), Kit.Icon("Clock", 64), _timeLeft).Gap(10);
        Add(HudLayout.PlaceTaskPanel(Kit.Column(title, _progressView, RowsContainer.With(Rows)).Gap(14)));
    }
}
