/*
 * Checks how vehicles drive, keep their distance, unload and leave, and that street traffic
 * replaces itself without changing in number. Street cars run in the station's own vehicle
 * registry and move with the game. The special cars are started through Drive, which builds a
 * separate registry and returns the behaviour together with a function that advances the game and
 * that registry side by side. Tests with such a car must therefore pass time through the returned
 * function, since stepping the game alone does not tick the second registry.
 */
namespace Brassvale.Game.Tests;

public sealed class TrafficTests : ActorStage
{
    [Fact]
    public void TheStreetKeepsItsNumbersWhileEverybodyOnItIsReplaced()
    {
        var vehicles = Game.Get<VehicleLogicSystem>();
        Game.Run(40);
        var cars = vehicles.GetLogics(VehicleBehaviourType.EnviromentCar).Cast<EnvironmentCarBehaviour>().ToList();
        var walkers = Game.All<EnvironmentCharacterBehaviour>();
        Assert.True(cars.Count > 0 && walkers.Count > 0);
        // A set counts each car or walker once, even if it ends several cycles before the slowest
        // has ended its first.
        HashSet<object> finished = [];
        cars.ForEach(car => car.OnCycleEnd += _ => finished.Add(car));
        walkers.ForEach(walker => walker.OnCycleEnd += _ => finished.Add(walker));

        Game.RunUntil(() => finished.Count == cars.Count + walkers.Count, 240);

        Assert.Equal(cars.Count, vehicles.GetLogics(VehicleBehaviourType.EnviromentCar).Count);
        Assert.Equal(walkers.Count, Game.All<EnvironmentCharacterBehaviour>().Count);
        Assert.All(cars, car => Assert.False(car.Vehicle.LightingFX!.Active));
    }

    [Fact]
    public void AStreetCarStaysBehindASlowerOne()
    {
        BaseVehicleBehaviour Start(float x)
        {
            var view = Game.Get<SpawnVehicleSystem>().SpawnVehicle(
                VehicleType.EnvironmentCar, VehicleBehaviourType.EnviromentCar, Point(x, Street.Middle), Point(40, Street.Middle));
            return Game.Get<VehicleLogicSystem>().GetBehavior(view)!;
        }

        // The slow car starts 5 units ahead and covers about 5 more in ten seconds. The gap has to
        // shrink, but must settle before the cars touch.
        var (slow, fast) = (Start(15).Vehicle, Start(10).Vehicle);
        slow.SetSpeed(0.5f);
        Game.Run(10);
        Assert.InRange(slow.Position.X - fast.Position.X, 1.9f, 2.8f);
    }

    [Fact]
    public void TheTutorialCarDropsThreePrisonersAndLeavesForGood()
    {
        Point(1, 1, PointType.TutorialPoliceCarSpawnPoint);
        Point(4.5f, 1, PointType.TutorialPoliceCarTargetPoint);
        Point(8, 1, PointType.TutorialPoliceCarExitPoint);
        // Prisoners already in the station are noted first, so that Except leaves those the car
        // has dropped.
        var before = Game.All<PrisonerBehaviorNew1>();
        var (car, tick) = Drive<TutorialPoliceCarBehaviour>(VehicleBehaviourType.TutorialPoliceCar);

        tick(3.5f);
        Assert.Equal([CharacterSkin.Zek1, CharacterSkin.Zek2, CharacterSkin.Zek3],
            Game.All<PrisonerBehaviorNew1>().Except(before).Select(prisoner => prisoner.Character.CurrentCharacterSkin));
        Assert.False(car.IsMoving);
        tick(2);
        Assert.False(car.Vehicle.Active);
    }

    [Fact]
    public void ACarDrivesAtItsSpeedWithItsLightsOnAndLandsOnItsPoint()
    {
        // At speed 2 and 30 frames a second the car moves 1/15 of a unit per frame, and the 4.37
        // units to the stop are not a whole number of such steps. The exact comparison at the end
        // holds only if the last step snaps to the point.
        var stop = Point(5.37f, 1);
        var (car, tick) = Drive<BossCarBehaviour>(VehicleBehaviourType.BossCar, Point(1, 1), stop);
        var arrivals = 0;
        car.OnComesToPoint += () => arrivals++;
        car.SetSpeed(2);
        car.TryToMoveTransitPoint();

        tick(1);
        Near(new Vector3(3, 0, 1), car.Vehicle.Position);
        Assert.True(car.Vehicle.LightingFX!.Active);
        tick(1.4f);
        Assert.Equal((1, stop.Position, false), (arrivals, car.Vehicle.Position, car.Vehicle.LightingFX.Active));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(12, -1)]
    public void ACarBacksOutOfABayButTurnsRoundForAJourney(float distance, float facing)
    {
        // The car starts out facing +X and its target lies the other way. Over 3 units it reverses
        // and keeps facing +1, while over 12 it turns round to -1.
        var (car, tick) = Drive<BossCarBehaviour>(VehicleBehaviourType.BossCar, Point(20, 1), Point(20 - distance, 1.01f));
        car.SetSpeed(1);
        car.TryToMoveTransitPoint();
        // At speed 1 the car covers at most 2.5 units in this time, so the facing is read before
        // it arrives even in the short case.
        tick(2.5f);
        Assert.Equal(facing, car.Vehicle.Forward.X, 0.01f);
    }

    [Fact]
    public void ThePrisonBusPullsAwayGentlyAndSlowsForTheGates()
    {
        Game.Get<GameFlags>().Set(GameFlag.EliteEventOpened);
        var start = Game.Get<MapPointsFactory>().GetPoint(PointType.PrisonBusSpawnPoint)!.Position;
        Point(start.X + 8, start.Z, PointType.EliteEnterGatesPoint);
        var (bus, tick) = Drive<PrisonBus>(VehicleBehaviourType.ElitePrisonBus);
        var full = bus.Vehicle.NavMeshAgent.Speed;
        // The starting value lies below the accepted range, so the test also fails if the gates
        // event never comes.
        var speedAtGates = -1f;
        bus.OnGatesEnterArrived += () => speedAtGates = bus.GetCurrentSpeed();

        bus.TryToMoveTransitPoint();
        tick(0.7f);
        Assert.InRange(bus.GetCurrentSpeed(), 0.01f, full / 4);
        // The bus is under a quarter of its speed after 0.7 seconds and at full speed by 1.7, well
        // before the gates 8 units away.
        tick(1);
        Assert.Equal(full, bus.GetCurrentSpeed());
        tick(10);
        Assert.InRange(speedAtGates, 0.01f, full / 2);
    }

    /// <summary>Runs a behaviour that the station does not bind, in a registry of its own.</summary>
    private (T Behaviour, Action<float> Tick) Drive<T>(VehicleBehaviourType type, params object?[] list)
        where T : BaseVehicleBehaviour
    {
        var scope = new Container(Game.Container);
        // The child container falls back on the game's services and adds the pool from which the
        // registry takes the behaviour.
        scope.BindPool<T>(1);
        var registry = scope.Create<VehicleLogicSystem>();
        registry.InitGameLogic();
        var view = Game.Get<VehicleFactory>().SpawnVehicle(VehicleType.SpecialCar);
        view.NavMeshAgent.Area = "Ghosts";
        registry.AddVehicle(view, type, list);
        return ((T)registry.GetBehavior(view)!, seconds =>
        {
            // Rounding turns the seconds into whole frames, so 0.7 gives 21 however the float
            // product falls.
            for (var frame = 0; frame < MathF.Round(seconds * 30); frame++)
            {
                // The game steps first, so the registry is ticked with the delta of the same
                // frame.
                Game.Step();
                registry.Tick(Time.Delta);
            }
        }
        );
    }
}
