using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop;

/// <summary>The save on disk: save.db, with the last good copy beside it. Nothing damaged is ever deleted.</summary>
public sealed class SqliteStore : MemoryStore, IDisposable
{
    private readonly string _path, _copyPath;
    private readonly Action? _damaged;
    private SaveFile _file;

    /// <param name="damaged">Called whenever the save has had to be set aside, so that the player can be told.</param>
    public SqliteStore(string folder, Action? damaged = null)
    {
        (_path, _copyPath, _damaged) = (Path.Combine(folder, "save.db"), Path.Combine(folder, "save.backup.db"), damaged);
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(_path)) StartFile([]);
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

    public override void KeepGoodCopy()
    {
        try
        {
            SaveFile.Create(_copyPath, Kept);
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            Log.Error("The copy of the save could not be renewed", e);
        }
    }

    public override void RecoverFromDamage()
    {
        _file.Dispose();
        SetAside(_path);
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
        _damaged?.Invoke();
    }

    public void Dispose() => _file.Dispose();

    protected override bool TryKeep(IReadOnlyDictionary<string, string?> changes)
    {
        try
        {
            _file.Write(changes);
            return true;
        }
        catch (SqliteException e)
        {
            Log.Error("The save could not be written; the previous one stands", e);
            return false;
        }
    }

    private static bool IsDiskTrouble(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    private static void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}")) number++;
        foreach (var suffix in (ReadOnlySpan<string>)["", "-wal", "-shm"])
            if (File.Exists(path + suffix)) File.Move(path + suffix, $"{path}.damaged-{number}{suffix}", overwrite: true);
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
