using Brassvale.Scenes;
using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A copy of the save that another program holds locked is no damaged copy: it is passed over for as long as it is held,
/// kept as it is, and never set aside.
/// </summary>
public class LockedCopyTests : TempFolder
{
    private string CopyPath => Path.Combine(Folder, "save.backup.db");

    /// <summary>Another program's hold on the copy that keeps the game from reading it, until disposed.</summary>
    private SqliteConnection Lock()
    {
        var holder = new SqliteConnection($"Data Source={CopyPath};Pooling=False");
        holder.Open();
        using var locking = new SqliteCommand("BEGIN EXCLUSIVE", holder);
        locking.ExecuteNonQuery();
        return holder;
    }

    private IEnumerable<string> SetAside => Directory.EnumerateFiles(Folder, "save.backup.db.damaged*");

    [Fact]
    public void ACopyLockedWhileTheGamePlaysIsKeptAsItIsAndRenewedOnceItIsFree()
    {
        var played = OnDisk.PlayARankFourStation(Folder);
        var copy = File.ReadAllBytes(CopyPath);

        // Held from before the start until after a clean close, through the renewal that a whole load makes.
        using (var holder = Lock())
        using (var store = new SqliteStore(Folder))
        using (var game = OnDisk.Start(store))
        {
            Assert.Empty(game.TakeErrors());
            Assert.Equal(played, OnDisk.Played(game));
            game.Give(GameParamType.Hard, 5);
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
            Runtime.Quit();
            Assert.Contains(game.Warnings, line => line.Contains("copy of the save is locked by another program"));
            Assert.DoesNotContain(game.Warnings, line => line.Contains("copy of the save was damaged"));
        }

        Assert.Empty(SetAside);
        Assert.Equal(copy, File.ReadAllBytes(CopyPath));

        // Free again, it is renewed with what was played, and holds it once the save is gone.
        using (var store = new SqliteStore(Folder))
        using (var game = OnDisk.Start(store)) Runtime.Quit();
        Assert.Empty(SetAside);
        File.Delete(Path.Combine(Folder, "save.db"));
        using var last = new SqliteStore(Folder);
        using var again = OnDisk.Start(last);
        Assert.Equal((played.Rank, played.Hard + 5), (OnDisk.Played(again).Rank, OnDisk.Played(again).Hard));
    }

    /// <summary>A save that cannot be read beside a locked copy: the start says so and changes nothing, and plays on from the copy once it is free.</summary>
    [Fact]
    public void ASaveThatNeedsItsLockedCopyWaitsForItAndChangesNothing()
    {
        var played = OnDisk.PlayARankFourStation(Folder);
        var savePath = Path.Combine(Folder, "save.db");
        File.WriteAllBytes(savePath, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 % 251))]);
        var (save, copy) = (File.ReadAllBytes(savePath), File.ReadAllBytes(CopyPath));

        using (Lock())
        {
            var refused = Assert.Throws<StartException>(() => new SqliteStore(Folder));
            Assert.True(refused.ShowInBox);
            Assert.Contains("locked by another program", refused.Message);
        }

        Assert.Equal(save, File.ReadAllBytes(savePath));
        Assert.Equal(copy, File.ReadAllBytes(CopyPath));
        Assert.Empty(Directory.EnumerateFiles(Folder, "*.damaged*"));

        using var store = new SqliteStore(Folder);
        using var game = OnDisk.Start(store);
        game.TakeErrors();
        Assert.Equal((played.Rank, played.Hard), (OnDisk.Played(game).Rank, OnDisk.Played(game).Hard));
    }
}
