/*
 * Covers orders on the legacy station, from filling one with prisoners out of the cells to the
 * cooldown that brings a new set. The first test fills the cells through an automated room, starts
 * an order and follows the bus and its claimer until both are gone. The second rejects the whole
 * set and lets the cooldown pass while the game stands minimised.
 */
namespace Brassvale.Game.Tests;

public class LegacyOrdersTests
{
    // The van would otherwise empty the cells before an order could be filled.
    private static HeadlessOptions WithoutVan => new() { Balance = balance => balance.BusTimer = 100_000 };

    [Fact]
    public void AnAcceptedOrderBringsTheBusWhoseCopsFetchTheOrderedPrisonersFromTheCellsUntilItIsComplete()
    {
        using var game = LegacyPlay.Start(WithoutVan);
        var orders = game.Get<OrdersSystem>();
        var bus = game.Get<PrisonerDepartureNewSystem>().OrderBus!;
        game.AutomateClickerRoom(1);
        // The order may ask for up to three prisoners, so a stock of three is enough for it
        // whatever number was drawn.
        game.RunUntil(() => Stock(orders, 1) >= 3, 600);

        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        var order = orders.Orders.Single(candidate => candidate.Id == 2);
        var asked = order.Values.Single();
        Assert.Equal(1, asked.ResourceId);
        Assert.InRange(asked.TargetValue, 1, 3);
        Order? completed = null;
        orders.OrderCompleted += done => completed = done;
        var logic = game.Get<CharacterLogicSystem>();
        var fetched = 0;
        // The handlers are attached before the order starts, so no arrival is missed. Arrivals
        // that are not for an order add nothing to the count.
        foreach (var seated in logic.GetBehaviors(CharacterBehaviourType.Prisoner).Cast<PrisonerBehaviour>().Where(p => p.InBlockC()))
            seated.OnArrivedToBus += (forOrder, _) => fetched += forOrder ? 1 : 0;
        orders.StartOrder(order);
        Assert.True(bus.IsOut);

        // The claimer appears only after the bus has been sent, so his arrival is awaited before
        // the completion of the order.
        game.RunUntil(() => logic.GetLogic(CharacterBehaviourType.BusClaimer) != null, 60);
        game.RunUntil(() => completed != null, 300);
        Assert.Same(order, completed);
        Assert.True(order.IsCompleted());
        // Both the order's own counter and the number of prisoners who really reached the bus must
        // equal the amount asked for.
        Assert.Equal((asked.TargetValue, asked.TargetValue), (asked.CurrentValue, fetched));
        // The cop walks back and the bus drives off with him.
        game.RunUntil(() => !bus.IsOut, 120);
        Assert.Null(logic.GetLogic(CharacterBehaviourType.BusClaimer));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Single makes a missing or doubled resource kind fail loudly instead of counting as an empty
    /// stock.
    /// </summary>
    private static int Stock(OrdersSystem orders, int kind) => orders.Resources.Single(resource => resource.Id == kind).Amount;

    [Fact]
    public void TimeAwayFromTheFirstStationRunsItsOrdersCooldownOutSoANewSetWaitsOnReturn()
    {
        using var game = LegacyPlay.Start();
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        var orders = game.Get<OrdersSystem>();
        // ToList makes a copy to loop over, since rejecting an order may change the list. With the
        // whole set rejected, the cooldown starts.
        foreach (var order in orders.Orders.ToList()) orders.RejectOrder(order);
        Assert.True(orders.OrderTimer.IsActive);
        game.Run(5);

        // A start never opens the first station, so the time away passes while it stands minimised.
        game.SkipTime(TimeSpan.FromSeconds(game.Balance.OrdersTimer + 60));
        orders = game.Get<OrdersSystem>();
        Assert.False(orders.OrderTimer.IsActive);
        Assert.Equal(3, orders.Orders.Count(order => order.State == OrderState.New));
        Assert.Empty(game.TakeErrors());
    }
}
