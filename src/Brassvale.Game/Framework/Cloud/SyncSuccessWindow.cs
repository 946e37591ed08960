namespace Brassvale.Game.Framework;

/// <summary>
/// Says which way the save went. Opened with a callback for its closing, and the type of the save that was kept.
/// </summary>
public sealed class SyncSuccessWindow : BaseWindow
{
    private readonly UiLabel _message = Kit.Paragraph();
    private Action? _closeCallBack;

    public SyncSuccessWindow()
    {
        OverStack();

        // Its callback may pause the game, which would leave a closing animation hanging.
        IgnoreAnimations = true;
        Dialog("CLOUD_SYNC_TRUE", Kit.Hero(Kit.Icon("Check", 280), Theme.Buy), _message, OkButton.Does(Close)).WithoutClose();
    }

    public BaseButton OkButton { get; } = Kit.Button("OK", Theme.Buy).Width(520);

    public override void Open(params object?[] list)
    {
        _closeCallBack = list.FirstValue() as Action;
        _message.Text = (list is [_, not PackedSaveType.CloudSave, ..]
            ? "LOCAL_SAVES_UPLOAD_SYNC" : "CLOUD_SAVES_SYNC").ToLocalized();
        base.Open(list);
    }

    public override void ForceOpen(params object?[] list) => Open(list);

    public override void Close()
    {
        var callback = _closeCallBack;
        _closeCallBack = null;
        base.Close();
        callback?.Invoke();
    }
}
