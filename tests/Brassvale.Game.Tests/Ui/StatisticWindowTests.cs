/*
 * Lets the station run for 40 seconds and checks that the statistics window shows a filled-places
 * count for a room with a waiting line and none for a room without.
 */
namespace Brassvale.Game.Tests;

public class StatisticWindowTests
{
    [Fact]
    public void TheRoomsWithAWaitingLineShowHowFullItIs()
    {
        using var game = HeadlessGame.Start();
        game.CloseWindows();
        game.Run(40);
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.StatisticButton)!.Button!);
        var rows = game.Window<StatisticWindow>().FindAll<StatisticWindowTycoonRoom>();
        // Finds a live label made of a sprite and a coloured count before a slash, or null if the
        // row or label is missing.
        string? Queue(int room) => rows.Find(row => row.ID == room)?.FindAll<UiLabel>()
            .Find(label => label.IsLive && label.Text.StartsWith("<sprite name=") && label.Text.Contains("</color>/"))?.Text;

        // The registration's benches, where the patrols leave their suspects.
        Assert.Matches(@"^<sprite name=Cop><color=#\w+>\d</color>/4$", Queue(StationRooms.Registration));
        const int garage = 2;
        // Queue also gives null for a missing row, so the row must be shown to exist first.
        Assert.NotNull(rows.Find(row => row.ID == garage));
        Assert.Null(Queue(garage));
    }
}
