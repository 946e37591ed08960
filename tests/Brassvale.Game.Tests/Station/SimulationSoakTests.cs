/*
 * Runs a fully built station for an hour of game time at two locations and checks that nothing
 * jams, leaks or drifts apart. The first 45 minutes warm the station up and provide a baseline;
 * the last 15 must show new prestige, new orders and every officer both working and resting.
 * PlaySecond drives it all: it advances the game, lets Customer handle the orders, samples the
 * staff and now and then compares the books.
 */
namespace Brassvale.Game.Tests;

public sealed class SimulationSoakTests
{
    private const int Minutes = 60;
    private const int LateMinutes = 15;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AFullyBuiltStationKeepsRunningForAnHour(int location)
    {
        // The location doubles as the seed, so each case has its own fixed one. A frame of 0.05
        // makes 20 frames a second.
        using var game = HeadlessGame.Start(new() { Seed = location, FrameTime = 0.05f, Balance = StationPlay.FreezeRank });
        game.GoToLocation(location);
        game.BuildEverything();
        game.Get<GameFlags>().Set(GameFlag.NeedsUnlocked);
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        var customer = new Customer(game.Get<OrdersSystem>());
        var staff = game.All<CharacterWithNeedsBehaviour>();
        HashSet<CharacterWithNeedsBehaviour> worked = [], rested = [];

        for (var second = 0; second < (Minutes - LateMinutes) * 60; second++) PlaySecond();
        var (prestige, completed, poolSizes) = (game.Prestige(), customer.Completed, PoolSizes(game));
        // Emptied so that an officer who got stuck during the warm-up cannot pass on earlier work
        // or rest.
        worked.Clear();
        rested.Clear();
        for (var second = 0; second < LateMinutes * 60; second++) PlaySecond();

        // Guards the two checks below, which would pass trivially if staff were missing from the
        // list.
        Assert.True(staff.Select(officer => officer.GetType()).Distinct().Count() >= 9, "Some kind of officer is missing.");
        Assert.Empty(staff.Except(worked).Select(Describe));
        Assert.Empty(staff.Except(rested).Select(Describe));
        Assert.True(game.Prestige() > prestige, "The van has stopped taking prisoners.");
        Assert.True(customer.Completed > completed, "Orders are no longer completed.");
        Assert.True(customer.Abandoned > 0);
        // Pools may exceed their warmed-up size by 10; steady growth beyond that means objects are
        // not coming back.
        foreach (var (type, size) in PoolSizes(game))
            Assert.True(size <= poolSizes[type] + 10, $"The pool of {type.Name} keeps growing.");
        Assert.DoesNotContain("Target is null", game.Warnings);

        void PlaySecond()
        {
            game.Run(1);
            customer.Act();
            foreach (var officer in staff)
            {
                if (officer.NeedProgressBar != null) rested.Add(officer);
                if (IsAtWork(officer)) worked.Add(officer);
            }

            // At 20 frames a second the remainder moves by 6 with each call, so the books are
            // compared about once in seven seconds, at changing moments of the simulation.
            if (Time.FrameCount % 7 == 0) AssertBooksAgree(game);
        }
    }

    /// <summary>
    /// Desk staff and drivers have a state of their own to ask. Anyone else counts as working while
    /// walking, unless the walk is for a need.
    /// </summary>
    private static bool IsAtWork(CharacterWithNeedsBehaviour officer) => officer switch
    {
        WorkingOfficerBehaviour desk => desk.IsWorking,
        DriverBehaviour driver => driver.InVehicle,
        _ => !officer.IsOnNeedTrip && officer.IsMoving,
    };

    private static string Describe(CharacterWithNeedsBehaviour officer) =>
        $"{officer.GetType().Name} bound for {officer.TargetPoint}, need room {officer.NeedRoom?.RoomId}";

    /// <summary>
    /// ToDictionary throws on a repeated key, so only the first pool of each item type is kept.
    /// </summary>
    private static Dictionary<Type, int> PoolSizes(HeadlessGame game) =>
        game.Container.ResolveAll<IPool>().DistinctBy(pool => pool.ItemType)
            .ToDictionary(pool => pool.ItemType, pool => pool.TotalCount);

    private static void AssertBooksAgree(HeadlessGame game)
    {
        var everybody = game.All<BaseCharacterBehaviour>();
        foreach (var point in game.Get<MapPointsFactory>().GetAllPoints())
        {
            // A reservation whose owner has gone would block the point for good, so each one needs
            // a character still heading there. Occupied points are matched with CurrentPoint in
            // the same way.
            if (point.IsReserved) Assert.True(everybody.Exists(one => one.TargetPoint == point), $"Nobody has reserved {point}.");
            if (point.Character != null)
                Assert.True(everybody.Exists(one => one.CurrentPoint == point), $"Nobody stands on {point}.");
        }

        // A prisoner counts as jailed from the moment he has a positive ResourceId until he sets
        // off for the bus.
        Assert.Equal(
            everybody.OfType<IPrisonerBehaviour>().Count(one => one.ResourceId > 0 && !one.IsGoingToBus()), game.Jailed());
    }

    /// <summary>
    /// Completes one order, abandons the next while prisoners walk to the bus, turns down a whole set, and starts
    /// over.
    /// </summary>
    private sealed class Customer(OrdersSystem orders)
    {
        /// <summary>
        /// Moves only when a new choice is made, so it stays the same throughout an order and
        /// during a cooldown. Turn 1 completes an order, turn 2 abandons one, turn 3 rejects the
        /// set, and turn 4 acts like turn 1.
        /// </summary>
        private int _turn;

        public int Completed { get; private set; }
        public int Abandoned { get; private set; }

        public void Act()
        {
            if (orders.CurrentOrder is { } order) Follow(order);
            else if (orders.GetAvailableOrders() == 0) return;
            else if (++_turn % 3 == 0) orders.Orders.ForEach(orders.RejectOrder);
            else orders.StartOrder(orders.Orders[2]);
        }

        private void Follow(Order order)
        {
            // Completion is tested first, so an order due to be abandoned still counts as
            // completed if it fills up before the next look.
            if (order.IsCompleted())
            {
                orders.ClearCurrentOrder();
                Completed++;
            }
            else if (_turn % 3 == 2 && order.Values[0].TransportedValue > 0)
            {
                orders.RejectOrder(order);
                Abandoned++;
            }
        }
    }
}
