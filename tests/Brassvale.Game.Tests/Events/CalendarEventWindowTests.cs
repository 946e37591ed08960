/*
 * Checks how the event window lays out its milestone strip and how it takes on the colours of the
 * running event. The first test swaps the reward rows in the balance before the game starts, so
 * the number of milestones is under its control. The second moves from one event to the next and
 * compares the window's main colour with the resource for that event. Colours are compared by hue,
 * so differences in brightness or saturation do not count.
 */
namespace Brassvale.Game.Tests;

public sealed class CalendarEventWindowTests
{
    /// <summary>
    /// Hue in degrees from 0 up to 360, found from the strongest channel. For (1, 0.5, 0) the step
    /// is 0.5, giving 30; for (1, 0, 0.5) it is -0.5, and adding 360 turns -30 into 330. The colour
    /// must not be grey, since a delta of zero has no hue.
    /// </summary>
    private static float Hue(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var delta = max - MathF.Min(c.R, MathF.Min(c.G, c.B));
        var hue = max == c.R ? (c.G - c.B) / delta % 6 : max == c.G ? (c.B - c.R) / delta + 2 : (c.R - c.G) / delta + 4;
        return (hue * 60 + 360) % 360;
    }

    // The window has room for nine milestones in three panels of three.
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(6, 6, 2)]
    [InlineData(11, 9, 3)]
    public void TheStripShowsAsManyMilestonesAsThePackHoldsAndHidesEmptyPanels(int rows, int shown, int panels)
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance =>
            {
                var pack = balance.Events[0].IdPack;
                // Taken before the old rows are removed, because the new ones borrow its sprite
                // and title.
                var template = balance.EventRewards.First(row => row.IdPack == pack);
                balance.EventRewards.RemoveAll(row => row.IdPack == pack);
                for (var id = 1; id <= rows; id++)
                    balance.EventRewards.Add(new EventRewardConfig
                    {
                        IdPack = pack, Id = id, TargetCount = 100 * id, SpriteName = template.SpriteName, TitleToken = template.TitleToken,
                        RewardData = new Reward(GameParamType.Hard, id),
                    });
            },
        });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        // Targets are 100, 200, 300 and so on, so 100 points reach exactly the first milestone.
        game.Get<EventMileStoneSystem>().TryChangeMileStoneProgress(100);
        var window = game.Open<EventWindow>();
        game.Run(1);

        // With 11 rows just 9 fit, in 3 panels; with 2 rows a single panel stays visible.
        Assert.Equal(shown, window.Items.Count(item => item.IsLive));
        Assert.Equal(panels, window.RewardBlocks.Count(block => block.IsLive));
        // Only the first is reached, and it alone is ticked and in colour.
        Assert.Equal([true, .. Enumerable.Repeat(false, shown - 1)], window.Items.Where(item => item.IsLive).Select(item => item.IsItemReached));
        Assert.False(window.Items[0].Tile.Grey);
        Assert.True(window.Items[1].Tile.Grey);
        // Each reward amount equals its row's id, so this is the text of the second milestone.
        Assert.Contains("x2", game.TextsOnScreen);
        // While the event runs there is nothing to collect yet.
        Assert.False(window.CollectButton.IsLive);
    }

    [Fact]
    public void EachEventWearsItsOwnColourAndTheArrowsSayWhichWayTheStripGoesOn()
    {
        using var game = HeadlessGame.Start(new() { Width = 450, Height = 800 });
        game.SkipToEvent(EventType.London);
        var window = game.Open<EventWindow>();
        game.Run(1);
        var elite = window.MainColour;
        Assert.Equal(Hue(game.Get<GameResources>().GetEventWindowVisualByType(EventType.London)!.WindowMainColor), Hue(elite), 1);

        // On a narrow screen the strip scrolls: first only the right arrow is lit, at the far end only the left.
        var (left, right) = window.ArrowColours;
        // Without this the swapped comparison below would also pass for two arrows of the same
        // colour.
        Assert.NotEqual(left, right);
        var scroll = window.FindAll<ScrollView>().First(view => view.Horizontal);
        scroll.ScrollFraction = 1;
        game.Run(0.2f);
        Assert.Equal((right, left), window.ArrowColours);
        game.CloseWindows();

        game.SkipToEvent(EventType.FBI);
        game.CloseWindows();
        window = game.Open<EventWindow>();
        game.Run(1);
        Assert.Equal(Hue(game.Get<GameResources>().GetEventWindowVisualByType(EventType.FBI)!.WindowMainColor), Hue(window.MainColour), 1);
    }
}
