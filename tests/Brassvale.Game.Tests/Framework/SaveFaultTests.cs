namespace Brassvale.Game.Tests;

/// <summary>Faults that take part of the save: each is told on screen and costs no more than what it destroyed.</summary>
public sealed class SaveFaultTests
{
    private const string Restored = "Your save was damaged, so its last good copy was loaded. The damaged file is kept in the save folder.";
    private const string RecordRestored =
        "Part of your save could not be read, so that part was taken from its last good copy. The unreadable part is kept in the save.";
    private const string RecordLost =
        "Part of your save could not be read and there is no good copy of it, so that part starts afresh. The unreadable part is kept in the save.";
    private const string GameError = "Your progress cannot be saved because of an error in the game. Your last save is kept.";
    private const string DiskFull =
        "Your progress cannot be saved: the disk is full. Free some space and the game will save again by itself. Your last save is kept.";

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 0)]
    public void ANewGameHasAGoodCopyFromItsFirstSaveOn(bool killed, int hard)
    {
        using var game = HeadlessGame.Start();
        var created = game.Store.GetString(SaveSystem.KEY_CREATE_DATE);
        game.Run(60);
        game.Give(GameParamType.Hard, 25);
        game.Run(180);
        if (!killed) Runtime.Quit();

        // The next start finds the file damaged.
        game.Store.RecoverFromDamage();
        game.Restart(kill: true);

        Assert.Contains(Restored, game.TextsOnScreen);
        Assert.Equal((hard, created), (SaveTests.Hard(game), game.Store.GetString(SaveSystem.KEY_CREATE_DATE)));
    }

    [Fact]
    public void ALoadWithAMissingRecordKeepsACopyWhenThereIsNone()
    {
        using var first = SaveTests.RichGame();
        var store = new MemoryStore();
        foreach (var (key, value) in first.Store.Kept.Where(record => record.Key != "TASKS")) store.SetString(key, value);
        store.Flush();

        using var game = HeadlessGame.Start(new() { Store = store });
        Assert.NotNull(store.GetGoodCopy("TASKS"));
        store.RecoverFromDamage();
        game.Restart(kill: true);
        Assert.Equal((70, true), (SaveTests.Hard(game), SaveTests.Soft(game) >= 5000));
        Assert.Contains(Restored, game.TextsOnScreen);
    }

    [Fact]
    public void AnUnreadableRecordIsTakenFromTheGoodCopyToldOnceAndNeverRenewsTheCopy()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(4);
        game.BuildEverything();
        game.Restart();
        var tasks = Tasks(game);
        Assert.Contains(game.Get<GameTaskSystem>().Tasks, task => task.State == TaskState.Completed);
        var copied = game.Store.GetGoodCopy(SaveSystem.KEY_LAST_MODIFY_DATE);
        game.Store.SetString("TASKS", """{"Items":[{"Region":1,"Id":""");
        game.Store.Flush();

        game.Restart(kill: true);
        Assert.Equal(tasks, Tasks(game));
        Assert.Single(game.TextsOnScreen, text => text == RecordRestored);
        Assert.Equal("""{"Items":[{"Region":1,"Id":""", game.Store.GetString("TASKS_UNREADABLE"));

        // Neither the five-minute copy nor the closing one comes from such a load.
        game.Run(310);
        Runtime.Quit();
        Assert.Equal(copied, game.Store.GetGoodCopy(SaveSystem.KEY_LAST_MODIFY_DATE));

        // The next whole load is the copy again, and has nothing to tell.
        game.Restart();
        Assert.DoesNotContain(RecordRestored, game.TextsOnScreen);
        Assert.Equal(game.Store.GetString("TASKS"), game.Store.GetGoodCopy("TASKS"));
    }

    [Fact]
    public void AnUnreadableRecordThatTheCopyCannotGiveIsToldAndTheRestLoads()
    {
        using var game = HeadlessGame.Start();
        game.Give(GameParamType.Hard, 70);
        game.Restart();

        // The copy was taken after the record had gone bad. A mark that is stored empty is no damage.
        game.Store.SetString("IsAppRated", "");
        game.Store.SetString("TASKS", "{\"Items\":[");
        game.Store.Flush();
        game.Store.KeepGoodCopy();

        game.Restart(kill: true);
        Assert.Single(game.TextsOnScreen, text => text == RecordLost);
        Assert.DoesNotContain(RecordRestored, game.TextsOnScreen);
        Assert.Equal((70, "{\"Items\":["), (SaveTests.Hard(game), game.Store.GetString("TASKS_UNREADABLE")));
        Assert.NotEmpty(game.Get<GameTaskSystem>().Tasks);
        Assert.Contains(game.TakeErrors(), error => error.Contains("\"TASKS\""));
        Assert.Contains("Unreadable, and started afresh: TASKS", game.Warnings);

        // Once saved afresh, the record reads again and there is nothing more to tell.
        game.Restart();
        Assert.DoesNotContain(RecordLost, game.TextsOnScreen);
    }

    [Fact]
    public void AnUnreadableRecordOfAnEventIsTakenFromTheCopyAtTheStationAndTold()
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        var task = game.Get<EliteGameTaskSystem>().Tasks[0];
        task.SetValue(task.CurrentCount + 1);
        Runtime.Quit();
        var tasks = game.Store.GetString("ELITE_EVENT_TASKS");
        Assert.Contains($"\"CurrentCount\":{task.CurrentCount}", tasks);
        Assert.Equal(tasks, game.Store.GetGoodCopy("ELITE_EVENT_TASKS"));
        game.Store.SetString("ELITE_EVENT_TASKS", "{\"Items\":[{\"Id\":");
        game.Store.Flush();
        var copied = game.Store.GetGoodCopy(SaveSystem.KEY_LAST_MODIFY_DATE);

        // The station reads no record of the event's, but it keeps the next copy, so it mends them all the same.
        game.Restart(kill: true);
        Assert.Single(game.TextsOnScreen, text => text == RecordRestored);
        game.EnterEvent();
        Assert.Equal(tasks, game.Get<EliteGameTaskSystem>().GetData().JsonData);
        Assert.Equal(tasks, game.Store.GetGoodCopy("ELITE_EVENT_TASKS"));

        // Nor does a later load in the same session renew the copy.
        game.Run(SaveSystem.SAVE_TIME + 1);
        Runtime.Quit();
        Assert.Equal(copied, game.Store.GetGoodCopy(SaveSystem.KEY_LAST_MODIFY_DATE));
    }

    [Fact]
    public void AnEventRecordOfTheWrongShapeIsTakenFromTheCopyWhenTheEventLoadsIt()
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        var tasks = game.Get<EliteGameTaskSystem>().GetData().JsonData;
        Runtime.Quit();
        game.Store.SetString("ELITE_EVENT_TASKS", "{\"Items\":5}");
        game.Store.Flush();

        // The station reads it as JSON only, so its copy keeps the version that the event read.
        game.Restart(kill: true);
        Assert.DoesNotContain(RecordLost, game.TextsOnScreen);
        game.EnterEvent();
        game.Run(1);
        Assert.Single(game.TextsOnScreen, text => text == RecordRestored);
        Assert.DoesNotContain(RecordLost, game.TextsOnScreen);
        Assert.Equal(tasks, game.Get<EliteGameTaskSystem>().GetData().JsonData);
    }

    [Fact]
    public void AFullDiskIsToldUntilASaveIsKeptAndTheLastSaveStaysWhole()
    {
        var store = new FillingStore();
        using var game = HeadlessGame.Start(new() { Store = store });
        game.Give(GameParamType.Hard, 70);
        game.Get<SaveSystem>().Save();
        var before = new Dictionary<string, string>(store.Kept);

        store.Full = true;
        game.Give(GameParamType.Hard, 5);
        game.Run(20);
        Assert.Equal(before, store.Kept);
        Assert.True(store.Refused >= 4, $"The game tried to save {store.Refused} times in 20 s.");
        Assert.Single(game.TextsOnScreen, text => text == DiskFull);

        store.Full = false;
        game.Run(SaveSystem.LongestRetryPause + 0.5f);
        Assert.DoesNotContain(DiskFull, game.TextsOnScreen);
        game.Restart(kill: true);
        Assert.Equal(75, SaveTests.Hard(game));
    }

    /// <summary>
    /// A save that keeps failing, because the disk is full or because a system cannot give its record, is tried again
    /// after a pause that doubles up to half a minute, not on every frame; the game's own failure is logged once with its
    /// stack and then counted. The first save that is kept brings back the usual period, and a short first pause.
    /// </summary>
    [Theory]
    [InlineData(true, DiskFull)]
    [InlineData(false, GameError)]
    public void ASaveThatKeepsFailingIsTriedAgainAfterAGrowingPause(bool diskFull, string told)
    {
        var (store, logged, broken, thrown) = (new FillingStore(), new List<string>(), true, 0);
        using var game = HeadlessGame.Start(new() { Store = store, Log = (level, message, _) => logged.Add(message) });
        game.Get<SaveSystem>().OnSave += () =>
        {
            if (diskFull || !broken) return;
            thrown++;
            throw new InvalidOperationException("A record is missing");
        };
        int Tries() => diskFull ? store.Refused : thrown;

        // On every frame that would be 9000 tries, on every autosave 100: here 1, 2, 4, 8 and 16 s apart, then every 30 s.
        store.Full = diskFull;
        game.Give(GameParamType.Hard, 5);
        game.Run(300);
        Assert.InRange(Tries(), 13, 15);
        Assert.Single(game.TextsOnScreen, text => text == told);
        var errors = game.TakeErrors();
        if (!diskFull)
        {
            Assert.Contains("System.InvalidOperationException: A record is missing", errors[0]);
            Assert.Contains("   at ", errors[0]);
            Assert.InRange(errors.Count, 4, 5);
            Assert.All(errors.Skip(1), error => Assert.Matches(@"^The game could not be saved: repeated \d+ times so far$", error));
        }

        store.Full = broken = false;
        game.Run(SaveSystem.LongestRetryPause + 0.5f);
        Assert.DoesNotContain(told, game.TextsOnScreen);
        if (!diskFull) Assert.Contains(logged, line => line.StartsWith("The game could not be saved: repeated ", StringComparison.Ordinal)
            && line.EndsWith(" times in all, and stopped", StringComparison.Ordinal));

        // Failing again, it is tried again after a second, not after half a minute.
        var before = Tries();
        store.Full = diskFull;
        broken = true;
        game.Run(2 * SaveSystem.SAVE_TIME + 0.5f);
        Assert.Equal(3, Tries() - before);
        game.TakeErrors();

        // What the kept save held comes back after a kill.
        store.Full = false;
        game.Restart(kill: true);
        Assert.Equal(5, SaveTests.Hard(game));
    }

    private static string Tasks(HeadlessGame game) => game.Get<GameTaskSystem>().GetData().JsonData;

    /// <summary>A disk that fills up and frees again.</summary>
    private sealed class FillingStore : MemoryStore
    {
        public bool Full { get; set; }
        public int Refused { get; private set; }

        protected override StoreFailure? Keep(IReadOnlyDictionary<string, string?> changes)
        {
            if (!Full) return null;
            Refused++;
            return StoreFailure.DiskFull;
        }
    }
}
