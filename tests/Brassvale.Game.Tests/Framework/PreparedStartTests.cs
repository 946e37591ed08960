namespace Brassvale.Game.Tests;

public sealed class PreparedStartTests
{
    /// <summary>
    /// The desktop reads the content on other threads and readies the serializer beside the load: the station it starts
    /// must play and save just as one started on content read in order, through a restart that reads the save back.
    /// </summary>
    [Fact]
    public void ContentReadOnOtherThreadsStartsTheSameStation()
    {
        var inOrder = Played(configure: null);
        var prepared = Played(services => GameHost.PrepareAsync().GetAwaiter().GetResult().BindTo(services));

        Assert.Equal(inOrder.Keys.Order(), prepared.Keys.Order());
        Assert.All(inOrder, record => Assert.Equal(record.Value, prepared[record.Key]));
    }

    /// <summary>
    /// The serializer is readied on a thread nobody waits for, so a stored kind that does not read back would show only
    /// as a line in the player's log at every start.
    /// </summary>
    [Fact]
    public void EveryStoredKindReadsBackEmpty()
    {
        using var log = new LogTap();
        Json.Prepare();
        Assert.Empty(log.Lines);
    }

    private static Dictionary<string, string> Played(Action<Container>? configure)
    {
        using var game = HeadlessGame.Start(new() { Configure = configure });
        game.SetRank(12);
        game.BuildEverything();
        game.Restart();
        game.Run(20);
        Runtime.Quit();
        return new(game.Store.Kept);
    }
}
