/*
 * Tracks sign-in and decides when cloud sync is switched on. TryAuth comes first, because
 * TrySyncCloud gives up at once unless the player is authenticated. On an unmarked installation
 * TrySyncCloud may open a window that offers the packed save, and on a marked one it compares the
 * local and cloud saves. Results arrive through callbacks and the two events, not as return
 * values. Every synchronisation goes through Synchronize, which keeps the busy flag.
 */
namespace Brassvale.Game.Framework;

/// <summary>
/// Signs the player in, and offers the cloud save on the first launch of an installation. No level binds it at present.
/// </summary>
public sealed class AuthCloudSystem(WindowsSystem windows, SaveSystem saves, GameSettings settings, IKeyValueStore store,
    ICloud cloud)
{
    /// <summary>
    /// Only the presence of this key is checked, never its value.
    /// </summary>
    public const string REINSTALL_CHECK_MARK = "INSTALLED";
    public const string CLOUD_SAVE_KEY = "CLOUD_SAVE";

    /// <summary>
    /// True from the start of a synchronisation until its callback; uploads are refused meanwhile.
    /// </summary>
    private bool _isSyncRequestProgress;

    public event Action<bool>? OnAuthStatusUpdate;

    /// <summary>With whether cloud sync is on.</summary>
    public event Action<bool>? OnRestoreSavesCompleted;

    public bool IsAuthenticated { get; private set; }

    private bool CanUseStorage => cloud.IsStorageAvailable && IsAuthenticated;

    /// <summary>
    /// The checks run from the most basic up, so the note names the first thing that is missing.
    /// Signing in is tried only when the network and the services are there and no session exists.
    /// </summary>
    public void TryAuth() => cloud.CheckNetwork(network =>
    {
        if (network != Reachability.Connected) SetAuthenticated(false, "InternetConnection not available");
        else if (!cloud.AreGameServicesAvailable) SetAuthenticated(false, "GameServices not available");
        else if (cloud.IsSignedIn) SetAuthenticated(true, "GameServices Authenticated");
        else cloud.SignIn(OnSignedIn);
    });

    public void TrySyncCloud()
    {
        if (!IsAuthenticated) OnRestoreSavesCompleted?.Invoke(false);
        else if (store.HasKey(REINSTALL_CHECK_MARK))
        {
            CompareWithCloud();
            OnRestoreSavesCompleted?.Invoke(false);
        }
        else if (cloud.Network == Reachability.Connected) OfferCloudSave(cloud.Network);
        else cloud.CheckNetwork(OfferCloudSave);
    }

    /// <summary>
    /// Sends the save up to the cloud. A call made without usable storage or during a
    /// synchronisation is dropped, not queued, so that save goes up only if the caller tries again.
    /// </summary>
    public void LoadSaveToCloud(string json)
    {
        if (!CanUseStorage || _isSyncRequestProgress) return;
        cloud.SetString(CLOUD_SAVE_KEY, json);
        Synchronize(LogResult);
    }

    /// <summary>What the storage holds now; the synchronisation that this starts serves the next call.</summary>
    public string? GetCloudSaveJson()
    {
        if (!CanUseStorage) return null;
        Synchronize(LogResult);
        return cloud.GetString(CLOUD_SAVE_KEY);
    }

    private static void LogResult(bool success) => Log.Info($"CloudSyncResult = {success}");

    private void OnSignedIn(SignInResult result)
    {
        if (result.Error != null)
        {
            // An error keeps the earlier sign-in state, yet listeners are still told.
            SetAuthenticated(IsAuthenticated, $"Failed login with error : {result.Error}");
            return;
        }

        Log.Info("Received auth status change event");
        if (result.Authenticated) Log.Info($"Local player: {result.Player}");
        SetAuthenticated(result.Authenticated, $"Auth status: {(result.Authenticated ? "authenticated" : "signed out")}");
    }

    /// <summary>
    /// Raises the event on each call, even when the value has not changed.
    /// </summary>
    private void SetAuthenticated(bool value, string note)
    {
        Log.Info(note);
        IsAuthenticated = value;
        OnAuthStatusUpdate?.Invoke(value);
    }

    private void OfferCloudSave(Reachability network)
    {
        if (network == Reachability.Connected)
        {
            // With nothing to offer, the installation is marked and not asked about again. Being
            // offline, or a window that does not open, leaves it unmarked, so the offer can come
            // up at a later call.
            if (saves.GetPackedSaveData() is not { } summary) store.SetInt(REINSTALL_CHECK_MARK, 1);
            else if (windows.ForceOpenWindow<SyncSavesWindow>(summary) is { } window)
            {
                window.Closed += OnOfferClosed;
                window.OnSyncClicked += OnSyncClicked;
                // The completion event has to wait for the player's answer, and OnOfferClosed
                // raises it.
                return;
            }
        }

        OnRestoreSavesCompleted?.Invoke(false);
    }

    private void OnOfferClosed(BaseWindow window)
    {
        // Closing counts as an answer whether or not sync was chosen, so the offer is not
        // repeated.
        store.SetInt(REINSTALL_CHECK_MARK, 1);
        window.Closed -= OnOfferClosed;
        ((SyncSavesWindow)window).OnSyncClicked -= OnSyncClicked;
        OnRestoreSavesCompleted?.Invoke(settings.CloudSaveSyncActivity);
    }

    private void OnSyncClicked(SyncSavesWindow window)
    {
        // Unsubscribing on the first click keeps further clicks from starting more
        // synchronisations.
        window.OnSyncClicked -= OnSyncClicked;
        SwitchSyncOn();
    }

    private void CompareWithCloud()
    {
        // Goes on only if the locally stored snapshot already had sync active.
        if (Json.FromJson<MainSnapshot>(store.GetString(SaveSystem.KEY)) is not { GameSettings.IsCloudSynActive: true }) return;
        var (local, remote) = (saves.GetPackedSaveData(PackedSaveType.LocalSave),
            saves.GetPackedSaveData(PackedSaveType.CloudSave));
        // Different creation dates mean different saves; with equal ones, only a newer cloud save
        // counts. A cloud save modified at 20 against a local one at 10 switches sync on, and the
        // reverse does not. A missing save compares as null, so if both are missing nothing
        // happens.
        if (local?.CreateDate != remote?.CreateDate || remote?.ModifyDate > local?.ModifyDate) SwitchSyncOn();
    }

    private void SwitchSyncOn()
    {
        // The setting is only ever raised here: a failed synchronisation leaves it as it was
        // instead of turning it off.
        if (cloud.IsStorageAvailable) Synchronize(success => settings.CloudSaveSyncActivity |= success);
    }

    private void Synchronize(Action<bool> done)
    {
        // Set before the call, so that a callback which runs at once still leaves it cleared. It
        // is cleared before done runs, so done may start an upload.
        _isSyncRequestProgress = true;
        cloud.Synchronize(success =>
        {
            _isSyncRequestProgress = false;
            done(success);
        });
    }
}
