/*
 * Opens the statistics window from the main screen and compares its live rows with the clicker
 * rooms that are built, first with one room and then after a second is bought.
 */
namespace Brassvale.Game.Tests;

public class LegacyStatisticsTests
{
    [Fact]
    public void TheStatisticsButtonShowsARowForEveryBuiltClickerRoom()
    {
        using var game = LegacyPlay.Start();
        var hud = game.Window<LegacyMainWindow>();
        game.Click(hud.StatisticButton.Button!);
        var window = game.Window<StatisticWindow>();
        Assert.True(hud.StatisticButton.Unlocked, "locked");
        Assert.True(window.IsLive, string.Join(",", game.ShownWindows.Select(w => w.GetType().Name)));
        // The window can hold rows that are not shown, so the live ones are filtered out before
        // counting.
        var rows = window.FindAll<StatisticWindowClickerRoom>().Where(row => row.IsLive).ToList();
        var row = Assert.Single(rows);
        Assert.Equal(1, row.ID);
        Assert.Equal("<sprite name=CycleDelay>" + game.ClickerRoom(1).Config.CycleDelay + "SS".ToLocalized(), row.DurationText);
        Assert.DoesNotContain(">0/", row.IncomeText);
        Assert.EndsWith("<sprite name=ClickerRoom1>", row.DressingUpText);

        game.CloseWindows();
        game.Give(GameParamType.Soft, 1000);
        // With the money given above, a tap on the unbuilt room builds it. The window is closed
        // before this and opened again afterwards, so its rows are read from a fresh opening.
        game.Tap(game.ClickerRoom(2));
        game.Run(3);
        game.Click(hud.StatisticButton.Button!);
        Assert.Equal([1, 2], window.FindAll<StatisticWindowClickerRoom>().Where(shown => shown.IsLive).Select(shown => shown.ID));
    }
}
