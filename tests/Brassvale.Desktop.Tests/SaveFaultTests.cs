using System.Diagnostics;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>Faults of the file on disk: told on screen, and costing no more than what they destroyed.</summary>
public class SaveFaultTests : TempFolder
{
    private const string LogLost = "The game did not close properly and its latest changes could not be read back, so the last moments "
        + "of play are lost. The damaged file is kept in the save folder.";
    private const string Restored = "Your save was damaged, so its last good copy was loaded. The damaged file is kept in the save folder.";
    private const string DiskFull =
        "Your progress cannot be saved: the disk is full. Free some space and the game will save again by itself. Your last save is kept.";

    private string SavePath => Path.Combine(Folder, "save.db");

    /// <summary>Changes A to 1, 2 and 3, each a commit of its own, and leaves the files as a kill would.</summary>
    private (byte[] File, byte[] Log) KilledWithALog()
    {
        var left = new Dictionary<string, byte[]>();
        using (var store = new SqliteStore(Folder))
        {
            store.Transact(() => store.SetString("A", "0"));
            store.Dispose();
        }

        using (var store = new SqliteStore(Folder))
        {
            for (var i = 1; i <= 3; i++) store.Transact(() => store.SetString("A", $"{i}"));
            foreach (var suffix in (string[])["", "-wal"]) left[suffix] = File.ReadAllBytes(SavePath + suffix);
        }

        foreach (var (suffix, bytes) in left) File.WriteAllBytes(SavePath + suffix, bytes);
        File.Delete(SavePath + "-shm");
        return (left[""], left["-wal"]);
    }

    [Theory]
    [InlineData("whole", "3", false)]
    [InlineData("last write cut short", "2", false)]
    [InlineData("header overwritten", "0", true)]
    [InlineData("first change damaged", "0", true)]
    [InlineData("second change damaged", "1", true)]
    public void ALogThatCannotBeReplayedIsSetAsideBeforeOpeningAndTold(string damage, string value, bool lost)
    {
        var (file, log) = KilledWithALog();
        var pageSize = (log[8] << 24) | (log[9] << 16) | (log[10] << 8) | log[11];
        Assert.True(log.Length >= 32 + 3 * (24 + pageSize), $"The log holds {log.Length} bytes.");
        switch (damage)
        {
            case "last write cut short": log = log[..(log.Length - pageSize / 2)]; break;
            case "header overwritten": Array.Fill(log, (byte)0x5a, 0, 32); break;
            case "first change damaged": log[32 + 24 + 40] ^= 0xff; break;
            case "second change damaged": log[CommitFrames(log, pageSize)[1] + 24 + 40] ^= 0xff; break;
        }

        File.WriteAllBytes(SavePath + "-wal", log);

        using var store = new SqliteStore(Folder);
        Assert.Equal(value, store.GetString("A"));
        Assert.Equal(lost ? [StoreNotice.LogLost] : [], store.TakeNotices());
        Assert.Equal(lost, File.Exists(SavePath + ".damaged-1-wal"));
        if (!lost) return;
        Assert.Equal(file, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Equal(log, File.ReadAllBytes(SavePath + ".damaged-1-wal"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("cut in half")]
    public void ADamagedFileIsSetAsideWithItsLogAsBothWereFound(string damage)
    {
        using (var store = new SqliteStore(Folder))
        {
            // Pages that the log does not hold, for a file cut short to lose.
            store.Transact(() =>
            {
                store.SetString("A", "good");
                store.SetString("B", new string('b', 20_000));
            });
            store.KeepGoodCopy();
        }

        var (file, log) = KilledWithALog();
        file = damage switch
        {
            "empty" => [],
            "garbage" => [.. Enumerable.Range(0, file.Length).Select(i => (byte)(i * 7919 % 251))],
            _ => file[..(file.Length / 2)],
        };
        File.WriteAllBytes(SavePath, file);

        using var recovered = new SqliteStore(Folder);

        Assert.Equal(("good", 20_000, true), (recovered.GetString("A"), recovered.GetString("B").Length, recovered.RestoredFromCopy));
        Assert.Equal([StoreNotice.DamagedRestored], recovered.TakeNotices());
        Assert.Equal(file, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Equal(log, File.ReadAllBytes(SavePath + ".damaged-1-wal"));
    }

    [Fact]
    public void AfterALostLogThePlayerIsToldAndTheCopyIsUsedWhereItHoldsMore()
    {
        var left = new Dictionary<string, byte[]>();
        using (var store = new SqliteStore(Folder))
        {
            using (var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() }))
            {
                game.Give(GameParamType.Hard, 70);
                Runtime.Quit();
            }

            // Killed right after closing, before the log was merged into the file.
            foreach (var suffix in (string[])["", "-wal"]) left[suffix] = File.ReadAllBytes(SavePath + suffix);
        }

        foreach (var (suffix, bytes) in left) File.WriteAllBytes(SavePath + suffix, bytes);
        Array.Fill(left["-wal"], (byte)0, 0, 32);
        File.WriteAllBytes(SavePath + "-wal", left["-wal"]);

        using var again = new SqliteStore(Folder);
        using var played = HeadlessGame.Start(new HeadlessOptions { Store = again, Now = TimeProvider.System.GetUtcNow() });
        Assert.Single(played.TextsOnScreen, text => text == LogLost);
        Assert.Equal(70, played.Get<GlobalCurrencySystem>().Hard.IntValue);
        played.Run(16);
        Assert.Contains(Restored, played.TextsOnScreen);
    }

    [MountFact]
    public void OnAFullDiskTheGameTellsThePlayerUntilItSavesAgainAndTheLastSaveStaysWhole()
    {
        var disk = Path.Combine(Folder, "disk");
        Directory.CreateDirectory(disk);
        Assert.Equal(0, Mounting.Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", disk));
        try
        {
            var folder = DataFolder.Under(disk);
            using (var first = new SqliteStore(folder))
            using (var played = HeadlessGame.Start(new HeadlessOptions { Store = first, Now = TimeProvider.System.GetUtcNow() }))
            {
                played.Give(GameParamType.Hard, 70);
                Runtime.Quit();
            }

            using var store = new SqliteStore(folder);
            using var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() });
            var (saved, kept) = (File.ReadAllBytes(Path.Combine(folder, "save.db")), new Dictionary<string, string>(store.Kept));
            var filler = Path.Combine(disk, "filler");
            Mounting.Fill(filler);
            game.Give(GameParamType.Hard, 5);
            game.Run(20);

            Assert.Single(game.TextsOnScreen, text => text == DiskFull);
            Assert.Single(game.TakeErrors(), error => error.StartsWith("The save could not be written"));
            Assert.Equal(saved, File.ReadAllBytes(Path.Combine(folder, "save.db")));
            Assert.Equal(kept, store.Kept);

            File.Delete(filler);
            game.Run(SaveSystem.LongestRetryPause + 0.5f);
            Assert.DoesNotContain(DiskFull, game.TextsOnScreen);
            game.Restart(kill: true);
            Assert.Equal(75, game.Get<GlobalCurrencySystem>().Hard.IntValue);
        }
        finally
        {
            Mounting.Run("umount", "-l", disk);
        }
    }

    /// <summary>Where each frame that ends a commit begins.</summary>
    private static List<int> CommitFrames(byte[] log, int pageSize)
    {
        List<int> commits = [];
        for (var frame = 32; frame + 24 + pageSize <= log.Length; frame += 24 + pageSize)
            if (log.AsSpan(frame + 4, 4).IndexOfAnyExcept((byte)0) >= 0) commits.Add(frame);
        return commits;
    }

}

/// <summary>For tests that mount a small disk of their own, which takes the administrator and a system that lets them.</summary>
internal sealed class MountFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> CanMount = new(() =>
    {
        if (Environment.UserName != "root") return false;
        var probe = Directory.CreateTempSubdirectory("brassvale-mount-").FullName;
        try
        {
            if (Mounting.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", probe) != 0) return false;
            Mounting.Run("umount", probe);
            return true;
        }
        finally
        {
            Directory.Delete(probe);
        }
    });

    public override string? Skip => CanMount.Value ? null : "This system lets no test mount a small disk to fill.";
}

internal static class Mounting
{
    /// <summary>Writes to the file until the disk holds no more.</summary>
    public static void Fill(string path)
    {
        using var file = File.OpenWrite(path);
        var block = new byte[64 * 1024];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
