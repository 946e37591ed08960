/*
 * Seeds a save with the headless game on a clock set three hours back, lets the real game process
 * open and save it, and ends that process by signal. The same folder is then opened headless to
 * check the offer, take it and make sure it is not made twice. The stages share only the save
 * under Folder, so each must have let go of it before the next begins.
 */
using System.Diagnostics;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>The shipped game ends while its welcome back waits; the next start offers the same time away again.</summary>
public class WelcomeBackKillTests : TempFolder
{
    private static readonly TimeSpan Away = TimeSpan.FromHours(3);

    [ScreenTheory]
    [InlineData("kill")]
    [InlineData("TERM")]
    public void TheTimeAwayIsOfferedAgainAfterTheGameEndsWithItsWelcomeBackOpen(string ending)
    {
        // A station played three hours ago.
        using (var store = new SqliteStore(DataFolder.Under(Folder)))
        using (var before = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() - Away }))
        {
            before.Run(SaveSystem.SAVE_TIME + 1);
            Runtime.Quit();
        }

        using (var game = RealGame.Launch(Folder))
        {
            try
            {
                // The welcome back opens as the station starts, which saves at once and then every three seconds.
                var launched = DateTimeOffset.UtcNow;
                // The seeded stamp is three hours old and cannot pass; asking for a full save
                // interval after launch also rules out the save made at the start.
                VirtualScreen.Until(() => SavedAt() >= launched.AddSeconds(SaveSystem.SAVE_TIME), "The game never saved while it played.");
            }
            finally
            {
                // Kill sends SIGKILL, which a process cannot handle, while TERM can be caught; in
                // the finally block, either also ends the game when the wait above fails.
                if (ending == "kill") game.Kill();
                else Process.Start("kill", ["-TERM", $"{game.Id}"])!.WaitForExit();
                game.WaitForExit();
            }
        }

        using var saved = new SqliteStore(DataFolder.Under(Folder));
        using var again = HeadlessGame.Start(new HeadlessOptions { Store = saved, Now = TimeProvider.System.GetUtcNow() });
        var welcome = again.Window<ReturnToGameWindow>();
        Assert.True(welcome.IsLive, "The next start offers nothing for the time away.");
        var limit = again.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
        var income = again.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Income);
        // The time away is 10800 seconds: a limit of 7200 would count only 7200 of them, and a
        // share below 100 is raised to 100.
        Assert.Equal(Math.Max(100, CalculationNewSystem.IdleShare(Math.Min(limit, (float)Away.TotalSeconds), income)), welcome.Offer);

        var soft = Soft(again);
        var offer = welcome.Offer ?? 0;
        again.Run(1);
        again.Click(welcome.ContinueButton);
        Assert.Equal(soft + offer, Soft(again));

        // Paid, it is used up.
        again.Restart(TimeSpan.FromSeconds(10), kill: true);
        Assert.False(again.Window<ReturnToGameWindow>().IsLive);
        Assert.Equal(soft + offer, Soft(again), 0.5f);
    }

    private static float Soft(HeadlessGame game) => game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft);

    /// <summary>
    /// A missing or empty stamp reads as 0, which is 1970, so polling goes on instead of failing in
    /// the parse.
    /// </summary>
    private DateTimeOffset SavedAt() =>
        DateTimeOffset.FromUnixTimeSeconds(long.Parse(RealGame.Stored(Folder, SaveSystem.KEY_LAST_MODIFY_DATE) is { Length: > 0 } s ? s : "0"));
}
