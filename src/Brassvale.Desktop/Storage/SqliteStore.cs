using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop;

/// <summary>The save on disk: save.db, with the last good copy beside it. Nothing damaged is ever deleted.</summary>
public sealed class SqliteStore : MemoryStore, IDisposable
{
    private readonly string _path, _copyPath;
    private readonly Action? _damaged;
    private SaveFile? _file;

    // Orders the save and its copy: a copy never holds more commits than the file it was taken from.
    private int _commits;

    // Opening a file replays its log into it and closing removes the log, so what is set aside is taken before that.
    private Dictionary<string, byte[]>? _asFound;

    // The copy found at the start has yet to prove whole; one written since is.
    private bool _copyUnproved = true;

    /// <param name="damaged">Called whenever the save has had to be set aside or taken back from its copy.</param>
    public SqliteStore(string folder, Action? damaged = null)
    {
        (_path, _copyPath, _damaged) = (Path.Combine(folder, "save.db"), Path.Combine(folder, "save.backup.db"), damaged);
        try
        {
            Directory.CreateDirectory(folder);
            Open();
            KeepUntold();
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            _file?.Dispose();
            throw StartException.Told("START_SAVE_UNREADABLE", e.Message);
        }
    }

    /// <summary>Whether the last recovery found a good copy to go back to.</summary>
    public bool RestoredFromCopy { get; private set; }

    public override bool HasGoodCopy => File.Exists(_copyPath);

    public override void KeepGoodCopy(IReadOnlyDictionary<string, string> contents)
    {
        // The file has proved whole.
        _asFound = null;
        try
        {
            // A folder in the copy's place would keep every copy from being made; a damaged copy is kept as a damaged save is.
            if (Directory.Exists(_copyPath)) SetAside(_copyPath);
            else if (_copyUnproved && File.Exists(_copyPath) && ReadCopy(out var locked) is null)
            {
                // A copy that another program holds is no damaged one, and a new one moved under that program could be
                // spoilt by what it leaves beside the file: it is kept as it is until it is free.
                if (locked)
                {
                    Log.Warning("The last good copy of the save is locked by another program; it is kept as it is and renewed once it is free");
                    return;
                }

                SetAside(_copyPath);
                Log.Warning("The last good copy of the save was damaged and has been set aside");
            }

            SaveFile.Create(_copyPath, contents, _commits);
            _copyUnproved = false;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            Log.Error("The copy of the save could not be renewed", e);
        }
    }

    public override string? GetGoodCopy(string key) => ReadCopy()?.Contents.GetValueOrDefault(key);

    public override IReadOnlyCollection<string> GoodCopyKeys => ReadCopy()?.Contents.Keys ?? (IReadOnlyCollection<string>)[];

    public override void RecoverFromDamage() => GoBackToCopy(missing: false);

    public void Dispose() => _file?.Dispose();

    protected override StoreFailure? Keep(IReadOnlyDictionary<string, string?> changes)
    {
        var before = WriteFailure;
        try
        {
            _file!.Write(changes, _commits + 1);
            _commits++;
            if (before != null) Log.Info("The save is written again");
            return null;
        }
        catch (SqliteException e)
        {
            var failure = FailureOf(e);

            // The game goes on trying; one line says what stopped it, not one a try.
            if (failure != before) Log.Error("The save could not be written; the previous one stands", e);
            return failure;
        }
    }

    private StoreFailure FailureOf(SqliteException e)
    {
        const int permission = 3, readOnly = 8, full = 13, cannotOpen = 14;
        return e.SqliteErrorCode switch
        {
            full => StoreFailure.DiskFull,

            // A folder that takes new files is not what refuses: the save file itself is.
            readOnly or permission or cannotOpen => FolderTakesFiles() ? StoreFailure.Unwritable : StoreFailure.ReadOnly,
            _ => StoreFailure.Unwritable,
        };
    }

    private bool FolderTakesFiles()
    {
        var probe = DataFiles.DraftOf(_path + ".probe");
        try
        {
            DataFiles.CreateNew(probe).Dispose();
            DataFiles.Remove(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsDiskTrouble(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    private static bool Stands(string path) => File.Exists(path) || Directory.Exists(path);

    private static int FreeDamagedNumber(string path)
    {
        var number = 1;
        while (Stands($"{path}.damaged-{number}") || Stands($"{path}.damaged-{number}-wal")) number++;
        return number;
    }

    private static readonly string[] Suffixes = ["", "-wal", "-shm"];

    /// <param name="asFound">The file and its log as they were before they were opened, to keep in place of what is there now.</param>
    private static void SetAside(string path, Dictionary<string, byte[]>? asFound = null)
    {
        // Moved first, which takes no room on the disk, so that the damage is kept however full the disk is.
        var aside = $"{path}.damaged-{FreeDamagedNumber(path)}";
        foreach (var suffix in Suffixes)
        {
            if (Directory.Exists(path + suffix)) Directory.Move(path + suffix, aside + suffix);
            else if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        if (asFound is null) return;
        try
        {
            foreach (var (suffix, bytes) in asFound) DataFiles.WriteWhole(aside + suffix, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{aside} is kept as it was opened, not as it was found ({e.Message})");
        }
    }

    /// <summary>
    /// A folder where the file's log or its index belongs holds neither, and would keep the file from being opened or
    /// written; it is moved out of the way, and the file opens with what it holds itself.
    /// </summary>
    private static void SetAsideFoldersBeside(string path)
    {
        foreach (var suffix in Suffixes[1..])
        {
            if (!Directory.Exists(path + suffix)) continue;
            var aside = $"{path}.damaged-{FreeDamagedNumber(path)}{suffix}";
            Directory.Move(path + suffix, aside);
            Log.Warning($"A folder stood in the place of {path}{suffix}; it is kept as {aside}");
        }
    }

    /// <summary>The file and its log, where a log was left: only a game that did not close leaves one.</summary>
    private static Dictionary<string, byte[]>? AsFound(string path) => File.Exists(path) && File.Exists(path + "-wal")
        ? new() { [""] = File.ReadAllBytes(path), ["-wal"] = File.ReadAllBytes(path + "-wal") }
        : null;

    /// <summary>
    /// The part of a log past its damage would be thrown away on opening. The log is kept, with the file it belongs to,
    /// and the save opens with the changes that came before the damage.
    /// </summary>
    private void SetLogAside()
    {
        var aside = $"{_path}.damaged-{FreeDamagedNumber(_path)}";
        try
        {
            File.Copy(_path, aside, overwrite: true);
            File.Copy(_path + "-wal", aside + "-wal", overwrite: true);
        }
        catch
        {
            // A copy cut short by a full disk is no record of the damage, and would only keep the disk full.
            DataFiles.Remove(aside);
            DataFiles.Remove(aside + "-wal");
            throw;
        }

        Log.Warning("The save's log of recent changes is damaged and has been set aside; the save opens with what came before the damage");
        Tell(StoreNotice.LogLost);
        _damaged?.Invoke();
    }

    private void Open()
    {
        // A save that cannot be opened, or is gone from beside its copy, is damage: a game begun afresh in its place would
        // soon renew the copy with itself.
        if (Directory.Exists(_path))
        {
            GoBackToCopy(missing: false);
            return;
        }

        SetAsideFoldersBeside(_path);

        if (!File.Exists(_path))
        {
            if (File.Exists(_copyPath))
            {
                GoBackToCopy(missing: true);
                return;
            }

            StartFile([], 0);
        }
        else if (!WriteAheadLog.CanReplay(_path + "-wal")) SetLogAside();
        else _asFound = AsFound(_path);

        _file = OpenFile(_path);
        if (_file?.Read() is not { } contents) RecoverFromDamage();
        else if (ReadCopy() is { } copy && _file.Commits < copy.Commits)
        {
            // Only a file that lost commits stands behind its copy, however the clock went.
            Log.Warning("The save stands further back than its last good copy; going back to the copy");
            RecoverFromDamage();
        }
        else
        {
            _commits = _file.Commits;
            Adopt(contents);
        }
    }

    private void GoBackToCopy(bool missing)
    {
        _file?.Dispose();
        _file = null;

        // A copy that another program holds may be the whole of the player's game: it is neither passed over for a new
        // game nor set aside, and the start waits for the player to free it.
        var copy = ReadCopy(out var locked);
        if (locked) throw StartException.Told("START_SAVE_UNREADABLE", $"{_copyPath} is locked by another program");

        // Damage found again straight after going back means that the copy is no better.
        if (copy is not { } copied || (RestoredFromCopy && copied.Contents.Count == Kept.Count && !copied.Contents.Except(Kept).Any()))
        {
            SetAside(_copyPath);
            copied = ([], 0);
        }

        RestoredFromCopy = copied.Contents.Count > 0;
        StartFile(copied.Contents, copied.Commits, _asFound);
        _asFound = null;
        _file = new SaveFile(_path);
        _commits = copied.Commits;
        Adopt(copied.Contents);
        var (told, why) = (RestoredFromCopy, missing) switch
        {
            (false, _) => (StoreNotice.DamagedLost, "The save was damaged and has been set aside; there is no good copy"),
            (true, true) => (StoreNotice.MissingRestored, "The save is missing; its last good copy is used"),
            _ => (StoreNotice.DamagedRestored, "The save was damaged and has been set aside; the last good copy is used"),
        };
        Log.Warning(why);
        Tell(told);
        _damaged?.Invoke();
    }

    /// <summary>The file, or null when it is there but cannot be opened.</summary>
    private static SaveFile? OpenFile(string path)
    {
        const int cannotOpen = 14;
        try
        {
            return new SaveFile(path);
        }
        catch (SqliteException e) when (e.SqliteErrorCode == cannotOpen)
        {
            Log.Warning($"{path} cannot be opened: {e.Message}");
            return null;
        }
    }

    /// <summary>Writes the new file whole before what stands in its place is set aside, so that no full disk leaves neither.</summary>
    private void StartFile(Dictionary<string, string> contents, int commits, Dictionary<string, byte[]>? asFound = null)
    {
        var draft = SaveFile.Draft(_path, contents, commits);
        try
        {
            // A log left over from an earlier file would be replayed into this one.
            SetAside(_path, asFound);
            File.Move(draft, _path);
        }
        catch
        {
            DataFiles.Remove(draft);
            throw;
        }
    }

    private void Adopt(Dictionary<string, string> contents)
    {
        _file!.UseWriteAheadLog();
        Replace(contents);

        // Found by a start that ended before the game took it.
        foreach (var untold in contents.GetValueOrDefault(UntoldNoticesKey, "").Trim('[', ']').Split(','))
            if (Enum.TryParse<StoreNotice>(untold, out var notice) && Enum.IsDefined(notice)) Tell(notice);
    }

    // What the file has had done to it is on disk at once, so what is to be told of it is too. Kept as a list of
    // numbers, a record like the others.
    private void KeepUntold()
    {
        if (Untold.Count == 0) return;
        SetString(UntoldNoticesKey, $"[{string.Join(",", Untold.Select(notice => (int)notice))}]");
        Flush();
    }

    private (Dictionary<string, string> Contents, int Commits)? ReadCopy() => ReadCopy(out _);

    /// <param name="locked">Whether the copy could not be read only because another program holds it locked.</param>
    private (Dictionary<string, string> Contents, int Commits)? ReadCopy(out bool locked)
    {
        const int busy = 5, lockedTable = 6;
        locked = false;

        // A copy that cannot be opened or read, as one that another program holds locked, is no copy, and must not stop
        // a start that has a good save.
        try
        {
            if (!File.Exists(_copyPath) || OpenFile(_copyPath) is not { } copy) return null;
            using (copy) return copy.Read() is { } contents ? (contents, copy.Commits) : null;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is busy or lockedTable)
        {
            locked = true;
            Log.Warning($"{_copyPath} is locked by another program: {e.Message}");
            return null;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            Log.Warning($"{_copyPath} cannot be read: {e.Message}");
            return null;
        }
    }
}
