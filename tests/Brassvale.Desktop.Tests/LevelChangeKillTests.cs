using System.Diagnostics;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// The tools' player, the whole game in a process of its own on the desktop's save, is killed while it takes the station
/// to the next location: from the moment it leaves the first one until the second one plays.
/// </summary>
public class LevelChangeKillTests : TempFolder
{
    private const int Kills = 8;
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(90);

    [Fact]
    public void KillingTheGameDuringALevelChangeLosesNothingOfEitherLocation()
    {
        var ready = Path.Combine(Folder, "ready");
        var (rank, soft, hard) = ReadyToLeave(ready);
        var random = new System.Random(Kills);
        var inside = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            var home = Path.Combine(Folder, $"kill-{kill}");
            CopyFolder(ready, home);
            var log = Path.Combine(DataFolder.Under(home), "brassvale.log");
            var start = File.Exists(log) ? new FileInfo(log).Length : 0;
            using var player = RealGame.Autoplay(home, minutes: 5, seed: kill);
            var watch = Stopwatch.StartNew();
            while (!LogSince(log, start).Contains("Start AsyncUnloading"))
            {
                if (player.HasExited)
                    Assert.Fail($"Kill {kill}: the player stopped ({player.ExitCode}) before it left the location: {player.StandardError.ReadToEnd()}");
                Assert.True(watch.Elapsed < MostWait, $"Kill {kill}: the player did not leave the location in {MostWait.TotalSeconds} s.");
                Thread.Sleep(1);
            }

            // Spread over the change, which takes about two seconds: unloading, loading and the new location's first moments.
            Thread.Sleep((kill - 1) * 2400 / Kills + random.Next(300));
            player.Kill();
            player.WaitForExit();
            var logged = LogSince(log, start);
            var what = $"Kill {kill}, {logged.Split('\n').Length} lines into the run";

            // The new location plays from its first tutorial step on.
            if (!logged[logged.IndexOf("Start AsyncUnloading", StringComparison.Ordinal)..].Contains("start tutorial:")) inside++;

            var damaged = false;
            using var store = new SqliteStore(DataFolder.Under(home), () => damaged = true);
            Assert.False(damaged, $"{what}: the save was damaged.");
            using var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() });
            var level = game.Get<LevelSystem>().GetLevelId();
            Assert.True(game.Get<RankSystem>().GetRank() >= rank, $"{what}: the rank went back.");
            Assert.True(game.Get<GlobalCurrencySystem>().Hard.Value >= hard, $"{what}: gems were lost.");
            if (level == 1)
            {
                Assert.True(LeavingDone(game), $"{what}: the way out of the first location has to be earned again.");
                Assert.True(game.Get<ICurrencySystem>().Soft.Value >= soft, $"{what}: money was lost.");
            }
            else Assert.Equal(2, level);
            Assert.DoesNotContain(game.Warnings, warning => warning.Contains("set aside"));
        }

        Assert.True(inside >= Kills / 2, $"Only {inside} of {Kills} kills came before the new location played.");
    }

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

    private static string LogSince(string path, long from)
    {
        if (!File.Exists(path)) return "";
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Position = Math.Min(from, file.Length);
        return new StreamReader(file).ReadToEnd();
    }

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
