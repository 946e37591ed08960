/*
 * Lays the window out as two pages in one dialog: the choice, with both save cards, and the alert
 * that asks for confirmation. ShowAlert keeps exactly one of them visible.
 */
namespace Brassvale.Game.Framework;

public sealed partial class SaveSelectWindow
{
    private readonly UiLabel _alertMessage = Kit.Paragraph();
    private readonly UiNode _choice;
    private readonly UiNode _alert;

    public SaveSelectWindow()
    {
        _choice = Kit.Column(Kit.Paragraph("SAVE_SYNC_CONFLICT_MSG"), Items[0], Items[1],
            Kit.Caption("SAVE_SELECT_CANCEL_MSG").Wrapped(), Kit.Button("CANCEL", Theme.Alert).Width(520).Does(Close));
        _alert = Kit.Column(Kit.Hero(Kit.Icon("Warning", 280), Theme.Orange), Kit.Heading("ARE_YOU_SURE"), _alertMessage,
            Kit.EvenRow(Kit.Button("CANCEL", Theme.Alert).Does(CancelAlert), ConfirmButton));
        Dialog("SELECT_SAVE_TITLE", _choice, _alert).WithIcon("DownloadCloud");
    }

    /// <summary>
    /// The order matters: the constructor places the cards by index, local first. Initializers run
    /// before its body, so both exist by then.
    /// </summary>
    public IReadOnlyList<SaveSelectItemUi> Items { get; } = [new(PackedSaveType.LocalSave), new(PackedSaveType.CloudSave)];
    public BaseButton ConfirmButton { get; } = Kit.Button("CONFIRM", Theme.Buy);
}
