/*
 * Leads through three pages of one dialog: the offer, the card of the cloud save and the final
 * notice. Init wires the buttons, and ForceOpen fills the card and returns to the offer. The
 * window does not load the save itself but raises OnSyncClicked for a listener to do so. It can be
 * left from the offer or from the final notice, both through ForceClose.
 */
namespace Brassvale.Game.Framework;

/// <summary>The first launch's offer to load the cloud save. Force-opened with that save's summary.</summary>
public sealed class SyncSavesWindow : BaseWindow
{
    private readonly UiNode _offer;
    private readonly UiNode _cloudSave;
    private readonly UiNode _finished;

    public SyncSavesWindow()
    {
        OverStack();
        IgnoreAnimations = true;
        _offer = Kit.Column(Kit.Hero(Kit.Icon("DownloadCloud", 300), Theme.Sky), Kit.Paragraph("LAUNCH_SAVE_SYNC_MSG"),
            Kit.Button("PLAY", Theme.Buy, "LoadToCloud").Does(ForceClose), LoadButton);
        // Cancel here goes back to the offer instead of closing the window.
        _cloudSave = Kit.Column(Kit.Paragraph("SAVE_SYNC_CONFLICT_MSG"), SaveItem,
            Kit.Caption("SAVE_SELECT_CANCEL_MSG").Wrapped(),
            Kit.Button("CANCEL", Theme.Alert).Width(520).Does(ShowOffer));
        _finished = Kit.Column(Kit.Hero(Kit.Icon("Check", 280), Theme.Buy), Kit.Paragraph("CLOUD_SAVES_SYNC"), ApplyButton);
        Dialog("LAUNCH_SAVE_SYNC_TITLE", _offer, _cloudSave, _finished).WithoutClose();
    }

    public event Action<SyncSavesWindow>? OnSyncClicked;

    public SaveSelectItemUi SaveItem { get; } = new(PackedSaveType.CloudSave);
    public BaseButton LoadButton { get; } = Kit.Button("LOAD_SAVE", Theme.Blue, "DownloadCloud");
    public BaseButton ApplyButton { get; } = Kit.Button("OK", Theme.Buy).Width(520);

    public override void Init()
    {
        LoadButton.SetCallback(() => Show(_cloudSave, "SELECT_SAVE_TITLE"));
        ApplyButton.SetCallback(ForceClose);
        SaveItem.OnItemAction += _ =>
        {
            // Listeners run before the page changes, and an exception from one would keep the
            // final page from showing. No result is awaited or checked.
            OnSyncClicked?.Invoke(this);
            Show(_finished, "CLOUD_SYNC_TRUE");
        };
        base.Init();
    }

    public override void ForceOpen(params object?[] list)
    {
        // An argument of another type counts as no save, and the card's values stay empty.
        SaveItem.InitItem(list.FirstValue() as PackedSaveData);
        ShowOffer();
        base.ForceOpen(list);
    }

    private void ShowOffer() => Show(_offer, "LAUNCH_SAVE_SYNC_TITLE");

    /// <summary>
    /// The page must be one of the three fields, compared by reference; any other node would hide
    /// them all. The pages share one frame, so the title has to change with them.
    /// </summary>
    private void Show(UiNode page, string title)
    {
        (_offer.Active, _cloudSave.Active, _finished.Active) = (page == _offer, page == _cloudSave, page == _finished);
        Frame!.Title.Text = title.ToLocalized();
    }
}
