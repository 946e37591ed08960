/*
 * Paints the cloud save panel and answers the sign-in and save selection steps that run outside
 * this window. RedrawSync is part of every Redraw, while the public methods are called from
 * outside as those steps end and make the sync button usable again or repaint the window.
 */
namespace Brassvale.Game.Ui;

// The state of the cloud save, shown only in a build that has a game service to sign in to.
public sealed partial class GameSettingsWindow
{
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly SaveSystem _saveSystem = null!;

    public void OnAuthStatusUpdate(bool authSuccess)
    {
        // Only a failure is handled here: the button is freed for another try and the player is
        // told.
        if (authSuccess) return;
        _syncButton.SetInteractable(true);
        _textMessageFactory.SpawnMessage("AUTH_FAILED".ToLocalized());
    }

    public void OnSaveSelected()
    {
        _gameSettings.CloudSaveSyncActivity = true;
        Redraw();
    }

    public void OnSaveSelectWindowClosed(BaseWindow window)
    {
        // The handler removes itself, so a window object that is opened again does not call it a
        // second time.
        window.Closed -= OnSaveSelectWindowClosed;
        _syncButton.SetInteractable(true);
    }

    private void RedrawSync()
    {
        var synced = _gameSettings.IsCloudSaveSyncActivated;
        _syncPanel.Active = _settings.GameServices;
        // Synchronizing is held back while the tutorial runs.
        _syncButton.SetInteractable(!_flags.Has(GameFlag.TutorialRunning));
        (_syncStatusText.Token, _syncStatusText.Color) = synced ? ("CLOUD_SYNC_TRUE", Theme.Good) : ("CLOUD_SYNC_FALSE",
            Theme.Bad);
        // The date, in UTC, needs both an active sync and a stored cloud save; otherwise the
        // general text is shown.
        _syncMsgText.Text = synced && _saveSystem.GetPackedSaveData(PackedSaveType.CloudSave) is { } save
            ? $"{"SETTINGS_WINDOW_SYNC_TEXT_2".ToLocalized()}   {save.ModifyDate.UtcDateTime}"
            : "SETTINGS_WINDOW_SYNC_TEXT_1".ToLocalized();
    }
}
