using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop;

/// <summary>The save on disk: save.db, with the last good copy beside it. Nothing damaged is ever deleted.</summary>
public sealed class SqliteStore : MemoryStore, IDisposable
{
    private readonly string _path, _copyPath;
    private readonly Action? _damaged;
    private SaveFile _file;

    // Opening a file replays its log into it and closing removes the log, so what is set aside is taken before that.
    private Dictionary<string, byte[]>? _asFound;

    /// <param name="damaged">Called whenever the save has had to be set aside.</param>
    public SqliteStore(string folder, Action? damaged = null)
    {
        (_path, _copyPath, _damaged) = (Path.Combine(folder, "save.db"), Path.Combine(folder, "save.backup.db"), damaged);
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(_path)) StartFile([]);
            else if (!WriteAheadLog.CanReplay(_path + "-wal")) SetLogAside();
            else _asFound = AsFound(_path);
            _file = new SaveFile(_path);
            if (_file.Read() is { } contents) Adopt(contents);
            else RecoverFromDamage();
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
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
            SaveFile.Create(_copyPath, contents);
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            Log.Error("The copy of the save could not be renewed", e);
        }
    }

    public override string? GetGoodCopy(string key) => ReadCopy()?.GetValueOrDefault(key);

    public override void RecoverFromDamage()
    {
        _file.Dispose();
        SetAside(_path, _asFound);
        _asFound = null;
        var copy = ReadCopy();

        // Damage found again straight after going back means that the copy is no better.
        if (copy is null || (RestoredFromCopy && copy.Count == Kept.Count && !copy.Except(Kept).Any()))
        {
            SetAside(_copyPath);
            copy = [];
        }

        RestoredFromCopy = copy.Count > 0;
        StartFile(copy);
        _file = new SaveFile(_path);
        Adopt(copy);
        Log.Warning($"The save was damaged and has been set aside; {(RestoredFromCopy ? "the last good copy is used" : "there is no good copy")}");
        Tell(RestoredFromCopy ? StoreNotice.DamagedRestored : StoreNotice.DamagedLost);
        _damaged?.Invoke();
    }

    public void Dispose() => _file.Dispose();

    protected override StoreFailure? Keep(IReadOnlyDictionary<string, string?> changes)
    {
        var before = WriteFailure;
        try
        {
            _file.Write(changes);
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

    private static StoreFailure FailureOf(SqliteException e)
    {
        const int permission = 3, readOnly = 8, full = 13, cannotOpen = 14;
        return e.SqliteErrorCode switch
        {
            full => StoreFailure.DiskFull,
            readOnly or permission or cannotOpen => StoreFailure.ReadOnly,
            _ => StoreFailure.Unwritable,
        };
    }

    private static bool IsDiskTrouble(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    private static int FreeDamagedNumber(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}") || File.Exists($"{path}.damaged-{number}-wal")) number++;
        return number;
    }

    private static readonly string[] Suffixes = ["", "-wal", "-shm"];

    /// <param name="asFound">The file and its log as they were before they were opened, to keep in place of what is there now.</param>
    private static void SetAside(string path, Dictionary<string, byte[]>? asFound = null)
    {
        var number = FreeDamagedNumber(path);
        foreach (var suffix in Suffixes)
        {
            var aside = $"{path}.damaged-{number}{suffix}";
            if (asFound is null)
            {
                if (File.Exists(path + suffix)) File.Move(path + suffix, aside, overwrite: true);
                continue;
            }

            if (asFound.TryGetValue(suffix, out var bytes)) File.WriteAllBytes(aside, bytes);
            File.Delete(path + suffix);
        }
    }

    /// <summary>The file and its log, where a log was left: only a game that did not close leaves one.</summary>
    private static Dictionary<string, byte[]>? AsFound(string path) => File.Exists(path + "-wal")
        ? new() { [""] = File.ReadAllBytes(path), ["-wal"] = File.ReadAllBytes(path + "-wal") }
        : null;

    /// <summary>
    /// The part of a log past its damage would be thrown away on opening. The log is kept, with the file it belongs to,
    /// and the save opens with the changes that came before the damage.
    /// </summary>
    private void SetLogAside()
    {
        var aside = $"{_path}.damaged-{FreeDamagedNumber(_path)}";
        File.Copy(_path, aside, overwrite: true);
        File.Copy(_path + "-wal", aside + "-wal", overwrite: true);
        Log.Warning("The save's log of recent changes is damaged and has been set aside; the save opens with what came before the damage");
        Tell(StoreNotice.LogLost);
        _damaged?.Invoke();
    }

    private void StartFile(Dictionary<string, string> contents)
    {
        // A log left over from an earlier file would be replayed into this one.
        SetAside(_path);
        SaveFile.Create(_path, contents);
    }

    private void Adopt(Dictionary<string, string> contents)
    {
        _file.UseWriteAheadLog();
        Replace(contents);
    }

    private Dictionary<string, string>? ReadCopy()
    {
        if (!File.Exists(_copyPath)) return null;
        using var copy = new SaveFile(_copyPath);
        return copy.Read();
    }
}
