namespace Brassvale.Game.Tests;

public class ClickerRoomTests
{
    [Fact]
    public void ATapBuysARoomThatCanBePaidAndOpensTheWindowOfABuiltOne()
    {
        using var game = LegacyPlay.Start();
        var (room, soft) = (game.ClickerRoom(2), game.Get<ICurrencySystem>().Soft);
        var tablet = game.Get<ClickerRoomTabletSystem>().GetTablet(2)!;
        Assert.True(tablet.Active && !tablet.ShownActive);

        game.Tap(room);
        Assert.False(room.IsUnlocked());

        game.Give(GameParamType.Soft, 200 - soft.Value);
        Assert.True(tablet.ShownActive);
        game.Tap(room);
        Assert.Equal((1, 50f), (room.Level, soft.Value));
        Assert.False(tablet.IsLive);

        game.Run(3);
        game.Tap(room);
        Assert.Same(room, game.Window<ClickerRoomWindow>().Room);
    }

    [Fact]
    public void APrisonerRunsTheCycleAndATapOnTheBubbleCollectsIt()
    {
        using var game = LegacyPlay.Start();
        var (room, soft) = (game.ClickerRoom(1), game.Get<ICurrencySystem>().Soft);
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        game.RunUntil(() => bubble.IncomeShown, 120);
        Assert.Equal("5", bubble.IncomeText);

        var before = soft.Value;
        game.Tap(bubble);
        Assert.Equal(before + 5, soft.Value);
        Assert.False(bubble.IncomeShown);
    }
}
