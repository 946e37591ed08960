namespace Brassvale.Game.Tests;

/// <summary>The event's time left goes down on every screen that shows it, for as long as it is shown.</summary>
public sealed class EventTimerTickTests
{
    // An event with less than an hour left shows minutes and seconds, so a minute of play must change what it says.
    private static HeadlessGame StartWithShortEvent(int width = 1280, int height = 800) => HeadlessGame.Start(new HeadlessOptions
    {
        Width = width, Height = height, Balance = balance => balance.Events.ForEach(row => row.Duration = 3500),
    });

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void TheJailsPanelCountsTheEventDownWhilePlayed(int width, int height)
    {
        using var game = StartWithShortEvent(width, height);
        game.EnterEvent();
        var panel = game.Window<TaskListWindowElite>();
        var before = TimeLeftShown(game, panel);
        game.Run(61);
        var after = TimeLeftShown(game, panel);

        Assert.Equal(before - 61, after, tolerance: 1);
        Assert.Equal(game.Get<GameEventSystem>().GetTimeToEventEnd(), after, tolerance: 1);
    }

    [Fact]
    public void TheListOfEventsCountsDownWhileItIsOpen()
    {
        using var game = StartWithShortEvent();
        game.Get<GameFlags>().Set(GameFlag.GameEventAvailable);
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var list = game.Open<EventsWindow>();
        var before = TimeLeftShown(game, list);
        game.Run(61);

        Assert.Same(list, game.ShownWindows[^1]);
        Assert.Equal(before - 61, TimeLeftShown(game, list), tolerance: 1);
    }

    /// <summary>Seconds read off the first "12m 34s" drawn in the view.</summary>
    private static float TimeLeftShown(HeadlessGame game, UiNode view)
    {
        var text = view.FindAll<UiLabel>().Where(label => label.IsLive).Select(label => label.Text)
            .Select(text => System.Text.RegularExpressions.Regex.Match(text, @"(\d+)m (\d+)s")).First(match => match.Success);
        return int.Parse(text.Groups[1].Value) * 60 + int.Parse(text.Groups[2].Value);
    }
}
