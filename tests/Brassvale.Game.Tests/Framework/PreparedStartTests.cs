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
