/*
 * Checks that the daily rewards window shows one tab page at a time, and that the online page's
 * text appears on screen only after its tab is pressed.
 */
namespace Brassvale.Game.Tests;

public class TabPagesTests
{
    [Fact]
    public void EachTabShowsItsOwnPageAndHidesTheOther()
    {
        using var game = HeadlessGame.Start(new() { Language = Language.RU });
        game.CloseWindows();
        var window = game.Open<DailyRewardsWindow>();
        // Inactive pages are included, as the hidden one would otherwise be missing from the list.
        var pages = window.FindAll<TabContainerView>(includeInactive: true);
        Assert.Equal(2, pages.Count);
        Assert.Equal([true, false], pages.Select(page => page.IsLive));
        Assert.DoesNotContain(game.TextsOnScreen, text => text.StartsWith("Играйте сегодня", StringComparison.Ordinal));

        game.Click(window.OnlineTab);
        Assert.Equal([false, true], pages.Select(page => page.IsLive));
        Assert.Contains(game.TextsOnScreen, text => text.StartsWith("Играйте сегодня", StringComparison.Ordinal));
    }
}
