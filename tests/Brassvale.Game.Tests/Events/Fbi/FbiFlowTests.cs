/*
 * Runs the federal building as a whole and follows its prisoners through registration, the
 * elevator, block C and the helicopter. EnterLocation starts the game with fixed spawn numbers and
 * waits until the event level is playing, so tests begin with the first prisoners already placed.
 * Most checks wait for a state with a time limit, since walking and riding take game time.
 */
namespace Brassvale.Game.Tests;

/// <summary>The federal building's prisoners, from the car to the helicopter.</summary>
public sealed class FbiFlowTests : IDisposable
{
    private readonly HeadlessGame _game = EnterLocation();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Queried afresh on each use, so a condition that waits on it sees prisoners who came or left
    /// meanwhile.
    /// </summary>
    private List<FBIPrisonerBehavior> Prisoners => [.. _game.Get<CharacterLogicSystem>()
        .GetBehaviors(CharacterBehaviourType.Prisoner).OfType<FBIPrisonerBehavior>()];

    [Fact]
    public void TheStartFillsBothRoomsUpstairsWithPrisonersWhoNeedNoElevator()
    {
        var prisoners = Prisoners;
        Assert.Equal(2, prisoners.Count(prisoner => prisoner.RoomId == FbiRooms.Registration));
        Assert.All(prisoners, prisoner => Assert.True(prisoner.IsDelivered));
        _game.RunUntil(() => Prisoners.Count(prisoner => prisoner.InBlockC()) >= 2, 30);
        Assert.All(Prisoners, prisoner => Assert.True(prisoner.Character.Position.Y > FbiPlans.TopFloor - 0.01f));
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void ASeatBoughtLaterCountsAtOnceAndAMissingSeatIsLoggedWithoutAName()
    {
        var queue = _game.Get<FBIRegistrationQueueSystem>();
        var before = queue.CurrentFreeRegisterSpots;
        var bench = _game.Get<TycoonItemsFactory>().GetItem(FbiRooms.Registration, 5)!;
        Assert.Equal(0, bench.Level);

        // Sets the level in the data and then unlocks the view; the two new seats must count
        // without any game time passing.
        bench.SetData(1);
        _game.Get<TycoonItemSingleViewsFactory>().GetItem(bench)!.Unlock();

        Assert.Equal(before + 2, queue.CurrentFreeRegisterSpots);
        var officer = _game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.RegistrationOfficer)
            .OfType<FBIRegistrationOfficerBehaviour>().First();
        // Without a seat the officer must log this one message and not throw.
        officer.TryTakePrisoner(null);
        Assert.Equal(["MultiPointView is NULL"], _game.TakeErrors());
    }

    [Fact]
    public void ACopBringsAPrisonerUpByElevatorAndTheHelicopterTakesTheJailedAway()
    {
        var cop = _game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.CarCop).OfType<FBICarCopBehaviour>().Single();
        FBIPrisonerBehavior? brought = null;
        // The prisoner is kept in a local because the cop's own reference may change after the
        // handover.
        _game.RunUntil(() => (brought = cop.Prisoner) != null, 60);
        _game.RunUntil(() => brought!.FloorLevel == FloorLevel.ThirdFloor && brought.IsDelivered, 60);
        Assert.True(brought!.Character.Position.Y > FbiPlans.TopFloor - 0.01f);
        // The cop's round is complete only when he is back on the first floor and in the car.
        _game.RunUntil(() => cop.FloorLevel == FloorLevel.FirstFloor && cop.State == FBICarCopBehaviour.LogicState.InCar, 90);

        // Every prisoner the claimer brings aboard pays its tokens.
        var helicopter = _game.Get<FBIPrisonerHelicopter>();
        var tokens = _game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteTokens);
        var (visits, aboard) = (0, 0);
        helicopter.OnExitPointArrived += () => visits++;
        _game.RunUntil(() =>
        {
            // The highest count seen is kept, as the counter may already have dropped when the
            // exit event fires.
            aboard = Math.Max(aboard, helicopter.Counter);
            return visits > 0;
        }, 120);

        Assert.InRange(aboard, 1, int.MaxValue);
        Assert.True(_game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteTokens) > tokens);
        // A rider removed from the game must not linger among those waiting for a cabin.
        Assert.DoesNotContain(_game.Get<FBIElevatorControlSystem>().WaitingCustomers, rider => rider.Character.IsDestroyed);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void RidersStandInsideTheCabinTheyRide()
    {
        var cabins = _game.Get<FBIElevatorsHolder>().FindAll<FBIElevatorCabineView>(includeInactive: true);
        Assert.Equal(4, cabins.Count);
        // Each slot must lie within half a unit of its cabin's position, or riders would appear to
        // stand outside it.
        foreach (var cabin in cabins)
            foreach (var slot in cabin.CopSlots.Concat(cabin.PrisonerSlots))
                Assert.InRange(Vector3.Distance(slot.Position, cabin.Position), 0, 0.5f);
    }

    private static HeadlessGame EnterLocation()
    {
        // Minimum and maximum are both 4, which leaves nothing to chance: two prisoners for
        // registration and two for block C, as the first test expects. The bus timer of 40 fits
        // within the 60 seconds allowed for a cop to fetch a prisoner.
        var game = HeadlessGame.Start(new()
        {
            Balance = balance => (balance.BusTimer, balance.BusPrisoners, balance.MinSpawnPrisoners, balance.MaxSpawnPrisoners) = (40, 2, 4, 4),
        });
        game.SkipToEvent(EventType.FBI);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        return game;
    }
}
