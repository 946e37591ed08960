using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop;

/// <summary>One open SQLite file with the table store(key, value).</summary>
internal sealed class SaveFile : IDisposable
{
    private readonly SqliteConnection _connection;

    public SaveFile(string path)
    {
        // A file locked by another program must not freeze the game for long.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        _connection.Open();
    }

    /// <summary>Makes a new file under another name first, so that a file of this name is always a whole one.</summary>
    public static void Create(string path, IEnumerable<KeyValuePair<string, string>> contents, int commits) =>
        File.Move(Draft(path, contents, commits), path, overwrite: true);

    /// <summary>A whole new file beside the path, for the caller to move into place; nothing is written through a link there.</summary>
    public static string Draft(string path, IEnumerable<KeyValuePair<string, string>> contents, int commits)
    {
        var draft = DataFiles.DraftOf(path);
        try
        {
            foreach (var suffix in (string[])["-journal", "-wal", "-shm"]) File.Delete(draft + suffix);
            DataFiles.CreateNew(draft).Dispose();
            using (var file = new SaveFile(draft))
            {
                // A draft that is cut short is thrown away, so it needs no journal of its own on disk.
                file.Execute("PRAGMA journal_mode = MEMORY");
                file.Execute("CREATE TABLE store(key TEXT PRIMARY KEY, value TEXT NOT NULL)");
                file.Write(contents!, commits);
            }

            return draft;
        }
        catch
        {
            DataFiles.Remove(draft);
            throw;
        }
    }

    /// <summary>How many commits the file has kept since it began, its copies' included; a clock cannot move it.</summary>
    public int Commits => Convert.ToInt32(Execute("PRAGMA user_version"));

    /// <summary>Everything stored, or null when the file is damaged.</summary>
    public Dictionary<string, string>? Read()
    {
        const int noSuchTable = 1, corrupt = 11, notADatabase = 26;
        try
        {
            if (Execute("PRAGMA quick_check") is not "ok") return null;
            using var command = new SqliteCommand("SELECT key, value FROM store WHERE key NOT NULL AND value NOT NULL", _connection);
            using var rows = command.ExecuteReader();
            Dictionary<string, string> contents = [];
            while (rows.Read()) contents[rows.GetString(0)] = rows.GetString(1);
            return contents;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is noSuchTable or corrupt or notADatabase)
        {
            Log.Warning($"{_connection.DataSource} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>One sync a commit instead of three, and no less safe.</summary>
    public void UseWriteAheadLog() => Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 64");

    /// <summary>One transaction, that stamps the file with its number of commits; a null value deletes its key.</summary>
    public void Write(IEnumerable<KeyValuePair<string, string?>> changes, int commits)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = new SqliteCommand(
                value is null ? "DELETE FROM store WHERE key = $key" : "INSERT OR REPLACE INTO store(key, value) VALUES ($key, $value)",
                _connection, transaction);
            command.Parameters.AddWithValue("$key", key);
            if (value != null) command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        using (var stamp = new SqliteCommand($"PRAGMA user_version = {commits}", _connection, transaction)) stamp.ExecuteNonQuery();
        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }
}
