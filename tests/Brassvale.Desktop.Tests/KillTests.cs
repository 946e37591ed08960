using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

public class KillTests : TempFolder
{
    private const int Kills = 20;

    /// <summary>The game saves every three seconds; the save's time is kept in whole seconds.</summary>
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(3 + 1 + 1);

    [ScreenFact]
    public void KillingTheGameAtAnyMomentLosesNoMoreThanTheLastAutosavePeriod()
    {
        // A headless clock runs ahead of the real one, so the first save is dated a little earlier.
        using (var store = new SqliteStore(DataFolder.Under(Folder)))
        using (HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow().AddMinutes(-5) }))
            Runtime.Quit();

        // A kill before the load's own first save finds none; how long that takes depends on how busy the machine is.
        var saved = SavedAt();
        var untilFirstSave = TimeToFirstSave(ref saved);
        var random = new System.Random(Kills);
        for (var kill = 1; kill <= Kills; kill++)
        {
            // From the middle of loading to well into play.
            var lifetime = TimeSpan.FromSeconds(0.3 + random.NextDouble() * 9);
            using var game = RealGame.Launch(Folder);
            Thread.Sleep(lifetime);
            game.Kill();
            var killedAt = DateTimeOffset.UtcNow;
            game.WaitForExit();

            var previous = saved;
            saved = SavedAt();
            var what = $"Kill {kill}, {lifetime.TotalSeconds:0.0} s after the start";
            Assert.True(saved >= previous, $"{what}: the save went back from {previous:T} to {saved:T}.");
            if (saved > previous) Assert.True(killedAt - saved <= MostLost, $"{what}: the save is {killedAt - saved} old.");
            else Assert.True(lifetime < TimeSpan.FromSeconds(6) || lifetime < 2 * untilFirstSave, $"{what}: the game never saved.");
        }

        // What the last kill left must play on, without a damaged record.
        using var last = new SqliteStore(DataFolder.Under(Folder));
        Assert.False(last.RestoredFromCopy);
        using var again = HeadlessGame.Start(new HeadlessOptions { Store = last, Now = TimeProvider.System.GetUtcNow() });
        again.Run(5);
        Assert.DoesNotContain(again.Warnings, warning => warning.Contains("set aside"));
    }

    /// <summary>How long a start takes to its first save, measured on one start that is then killed.</summary>
    private TimeSpan TimeToFirstSave(ref DateTimeOffset saved)
    {
        var before = saved;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        using var game = RealGame.Launch(Folder);
        VirtualScreen.Until(() => SavedAt() > before, "The game never saved after its start.");
        var took = watch.Elapsed;
        game.Kill();
        game.WaitForExit();
        saved = SavedAt();
        return took;
    }

    /// <summary>The time of the last save, read as the game reads it, or the test fails on a damaged file.</summary>
    private DateTimeOffset SavedAt()
    {
        var damaged = false;
        using var store = new SqliteStore(DataFolder.Under(Folder), () => damaged = true);
        Assert.False(damaged, "The save was damaged.");
        return DateTimeOffset.FromUnixTimeSeconds(long.Parse(store.GetString(SaveSystem.KEY_LAST_MODIFY_DATE, "0")));
    }
}
