/*
 * Follows the laboratory's evidence board as it is shown and hidden. The names of started clips
 * are gathered in a list, so a call that plays nothing can be told from one that does.
 */
namespace Brassvale.Game.Tests;

public class EvidenceBoardTests
{
    [Fact]
    public void TheLaboratorysBoardRunsItsStringsOutOnceAndTakesThemInAtTheEndOfTheClip()
    {
        using var game = HeadlessGame.Start();
        game.BuildEverything();
        var laboratory = game.Get<TycoonRoomFactory>().Views.First(room => room.Find<CriminalisticLinesView>(includeInactive: true) is not null);
        var board = laboratory.Find<CriminalisticLinesView>(includeInactive: true)!;
        // The offer character who works at the bench switches it with the room's other apparatus.
        Assert.Contains(board, laboratory.FindAll<CriminalisticItemView>(includeInactive: true));
        var clips = board.Get<ClipPlayer>()!;
        List<string> started = [];
        clips.Started += started.Add;
        Assert.True(board.IsLive);
        Assert.False(board.ActiveContainer!.Active);

        board.ShowInactiveContainer();
        Assert.Empty(started);
        board.ShowActiveContainer();
        // The second call finds the board already shown and must not start the clip again.
        board.ShowActiveContainer();
        Assert.Equal(["strings_show"], started);
        Assert.True(board.ActiveContainer.IsLive);

        board.ShowInactiveContainer();
        Assert.Equal(["strings_show", "strings_hide"], started);
        // The hide clip has only just started, so the active container must still be on; the swap
        // is expected within the half second run next.
        Assert.True(board.ActiveContainer.Active);
        game.Run(0.5f);
        Assert.False(board.ActiveContainer.Active);
        Assert.True(board.InactiveContainer!.Active);
    }
}
