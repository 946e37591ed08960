/*
 * Builds the goal dialog in its constructor: icon, card with text and count, then OK. The icon and
 * labels stay without content until Open receives a task.
 */
namespace Brassvale.Game.Progression;

public sealed partial class NewTaskWindow
{
    private readonly UiImage _taskIcon = Kit.Icon(null, 340);
    private readonly UiLabel _taskText = Kit.Heading().Wrapped();
    private readonly UiLabel _taskProgress = Kit.Heading().Colored(Theme.Blue);
    private readonly BaseButton _okButton = Kit.Button("OK", Theme.Buy);

    public NewTaskWindow() => Dialog("NEW_GOAL",
        Kit.Hero(_taskIcon, Theme.Gold),
        Kit.Card(_taskText, _taskProgress),
        _okButton.Width(500)).WithIcon("TaskGoal");
}
