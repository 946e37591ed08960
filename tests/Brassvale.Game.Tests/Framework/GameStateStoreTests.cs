/*
 * Tests parameters, progresses, flags and the weighted pick directly, without starting a game.
 * GetData yields a key and JSON text, a test puts that text in the memory store, and Load(false)
 * reads it back. Progresses move only when a test calls Change or Tick. xUnit builds a new
 * instance of the class for each case, so store and factories start empty.
 */
namespace Brassvale.Game.Tests;

public sealed class GameStateStoreTests
{
    private const GameParamOwnerType Owner = GameParamOwnerType.CurrencySystem;
    private const GameProgressOwnerType Officer = GameProgressOwnerType.RegistrationOfficer;

    private readonly MemoryStore _store = new();
    private readonly GameParamFactory _parameters;
    private readonly GameProgressFactory _progresses;

    /// <summary>
    /// Both factories share one store, and each finds its own record there by key.
    /// </summary>
    public GameStateStoreTests() =>
        (_parameters, _progresses) = (new(new(0, () => new()), _store), new(new(0, () => new()), _store));

    [Fact]
    public void CreatingAParameterAgainKeepsItUnlessRedrawn()
    {
        var updates = 0;
        var soft = _parameters.CreateParam(Owner, GameParamType.Soft, 5);
        soft.UpdatedEvent += () => updates++;
        // The existing parameter comes back with its 5; the 9 is ignored.
        Assert.Equal(5, _parameters.CreateParam(Owner, GameParamType.Soft, 9).Value);
        soft.Change(0);
        // A redraw keeps the object but sets it to 9, so the last change gives 10. The listener
        // must have been called just once by the end.
        Assert.Same(soft, _parameters.CreateParam(Owner, GameParamType.Soft, 9, redraw: true));
        soft.Change(1);
        Assert.Equal((10, 1), (soft.IntValue, updates));
    }

    [Fact]
    public void LevelRecordsHoldTheLevelsOwnAndBringBackWhatNobodyCreated()
    {
        _parameters.CreateParam(Owner, GameParamType.Soft, 1500);
        _parameters.CreateParam(Owner, GameParamType.Hard, 7, global: true);
        _progresses.CreateProgress(Officer, GameParamType.CycleDelay, 12, 2, save: true).Change(4.5f);
        // Created without save, so it must be missing from the record below, just as the global
        // Hard parameter is.
        _progresses.CreateProgress(Officer, GameParamType.CycleDelay, 12, 3);
        SaveData[] saved = [_parameters.GetData(), _progresses.GetData()];
        // Enums are stored as numbers, so renumbering their members would break this text and
        // existing saves alike.
        Assert.Equal("""{"Items":[{"Owner":2,"Type":1,"Value":1500}]}""", saved[0].JsonData);
        Assert.Equal($$"""{"Items":[{"Owner":17,"OwnerId":2,"State":1,"Type":44,"Target":12,"Current":4.5,"Looped":true,"Updatable":true,"Save":true}],"SaveTime":{{Time.UnixNow}}}""",
            saved[1].JsonData);

        // The reset clears the level's Soft to 0 and leaves the global Hard at 7.
        _parameters.ResetGameLogic();
        _progresses.ResetGameLogic();
        Assert.Equal((0, 7),
            (_parameters.GetParamValue(Owner, GameParamType.Soft), _parameters.GetParamValue(Owner, GameParamType.Hard)));
        Assert.False(_parameters.Load(false));
        foreach (var record in saved) _store.SetString(record.Key, record.JsonData);
        Assert.True(_parameters.Load(false) && _progresses.Load(false));
        // Nothing was created again after the load, yet both records must come out the same:
        // loaded entries that nobody has claimed are still written. SaveTime is part of the text,
        // so the clock must read the same both times.
        Assert.Equal(saved.Select(record => record.JsonData), [_parameters.GetData().JsonData, _progresses.GetData().JsonData]);
    }

    [Theory]
    [InlineData(true, 0, GameProgressState.Active)]
    [InlineData(false, 1, GameProgressState.Completed)]
    public void AProgressCompletesOnceAndDropsTheOvershoot(bool looped, float value, GameProgressState state)
    {
        var completions = 0;
        var progress = _progresses.CreateProgress(Officer, GameParamType.Timer, 1, looped: looped);
        progress.CompletedEvent += () => completions++;
        _progresses.Tick(0.6f);
        progress.Pause();
        // Paused, so these 9 do not count and Play still shows 0.6 of a target of 1.
        _progresses.Tick(9);
        Assert.Equal(0.6f, progress.Play().ProgressValue);
        // 0.6 + 9 passes the target many times over, but completes once. The looped progress
        // restarts at 0 and the other stays at 1.
        _progresses.Tick(9);
        Assert.Equal((1, value, state), (completions, progress.CurrentValue, progress.State));
    }

    [Fact]
    public void ARemovedProgressTellsItsListenersOnceAndComesBackClean()
    {
        var removals = 0;
        var progress = _progresses.CreateProgress(Officer, GameParamType.Timer, 5);
        progress.Change(3);
        // The listener removes the same progress again from within its removal, which must neither
        // call it a second time nor release the object twice.
        progress.RemoveEvent += () =>
        {
            removals++;
            _progresses.RemoveProgress(progress);
        };
        _progresses.RemoveProgress(progress);
        var (first, second) = (_progresses.CreateProgress(Officer, GameParamType.Timer, 8, 1),
            _progresses.CreateProgress(Officer, GameParamType.Timer, 8, 2));
        // An object released twice could be handed out as both new progresses. The 8 left shows
        // that the earlier 3 is not carried over.
        Assert.NotSame(first, second);
        Assert.Equal((1, 8f, 2), (removals, first.LeftValue, _progresses.LevelProgresses.Count));
    }

    [Fact]
    public void FlagsAreSetOnceAndARunningTutorialIsNeverRestored()
    {
        var flags = new GameFlags(_store);
        List<string> heard = [];
        flags.OnFlagSet += flag => heard.Add($"+{flag}");
        flags.OnFlagRemove += flag => heard.Add($"-{flag}");
        flags.Set(GameFlag.StoreOpened);
        _store.SetString("FLAGS", """{"Items":[1,6,25]}""");
        Assert.True(flags.Load(false));
        // Removes only the level's flag: listeners hear of it, but Has still finds the one set
        // earlier without global: false.
        flags.Remove(GameFlag.StoreOpened, global: false);
        Assert.Equal(["+StoreOpened", "+RoomUpgraded", "-StoreOpened"], heard);
        Assert.True(flags.Has(GameFlag.StoreOpened));

        flags.Set(GameFlag.TutorialRunning, global: false);
        flags.ResetGameLogic();
        Assert.Equal("""{"Items":[25]}""", flags.GetData().JsonData);
    }

    [Fact]
    public void AWeightedPickFollowsTheWeights()
    {
        // The fixed seed makes the picks repeatable. Index 0 has 1 of 4 parts of the weight, so
        // about 1000 of 4000 picks; index 1 has none and must not appear.
        Rng.Seed(3);
        var picks = Enumerable.Range(0, 4000).CountBy(_ => Random.GetRandomItemIndex([1f, 0f, 3f])).ToDictionary();
        Assert.DoesNotContain(1, picks.Keys);
        Assert.InRange(picks[0], 900, 1100);
        // With all weights at zero the pick is index 0; with no weights it is -1.
        Assert.Equal((0, -1), (Random.GetRandomItemIndex([0f, 0f]), Random.GetRandomItemIndex(Array.Empty<float>())));
    }
}
