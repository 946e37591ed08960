using System.Diagnostics;
using Brassvale.Game.Tests;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// Plays one row on the real save in a folder of its own: begins the tutorial as a player comes to it, follows what is
/// shown to its end under the row's disturbance, then earns money, and kills the game once saving has had its time:
/// the next start must hold that money.
/// </summary>
internal sealed class RowPlay : IDisposable
{
    private const float Earned = 1234;
    private const int MostRounds = 20;

    private static readonly Lazy<BalanceConfig> Shipped = new(() =>
    {
        using var game = HeadlessGame.Start();
        return game.Balance;
    });

    private readonly TableRow _row;
    private readonly string _folder = Directory.CreateTempSubdirectory("brassvale-table-").FullName;
    private SqliteStore _store;
    private HeadlessGame _game;
    private TableHabit? _habit;

    private RowPlay(TableRow row, StartSave start)
    {
        _row = row;
        _store = new SqliteStore(_folder);
        start.WriteTo(_store);
        _game = Start(start.Now);
    }

    public static RowResult Play(TableRow row)
    {
        var watch = Stopwatch.StartNew();
        string? failure = null;
        RowPlay? play = null;
        try
        {
            var way = TutorialWay.Of(row.Tutorial, Shipped.Value) ?? throw new InvalidOperationException("No way to this tutorial is known.");
            play = new RowPlay(row, StartSaves.Get(way.Save));
            play.Run(way);
        }
        catch (Exception e)
        {
            failure = Describe(e) + (play is null || e is Xunit.Sdk.XunitException ? "" : $" At {play.Where()}.");
        }

        // Errors that the game logged fail the row too, after what failed first.
        try
        {
            play?.Dispose();
        }
        catch (Exception e)
        {
            failure = failure is null ? Describe(e) : $"{failure} {e.Message.ReplaceLineEndings(" ")}";
        }

        return new RowResult(row.ToString(), failure, play?._habit?.Stood ?? [], play?._habit?.Disturbed ?? [], watch.Elapsed.TotalSeconds);
    }

    /// <summary>What failed and where; the whole trace of a fault that is neither an assertion nor a wait that ran out.</summary>
    private static string Describe(Exception e)
    {
        if (e is not (TimeoutException or Xunit.Sdk.XunitException)) return e.ToString();
        var where = e.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains(".Tests.", StringComparison.Ordinal))?.Trim();
        return $"{e.Message.ReplaceLineEndings(" ")} ({where})";
    }

    public void Dispose()
    {
        try
        {
            _game.BetweenFrames = null;
            _game.Dispose();
        }
        finally
        {
            _store.Dispose();
            Directory.Delete(_folder, recursive: true);
        }
    }

    private void Run(TutorialWay way)
    {
        Begin(way);
        var tutorial = _row.Tutorial;
        _habit = new TableHabit(_game, _row.Disturbance, _row.Step, SavedMark);
        try
        {
            _game.FollowTutorial(presses: _row.Disturbance == Disturbance.DoublePress ? 2 : 1);
        }
        catch (KilledHere)
        {
            Kill(toCopy: _row.Disturbance == Disturbance.KillToCopy);

            // What the kill took back is played again: the rank, the room or the visit that begins the tutorial.
            if (!_game.FollowTutorials().Contains(tutorial))
            {
                Begin(way);
                Assert.Contains(tutorial, _game.FollowTutorials());
            }
        }

        _game.BetweenFrames = null;
        Assert.False(_game.CurrentTutorial() == tutorial, $"The tutorial stands at {_game.Where()}.");
        if (_row.Step > 0) Assert.True(_habit.Disturbed.Count > 0, $"{_row.Disturbance} could not be done at step {_row.Step}.");
        if (tutorial == BaseTutorialSystem.FirstTutorialId) Assert.True(_game.Get<GameFlags>().Has(GameFlag.TutorialFinished), "The first tutorial is not finished.");
        PlayOn();
        _game.AssertFree();
        KeepsWhatIsEarned();
    }

    /// <summary>Plays what the end let come: the tutorials that waited their turn, a rank's window and its rewards, any other window.</summary>
    private void PlayOn()
    {
        for (var round = 0; round < MostRounds; round++)
        {
            _game.FollowTutorials();
            if (_game.ShownWindows is not [.., var top])
            {
                _game.Run(1);
                if (!_game.Tutorial().IsRunning && _game.ShownWindows.Count == 0) return;
            }
            else if (top is NewRankWindow rank && rank.ContinueButton.IsLive)
            {
                _game.Click(rank.ContinueButton);
                _game.SeeRankRewards();
            }
            else _game.CloseWindows();
        }

        throw new InvalidOperationException($"After the tutorial, tutorials and windows keep coming: {_game.Where()}, {string.Join(", ", _game.ShownWindows.Select(window => window.Name))}.");
    }

    private void Begin(TutorialWay way)
    {
        way.Begin(_game);
        _game.RunUntil(() => _game.CurrentTutorial() == _row.Tutorial, 10);
    }

    /// <summary>Money earned after the tutorial is saved without a word from the player: after a kill the next start holds it.</summary>
    private void KeepsWhatIsEarned()
    {
        // The chase holds no money of its own: it is earned where the next start takes the player.
        if (_game.Container.TryResolve<IRewardSystem>() is null) Kill(toCopy: false);
        var level = _game.Get<LevelSystem>().GetLevelId();
        _game.Give(GameParamType.Soft, Earned);
        var held = _game.Get<ICurrencySystem>().Soft.Value;
        _game.Run(SaveSystem.SAVE_TIME * 2);
        Kill(toCopy: false);
        if (_game.Get<LevelSystem>().GetLevelId() != level) _game.VisitLevel(level);
        var kept = _game.Get<ICurrencySystem>().Soft.Value;
        Assert.True(kept >= held, $"After a kill the save holds {kept} of the {held} held after the tutorial, where it stood at {_game.Where()}.");
    }

    /// <summary>Kills the game, and with it what the store had not yet written, and starts it again as the real game would.</summary>
    private void Kill(bool toCopy)
    {
        var now = _game.Clock.GetUtcNow().AddSeconds(1);
        _game.BetweenFrames = null;
        _game.Dispose();
        _store.Dispose();
        if (toCopy)
            foreach (var suffix in new[] { "", "-wal", "-shm" }) File.Delete(Path.Combine(_folder, "save.db" + suffix));
        _store = new SqliteStore(_folder);
        Assert.True(!toCopy || _store.RestoredFromCopy, "With save.db lost, the next start did not take its copy.");
        _game = Start(now);
    }

    private HeadlessGame Start(DateTimeOffset now) => HeadlessGame.Start(new()
    {
        Tutorial = true,
        Store = _store,
        Now = now,
        Width = TableHabit.Wide,
        Height = TableHabit.Height,
        Balance = _row.Disturbance == Disturbance.WheelPrize ? BoxesOnTheWheel : null,
    });

    private string Where()
    {
        try
        {
            var tutorial = _game.Tutorial();
            var windows = string.Join(", ", _game.ShownWindows.Select(window =>
                $"{window.Name}{(window.ApartFromTutorial ? " apart" : "")}{(window.IsOpened ? "" : " opening")}"));
            return $"{_game.Where()} awaiting {tutorial.NextStepCondition} {tutorial.AwaitedObject}, windows: {(windows is "" ? "none" : windows)}";
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            return "no tutorial";
        }
    }

    private static void BoxesOnTheWheel(BalanceConfig balance) =>
        balance.FortuneRewards.ForEach(row => row.Weight = row.Reward.Type == GameParamType.Box1 ? 1 : 0);

    /// <summary>A mark of what is on disk now, the same for two steps that would leave the same save to a kill.</summary>
    private string SavedMark() => string.Join("\n", _store.Kept.Where(record => record.Key != SaveSystem.KEY_LAST_MODIFY_DATE)
        .OrderBy(record => record.Key, StringComparer.Ordinal).Select(record => $"{record.Key}={record.Value}")).GetHashCode().ToString("x8");
}
