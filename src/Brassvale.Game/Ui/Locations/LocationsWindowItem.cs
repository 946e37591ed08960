/*
 * Decides how a location's card looks by comparing its id with the current level, and opens the
 * confirmation from its button. Nothing here listens for changes, so Redraw has to run again
 * before the list is shown, as LocationsWindow.Open does.
 */
namespace Brassvale.Game.Ui;

public sealed partial class LocationsWindowItem : BaseUIView
{
    private const int LeavingProgressId = 2;

    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;

    private readonly int _levelId;
    private readonly bool _exists;

    public void Redraw()
    {
        var current = _levels.GetLevelId();
        var tasks = _progresses.GetProgress(GameProgressOwnerType.GameTaskSystem, GameParamType.TaskProgress, LeavingProgressId);
        _description.Active = _exists && _levelId > 1;
        if (_exists) _description.Text = $"LOCATION_DESC_{_levelId}".ToLocalized().Replace("%1", "\n");
        // At level 3, cards 1 and 2 are completed, 3 is marked as here, 4 and up have a button,
        // and 5 and up are grey.
        _completed.Active = _levelId < current;
        _here.Active = _progressField.Active = _levelId == current;
        _icon.Grey = _levelId > current + 1;
        Button.Active = _levelId > current;

        // A location that does not exist could never be loaded, at this start or any later one.
        Button.SetInteractable(_exists && _levelId == current + 1 && tasks is { IsCompleted: true });
        // Without a progress the button is already disabled above, and the bar keeps its last
        // look.
        if (tasks is null) return;
        _progress.Value = tasks.ProgressValue;
        _progress.Text = $"{"TASKS_TO_PROCEED".ToLocalized()} {tasks.CurrentValue}/{tasks.TargetValue}";
    }

    private void OnPressedGo() => _windows.OpenWindow<ConfirmChangeLocationWindow>();
}
