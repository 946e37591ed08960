/*
 * Runs the save store against real files in a temporary folder and checks what a later reader
 * finds there. Most tests write through one store and dispose it, some then spoil a file on disk,
 * and a second store on the same folder shows what survived. The failed-write test instead keeps
 * its store open and uses Execute to reach save.db over a separate connection. The last test
 * covers the claim on the folder itself, which a store's data depends on but which is taken
 * through DataFolder.
 */
using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop.Tests;

public class SqliteStoreTests : TempFolder
{
    private string SavePath => Path.Combine(Folder, "save.db");

    [Fact]
    public void OnlyWholeFlushedTransactionsOutliveTheProcess()
    {
        using (var store = new SqliteStore(Folder))
        {
            store.Transact(() =>
            {
                store.SetString("A", "один'; --");
                store.SetInt("B", 7);
                store.SetString("C", "gone");
            });
            store.DeleteKey("C");
            store.Flush();
            // The flush inside the failing transaction must not let its half-done write through: B
            // has to stay 7, even after the flush that follows the rollback.
            Assert.Throws<InvalidOperationException>(() => store.Transact(() =>
            {
                store.SetInt("B", 8);
                store.Flush();
                throw new InvalidOperationException();
            }));
            store.Flush();
            // Disposing the store does not flush, so D must be missing after reopening.
            store.SetString("D", "never flushed");
        }

        using var again = new SqliteStore(Folder);
        Assert.Equal(new Dictionary<string, string> { ["A"] = "один'; --", ["B"] = "7" }, again.Kept);
    }

    [Theory]
    [InlineData("garbage", true)]
    [InlineData("empty", true)]
    [InlineData("cut short", true)]
    [InlineData("garbage", false)]
    public void ADamagedFileIsSetAsideAndTheGoodCopyUsed(string damage, bool hasCopy)
    {
        using (var store = new SqliteStore(Folder))
        {
            store.Transact(() => store.SetString("A", "good"));
            if (hasCopy) store.KeepGoodCopy();
            // Written after the copy was kept, so reading "good" later can only come from the
            // copy. The length also makes the file long enough to be cut at 9000 bytes, which
            // leaves SQLite's header whole but loses later pages.
            store.Transact(() => store.SetString("A", new string('x', 20_000)));
        }

        var damaged = damage switch
        {
            "garbage" => "This is not a database, whatever its name says."u8.ToArray(),
            "empty" => [],
            _ => File.ReadAllBytes(SavePath)[..9000],
        };
        File.WriteAllBytes(SavePath, damaged);
        var told = 0;

        using var recovered = new SqliteStore(Folder, () => told++);

        // Without a copy the store starts empty and GetString gives "", yet the callback still
        // runs once.
        Assert.Equal((hasCopy ? "good" : "", hasCopy, 1), (recovered.GetString("A"), recovered.RestoredFromCopy, told));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedCopyBesideAWholeSaveTakesNothingFromItAndIsRenewed(bool folderInItsPlace)
    {
        var copy = Path.Combine(Folder, "save.backup.db");
        using (var store = new SqliteStore(Folder))
        {
            store.Transact(() => store.SetString("A", "good"));
            store.KeepGoodCopy();
        }

        // The path must be free first, as a directory cannot be created where a file has the same
        // name.
        File.Delete(copy);
        if (folderInItsPlace) Directory.CreateDirectory(copy);
        else File.WriteAllText(copy, "This is not a database either.");
        var told = 0;

        using var again = new SqliteStore(Folder, () => told++);
        Assert.Equal(("good", 0, false), (again.GetString("A"), told, again.RestoredFromCopy));
        Assert.Empty(again.TakeNotices());
        again.KeepGoodCopy();
        Assert.Equal("good", again.GetGoodCopy("A"));
        // Directory.Exists is false for a plain file, so this shows only that a folder in the
        // copy's place is moved aside.
        Assert.Equal(folderInItsPlace, Directory.Exists(copy + ".damaged-1"));
    }

    [Fact]
    public void AFailedWriteIsLoggedLeavesTheOldSaveWholeAndIsMadeUpLater()
    {
        using var store = new SqliteStore(Folder);
        store.Transact(() => store.SetString("A", "old"));
        // Only B's insert is refused, so A staying "old" shows that both writes roll back
        // together.
        Execute("CREATE TRIGGER refuse BEFORE INSERT ON store WHEN NEW.key = 'B' BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        store.SetString("A", "new");
        store.SetString("B", "new");
        store.Flush();

        Assert.Contains(Logged, line => line.Level == LogLevel.Error);
        Assert.Equal("old", Execute("SELECT group_concat(value) FROM store"));
        Execute("DROP TRIGGER refuse");
        // Nothing is set again: the values from the failed flush are still pending and go out now.
        store.Flush();
        Assert.Equal("new,new", Execute("SELECT group_concat(value) FROM store"));
    }

    [Fact]
    public void ASecondClaimOnTheFolderIsRefusedUntilTheFirstEnds()
    {
        using (DataFolder.Lock(Folder))
        {
            var refusal = Assert.Throws<StartException>(() => DataFolder.Lock(Folder));
            Assert.True(refusal.ShowInBox);
            Assert.Contains("already running", refusal.Message);

            // The box speaks the desktop's language, and English where the game has none of it.
            Assert.Equal(("Das Spiel läuft bereits mit diesem Spielstand. Schließe zuerst das andere Fenster.", refusal.Message),
                (refusal.TextIn("de"), refusal.TextIn("nl")));
        }

        DataFolder.Lock(Folder).Dispose();
    }

    private object? Execute(string sql)
    {
        // Without pooling, disposing the connection really closes its hold on the file.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
