/*
 * Checks the developer cheats: what each key changes, that none works with the Cheats setting off,
 * and how the hidden button opens their window. Keys are put into Input's queue and take effect at
 * the next Step, so the tests read the state before, queue, step, and compare. The expected values
 * are mostly differences from what the game started with, which keeps them independent of the
 * starting balance. OpenAll is called directly on CheatsSystem instead of through a key.
 */
namespace Brassvale.Game.Tests;

public sealed class CheatsTests
{
    /// <summary>
    /// F11 and F12 go back to 1 from a faster scale, even one set by the other key: F12 at 3 gives
    /// 1, not 10. P stops time, and pressed again resumes at 1, whatever the scale was before the
    /// pause.
    /// </summary>
    [Theory]
    [InlineData(3, ConsoleKey.F11, 1)]
    [InlineData(3, ConsoleKey.F12, 1)]
    [InlineData(0, ConsoleKey.F12, 10)]
    [InlineData(1, ConsoleKey.F11, 3)]
    [InlineData(10, ConsoleKey.P, 0)]
    [InlineData(0, ConsoleKey.P, 1)]
    public void TheTimeKeysToggle(float scale, ConsoleKey key, float expected)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = true });
        Time.Scale = scale;
        Input.QueueKey(key);
        game.Step();
        Assert.Equal(expected, Time.Scale);
    }

    /// <summary>
    /// The cases fit soft times 6 (10 becomes 60) and improvements times 3 plus 1 (4 becomes 13).
    /// So an empty soft purse stays empty, while improvements grow from zero too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 13)]
    [InlineData(10, 60, 0, 1)]
    public void SoftAndImprovementsGrowFromWhatThereIs(float soft, float softAfter, float improvements, float improvementsAfter)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = true });
        game.Purse(GameParamType.Soft).SetValue(soft, true);
        game.Purse(GameParamType.Improvements).SetValue(improvements, true);
        Input.QueueKey(ConsoleKey.S);
        Input.QueueKey(ConsoleKey.I);
        game.Step();
        Assert.Equal((softAfter, improvementsAfter),
            (game.Purse(GameParamType.Soft).Value, game.Purse(GameParamType.Improvements).Value));
    }

    /// <summary>
    /// Pressed together by the test below. A cheat on a key missing from this list is not covered
    /// by that test, so a new key belongs here as well.
    /// </summary>
    private static readonly ConsoleKey[] EveryKey =
    [
        ConsoleKey.P, ConsoleKey.F11, ConsoleKey.F12, ConsoleKey.S, ConsoleKey.H, ConsoleKey.T, ConsoleKey.Q, ConsoleKey.R,
        ConsoleKey.F, ConsoleKey.L, ConsoleKey.K, ConsoleKey.I, ConsoleKey.C, ConsoleKey.U, ConsoleKey.Y,
    ];

    [Fact]
    public void WithTheSettingOffNoKeyDoesAnything()
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = false });
        // A local function, so that both calls read the live values. Joining them into one string
        // compares them all at once and shows the differing value when the test fails.
        string State() => string.Join(" ", Time.Scale, game.Get<GlobalCurrencySystem>().Hard.Value,
            game.Get<GlobalCurrencySystem>().PetCurrency.Value, game.Purse(GameParamType.Tokens).Value,
            game.Purse(GameParamType.Improvements).Value, game.Get<RankSystem>().GetRank(), game.Get<TimeSystem>().CurrentDay,
            string.Join(",", game.Get<GameTaskSystem>().Tasks.Select(task => $"{task.ID}:{task.State}")));
        var before = State();
        foreach (var key in EveryKey) Input.QueueKey(key);
        game.Step();
        Assert.Equal(before, State());
    }

    [Fact]
    public void TheKeysChangeCurrenciesRankDayAndTasks()
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = true });
        var (global, tasks) = (game.Get<GlobalCurrencySystem>(), game.Get<GameTaskSystem>());
        var (hard, tokens, rank, day) = (global.Hard.Value, game.Purse(GameParamType.Tokens).Value,
            game.Get<RankSystem>().GetRank(), game.Get<TimeSystem>().CurrentDay);
        // Kept before the keys are pressed, because finishing a task may change the list; the same
        // object is then compared with what the event reported.
        var first = tasks.Tasks[0];
        var finished = new List<GameTask>();
        tasks.OnTaskFinished += finished.Add;
        foreach (var key in new[] { ConsoleKey.H, ConsoleKey.T, ConsoleKey.K, ConsoleKey.L, ConsoleKey.C }) Input.QueueKey(key);
        game.Step();
        Assert.Equal((hard + 9000, tokens + 1000, rank + 1, day + 1),
            (global.Hard.Value, game.Purse(GameParamType.Tokens).Value, game.Get<RankSystem>().GetRank(), game.Get<TimeSystem>().CurrentDay));
        // Exactly one task may finish, the first in the list: C completes the current task and
        // leaves the others alone.
        Assert.Equal([first], finished);
        Assert.True(first.IsFinished);

        // F gets a step of its own, after the count of finished tasks has been checked, so
        // whatever it does to the tasks cannot disturb that count.
        Input.QueueKey(ConsoleKey.F);
        game.Step();
        Assert.Contains(tasks.Tasks, task => (task.Region, task.ID) == (1, 10));
    }

    [Fact]
    public void CompletingTheCurrentTaskWithoutATaskDoesNothing()
    {
        using var game = HeadlessGame.Start(new()
        {
            Settings = settings => settings.Cheats = true,
            Balance = balance => balance.Tasks.Clear(),
        });
        // Makes sure that the emptied balance really leaves no current task, or the key press
        // below would prove nothing.
        Assert.Empty(game.Get<GameTaskSystem>().Tasks);
        Input.QueueKey(ConsoleKey.C);
        game.Step();
        Assert.Empty(game.Get<GameTaskSystem>().Tasks);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ThePetKeysGivePointsItemsAndTime()
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = true });
        var (pets, items) = (game.Get<PetSystem>(), game.Get<PetInventorySystem>());
        var (points, currency) = (pets.GetExp(), game.Get<GlobalCurrencySystem>().PetCurrency.Value);
        // The same key also pauses and resumes time, as the time test shows; here only its gifts
        // to the pets are checked.
        Input.QueueKey(ConsoleKey.P);
        game.Step();
        Assert.Equal((points + 10000, currency + 1000), (pets.GetExp(), game.Get<GlobalCurrencySystem>().PetCurrency.Value));
        // An item that does not exist yields null, and null >= 500 is false, so a missing item
        // fails the check like too small an amount.
        Assert.All(Enumerable.Range(1, 4), id => Assert.True(items.GetItem(id)?.Data.Amount >= 500));

        // The flag is set before the cooldown is looked up, and the handler is attached before Y
        // is pressed, since the completion is seen only through the event.
        game.Get<GameFlags>().Set(GameFlag.PetsOpened);
        var cooldown = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.Pets, GameParamType.PetsMissionsCooldown, 1);
        Assert.NotNull(cooldown);
        var completed = false;
        cooldown.CompletedEvent += () => completed = true;
        Input.QueueKey(ConsoleKey.Y);
        game.Step();
        Assert.True(completed, "The pet missions' cooldown did not run out.");
    }

    [Fact]
    public void OpenAllBuildsEverythingAndTakesTheLastCapWhenTheLocationHasNoRow()
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => balance.TycoonRoomLevels.RemoveAll(row => row.Region == 1),
        });
        // Read after the rows of region 1 were removed at the start, so this is the cap of the
        // last remaining row, which OpenAll must fall back on for the current location.
        var cap = game.Balance.TycoonRoomLevels[^1].MaxLevel;
        game.Get<CheatsSystem>().OpenAll();
        Assert.All(game.Get<TycoonRoomFactory>().Views, room => Assert.Equal(cap, room.Level));
        Assert.All(game.Get<TycoonBuildingsFactory>().Views, building => Assert.True(building.IsUnlocked));
        // Checked both ways: items of regions up to 1 must be at their cap, and items of later
        // regions must not be.
        Assert.All(game.Get<TycoonItemsFactory>().Items, item => Assert.Equal(item.Config.Region <= 1, item.IsCap()));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheHiddenButtonOpensTheCheatsOnTheThirdPressOnlyWhenCheatsAreOn(bool cheats, bool opens)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = cheats });
        var button = (BaseButton)game.Open<GameSettingsWindow>().Descendant("Cheats")!;
        // Two presses are not enough, and the second of play that follows does not reset the
        // count: one more press then opens the window if cheats are on.
        for (var press = 1; press <= 2; press++) game.ClickAt(button.ScreenCenter);
        game.Run(1);
        Assert.False(game.Window<CheatsWindow>().IsLive);
        game.ClickAt(button.ScreenCenter);
        game.Run(1);
        Assert.Equal(opens, game.Window<CheatsWindow>().IsLive);
    }
}
