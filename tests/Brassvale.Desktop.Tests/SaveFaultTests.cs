/*
 * Breaks the save database, its log, its copy or the disk beneath them, then starts the game or
 * the store again and checks what survived, what the player is told and which damaged files are
 * set aside. The usual path is to play, damage the files, then open a new store on the same
 * folder. Progress passes between these steps through the files, so a store must be closed before
 * its files are overwritten. A kill is imitated by putting back the files as they stood before
 * closing. Tests that need a disk of their own mount it through Mounting, and MountFactAttribute
 * skips them where mounting fails.
 */
using System.Diagnostics;
using Brassvale.Scenes;
using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop.Tests;

/// <summary>Faults of the file on disk: told on screen, and costing no more than what they destroyed.</summary>
public class SaveFaultTests : TempFolder
{
    /// <summary>
    /// These texts are compared whole with what the game shows, so a change of wording in the game
    /// must be made here too, down to the last full stop.
    /// </summary>
    private const string LogLost = "The game did not close properly and its latest changes could not be read back, so the last moments "
        + "of play are lost. The damaged file is kept in the save folder.";
    private const string Restored = "Your save was damaged, so its last good copy was loaded. The damaged file is kept in the save folder.";
    private const string DiskFull =
        "Your progress cannot be saved: the disk is full. Free some space and the game will save again by itself. Your last save is kept.";

    private const string Missing = "Your save file could not be found, so its last good copy was loaded.";
    private const string FileUnwritable = "Your progress cannot be saved: the save file cannot be written. Your last save is kept.";
    private const string FolderUnwritable = "Your progress cannot be saved: the save folder cannot be written to. Your last save is kept.";

    /// <summary>
    /// SQLite names its log and its index by adding "-wal" and "-shm" to this path, and the tests
    /// build those names the same way.
    /// </summary>
    private string SavePath => Path.Combine(Folder, "save.db");

    /// <summary>Changes A to 1, 2 and 3, each a commit of its own, and leaves the files as a kill would.</summary>
    private (byte[] File, byte[] Log) KilledWithALog()
    {
        // Closing this store merges its log, so the file itself holds "0". Changes 1 to 3 then
        // stand in the log alone, which lets a test see from the value of A how far the log was
        // replayed.
        using (var first = new SqliteStore(Folder)) first.Transact(() => first.SetString("A", "0"));

        var store = new SqliteStore(Folder);
        for (var i = 1; i <= 3; i++) store.Transact(() => store.SetString("A", $"{i}"));
        var (file, log) = LeaveAsKilled(store);
        return (file, log!);
    }

    /// <summary>Ends the store as a kill would: its log of recent changes not merged into the file. Answers both as left.</summary>
    private (byte[] File, byte[]? Log) LeaveAsKilled(SqliteStore store)
    {
        // Both files are read while the store is open. Closing it would merge the log into the
        // file and remove it, which is what a kill does not do.
        var (file, log) = (File.ReadAllBytes(SavePath), File.Exists(SavePath + "-wal") ? File.ReadAllBytes(SavePath + "-wal") : null);
        // The store must be closed before the bytes are put back, or its closing would change them
        // again. Callers therefore hand over a store that they do not dispose themselves.
        store.Dispose();
        File.WriteAllBytes(SavePath, file);
        if (log != null) File.WriteAllBytes(SavePath + "-wal", log);
        // The index describes a log as a running process saw it. SQLite builds it again from the
        // log at the next open, so an old one must not stay beside the restored files.
        File.Delete(SavePath + "-shm");
        return (file, log);
    }

    /// <summary>Starts on the 70 gems played before, checks the start, plays 5 more into a save and leaves the files as a kill would.</summary>
    private void FiveMoreThenKilled(Action<HeadlessGame> atStart)
    {
        // No using here, because LeaveAsKilled closes the store. The game is disposed after that,
        // when the method ends.
        var store = new SqliteStore(Folder);
        using var game = Play(store);
        atStart(game);
        Assert.Equal(70, Hard(game));
        game.Give(GameParamType.Hard, 5);
        // Running just past the save interval lets the timed save write the 5 gems. Nothing calls
        // Quit, so the 75 that later starts expect can come from that save alone.
        game.Run(SaveSystem.SAVE_TIME + 0.5f);
        LeaveAsKilled(store);
    }

    private static HeadlessGame Play(SqliteStore store, DateTimeOffset? now = null) =>
        HeadlessGame.Start(new HeadlessOptions { Store = store, Now = now ?? TimeProvider.System.GetUtcNow() });

    private static int Hard(HeadlessGame game) => game.Get<GlobalCurrencySystem>().Hard.IntValue;

    /// <summary>
    /// A copy that another program holds locked while the game loads is no copy for that start: the save, which is whole,
    /// plays on at all it held, and what is played then is there after a kill and two clean restarts.
    /// </summary>
    [Fact]
    public void ACopyLockedByAnotherProgramWhileTheGameLoadsStopsNoStart()
    {
        // The expected state is carried through the loop and raised with the gems given in the
        // first round, so the two later starts are checked against the new total.
        var played = OnDisk.PlayARankFourStation(Folder);
        for (var start = 0; start < 3; start++)
        {
            var store = new SqliteStore(Folder);

            // Locked once the save is open, while the level loads.
            using (var holder = new SqliteConnection($"Data Source={Path.Combine(Folder, "save.backup.db")};Pooling=False"))
            {
                holder.Open();
                // The first round takes an exclusive lock on the copy. In the later rounds "SELECT
                // 1" reads no table and locks nothing, so the same path runs with the copy merely
                // open elsewhere.
                using (var locking = new SqliteCommand(start == 0 ? "BEGIN EXCLUSIVE" : "SELECT 1", holder)) locking.ExecuteNonQuery();
                using var game = OnDisk.Start(store);
                Assert.Empty(game.TakeErrors());
                Assert.Equal(played, OnDisk.Played(game));
                Assert.Empty(OnDisk.ToldOfRecords(game));
                if (start == 0)
                {
                    game.Give(GameParamType.Hard, 5);
                    played.Hard += 5;
                    game.Run(SaveSystem.SAVE_TIME + 0.5f);
                    LeaveAsKilled(store);
                    // Skips the Quit and the Dispose below, since the store is closed already and
                    // a clean end would spoil the kill. The game and the lock holder are still
                    // disposed on the way out.
                    continue;
                }

                Runtime.Quit();
            }

            store.Dispose();
        }
    }

    /// <summary>
    /// The second value is the ending of the path where a folder is put. It is empty when the
    /// folder replaces the save itself, and unused for "gone".
    /// </summary>
    [Theory]
    [InlineData("gone", "")]
    [InlineData("a folder in its place", "")]
    [InlineData("a folder in place of its log", "-wal")]
    [InlineData("a folder in place of its index", "-shm")]
    public void ASaveGoneFromBesideItsCopyOrUnopenablePlaysOnFromTheCopyAndTheCopyFollowsThatGame(string fault, string folderFor)
    {
        using (var store = new SqliteStore(Folder))
        using (var game = Play(store))
        {
            game.Give(GameParamType.Hard, 70);
            Runtime.Quit();
        }

        // A folder cannot be created where a file of that name stands, so the save is deleted
        // first. The log and the index need no such step, as the clean close above removed them.
        if (fault is "gone" or "a folder in its place") File.Delete(SavePath);
        if (fault != "gone") Directory.CreateDirectory(SavePath + folderFor);

        // A folder beside the save holds none of it, so the save itself is played on, and nothing is taken back.
        var told = fault switch { "gone" => Missing, "a folder in its place" => Restored, _ => null };
        FiveMoreThenKilled(game =>
        {
            if (told is null) Assert.DoesNotContain(game.TextsOnScreen, text => text is Missing or Restored);
            else Assert.Single(game.TextsOnScreen, text => text == told);
        });

        // Killed, then closed cleanly: nothing more to tell, and what was taken back is kept.
        using (var store = new SqliteStore(Folder))
        using (var game = Play(store))
        {
            // 70 from the first game and 5 from the killed one. Losing either the recovery or the
            // log left by the kill would give another sum.
            Assert.Equal(75, Hard(game));
            Assert.DoesNotContain(game.TextsOnScreen, text => text is Missing or Restored);
            Runtime.Quit();
        }

        // The obstacle is moved aside under a name that keeps its ending: a folder at
        // "save.db-wal" is found again at "save.db.damaged-1-wal". With the save merely gone there
        // is nothing to set aside.
        Assert.Equal(fault != "gone", Directory.Exists(SavePath + ".damaged-1" + folderFor));

        // No game begun afresh took the copy's place: gone once more, the save comes back whole.
        File.Delete(SavePath);
        // This start has just the copy to go by, so 75 shows that the copy was renewed after the
        // recovery. A copy left as it was would give 70.
        using var last = new SqliteStore(Folder);
        using var again = Play(last);
        Assert.Equal(75, Hard(again));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("cut in half")]
    [InlineData("empty")]
    public void ADamagedCopyBesideAWholeSaveIsKeptAsFoundWhenANewCopyIsWritten(string damage)
    {
        var copyPath = Path.Combine(Folder, "save.backup.db");
        using (var store = new SqliteStore(Folder))
        using (var game = Play(store))
        {
            game.Give(GameParamType.Hard, 70);
            Runtime.Quit();
        }

        var copy = File.ReadAllBytes(copyPath);
        // The garbage is the same on each run and begins 0, 138, 25, which is not the text that
        // opens an SQLite file. The three cases give a file of full length, one of half length and
        // one of no length.
        copy = damage switch
        {
            "garbage" => [.. Enumerable.Range(0, copy.Length).Select(i => (byte)(i * 7919 % 251))],
            "cut in half" => copy[..(copy.Length / 2)],
            _ => [],
        };
        File.WriteAllBytes(copyPath, copy);

        // The save is whole, so the player plays on untold; the start renews the copy, then the game is killed.
        FiveMoreThenKilled(game =>
        {
            Assert.DoesNotContain(game.TextsOnScreen, text => text is Missing or Restored);
            // The damage is reported as a warning in the log of the game, while the check above
            // makes sure that the player sees neither notice.
            Assert.Contains(game.Warnings, line => line.Contains("copy of the save was damaged"));
        });

        using (var store = new SqliteStore(Folder))
        using (var game = Play(store))
        {
            Assert.Equal(75, Hard(game));
            Runtime.Quit();
        }

        // The bytes are compared with the damaged ones written above, so a copy that was
        // overwritten, repaired or shortened before being set aside fails here.
        Assert.Equal(copy, File.ReadAllBytes(copyPath + ".damaged-1"));

        // The new copy holds the game: with the save gone, it is played on.
        File.Delete(SavePath);
        using var last = new SqliteStore(Folder);
        using var again = Play(last);
        Assert.Single(again.TextsOnScreen, text => text == Missing);
        Assert.Equal(75, Hard(again));
    }

    [Fact]
    public void ACopyStampedByAClockThatWasAheadNeverTakesThePlaceOfASaveThatHoldsMore()
    {
        var now = TimeProvider.System.GetUtcNow();
        // The clock runs a day ahead for this game, so the copy made of its 70 gems carries a
        // later stamp than anything saved afterwards.
        using (var store = new SqliteStore(Folder))
        using (var ahead = Play(store, now.AddDays(1)))
        {
            ahead.Give(GameParamType.Hard, 70);
            Runtime.Quit();
        }

        // With the clock put right, the copy that the load takes keeps the later stamp while the save goes on.
        var played = new SqliteStore(Folder);
        using (var game = Play(played, now))
        {
            game.Give(GameParamType.Hard, 50);
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
            // The merge puts 120 gems, 70 and 50, into the file itself. The 5 given next are saved
            // after it and stand in the log alone, so spoiling the log costs exactly those 5.
            Assert.Equal(0, Checkpoint());
            game.Give(GameParamType.Hard, 5);
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
            var (_, log) = LeaveAsKilled(played);
            // The first 32 bytes are the header of the log. SQLite replays nothing from a log
            // whose header is not valid, however sound the frames behind it are.
            Array.Fill(log!, (byte)0, 0, 32);
            File.WriteAllBytes(SavePath + "-wal", log!);
        }

        using (var store = new SqliteStore(Folder))
        using (var game = Play(store, now))
        {
            Assert.Single(game.TextsOnScreen, text => text == LogLost);
            // The file holds 120, the copy 70 and the lost log 125. A choice made by the stamp
            // alone would take the copy and give 70.
            Assert.Equal(120, Hard(game));
            // A notice of a restored copy may follow the first one on screen, as it does in
            // AfterALostLogThePlayerIsToldAndTheCopyIsUsedWhereItHoldsMore, so the same 16 seconds
            // pass before its absence is checked.
            game.Run(16);
            Assert.DoesNotContain(Restored, game.TextsOnScreen);
            Runtime.Quit();
        }

        using var after = new SqliteStore(Folder);
        using var again = Play(after, now);
        Assert.Equal(120, Hard(again));
    }

    /// <summary>Merges the log into the file, as the database does by itself from time to time.</summary>
    private int Checkpoint()
    {
        // This is a second connection beside the store, which stays open. Without pooling it is
        // gone on return and cannot hold the file while a test replaces it.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(FULL)", connection);
        return Convert.ToInt32(command.ExecuteScalar());
    }

    /// <summary>
    /// The value is that of the last change still readable before the damage. A log cut off in its
    /// last write looks like one that a kill interrupted, so it is replayed up to "2" and nothing
    /// is reported lost.
    /// </summary>
    [Theory]
    [InlineData("whole", "3", false)]
    [InlineData("last write cut short", "2", false)]
    [InlineData("header overwritten", "0", true)]
    [InlineData("first change damaged", "0", true)]
    [InlineData("second change damaged", "1", true)]
    public void ALogThatCannotBeReplayedIsSetAsideBeforeOpeningAndTold(string damage, string value, bool lost)
    {
        var (file, log) = KilledWithALog();
        // The log header stores the page size in bytes 8 to 11, highest byte first. For example,
        // 00 00 10 00 gives 0x10 << 8, or 4096.
        var pageSize = (log[8] << 24) | (log[9] << 16) | (log[10] << 8) | log[11];
        // Three commits need the 32-byte header and at least one frame each, a frame being 24
        // bytes and a page. With pages of 4096 bytes that is 12,392 bytes, and a shorter log would
        // put the damage below in the wrong place.
        Assert.True(log.Length >= 32 + 3 * (24 + pageSize), $"The log holds {log.Length} bytes.");
        switch (damage)
        {
            // Half a page is taken off the end, so the frame that ends the third commit is
            // incomplete and the first two commits stay whole.
            case "last write cut short": log = log[..(log.Length - pageSize / 2)]; break;
            case "header overwritten": Array.Fill(log, (byte)0x5a, 0, 32); break;
            // Byte 96 lies 40 bytes into the page of the first frame. Its checksum no longer fits,
            // and as checksums run on from frame to frame, nothing after it can be replayed
            // either.
            case "first change damaged": log[32 + 24 + 40] ^= 0xff; break;
            // The frame that ends the second commit is hit, so the first commit is still replayed
            // and A reads "1".
            case "second change damaged": log[CommitFrames(log, pageSize)[1] + 24 + 40] ^= 0xff; break;
        }

        File.WriteAllBytes(SavePath + "-wal", log);

        using var store = new SqliteStore(Folder);
        Assert.Equal(value, store.GetString("A"));
        Assert.Equal(lost ? [StoreNotice.LogLost] : [], store.TakeNotices());
        Assert.Equal(lost, File.Exists(SavePath + ".damaged-1-wal"));
        // With nothing lost there are no files set aside to compare.
        if (!lost) return;
        // The file must be the one from before any replay, so that it and the log kept beside it
        // still belong together.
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

        // This changes A to "0" and then to 3 in the log, but does not call KeepGoodCopy, so the
        // copy still holds "good".
        var (file, log) = KilledWithALog();
        file = damage switch
        {
            "empty" => [],
            "garbage" => [.. Enumerable.Range(0, file.Length).Select(i => (byte)(i * 7919 % 251))],
            _ => file[..(file.Length / 2)],
        };
        File.WriteAllBytes(SavePath, file);

        using var recovered = new SqliteStore(Folder);

        // A reads "good" and not "3": the log belongs to the damaged file and is not replayed over
        // the copy. The length of B shows that the longer value came back too.
        Assert.Equal(("good", 20_000, true), (recovered.GetString("A"), recovered.GetString("B").Length, recovered.RestoredFromCopy));
        Assert.Equal([StoreNotice.DamagedRestored], recovered.TakeNotices());
        Assert.Equal(file, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Equal(log, File.ReadAllBytes(SavePath + ".damaged-1-wal"));
    }

    [Fact]
    public void AfterALostLogThePlayerIsToldAndTheCopyIsUsedWhereItHoldsMore()
    {
        var store = new SqliteStore(Folder);
        using (var game = Play(store))
        {
            game.Give(GameParamType.Hard, 70);
            Runtime.Quit();
        }

        // Killed right after closing, before the log was merged into the file.
        var (_, log) = LeaveAsKilled(store);
        Array.Fill(log!, (byte)0, 0, 32);
        File.WriteAllBytes(SavePath + "-wal", log!);

        using var again = new SqliteStore(Folder);
        using var played = HeadlessGame.Start(new HeadlessOptions { Store = again, Now = TimeProvider.System.GetUtcNow() });
        Assert.Single(played.TextsOnScreen, text => text == LogLost);
        Assert.Equal(70, played.Get<GlobalCurrencySystem>().Hard.IntValue);
        // The two notices come one after the other: the lost log is on screen at the start, and
        // the restored copy is told by the end of these 16 seconds.
        played.Run(16);
        Assert.Contains(Restored, played.TextsOnScreen);
    }

    [MountFact]
    public void OnAFullDiskTheGameTellsThePlayerUntilItSavesAgainAndTheLastSaveStaysWhole()
    {
        Mounting.OnSmallDisk(Folder, "4m", disk =>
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
            // The kept values are put into a new dictionary, so later changes in the store cannot
            // alter what they are compared with.
            var (saved, kept) = (File.ReadAllBytes(Path.Combine(folder, "save.db")), new Dictionary<string, string>(store.Kept));
            var filler = Path.Combine(disk, "filler");
            Mounting.Fill(filler);
            game.Give(GameParamType.Hard, 5);
            game.Run(20);

            Assert.Single(game.TextsOnScreen, text => text == DiskFull);
            // One error and one notice are expected for the whole 20 seconds, so repeated attempts
            // to save must not report the same trouble again.
            Assert.Single(game.TakeErrors(), error => error.StartsWith("The save could not be written"));
            Assert.Equal(saved, File.ReadAllBytes(Path.Combine(folder, "save.db")));
            // The store must not count the refused values as saved: what it holds in memory has to
            // match the last save as well.
            Assert.Equal(kept, store.Kept);

            File.Delete(filler);
            game.Run(SaveSystem.LongestRetryPause + 0.5f);
            Assert.DoesNotContain(DiskFull, game.TextsOnScreen);
            // The restart is a kill, so the 5 gems must have been written by the retry once there
            // was room, and not by a save on closing.
            game.Restart(kill: true);
            Assert.Equal(75, game.Get<GlobalCurrencySystem>().Hard.IntValue);
        });
    }

    [MountFact]
    public void ASaveFileThatCannotBeWrittenInAFolderThatCanIsToldAsTheFileAndItsLastSaveIsKept()
    {
        using (var store = new SqliteStore(Folder))
        using (var game = Play(store))
        {
            game.Give(GameParamType.Hard, 70);
            Runtime.Quit();
        }

        Mounting.ReadOnly(SavePath, () =>
        {
            // Killed while it cannot save.
            using var store = new SqliteStore(Folder);
            using var game = Play(store);
            game.Give(GameParamType.Hard, 5);
            game.Run(20);
            Assert.Single(game.TextsOnScreen, text => text == FileUnwritable);
            Assert.DoesNotContain(FolderUnwritable, game.TextsOnScreen);
            Assert.Single(game.TakeErrors(), error => error.StartsWith("The save could not be written"));
        });

        using (var store = new SqliteStore(Folder))
        using (var game = Play(store))
        {
            // The 5 gems given while the file was read-only are lost, and the 70 saved before are
            // whole. The next 5 then show that saving works again.
            Assert.Equal(70, Hard(game));
            Assert.DoesNotContain(game.TextsOnScreen, text => text is FileUnwritable or FolderUnwritable);
            game.Give(GameParamType.Hard, 5);
            Runtime.Quit();
        }

        using var again = new SqliteStore(Folder);
        using var played = Play(again);
        Assert.Equal(75, Hard(played));
    }

    [MountFact]
    public void OnAFullDiskADamagedSaveStaysInPlaceUntilItsCopyCanBeWrittenBack()
    {
        Mounting.OnSmallDisk(Folder, "4m", disk =>
        {
            var folder = DataFolder.Under(disk);
            var (save, copy) = (Path.Combine(folder, "save.db"), Path.Combine(folder, "save.backup.db"));
            using (var store = new SqliteStore(folder))
            using (var game = Play(store))
            {
                game.Give(GameParamType.Hard, 70);
                Runtime.Quit();
            }

            var damaged = Enumerable.Range(0, (int)new FileInfo(save).Length).Select(i => (byte)(i * 7919 % 251)).ToArray();
            File.WriteAllBytes(save, damaged);
            var filler = Path.Combine(disk, "filler");
            Mounting.Fill(filler);

            // The store refuses to open instead of starting a new game, because the copy cannot be
            // written back. The checks below hold it to leaving the folder as it was.
            var refused = Assert.Throws<StartException>(() => new SqliteStore(folder));
            Assert.Contains("full", refused.Message);
            Assert.Equal(damaged, File.ReadAllBytes(save));
            Assert.True(File.Exists(copy));
            Assert.Equal(["filler"], Directory.GetFiles(disk).Select(Path.GetFileName));
            // The exact list of names rules out a half-written copy or a damaged save already
            // moved aside, either of which would stand here as one more file.
            Assert.Equal(["save.backup.db", "save.db"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());

            // With room again, the next start takes the copy back, once and for good.
            File.Delete(filler);
            using (var store = new SqliteStore(folder))
            using (var game = Play(store))
            {
                Assert.Single(game.TextsOnScreen, text => text == Restored);
                Assert.Equal(70, Hard(game));
                Runtime.Quit();
            }

            Assert.Equal(damaged, File.ReadAllBytes(save + ".damaged-1"));
            using var again = new SqliteStore(folder);
            using var played = Play(again);
            Assert.Equal(70, Hard(played));
            // The copy was taken back at the previous start, so a second notice would mean that
            // the recovery had run again on a sound save.
            Assert.DoesNotContain(Restored, played.TextsOnScreen);
        });
    }

    [MountFact]
    public void OnAFullDiskADamagedLogStaysInPlaceAndNothingHalfMadeIsLeft()
    {
        Mounting.OnSmallDisk(Folder, "4m", disk =>
        {
            var folder = DataFolder.Under(disk);
            var save = Path.Combine(folder, "save.db");
            // LeaveAsKilled works on SavePath, which is not on the small disk, so its steps are
            // done by hand here: read both files while the store is open, then write them back
            // after it closes.
            byte[] file, log;
            using (var store = new SqliteStore(folder))
            using (var game = Play(store))
            {
                game.Give(GameParamType.Hard, 70);
                game.Run(SaveSystem.SAVE_TIME + 0.5f);
                (file, log) = (File.ReadAllBytes(save), File.ReadAllBytes(save + "-wal"));
            }

            // Left as a kill would, with the header of its log damaged.
            Array.Fill(log, (byte)0x5a, 0, 32);
            File.WriteAllBytes(save, file);
            File.WriteAllBytes(save + "-wal", log);
            File.Delete(save + "-shm");
            var filler = Path.Combine(disk, "filler");
            Mounting.Fill(filler);

            Assert.Throws<StartException>(() => new SqliteStore(folder));
            // The damaged log is still in place under its own name, with no index and no copies
            // set aside, so the next start finds the same evidence.
            Assert.Equal(["save.backup.db", "save.db", "save.db-wal"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            Assert.Equal(file, File.ReadAllBytes(save));
            Assert.Equal(log, File.ReadAllBytes(save + "-wal"));

            File.Delete(filler);
            using var again = new SqliteStore(folder);
            Assert.Contains(StoreNotice.LogLost, again.TakeNotices());
            Assert.Equal(file, File.ReadAllBytes(save + ".damaged-1"));
            Assert.Equal(log, File.ReadAllBytes(save + ".damaged-1-wal"));
        });
    }

    /// <summary>Where each frame that ends a commit begins.</summary>
    private static List<int> CommitFrames(byte[] log, int pageSize)
    {
        List<int> commits = [];
        // Frames follow the 32-byte header without gaps, and an incomplete one at the end is left
        // out. Bytes 4 to 7 of a frame are zero unless it ends a commit. With pages of 4096 bytes
        // and one frame to a commit, the answer is 32, 4152 and 8272. Checksums are not looked at,
        // so the log must be passed before it is damaged.
        for (var frame = 32; frame + 24 + pageSize <= log.Length; frame += 24 + pageSize)
            if (log.AsSpan(frame + 4, 4).IndexOfAnyExcept((byte)0) >= 0) commits.Add(frame);
        return commits;
    }

}

/// <summary>For tests that mount a small disk of their own, which takes the administrator and a system that lets them.</summary>
internal sealed class MountFactAttribute : FactAttribute
{
    /// <summary>
    /// The probe runs once, when Skip is first read, and its answer serves the tests that follow.
    /// </summary>
    private static readonly Lazy<bool> CanMount = new(() =>
    {
        if (Environment.UserName != "root") return false;
        var probe = Directory.CreateTempSubdirectory("brassvale-mount-").FullName;
        try
        {
            // Being root is not enough, as a container may still refuse mounts, so a tiny one is
            // tried. It is unmounted before the finally block, because a folder in use as a mount
            // point cannot be deleted.
            if (Mounting.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", probe) != 0) return false;
            Mounting.Run("umount", probe);
            return true;
        }
        finally
        {
            Directory.Delete(probe);
        }
    });

    /// <summary>
    /// A null reason lets xunit run the test, and a text skips it and is shown as the reason.
    /// </summary>
    public override string? Skip => CanMount.Value ? null : "This system lets no test mount a small disk to fill.";
}

internal static class Mounting
{
    /// <summary>Writes to the file until the disk holds no more.</summary>
    public static void Fill(string path)
    {
        // This fills whichever disk the path is on, so it must point into a mounted small one.
        // Deleting the file gives the room back.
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

    /// <summary>Runs the test on a small disk of its own, mounted in the folder.</summary>
    public static void OnSmallDisk(string folder, string size, Action<string> test)
    {
        var disk = Path.Combine(folder, "disk");
        Directory.CreateDirectory(disk);
        Assert.Equal(0, Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", disk));
        try
        {
            test(disk);
        }
        finally
        {
            // The lazy unmount detaches the disk even if a failed test left a file on it open. Its
            // exit code is not checked, so it cannot hide the failure of the test itself.
            Run("umount", "-l", disk);
        }
    }

    /// <summary>Runs the test with the file read-only, its folder as it was.</summary>
    public static void ReadOnly(string file, Action test)
    {
        // Root is not held back by permission bits, but it is by a read-only mount. The file is
        // first bound onto itself to become a mount of its own, which the remount can then make
        // read-only without touching the folder around it.
        Assert.Equal(0, Run("mount", "--bind", file, file));
        try
        {
            Assert.Equal(0, Run("mount", "-o", "remount,bind,ro", file));
            test();
        }
        finally
        {
            Run("umount", "-l", file);
        }
    }

    public static int Run(string program, params string[] arguments)
    {
        // Arguments go to the program one by one with no shell between, so a path with spaces
        // needs no quoting. The answer is the exit code, where 0 means success, and callers decide
        // whether a failure matters.
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
