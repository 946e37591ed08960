/*
 * Fills the dialog from the task passed as the first argument to Open, then lets the base window
 * open. Init has to run first, as it makes OK close the window.
 */
namespace Brassvale.Game.Progression;

/// <summary>Presents a new goal. Opened with the task.</summary>
public sealed partial class NewTaskWindow : BaseWindow
{
    [Inject] private readonly TycoonItemsFactory _items = null!;

    public override void Init()
    {
        _okButton.SetCallback(Close);
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        // Without a GameTask in first place there is nothing to show, so base.Open is skipped.
        if (list is not [GameTask task, ..])
        {
            Close();
            return;
        }

        _taskText.Text = TaskTexts.Plain(TaskTexts.Text(task, _items));
        _taskProgress.Text = $"[{TaskTexts.Count(task)}]";
        _taskIcon.SpriteName = TaskTexts.Icon(task, _items);
        base.Open(list);
    }

    public override BaseButton GetTutorialButton(int value) => _okButton;
}
