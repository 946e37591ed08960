/*
 * Pages through the reward strip with its arrows and checks both the layout and the scroll
 * position. Each row sets a screen size and an event, since the two together decide how wide the
 * panels and how long the names are. The position is read only after the game has run for a
 * second, which lets the scrolling finish.
 */
namespace Brassvale.Game.Tests;

/// <summary>The running event's strip of milestone rewards, read in Russian on a wide and a narrow screen.</summary>
public sealed class EventRewardStripTests
{
    [Theory]
    [InlineData(1280, 800, EventType.FBI)]
    [InlineData(450, 800, EventType.London)]
    [InlineData(450, 800, EventType.Mecha)]
    public void TheArrowsPageThroughWholePanelsWhoseNamesAllShow(int width, int height, EventType type)
    {
        using var game = HeadlessGame.Start(new() { Language = Language.RU, Width = width, Height = height });
        game.SkipToEvent(type);
        game.CloseWindows();
        var window = game.Open<EventWindow>();
        game.Run(1);
        var scroll = window.FindAll<ScrollView>().First(view => view.Horizontal);
        var panels = window.RewardBlocks.Where(block => block.IsLive).ToList();
        // With a single panel there would be nothing to page to, and panels[1] below would fail.
        Assert.True(panels.Count > 1);

        // A panel fits the strip whole, and no reward's name is cut or squeezed below reading size.
        Assert.All(panels, panel => Assert.True(panel.Size.X <= scroll.Size.X, $"{panel.Size.X} > {scroll.Size.X}"));
        Assert.All(window.Items.Where(item => item.IsLive).SelectMany(item => item.FindAll<UiLabel>()), label =>
            Assert.False(label.Overflows || label.IsTooSmall, $"\"{label.Text}\" at {label.DrawnSize}"));

        Assert.Equal(0, scroll.ScrollPosition);
        game.Click(window.RightArrow);
        game.Run(1);
        // One press moves by the distance between the first two panels, or to the end of the strip
        // if that is nearer.
        Assert.Equal(Math.Min(scroll.MaxScroll, scroll.DistanceTo(panels[1]) - scroll.DistanceTo(panels[0])), scroll.ScrollPosition, 1);
        // One press per panel, on top of the one already made, is more than enough to reach the
        // end, so this also checks that extra presses stop there.
        for (var i = 0; i < panels.Count; i++) game.Click(window.RightArrow);
        game.Run(1);
        Assert.Equal(scroll.MaxScroll, scroll.ScrollPosition, 1);
        game.Click(window.LeftArrow);
        game.Run(1);
        Assert.True(scroll.ScrollPosition < scroll.MaxScroll);
        for (var i = 0; i < panels.Count; i++) game.Click(window.LeftArrow);
        game.Run(1);
        Assert.Equal(0, scroll.ScrollPosition, 1);
    }
}
