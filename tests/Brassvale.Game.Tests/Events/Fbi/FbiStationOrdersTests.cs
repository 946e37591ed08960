namespace Brassvale.Game.Tests;

/// <summary>The locations bind the orders system for their prisoners, but the orders on offer are the station's.</summary>
public sealed class FbiStationOrdersTests
{
    [Theory]
    [InlineData(EventType.FBI, false)]
    [InlineData(EventType.Mecha, false)]
    [InlineData(EventType.FBI, true)]
    [InlineData(EventType.Mecha, true)]
    public void AVisitKeepsTheStationsOrdersWhole(EventType type, bool cooling)
    {
        var store = new MemoryStore();
        using var game = HeadlessGame.Start(new() { Store = store, Balance = balance => balance.OrdersTimer = 5 });
        game.SkipToEvent(type);
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        game.RunUntil(() => game.Get<OrdersSystem>().Orders.Count == 3, 10);
        var orders = game.Get<OrdersSystem>();
        // A set turned down starts the cooldown, which then runs out during the visit.
        if (cooling) foreach (var order in orders.Orders.ToList()) orders.RejectOrder(order);
        game.Run(4);
        var record = store.GetString("ORDERS");
        Assert.Contains("Values", record);

        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        // Long past the cooldown, with saves on the way.
        game.Run(30);
        Assert.Equal(record, store.GetString("ORDERS"));

        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        // Back home, a cooldown that ran out brings a new set at the station's prices.
        if (!cooling) Assert.Equal(record, store.GetString("ORDERS"));
        game.RunUntil(() => game.Get<OrdersSystem>().Orders.Count(order => order.State == OrderState.New) == 3, 10);
    }
}
