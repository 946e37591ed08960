/*
 * Plays the purchase of a room and of a building from the tap on the site to the opened result,
 * with and without a build time, and checks how the rooms' boards follow rank and language. The
 * purchase tests share Start, which prices both sites alike and hands out the cash, and they
 * restart the game on the way so that the result has to survive it. The rank test starts its own
 * game because it needs other rank requirements.
 */
namespace Brassvale.Game.Tests;

public class ConstructionTests
{
    private const int RoomId = RoomPlay.Kitchen, BuildingId = 2;

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void ARoomIsPaidForOnceAndOpensAtLevelOne(int buildTime)
    {
        using var game = Start(buildTime);
        game.Tap(game.Room(RoomId));
        // The start button gets a double click on purpose: 1000 - 300 = 700 shows one payment,
        // while two would leave 400.
        game.DoubleClick(game.Window<NewRoomWindow>().Stages.StartButton);
        Assert.Equal(700, game.Cash().Value);

        // A build time of zero skips this branch, so the room has to be open without any
        // completing click.
        if (buildTime > 0)
        {
            game.Restart();
            Assert.False(game.Room(RoomId).Find<RoomInfoView>(includeInactive: true)!.IsLive);
            game.RunUntil(() => game.StatusBubble(RoomId).TimerText == "COMPLETED".ToLocalized());
            game.CloseWindows();
            game.Tap(game.StatusBubble(RoomId));
            game.DoubleClick(game.Window<NewRoomWindow>().Stages.CompleteButton);
        }

        game.Restart();
        Assert.Equal(1, game.Room(RoomId).Level);
        Assert.True(game.Room(RoomId).Get<RoomViewVisualConfig>()!.ActiveContainer!.IsLive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void ABuildingIsPaidForOnceAndItsRoomsThenTakeTaps(int buildTime)
    {
        using var game = Start(buildTime);
        TycoonBuildingView Building() => game.Get<TycoonBuildingsFactory>().GetById(BuildingId)!;
        game.Tap(Building());
        game.DoubleClick(game.Window<NewBuildingWindow>().Stages.StartButton);
        Assert.Equal(700, game.Cash().Value);

        if (buildTime > 0)
        {
            game.Restart();
            game.CloseWindows();
            Assert.False(Building().Find<BuildingInfoView>(includeInactive: true)!.IsLive);
            Assert.Equal(1, game.Get<Pool<WorldUIProgressView>>().ActiveCount);
            game.Tap(Building());
            game.DoubleClick(game.Window<NewBuildingWindow>().Stages.FinishButton);
        }

        game.Run(3);
        // The sum is zero only when both pools are empty, so neither the progress bar nor the
        // building props may outlive the construction.
        Assert.Equal(
            0, game.Get<Pool<WorldUIProgressView>>().ActiveCount + game.Get<Pool<BuildingObjectViewProps>>().ActiveCount);
        game.Tap(game.Get<TycoonRoomFactory>().GetAllRoomsByBuildingId(BuildingId).First());
        Assert.IsType<NewRoomWindow>(Assert.Single(game.ShownWindows));
        game.Restart();
        Assert.True(Building().IsUnlocked);
    }

    [Fact]
    public void BoardsFollowTheRankAndNothingIsSoldBelowIt()
    {
        using var game = RoomPlay.Start(balance =>
        {
            // Only the tested room needs rank 2 and the others need 4, so the step to rank 2 makes
            // it buyable and passes the next-to-open state on to room 12.
            foreach (var row in balance.TycoonRoomViews) row.ReqRank = row.RoomId == RoomId ? 2 : 4;
        });
        RoomInfoView Board(int id) => game.Room(id).Find<RoomInfoView>(includeInactive: true)!;
        game.Cash().SetValue(1e6f);
        Assert.Equal((SiteBoardView.BoardState.NextToOpen, 0.5f), (Board(RoomId).State, Board(RoomId).RankProgress));
        Assert.Equal(SiteBoardView.BoardState.Locked, Board(12).State);

        // With a million in cash the price cannot be what stops the sale, so an unchanged balance
        // shows that the rank does.
        game.Click(game.Open<NewRoomWindow>(RoomId).Stages.StartButton);
        Assert.Equal(1e6f, game.Cash().Value);

        game.CloseWindows();
        game.SetRank(2);
        Assert.Equal(
            (SiteBoardView.BoardState.Buyable, SiteBoardView.BoardState.NextToOpen), (Board(RoomId).State, Board(12).State));
    }

    [Fact]
    public void OnlyThePresentLevelsBoardsFollowTheLanguage()
    {
        using var game = Start(20);
        // The label is taken before the level changes, so it belongs to the room that is left
        // behind and must be destroyed, while the board found afterwards belongs to the new level.
        var dropped = game.Room(RoomId).Find<RoomInfoView>()!.Find<UiLabel>()!;
        var english = dropped.Text;
        game.GoToLocation(2);

        game.Get<Localization>().SetLanguage(Language.DE);
        game.Step();

        Assert.True(dropped.IsDestroyed);
        Assert.NotEqual(english, RoomNames.Title(RoomId).ToLocalized());
        Assert.True(game.Room(RoomId).Find<RoomInfoView>()!.Says(RoomNames.Title(RoomId).ToLocalized()));
    }

    private static HeadlessGame Start(int buildTime)
    {
        var game = RoomPlay.Start(balance =>
        {
            // Both rows get price 300, rank 1 and the same build time, so the two purchase tests
            // can expect the same 700 left over.
            var (room, building) = (balance.RoomRow(RoomId), balance.TycoonBuildings.First(row => row.BuildingId == BuildingId));
            (room.Price, room.ReqRank, room.BuildTime) = (building.Price, building.ReqRank, building.BuildTime) =
                (300, 1, buildTime);
        });
        game.Cash().SetValue(1000);
        return game;
    }
}
