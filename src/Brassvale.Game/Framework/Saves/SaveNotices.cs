namespace Brassvale.Game.Framework;

/// <summary>
/// Tells the player what happened to the save: each notice once, for a while, and that saving fails for as long as it
/// does. They are no windows, so that a tutorial's locks cannot trap them. They stand near the top, clear of the windows'
/// titles and of every button, and move aside when a window opens beneath them. A notice not yet shown is kept in the
/// save with what it tells of, so that a game closed or killed before it showed tells it at the next start.
/// </summary>
public sealed class SaveNotices
{
    /// <summary>The notices told but not yet shown, kept out of the good copy: what they tell of is no copy's.</summary>
    public const string KEY = "SAVE_NOTICES_UNTOLD";

    /// <summary>A save that failed inside the game rather than on the disk.</summary>
    public const string GameError = "SAVE_FAILED_ERROR";

    public const string RecordRestored = "SAVE_RECORD_RESTORED";

    /// <summary>A record that could not be read whole, of which the good copy held no sound one: all of it that reads was kept.</summary>
    public const string RecordReadInPart = "SAVE_RECORD_READ_IN_PART";

    /// <summary>A record that could not be read, of which the good copy held no readable one either.</summary>
    public const string RecordLost = "SAVE_RECORD_LOST";

    /// <summary>A record that the save has lost, of which there is no copy either.</summary>
    public const string RecordMissing = "SAVE_RECORD_MISSING";

    private const float Seconds = 15;
    private const float GlideSeconds = 0.2f;

    // What a notice kept in the save may be: anything else there is no notice of this game's.
    private static readonly HashSet<string> Told =
        [RecordRestored, RecordReadInPart, RecordLost, RecordMissing, .. Enum.GetValues<StoreNotice>().Select(Of)];

    private readonly Queue<string> _waiting = [];
    private readonly List<string> _untold = [];
    private readonly IKeyValueStore _store;
    private readonly KeptClear _kept;
    private UiNode? _column, _shown, _lasting;

    public SaveNotices(IKeyValueStore store) => (_store, _kept) = (store, new KeptClear(InTheColumn));

    public static string Of(StoreNotice notice) => notice switch
    {
        StoreNotice.DamagedRestored => "SAVE_DAMAGED_RESTORED",
        StoreNotice.DamagedLost => "SAVE_DAMAGED_LOST",
        StoreNotice.MissingRestored => "SAVE_MISSING_RESTORED",
        _ => "SAVE_LOG_LOST",
    };

    public static string Of(StoreFailure failure) => failure switch
    {
        StoreFailure.DiskFull => "SAVE_FAILED_DISK_FULL",
        StoreFailure.ReadOnly => "SAVE_FAILED_READ_ONLY",
        _ => "SAVE_FAILED_UNWRITABLE",
    };

    public void Tell(string token)
    {
        if (_waiting.Contains(token) || _shown?.Name == token) return;
        _waiting.Enqueue(token);
        _untold.Add(token);

        // Kept with the next save, which is the one that keeps what the notice tells of.
        _store.SetString(KEY, Json.ToJson(_untold));
    }

    /// <summary>Tells again what an earlier start told and never showed.</summary>
    public void TellUntold()
    {
        foreach (var token in Json.FromJson<List<string>>(_store.GetString(KEY)) ?? [])
            if (Told.Contains(token)) Tell(token);
    }

    /// <summary>Shows a notice that stays until <see cref="StopLasting"/>; the same one again changes nothing.</summary>
    public void Last(string token)
    {
        if (_lasting?.Name == token) return;
        StopLasting();
        _lasting = Notice(token);
        Column().Add(_lasting).SetAsFirstSibling();
        _kept.Place(_column!, GlideSeconds);
    }

    public void StopLasting()
    {
        _lasting?.Destroy();
        _lasting = null;
    }

    /// <summary>Brings up the next notice once the one before has gone. Nothing shows over the loading screen.</summary>
    public void Tick()
    {
        if (_shown == null && !Runtime.IsLoading && _waiting.TryDequeue(out var token)) Show(token);
        if (_column is { IsDestroyed: false, Children.Count: > 0 }) _kept.Tick(_column);
    }

    // Apart from Tick, which runs every frame, so that the notice's closure is made only when one shows.
    private void Show(string token)
    {
        Shown(token);
        var notice = _shown = Column().Add(Notice(token));
        _kept.Place(_column!, _column!.Children.Count > 1 ? GlideSeconds : 0);
        Tweens.Value(1, 0, 1, alpha => notice.Alpha = alpha, notice).SetDelay(Seconds).OnKill(() =>
        {
            notice.Destroy();
            if (_shown == notice) _shown = null;
        });
    }

    // Kept at once: a game killed while it shows must not tell it again.
    private void Shown(string token)
    {
        _untold.Remove(token);
        if (_untold.Count > 0) _store.SetString(KEY, Json.ToJson(_untold));
        else _store.DeleteKey(KEY);
        _store.Flush();
    }

    private bool InTheColumn(UiNode node) => _column != null && node.IsUnder(_column);

    private static UiShape Notice(string token) =>
        new UiShape(Theme.Ink, 50).Bordered(Theme.Gold).Named(token).Width(1280).Pad(44).AsRow(30).With(
            Kit.Icon("Warning", 150),
            Kit.Outlined(token).Wrapped().Left().Grow());

    private UiNode Column()
    {
        if (_column is { IsDestroyed: false, Parent: not null }) return _column;
        _column = new UiNode().At(Anchors.Top, y: -420).AsColumn(24);
        SceneManager.Loaded[0].Root.Add(new UiCanvas(order: 1000).With(_column));
        return _column;
    }
}
