/*
 * Runs the choice between the local and the cloud save. Open fills both cards from SaveSystem;
 * pressing one leads through Choose to the alert, whose confirm button unlocks after a countdown.
 * Confirm then opens SyncSuccessWindow, and only the closing of that window runs Apply, which
 * loads or uploads the save. The chosen card and the running countdown are shared state that
 * CancelAlert clears on opening, cancelling and closing.
 */
namespace Brassvale.Game.Framework;

/// <summary>Lets the player keep either the local or the cloud save. Opened with a callback for when that is done.</summary>
public sealed partial class SaveSelectWindow : BaseWindow
{
    private const int COUNT_CONFIRM_BUTTON = 3;

    [Inject] private readonly SaveSystem _saves = null!;
    [Inject] private readonly LoadingSystem _loading = null!;
    [Inject] private readonly GameSystem _game = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private Action? _windowCallBack;
    private SaveSelectItemUi? _selected;
    private Tween? _counter;

    public override void Init()
    {
        foreach (var item in Items) item.OnItemAction += Choose;
        ConfirmButton.SetCallback(Confirm);
        base.Init();
    }

    public override bool CanOpen(params object?[] list) => list.Length > 0 && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        // A first argument that is not an Action becomes null, and Apply then calls nothing back.
        _windowCallBack = list.FirstValue() as Action;
        foreach (var item in Items) item.InitItem(_saves.GetPackedSaveData(item.Type));
        CancelAlert();
        base.Open(list);
    }

    public override void Close()
    {
        CancelAlert();
        base.Close();
    }

    public override void ForceClose()
    {
        CancelAlert();
        base.ForceClose();
    }

    private void Choose(SaveSelectItemUi item)
    {
        // The first press wins: until CancelAlert clears the selection, further presses on either
        // card are ignored.
        if (_selected != null) return;
        _selected = item;
        _alertMessage.Text = (item.Type == PackedSaveType.CloudSave
            ? "CLOUD_SAVE_DOWNLOAD_ALERT" : "LOCAL_SAVE_UPLOAD_ALERT").ToLocalized();
        ShowAlert(true);
        _alert.LocalScale = new Vector3(0.3f);
        _alert.TweenScale(Vector3.One, 0.2f);
        // Sets the disabled button and its "(3)" at once, without relying on when the tween makes
        // its first step.
        ShowCount(COUNT_CONFIRM_BUTTON);
        _counter = Tweens.Value(COUNT_CONFIRM_BUTTON, 0, COUNT_CONFIRM_BUTTON, ShowCount, this);
    }

    private void ShowCount(float left)
    {
        // Rounding up keeps the number and the lock in step: 2.4 left shows "(3)", 0.1 shows
        // "(1)", and only 0 drops the number and enables the button.
        ConfirmButton.SetInteractable(left <= 0);
        ConfirmButton.SetText(left > 0 ? $"{"CONFIRM".ToLocalized()} ({left.CeilToInt()})" : "CONFIRM".ToLocalized());
    }

    private void Confirm()
    {
        if (_selected is not { Type: var type }) return;
        // The type is captured by value, because the selection may be cleared before the callback
        // runs. SyncSuccessWindow.Open reads these arguments by position: callback first, type
        // second.
        _windows.OpenWindow<SyncSuccessWindow>(() => Apply(type), type);
        ShowAlert(false);
    }

    private void Apply(PackedSaveType type)
    {
        if (type == PackedSaveType.CloudSave)
        {
            // The cloud save has to be in place before the level reloads, since the reload is what
            // brings it into play. An upload changes nothing in the running level, so it needs
            // neither pause nor reload.
            _saves.LoadCloudSave(json: null);
            _game.PauseGame();
            _loading.ReloadLevel();
        }
        else _saves.SaveToCloud();

        _windowCallBack?.Invoke();
        ForceClose();
    }

    private void CancelAlert()
    {
        // A countdown left running would go on rewriting the confirm button, and would mix with
        // the next one.
        _counter?.Kill();
        _selected = null;
        ShowAlert(false);
    }

    private void ShowAlert(bool shown) => (_alert.Active, _choice.Active) = (shown, !shown);
}
