namespace Brassvale.Game.Framework;

public sealed partial class SaveSystem
{
    private MainSnapshot _snapshot = new();

    /// <summary>The snapshot as it was last saved or loaded.</summary>
    public SaveData GetData() => SaveData.Of(KEY, _snapshot);

    public void LoadSnapshot()
    {
        if (!settings.Saves) DeleteSave();
        if (!HasSave && !MissingRecords.TakeBack(store, KEY)) return;

        // Like any other record, an unreadable or lost snapshot costs itself alone: it is taken from the copy, or starts afresh.
        var lost = MissingRecords.Take().Contains(KEY);
        var stored = store.GetString(KEY);
        var snapshot = store.ReadRecord<MainSnapshot>(KEY,
            (read, mend) => GameParamsData.BelowNothing(read.GlobalParams, mend) ?? standing.Fault(read, mend));
        var inPart = RecordsReadInPart.Take().Contains(KEY);
        if (snapshot is null || lost || inPart || store.GetString(KEY) != stored)
        {
            // Taken from the copy or read in part, it costs no more than any other record; lost, it costs what outlives every level.
            if (snapshot is null) Log.Error($"The record \"{KEY}\" is damaged");
            else Log.Warning($"The record \"{KEY}\" is damaged");
            RecordsLoaded(whole: false, snapshot is null || inPart ? [] : [KEY], inPart ? [KEY] : [], snapshot is null ? [KEY] : []);
        }

        if (snapshot is null) return;
        _snapshot = snapshot;
        LoadData();
    }

    /// <summary>Applies the snapshot to the live systems. A section that fails does not hold up the next.</summary>
    public void LoadData()
    {
        LoadSection("settings", LoadGameSettings);
        LoadSection("flags", LoadGlobalFlags);
        LoadSection("parameters", LoadGlobalParams);
        LoadSection("progresses", LoadGlobalProgresses);
        LoadSection("mail", LoadMailBox);
    }

    private void FillSnapshot()
    {
        _snapshot.SaveVersion = settings.SaveVersion;
        SaveGameSettings();
        SaveGlobalFlags();
        SaveGlobalParams();
        SaveGlobalProgresses();
        SaveMailBox();
    }

    private void SaveGameSettings() => _snapshot.GameSettings = new GameSettingsData(gameSettings.IsMuteMusic,
        gameSettings.IsMuteSound, gameSettings.IsDisablePushNotifications, haptics.Enabled, gameSettings.CloudSaveSyncActivity);

    private void SaveGlobalFlags() => _snapshot.GlobalFlags = [.. flags.GlobalFlags];

    private void SaveGlobalParams() => _snapshot.GlobalParams = parameters.GlobalParams.ConvertAll(GameParamsData.Of);

    // A progress made with save off restarts with every level, so it stays out of the record.
    private void SaveGlobalProgresses() =>
        _snapshot.GlobalProgresses = [.. progresses.GlobalProgresses.Where(progress => progress.Save).Select(GameProgressData.Of)];

    private void SaveMailBox() => _snapshot.MailBox = mailbox.GetData();

    private void LoadGlobalFlags() => _snapshot.GlobalFlags.ForEach(flag => flags.Set(flag));

    private void LoadGlobalParams() => parameters.Restore(_snapshot.GlobalParams, global: true);

    private void LoadGlobalProgresses()
    {
        progresses.Restore(_snapshot.GlobalProgresses, global: true);
        progresses.GlobalsSavedAt = ReadDate(store.GetString(KEY_LAST_MODIFY_DATE))?.UtcDateTime;
    }

    private void LoadMailBox() =>
        _snapshot.MailBox.ForEach(mail => mailbox.SetData(mail.Id, mail.ConfigId, mail.Claim, mail.Read, mail.Removed));

    private void LoadGameSettings()
    {
        var saved = _snapshot.GameSettings;
        gameSettings.MuteMusic = saved.IsMuteMusic;
        gameSettings.MuteSound = saved.IsMuteSound;
        gameSettings.DisablePushNotifications = saved.IsDisablePushNotifications;
        gameSettings.CloudSaveSyncActivity = saved.IsCloudSynActive;
        gameSettings.DisableVibration = !saved.IsVibrationEnabled;
        haptics.Enabled = saved.IsVibrationEnabled;
    }

    private void LoadSection(string name, Action load)
    {
        try
        {
            load();
        }
        catch (Exception e)
        {
            Log.Error($"The {name} of \"{KEY}\" could not be loaded", e);
            store.SetAside(KEY);
        }
    }
}
