/*
 * Covers the wardens who fetch prisoners from the cells for the van and the prison bus, including
 * orders that are completed or rejected and claimers that vanish halfway. The constructor first
 * empties the station of prisoners and police cars, so that Jail decides who sits in the cells and
 * in which order. Tests then start an order or spawn a claimer directly, and run the game until a
 * condition holds. Claimers compete for one claim point, so many checks come down to who holds it,
 * who waits for it and whether it is given up.
 */
namespace Brassvale.Game.Tests;

public sealed class ClaimerTests : IDisposable
{
    /// <summary>
    /// The long timer keeps the bus from coming on its own during a test, so the visits are those a
    /// test calls for. BusPrisoners is the share of two that the van takes in the first test.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start(new()
    {
        Balance = balance =>
        {
            StationPlay.FreezeRank(balance);
            (balance.BusTimer, balance.BusPrisoners) = (100_000, 2);
        },
    });

    public ClaimerTests()
    {
        foreach (var prisoner in _game.All<PrisonerBehaviorNew1>()) prisoner.Remove();
        _game.BuildEverything();

        // With the cars gone, the only prisoners are those that a test locks up itself.
        var vehicles = _game.Get<VehicleLogicSystem>();
        VehicleBehaviourType[] fleet = [VehicleBehaviourType.GaragePoliceCar, VehicleBehaviourType.SWATGaragePoliceCar];
        foreach (var car in fleet.SelectMany(vehicles.GetLogics)) vehicles.RemoveVehicle(car.Vehicle);
    }

    private OrdersSystem Orders => _game.Get<OrdersSystem>();
    private QueueBlock Cells => _game.Get<RoomQueueSystem>().GetQueueBlock(4, QueueRoomType.TycoonRoom, 2)!;
    private PointView ClaimPoint => Point(PointType.BusPrisonerClaimPoint);
    private OrderBus Bus => _game.Get<PrisonerDepartureNewSystem>().OrderBus!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheVanTakesItsShareOfTheSeatedAndLeavesTheCellOfOneStillWalking()
    {
        var walking = Jail(1)[0];
        // With no speed this prisoner holds a cell but never reaches it. He is first in line, yet
        // the van has to pass over him and take the first two who are seated.
        walking.Character.SetNavMeshSpeed(0);
        var seated = Jail(3);
        _game.RunUntil(() => seated.TrueForAll(prisoner => prisoner.InBlockC()));

        var claimer = SpawnClaimer(CharacterBehaviourType.VanClaimer);
        var (loaded, back) = (0, false);
        claimer.OnArrivedPrisoner += () => loaded++;
        claimer.OnEndClaiming += _ => back = true;
        _game.RunUntil(() => back, 120);

        Assert.Equal(2, loaded);
        Assert.Equal([walking, seated[2]], Cells.ResourcesInRoom.Select(entry => entry.Resource));
    }

    [Fact]
    public void TheBusStaysUntilTheOrderIsCompleteAndTakesNoMore()
    {
        Jail(1);
        var order = StartOrder(2);
        _game.RunUntil(() => order.GetLeftValue() == 1, 120);
        // One of the two ordered prisoners has been delivered and the bus is waiting. Of the three
        // who arrive now it takes one, which leaves two of the four in jail.
        Jail(3);
        _game.RunUntil(() => !Bus.IsOut, 180);

        Assert.True(order.IsCompleted());
        Assert.Equal((2, 2), (order.Values[0].CurrentValue, _game.Jailed()));
        Assert.Empty(_game.All<BusWardenClaimerBehaviour>());
    }

    [Fact]
    public void RejectingRemovesThoseSentAndThoseAboutToBe()
    {
        var prisoners = Jail(3);
        _game.RunUntil(() => prisoners.TrueForAll(prisoner => prisoner.InBlockC()));
        var order = StartOrder(3);
        _game.RunUntil(prisoners[0].IsGoingToBus, 120);
        // When the order is rejected the first prisoner is on his way while the third still sits
        // in his cell, so both groups are present.
        Assert.True(prisoners[2].InBlockC());

        Orders.RejectOrder(order);
        _game.Run(2);

        Assert.Empty(_game.All<PrisonerBehaviorNew1>());
        Assert.DoesNotContain(prisoners, prisoner => prisoner.IsGoingToBus());
        Assert.Equal(0, _game.Jailed());
        Assert.All(Cells.BlockPoints, cell => Assert.True(cell.IsFree));
        _game.RunUntil(() => !Bus.IsOut, 120);
    }

    [Fact]
    public void AClaimerRejectedWhileWaitingNeverTakesTheClaimPoint()
    {
        // Holding the point by hand forces the claimer to wait for it.
        ClaimPoint.SetReserved(true);
        var order = StartOrder(1);
        _game.RunUntil(() => _game.All<BusWardenClaimerBehaviour>().Count == 1);
        Orders.RejectOrder(order);
        _game.RunUntil(() => !Bus.IsOut);

        // Freeing the point is what would let a waiting claimer in. It stays free only if the
        // rejected claimer gave up its wait.
        ClaimPoint.FreePoint();
        Assert.True(ClaimPoint.IsFree);
    }

    [Fact]
    public void AClaimerRejectedOnItsWayLetsTheWaitingOneGo()
    {
        var first = (BusWardenClaimerBehaviour)SpawnClaimer(CharacterBehaviourType.BusClaimer);
        var second = SpawnClaimer(CharacterBehaviourType.VanClaimer);
        // The first claimer has the claim point, so the second stands still until a rejection
        // passes the point on.
        Assert.False(second.IsMoving);

        first.RejectOrder();
        _game.RunUntil(() => ClaimPoint.Character == second.Character);
    }

    [Fact]
    public void ADespawnedClaimerHearsNothingMoreButItsPrisonersStillLeave()
    {
        var prisoners = Jail(2);
        _game.RunUntil(() => prisoners.TrueForAll(prisoner => prisoner.InBlockC()));
        var claimer = (VanWardenClaimerBehaviour)SpawnClaimer(CharacterBehaviourType.VanClaimer);
        // Asking for five when two are jailed leaves the claimer still wanting more when it is
        // despawned.
        claimer.SetPrisoners(5);
        _game.RunUntil(prisoners[0].IsGoingToBus);

        _game.Get<SpawnCharacterSystem>().DeSpawnCharacter(claimer.Character);
        // A claimer that still listened for new prisoners would send for this one. He has to stay
        // in his cell while the two already called finish leaving.
        var latecomer = Jail(1)[0];
        _game.RunUntil(() => _game.All<PrisonerBehaviorNew1>().Count == 1, 120);
        _game.Run(10);

        Assert.True(latecomer.InBlockC());
        Assert.False(claimer.IsMoving);
        Assert.True(ClaimPoint.IsFree);
    }

    [Fact]
    public void ACallWhileTheBusIsOutBringsItBackOnceAndARecallAtHomeDoesNothing()
    {
        Bus.Hide();
        Bus.TryToMoveTransitPoint();
        // The first call sends the bus out, and the second reaches it while it is away, so one
        // further visit follows.
        Bus.TryToMoveTransitPoint();
        // Waiting for the warden to appear and then to disappear keeps one long visit from
        // counting as two.
        for (var visit = 0; visit < 2; visit++)
        {
            _game.RunUntil(() => _game.All<BusWardenClaimerBehaviour>().Count == 1, 120);
            _game.RunUntil(() => _game.All<BusWardenClaimerBehaviour>().Count == 0, 120);
        }
        _game.RunUntil(() => !Bus.IsOut);
        Assert.False(Bus.Vehicle.Active);
    }

    /// <summary>
    /// Passing free: false finds the point even while it is reserved or occupied, which the claim
    /// point often is when a test looks at it.
    /// </summary>
    private PointView Point(PointType type) => _game.Get<MapPointsFactory>().GetPoint(type, free: false)!;

    private T Spawn<T>(CharacterSkin skin, CharacterBehaviourType type, PointView point) where T : BaseCharacterBehaviour =>
        (T)_game.Get<CharacterLogicSystem>().GetBehavior(_game.Get<SpawnCharacterSystem>().SpawnCharacter(skin, type, point))!;

    private WardenClaimerBehaviour SpawnClaimer(CharacterBehaviourType type) =>
        Spawn<WardenClaimerBehaviour>(CharacterSkin.BusCop, type, Point(PointType.VanWardenPoint));

    /// <summary>
    /// The collection expression runs the lazy query straight away and just once, so the prisoners
    /// are spawned and sent off before Jail returns. Their order in the list is the order in which
    /// they were sent to the cells.
    /// </summary>
    private List<PrisonerBehaviorNew1> Jail(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var prisoner = Spawn<PrisonerBehaviorNew1>(CharacterSkin.Criminal1, CharacterBehaviourType.Prisoner,
            Point(PointType.TransitExitBusPoint));
        prisoner.GoToCell();
        return prisoner;
    })];

    private Order StartOrder(int prisoners)
    {
        // Resource 1 is the one demand, so Values[0] counts the prisoners delivered: for a target
        // of 2, GetLeftValue is 1 after the first.
        var order = new Order(1, Order.OrderCharacterType.OrderCharacter1, [new Reward(GameParamType.Soft, 1)],
            [new() { ResourceId = 1, TargetValue = prisoners }]);
        Orders.StartOrder(order);
        return order;
    }
}
