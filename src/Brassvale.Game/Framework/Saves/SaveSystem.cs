namespace Brassvale.Game.Framework;

/// <summary>Decides when the game is saved, and writes each save as one transaction.</summary>
public sealed partial class SaveSystem(
    ProjectSettings settings, GameSettings gameSettings, GameFlags flags, GameParamFactory parameters,
    GameProgressFactory progresses, GameSystem game, IKeyValueStore store, Haptics haptics, MailboxSystem mailbox,
    PlayerStanding standing)
    : ITickableProjectSystem, IResetGameLogic
{
    public const string KEY = "MAIN_DATA";
    public const string KEY_CREATE_DATE = "MAIN_CREATION_DATE";
    public const string KEY_LAST_MODIFY_DATE = "MAIN_LAST_MODIFY_DATE";
    public const float SAVE_TIME = 3;

    private const float GoodCopyPeriod = 300;
    private const int SecondsPerMinute = 60;

    // A save that failed is tried again after a pause that doubles with each failure in a row, up to the longest.
    private const float FirstRetryPause = 1;

    /// <summary>The longest that the autosave waits before it tries again a save that failed.</summary>
    public const float LongestRetryPause = 30;

    private GameParam _playMinutes = null!;
    private float _saveTimer;
    private float _goodCopyTimer;
    private bool _active = true;
    private bool _renewCopy = true, _copyTried, _toldRestored, _copyDue, _stopped;
    private string? _failing;
    private float _retryPause;
    private readonly RepeatedFaults _faults = new();

    /// <summary>Raised inside every full save: the level's writer stores the systems' own records.</summary>
    public event Action? OnSave;

    /// <summary>Whether a save was deleted behind the player's back. That never happens: a damaged one is recovered.</summary>
    public bool OnDeleteSave => false;

    public bool HasSave => store.HasKey(KEY);

    /// <summary>What the player is told about the save.</summary>
    public SaveNotices Notices { get; } = new(store);

    /// <summary>
    /// Whether a running tutorial holds the autosave back, so that the world stays as its stored step left it. One that
    /// starts again from its first step keeps nothing to hold to, and the level says so until it is left.
    /// </summary>
    public bool TutorialHoldsSaves { get; set; } = true;

    private bool MayAutosave => _active && !game.GamePaused && !(TutorialHoldsSaves && flags.Has(GameFlag.TutorialRunning))
        && !flags.Has(GameFlag.MiniGameIsRunning);

    public void Init()
    {
        _playMinutes = parameters.CreateParam(GameParamOwnerType.PlayTimeSystem, GameParamType.Timer, global: true);
        Notices.TellUntold();
        Runtime.Quitting += SaveOnClosing;

        // Nothing is saved while the game is in the background: the time away is counted from the last save.
        Runtime.BackgroundChanged += background =>
        {
            if (background) SaveOnLeaving();
        };
    }

    public void SetActive(bool flag) => _active = flag;

    /// <summary>
    /// A load that could not finish: what the live systems hold is not what the player played, so from now on nothing is
    /// saved and the copy is not renewed, whoever asks, until the game starts again.
    /// </summary>
    public void Stop() => _stopped = true;

    public void Tick(float deltaTime)
    {
        TakeStoreNotices();
        Notices.Tick();
        if (!MayAutosave) return;
        _goodCopyTimer += deltaTime;
        if ((_saveTimer += deltaTime) < SAVE_TIME) return;
        var saved = TrySave();
        _saveTimer = saved ? 0 : SAVE_TIME - _retryPause;
        if (!saved || _goodCopyTimer < GoodCopyPeriod || !_renewCopy) return;
        KeepGoodCopy();
    }

    /// <param name="onlyMainSave">Write the dates and the snapshot, but not the systems' own records.</param>
    public void Save(bool onlyMainSave = false)
    {
        if (_stopped) return;
        store.Transact(() =>
        {
            var now = Time.UnixNow.ToString();
            if (!store.HasKey(KEY_CREATE_DATE)) store.WriteRecord(new SaveData(KEY_CREATE_DATE, now));
            store.WriteRecord(new SaveData(KEY_LAST_MODIFY_DATE, now));
            FillSnapshot();
            progresses.GlobalsSavedAt = Time.UtcNow;
            if (!onlyMainSave) OnSave?.Invoke();
            store.WriteRecord(GetData());
        });

        if (store.WriteFailure is { } failure) Failed(SaveNotices.Of(failure));
        else Succeeded();
    }

    /// <summary>
    /// Called once the level's records are loaded. A whole load gives the new good copy once the level is saved; one that
    /// had to take records from the copy is told, and the copy is renewed no more until the next start. Records that
    /// neither the save nor its copy held sound, and were read as far as they could be or not at all, are told.
    /// </summary>
    public void RecordsLoaded(bool whole, IReadOnlyCollection<string> takenFromCopy, IReadOnlyCollection<string> readInPart,
        IReadOnlyCollection<string> lost)
    {
        if (readInPart.Count > 0)
        {
            Log.Warning($"Read as far as they could be: {string.Join(", ", readInPart)}");
            Notices.Tell(SaveNotices.RecordReadInPart);
        }

        if (lost.Count > 0)
        {
            Log.Warning($"Unreadable, and started afresh: {string.Join(", ", lost)}");
            Notices.Tell(SaveNotices.RecordLost);
        }

        if (takenFromCopy.Count > 0)
        {
            Log.Warning($"Taken from the last good copy of the save: {string.Join(", ", takenFromCopy)}");
            _renewCopy = false;
            if (!_toldRestored) Notices.Tell(SaveNotices.RecordRestored);
            _toldRestored = true;
        }
        else if (whole && _renewCopy) _copyDue = true;
    }

    /// <summary>
    /// The save that ends a level's loading. One that fails is told and lets the level play on; only one that is kept
    /// makes the whole load the good copy.
    /// </summary>
    public void SaveAfterLoad()
    {
        var copyDue = _copyDue;
        _copyDue = false;
        if (TrySave() && copyDue && _renewCopy) KeepGoodCopy();
    }

    public void ResetGameLogic()
    {
        OnSave = null;
        TutorialHoldsSaves = true;
    }

    /// <summary>Wipes the store, but not the live systems: the next save writes back whatever they hold.</summary>
    public void DeleteSave()
    {
        if (HasSave) MissingRecords.Wipe(store);
    }

    /// <summary>The summary of the local save, whatever the type; null before the first save.</summary>
    public PackedSaveData? GetPackedSaveData(PackedSaveType type = PackedSaveType.LocalSave) =>
        ReadDate(store.GetString(KEY_LAST_MODIFY_DATE)) is { } modified
            ? new PackedSaveData(ReadDate(store.GetString(KEY_CREATE_DATE)) ?? Time.UtcNow, modified, _playMinutes.Value * SecondsPerMinute)
            : null;

    /// <summary>Where a build with cloud storage would upload the save. This one keeps it on the device.</summary>
    public void SaveToCloud() { }

    /// <summary>Where a build with cloud storage would take over a downloaded save. This one keeps the device's.</summary>
    public void LoadCloudSave(string? json) { }

    private static DateTimeOffset? ReadDate(string? text) =>
        long.TryParse(text, out var seconds) && seconds >= 0
            && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? DateTimeOffset.FromUnixTimeSeconds(seconds)
            : null;

    private void TakeStoreNotices()
    {
        var notices = store.TakeNotices();
        for (var i = 0; i < notices.Count; i++) Notices.Tell(SaveNotices.Of(notices[i]));
    }

    private void SaveOnLeaving()
    {
        if (MayAutosave) TrySave();
    }

    // Whatever befalls the file while the game is closed, the copy holds all that was played.
    private void SaveOnClosing()
    {
        if (MayAutosave && TrySave() && _renewCopy) KeepGoodCopy();
    }

    /// <summary>Saves; a save that fails is told and logged, and never thrown.</summary>
    public bool TrySave()
    {
        try
        {
            Save();
            return !_stopped && _failing is null;
        }
        catch (Exception e)
        {
            // The game goes on trying; the log says once what stopped it and then counts, the screen says it for as long as it lasts.
            _faults.Failed(this, "The game could not be saved", e);
            Failed(SaveNotices.GameError);
            return false;
        }
    }

    private void Failed(string token)
    {
        _failing = token;
        _retryPause = Math.Clamp(_retryPause * 2, FirstRetryPause, LongestRetryPause);
        Notices.Last(token);
    }

    private void Succeeded()
    {
        if (_failing != null) Notices.StopLasting();
        _failing = null;
        _retryPause = 0;
        _faults.Succeeded(this);

        // Without a copy, a damaged save would cost everything; the first save that is kept gives one.
        if (!_renewCopy || _copyTried || store.HasGoodCopy) return;
        _copyTried = true;
        KeepGoodCopy();
    }

    // Of a record that has not proved sound in this run, the copy keeps what it held.
    private void KeepGoodCopy()
    {
        if (_stopped) return;
        store.KeepGoodCopy(KnownGoodRecords.CopyOf(store));
        _goodCopyTimer = 0;
    }
}
