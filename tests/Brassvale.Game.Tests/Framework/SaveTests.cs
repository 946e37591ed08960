/*
 * Saves are tested by playing a HeadlessGame, closing or killing it, and comparing what the next
 * start loads with what was there before. Restart and Quit go through the closing save, while
 * KillAndRestart flushes the store and skips that save, so edits made to the store by a test
 * survive until the load. Store.Kept holds the records as kept, and copying it into a new
 * dictionary gives a picture that later saves cannot change. RichGame, Soft and Hard give the
 * common starting point and readings, and other test classes use them too.
 */
using System.Text.RegularExpressions;

namespace Brassvale.Game.Tests;

public sealed class SaveTests
{
    [Fact]
    public void SaveLoadSaveGivesTheSameRecords()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(12);
        game.BuildEverything();
        game.Give(GameParamType.Hard, 40);
        game.Restart();
        game.Run(40);

        // Dates are stored in whole seconds.
        game.Clock.Advance(TimeSpan.FromTicks(-game.Clock.GetUtcNow().Ticks % TimeSpan.TicksPerSecond));
        // The step just taken is negative or zero: at 12.3 s it goes back 0.3 s. Quit therefore
        // saves under a whole second, and the second game can start at exactly the stored time.
        Runtime.Quit();
        var before = new Dictionary<string, string>(game.Store.Kept);

        // The clock stands still, and the save that counts is the one that ends the level's loading.
        var store = new MemoryStore();
        foreach (var (key, value) in before) store.SetString(key, value);
        using var again =
            HeadlessGame.Start(new() { Store = store, Now = game.Clock.GetUtcNow(), FrameTime = 0, WaitForPlay = false });
        // Steps by hand, at most 300 times, and stops at the closing step of the loading; the
        // assertion after it fails if the limit ran out first.
        for (var i = 0; i < 300 && again.Get<LoadingSystem>().CurrentStep is not EndLoadingComponent; i++) again.Step();
        Assert.IsType<EndLoadingComponent>(again.Get<LoadingSystem>().CurrentStep);

        Assert.Equal(before.Keys.Order(), store.Kept.Keys.Order());
        Assert.All(before, record => Assert.Equal(WithoutStartCount(record.Value), WithoutStartCount(store.Kept[record.Key])));

        // Cuts the digits of this one value on both sides, so "Value":7 and "Value":8 compare as
        // equal while everything around them must still match.
        static string WithoutStartCount(string text) => Regex.Replace(text, """("Owner":19,"Type":163,"Value":)\d+""", "$1");
    }

    [Fact]
    public void TheSnapshotKeepsItsFormAndTheSettings()
    {
        using var game = HeadlessGame.Start();
        var created = game.Store.GetString("MAIN_CREATION_DATE");
        game.Get<GameSettings>().MuteMusic = true;
        game.Get<Haptics>().Enabled = false;
        game.Restart(TimeSpan.FromSeconds(30));

        // The dot before IsVibrationEnabled stands for a quotation mark, which a raw string cannot
        // begin with. The pattern also fixes the order of the fields, so moving or renaming one
        // fails here.
        Assert.Matches("""^\{"_saveVersion":6,"_gameSettingsData":\{"IsMuteMusic":true,"IsMuteSound":false,"IsDisablePushNotifications":false,"""
            + """.IsVibrationEnabled":false,"IsCloudSynActive":false},"_globalFlags":\[.*],"_globalParams":\[.*],"_globalProgresses":\[.*],"_mailBox":\[""",
            game.Store.GetString("MAIN_DATA"));
        Assert.Equal(created, game.Store.GetString("MAIN_CREATION_DATE"));
        Assert.NotEqual(created, game.Store.GetString("MAIN_LAST_MODIFY_DATE"));
    }

    /// <summary>
    /// Null means the record is deleted, the second text is no JSON at all, and the third is JSON
    /// with an item that is null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{broken")]
    [InlineData("""{"Items":[null]}""")]
    public void OneBadRecordCostsNothingButItself(string? text)
    {
        using var game = RichGame();
        var soft = Soft(game);
        if (text is null) game.Store.DeleteKey("TYCOON_ITEMS");
        else game.Store.SetString("TYCOON_ITEMS", text);
        KillAndRestart(game);

        Assert.Equal((soft, 70), (Soft(game), Hard(game)));
        Assert.Contains(game.Warnings, line => line.Contains("\"TYCOON_ITEMS\""));

        // An unreadable or lost one was taken from the copy, and the player is told.
        Assert.Contains(SaveNotices.RecordRestored.ToLocalized(), game.TextsOnScreen);
        // For the deleted record both sides are null: there was no text to set aside, so no
        // unreadable record may appear.
        Assert.Equal(text, game.Store.Kept.GetValueOrDefault("TYCOON_ITEMS_UNREADABLE"));
        Assert.StartsWith("""{"Items":[""", game.Store.GetString("TYCOON_ITEMS"));
    }

    [Fact]
    public void ADamagedSnapshotFallsBackToTheCopyOfTheLastGoodLoad()
    {
        using var game = RichGame();
        game.Restart();
        // These gems come after the copy was taken by the restart, so falling back costs them: 70
        // are expected, not 1070.
        game.Give(GameParamType.Hard, 1000);
        game.Run(4);
        game.Store.SetString("MAIN_DATA", "{broken");
        KillAndRestart(game);
        Assert.Contains("The record \"MAIN_DATA\" is damaged", game.Warnings);
        Assert.Equal(70, Hard(game));
        Assert.True(Soft(game) >= 5000);
    }

    [Fact]
    public void TheGoodCopyIsRenewedEveryFiveMinutes()
    {
        using var game = RichGame();
        // The start's first save made a copy before RichGame gave the 70 gems. Only a copy renewed
        // after 300 s can hold them, and recovery then makes the game load from that copy.
        game.Run(305);
        game.Store.RecoverFromDamage();
        KillAndRestart(game);
        Assert.Equal(70, Hard(game));
    }

    [Fact]
    public void AFailingSectionOfTheSnapshotIsLoggedAndTheOthersLoad()
    {
        using var game = HeadlessGame.Start();
        const string snapshot = """
            {"_gameSettingsData":{},"_globalFlags":null,"_globalParams":[{"Owner":2,"Type":2,"Value":12}],"_globalProgresses":[],"_mailBox":[]}
            """;
        game.Store.SetString("MAIN_DATA", snapshot);
        // The handler hangs on the settings of the running game, so the snapshot is loaded
        // directly; a restart would build new settings without it.
        game.Get<GameSettings>().SoundChangedEvent += () => throw new InvalidOperationException();
        game.Get<SaveSystem>().LoadSnapshot();
        Assert.Contains("settings", Assert.Single(game.TakeErrors()));
        Assert.Equal(12, Hard(game));
    }

    [Fact]
    public void ASystemThatThrowsWhileLoadingDoesNotStopTheStart()
    {
        using var game = HeadlessGame.Start(new() { Configure = services => services.Bind<Fragile>() });
        // The first start found no FRAGILE record and loaded quietly. Closing stores one, so this
        // second start is the one that throws.
        game.Restart();
        Assert.Contains("\"FRAGILE\"", Assert.Single(game.TakeErrors()));
        Assert.Equal("{}", game.Store.GetString("FRAGILE_UNREADABLE"));
    }

    [Fact]
    public void ASaveThatLostItsSnapshotLoadsTheRestAsAnyStartDoes()
    {
        // With the tutorials on, so that the first one is done only if the save says so.
        using var game = HeadlessGame.Start(new() { Tutorial = true, Configure = services => services.Bind<Fragile>() });
        game.FollowTutorials();
        game.BuildEverything();
        game.Give(GameParamType.Soft, 5000);
        game.Restart();
        // The restart has already made Fragile throw once; that error is dropped so that the later
        // check counts the last start's alone.
        _ = game.TakeErrors();
        var (soft, levels) = (game.Get<ICurrencySystem>().Soft.IntValue, game.Get<TycoonItemsFactory>().Items.Sum(item => item.Level));

        // Gone from the save and its copy alike, beside a record whose loader throws.
        game.Store.DeleteKey(SaveSystem.KEY);
        game.Store.Flush();
        // Takes the copy again without the snapshot; otherwise the load would fetch the lost
        // record from the old copy.
        game.Store.KeepGoodCopy();
        KillAndRestart(game);

        Assert.Contains("\"FRAGILE\"", Assert.Single(game.TakeErrors()));
        Assert.True(game.IsPlaying);
        Assert.Equal(soft, game.Get<ICurrencySystem>().Soft.IntValue);
        Assert.Equal(levels, game.Get<TycoonItemsFactory>().Items.Sum(item => item.Level));
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
    }

    [Fact]
    public void AFailingAutosaveLeavesTheOldSaveWholeAndTheGameRunning()
    {
        using var game = RichGame();
        var (before, called, tries) = (new Dictionary<string, string>(game.Store.Kept), false, 0);
        game.Get<SaveSystem>().OnSave += () =>
        {
            tries++;
            throw new IOException("No room");
        };
        game.Give(GameParamType.Soft, 1);
        // A timer due at 5 s, after the first failed save, shows that the exception did not stop
        // the game's updates.
        InvokeSystem.StartInvoke(() => called = true, 5f);
        game.Run(6.2f);
        // Pushes out anything a failed save might have left pending, so the comparison with the
        // earlier records would reveal it.
        game.Store.Flush();

        // Tried again a second after the first failure, then after a longer pause, and logged once.
        Assert.True(called);
        Assert.InRange(tries, 2, 3);
        Assert.Single(game.TakeErrors());
        Assert.Contains("Your progress cannot be saved because of an error in the game. Your last save is kept.", game.TextsOnScreen);
        Assert.Equal(before, game.Store.Kept);
    }

    [Theory]
    [InlineData(GameFlag.None, 75)]
    [InlineData(GameFlag.TutorialRunning, 70)]
    [InlineData(GameFlag.MiniGameIsRunning, 70)]
    public void ClosingSavesWheneverTheAutosaveWould(GameFlag flag, int hard)
    {
        using var game = RichGame();
        game.Get<GameFlags>().Set(flag, global: false);
        game.Run(4);
        // No frame runs between this and the restart, so only the closing save can keep the 5
        // gems: 75 if it is made, 70 if the flag holds it back.
        game.Give(GameParamType.Hard, 5);
        game.Restart();
        Assert.Equal(hard, Hard(game));
    }

    [Fact]
    public void ClosingWhileMinimisedKeepsBothTheProgressAndTheTimeAway()
    {
        using var game = RichGame();
        game.Give(GameParamType.Hard, 5);
        Runtime.SetBackground(true);
        // The hour passes while the game is in the background. A closing save that counted it as
        // played would bring the time away down to almost nothing.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart();
        Assert.Equal(75, Hard(game));
        Assert.InRange(game.Get<LevelOfflineSystem>().OfflineTime, 3600, 3630);
    }

    [Fact]
    public void ClosingDuringTheFirstLoadingLeavesTheSaveAlone()
    {
        using var first = RichGame();
        var before = new Dictionary<string, string>(first.Store.Kept);
        using var game = HeadlessGame.Start(new() { Store = first.Store, WaitForPlay = false });
        // Quits in the middle of loading, when a save would write half-loaded state over the good
        // records.
        game.RunUntil(() => game.Get<LoadingSystem>().CurrentStep is LevelLoaderComponent);
        Runtime.Quit();
        Assert.Equal(before, game.Store.Kept);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 0)]
    public void TheSummaryChangesNothing(bool saves, int hardAfterRestart)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Saves = saves });
        game.Run(125);
        game.Give(GameParamType.Hard, 20);
        // After 125 s the total reads 120: it grows in steps, not with each second.
        Assert.Equal(120, game.Get<SaveSystem>().GetPackedSaveData()!.TotalPlaySeconds);
        // Records are in the store even with saving switched off; the difference shows only after
        // the restart, when the gems are 20 or 0.
        Assert.Equal((20, true), (Hard(game), game.Store.HasKey("FLAGS")));
        game.Restart();
        Assert.Equal(hardAfterRestart, Hard(game));
    }

    [Fact]
    public void TheDumpHoldsEveryRecordInAFileOfItsOwn()
    {
        using var game = HeadlessGame.Start();

        // A link where the dump goes would send it anywhere on the machine.
        var outside = Path.Combine(Directory.CreateTempSubdirectory("brassvale-").FullName, "outside");
        File.WriteAllText(outside, "not the game's");
        File.CreateSymbolicLink(Path.Combine(game.Get<DeviceInfo>().DataFolder, "data.json"), outside);
        game.Get<TestTools>().SaveToFile(out var path, out _);
        // The outside file must be untouched, and the dump must be a plain file that has replaced
        // the link.
        Assert.Equal(("not the game's", null), (File.ReadAllText(outside), new FileInfo(path).LinkTarget));
        File.Delete(outside);
        var records = Json.FromJson<Dictionary<string, string>>(File.ReadAllText(path))!;
        // The dump is one JSON object from key to record text, and exactly these three keys of the
        // store are left out of it.
        Assert.Equal(["Localization", "MAIN_CREATION_DATE", "MAIN_LAST_MODIFY_DATE"],
            game.Store.Keys.Except(records.Keys).Order());
    }

    [Fact]
    public void TheOlderLevelSaveBringsBackFlagsAndTheTimeAway()
    {
        using var game = HeadlessGame.Start();
        var (older, flags) = (game.Container.Create<LevelSaveSystem>(), game.Get<GameFlags>());
        older.InitGameLogic();
        flags.Set(GameFlag.RoomUpgraded, global: false);
        game.Get<SaveSystem>().Save();
        // Clears the flags in memory, so that the one found after loading can only come from the
        // stored record.
        flags.LevelFlags.Clear();
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        older.Load(clearData: false);
        Assert.True(older.IsSave && flags.Has(GameFlag.RoomUpgraded));
        Assert.InRange(older.OfflineTime, 600, 601);
    }

    internal static int Soft(HeadlessGame game) => game.Get<ICurrencySystem>().Soft.IntValue;

    internal static int Hard(HeadlessGame game) => game.Get<GlobalCurrencySystem>().Hard.IntValue;

    /// <summary>A new game, saved with 5000 of money and 70 gems.</summary>
    internal static HeadlessGame RichGame()
    {
        // The caller owns the game and must dispose of it. Gems are set, not added, so they are
        // exactly 70 whatever a new game holds.
        var game = HeadlessGame.Start();
        game.Give(GameParamType.Soft, 5000);
        game.Get<GlobalCurrencySystem>().Hard.SetValue(70);
        game.Get<SaveSystem>().Save();
        return game;
    }

    private static void KillAndRestart(HeadlessGame game)
    {
        game.Store.Flush();
        game.Restart(kill: true);
    }

    private sealed class Fragile(IKeyValueStore store) : ILoadSystem
    {
        /// <summary>
        /// Returns false while nothing is stored and throws as soon as a record exists, so a game
        /// must have saved once before the fault shows.
        /// </summary>
        public bool Load(bool clearData) => store.HasKey("FRAGILE") ? throw new FormatException() : false;

        public SaveData GetData() => new("FRAGILE", "{}");
    }
}
