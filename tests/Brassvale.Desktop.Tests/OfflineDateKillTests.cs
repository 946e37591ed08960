using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A station save time that is damaged in the save and in its copy alike costs no more than the time away it names,
/// across a start that is killed and a clean restart.
/// </summary>
public class OfflineDateKillTests : TempFolder
{
    private const string Key = "OFFLINE";
    private const string Capped = "02h 00m";

    [Theory]
    [InlineData("01/01/0001 00:00:00", true)]
    [InlineData("garbage", false)]
    [InlineData("13/45/2026 25:61:00", false)]
    public void ADamagedStationSaveTimeIsPaidAtMostTheCapOnceAcrossAKillAndACleanRestart(string savedAt, bool readable)
    {
        var now = TimeProvider.System.GetUtcNow();
        using (var store = new SqliteStore(DataFolder.Under(Folder)))
        using (var game = Start(store, now))
        {
            game.SetRank(4);
            game.BuildEverything();
            game.Run(SaveSystem.SAVE_TIME + 1);
            Runtime.Quit();
        }

        var stored = RealGame.Stored(Folder, Key);
        Assert.Equal(stored, RealGame.Stored(Folder, Key, "save.backup.db"));
        var bad = $"{{\"TimeStr\":\"{savedAt}\"}}";
        RealGame.Write(Folder, Key, bad);
        RealGame.Write(Folder, Key, bad, "save.backup.db");

        // A year-0001 date is offered for as the cap; one that cannot be read is told and counts as no time away.
        // The start saves and is killed.
        now += TimeSpan.FromHours(1);
        using (var store = new SqliteStore(DataFolder.Under(Folder)))
        using (var game = Start(store, now))
        {
            var welcome = game.Window<ReturnToGameWindow>();
            Assert.Equal(readable, welcome.IsLive);
            if (readable)
            {
                Assert.Equal(CappedOffer(game), welcome.Offer);
                AssertShowsTheCap(game);
            }

            Assert.Equal(readable ? 0 : 1, game.Warnings.Count(line => line.Contains("unreadable") && line.Contains($"\"{savedAt}\"")));
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
            now += TimeSpan.FromSeconds(SaveSystem.SAVE_TIME + 0.5f);
        }

        // The capped offer is made again, or the next absence is offered for; either is paid.
        now += readable ? TimeSpan.FromSeconds(10) : TimeSpan.FromHours(3);
        float paid;
        using (var store = new SqliteStore(DataFolder.Under(Folder)))
        using (var game = Start(store, now))
        {
            var welcome = game.Window<ReturnToGameWindow>();
            Assert.True(welcome.IsLive, "The start after the kill offers nothing for the time away.");
            Assert.DoesNotContain(game.Warnings, line => line.Contains("unreadable"));
            Assert.Equal(CappedOffer(game), welcome.Offer);
            if (readable) AssertShowsTheCap(game);

            var soft = Soft(game);
            var offer = welcome.Offer ?? 0;
            game.Run(1);
            game.Click(welcome.ContinueButton);
            paid = Soft(game);
            Assert.Equal(soft + offer, paid);
            Runtime.Quit();
        }

        // Paid, it is used up.
        using (var store = new SqliteStore(DataFolder.Under(Folder)))
        using (var game = Start(store, now + TimeSpan.FromSeconds(10)))
        {
            Assert.False(game.Window<ReturnToGameWindow>().IsLive);
            Assert.Equal(paid, Soft(game), 0.5f);
            Assert.DoesNotContain(game.Warnings, line => line.Contains("unreadable"));
        }
    }

    private static void AssertShowsTheCap(HeadlessGame game)
    {
        Assert.Contains(Capped, game.TextsOnScreen);
        Assert.DoesNotContain(game.TextsOnScreen, text => text.Contains("d ") && text.Any(char.IsDigit) && text.EndsWith('h'));
    }

    private static float CappedOffer(HeadlessGame game)
    {
        var limit = game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
        var income = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Income);
        Assert.Equal(2 * 3600, limit);
        return Math.Max(100, CalculationNewSystem.IdleShare(limit, income));
    }

    private static float Soft(HeadlessGame game) => game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft);

    private static HeadlessGame Start(SqliteStore store, DateTimeOffset now) =>
        HeadlessGame.Start(new HeadlessOptions { Store = store, Now = now });
}
