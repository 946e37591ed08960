using System.Diagnostics;
using Brassvale.Scenes;
using Xunit.Abstractions;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// The tools' player, the whole game in a process of its own on the desktop's save, is killed while it takes the station
/// to the next location: from the moment it leaves the first one until the second one plays.
/// </summary>
public class LevelChangeKillTests(ITestOutputHelper output) : TempFolder
{
    private const int Kills = 11;

    /// <summary>Kills that come in the last moments before the change, while the first location is still the one saved.</summary>
    private const int Early = 3;

    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(90);

    [Fact]
    public void KillingTheGameDuringALevelChangeLosesNothingOfEitherLocation()
    {
        var ready = Path.Combine(Folder, "ready");
        var (rank, soft, hard) = ReadyToLeave(ready);
        var random = new System.Random(Kills);
        var (inside, stillFirst) = (0, 0);
        TimeSpan? untilChange = null;
        for (var kill = 1; kill <= Kills; kill++)
        {
            var home = Path.Combine(Folder, $"kill-{kill}");
            CopyFolder(ready, home);
            var log = Path.Combine(DataFolder.Under(home), "brassvale.log");
            var start = File.Exists(log) ? new FileInfo(log).Length : 0;
            using var player = RealGame.Autoplay(home, minutes: 5, seed: kill);
            var watch = Stopwatch.StartNew();
            void WaitFor(string line, string what)
            {
                while (!RealGame.LogSince(log, start).Contains(line))
                {
                    if (player.HasExited)
                        Assert.Fail($"Kill {kill}: the player stopped ({player.ExitCode}) before it {what}: {player.StandardError.ReadToEnd()}");
                    Assert.True(watch.Elapsed < MostWait, $"Kill {kill}: the player never {what} in {MostWait.TotalSeconds} s.");
                    Thread.Sleep(1);
                }
            }

            // The game has started up when its services are; from then on the player loads the location and asks to leave it.
            WaitFor(StartedUp, "started up");
            var startedUp = watch.Elapsed;
            if (untilChange is { } gap && kill <= 1 + Early) Thread.Sleep(gap * (0.3 + 0.6 * random.NextDouble()));
            else
            {
                WaitFor(Unloading, "left the location");
                untilChange ??= watch.Elapsed - startedUp;

                // Spread over the change, which takes about half a second: unloading, loading and the new location's first
                // moments.
                var nth = kill == 1 ? 0 : kill - 1 - Early;
                Thread.Sleep(nth * 600 / (Kills - Early) + random.Next(150));
            }

            player.Kill();
            player.WaitForExit();
            var logged = RealGame.LogSince(log, start);
            var what = $"Kill {kill}, {logged.Split('\n').Length} lines into the run";

            // The new location plays from its first tutorial step on.
            var unloading = logged.IndexOf(Unloading, StringComparison.Ordinal);
            if (unloading >= 0 && !logged[unloading..].Contains("start tutorial:")) inside++;

            var damaged = false;
            using var store = new SqliteStore(DataFolder.Under(home), () => damaged = true);
            Assert.False(damaged, $"{what}: the save was damaged.");
            using var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() });
            var level = game.Get<LevelSystem>().GetLevelId();
            output.WriteLine($"{what}: location {level} saved, {(unloading >= 0 ? "after" : "before")} the change began.");
            Assert.True(game.Get<RankSystem>().GetRank() >= rank, $"{what}: the rank went back.");
            Assert.True(game.Get<GlobalCurrencySystem>().Hard.Value >= hard, $"{what}: gems were lost.");
            if (level == 1)
            {
                stillFirst++;
                Assert.True(LeavingDone(game), $"{what}: the way out of the first location has to be earned again.");
                Assert.True(game.Get<ICurrencySystem>().Soft.Value >= soft, $"{what}: money was lost.");
            }
            else Assert.Equal(2, level);
            Assert.DoesNotContain(game.Warnings, warning => warning.Contains("set aside"));
            Runtime.Quit();
        }

        Assert.True(inside >= (Kills - Early) / 2, $"Only {inside} of {Kills - Early} kills came before the new location played.");
        Assert.True(stillFirst >= 1, $"None of the {Early} early kills came before the first location was left.");
    }

    private const string StartedUp = "Attribution is initialised";
    private const string Unloading = "Start AsyncUnloading";

    /// <summary>A save in which the first location's tasks are done, so that the player leaves it at once.</summary>
    private static (int Rank, float Soft, float Hard) ReadyToLeave(string home)
    {
        using var store = new SqliteStore(DataFolder.Under(home));
        using var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() });
        game.SetRank(16);
        game.Give(GameParamType.Hard, 340);
        var leaving = Leaving(game)!;
        leaving.Change(leaving.LeftValue);
        game.Run(1);
        game.CloseWindows();
        Assert.True(LeavingDone(game));
        var result = (game.Get<RankSystem>().GetRank(), game.Get<ICurrencySystem>().Soft.Value, game.Get<GlobalCurrencySystem>().Hard.Value);
        Runtime.Quit();
        return result;
    }

    private static GameProgress? Leaving(HeadlessGame game) =>
        game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.GameTaskSystem, GameParamType.TaskProgress, 2);

    private static bool LeavingDone(HeadlessGame game) => Leaving(game) is { IsCompleted: true };

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
