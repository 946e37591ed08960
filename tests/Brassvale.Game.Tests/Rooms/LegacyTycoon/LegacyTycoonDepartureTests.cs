/*
 * Fills the station's cells with prisoners and checks what takes them out again: the regular bus
 * in one test, an order's bus in the other. Both count the prisoners whose current point is a
 * cell, and RunUntil drives the game from one state to the next. The waits depend on their order,
 * since each starts from the state the one before it reached.
 */
using static Brassvale.Scenes.LegacyTycoonStation;

namespace Brassvale.Game.Tests;

public class LegacyTycoonDepartureTests
{
    [Fact]
    public void TheVanEmptiesFullCellsAndNewPrisonersKeepComingIn()
    {
        // The van comes late enough for the cells to fill first.
        using var game = LegacyTycoonPlay.Start(new() { Balance = balance => balance.BusTimer = 1500 });
        var cells = game.Line(CellsId).BlockPoints;
        int Jailed() => game.Prisoners().Count(prisoner => prisoner.CurrentPoint?.Type == PointType.BlockCCells);

        game.RunUntil(() => Jailed() == cells.Count, 1500);
        game.RunUntil(() => game.Prisoners().Any(prisoner => prisoner.IsGoingToBus()), 2000);
        // Without this wait the next one would pass at once, on cells that had not yet lost
        // anyone.
        game.RunUntil(() => Jailed() < cells.Count, 60);
        // The freed cells fill again, so the car was not left blocked behind a full station.
        game.RunUntil(() => Jailed() == cells.Count, 1500);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AnOrderBusFetchesOnlyTheAskedKindFromTheCells()
    {
        // An interval far beyond the waits below (1500 and 600) keeps the regular bus away, so
        // only the order can empty cells.
        using var game = LegacyTycoonPlay.Start(new() { Balance = balance => balance.BusTimer = 100_000 });
        var cells = game.Line(CellsId).BlockPoints;
        List<PrisonerBehaviorNew> Jailed() => [.. game.Prisoners().Where(prisoner => prisoner.CurrentPoint?.Type == PointType.BlockCCells)];
        game.RunUntil(() => Jailed().Count == cells.Count, 1500);
        var kind = Jailed().GroupBy(prisoner => prisoner.ResourceId).MaxBy(group => group.Count())!;
        // The commonest kind is asked for, two at most: of five jailed, three must remain; of one,
        // none.
        var asked = Math.Min(2, kind.Count());
        var others = Jailed().Where(prisoner => prisoner.ResourceId != kind.Key).ToList();

        var orders = game.Get<OrdersSystem>();
        var order = new Order(2, Order.OrderCharacterType.OrderCharacter1, [],
            [new Order.OrderValue { ResourceId = kind.Key, TargetValue = asked }]);
        Order? completed = null;
        orders.OrderCompleted += done => completed = done;
        orders.StartOrder(order);
        game.RunUntil(() => completed != null, 600);

        Assert.Equal(asked, order.Values.Single().CurrentValue);
        Assert.Equal(kind.Count() - asked, Jailed().Count(prisoner => prisoner.ResourceId == kind.Key));
        Assert.All(others, prisoner => Assert.Contains(prisoner, Jailed()));
        Assert.Empty(game.TakeErrors());
    }
}
