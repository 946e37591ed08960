/*
 * Runs the mine during working hours and watches the prisoners' work behaviours, the lift and the
 * patrols. Tests about work first load the jail at ten, buying items before or after that load,
 * then run until workers reach a given state. Moving the hour to 14:30 ends the shift, after which
 * the workers should take up their kitchen behaviour.
 */
namespace Brassvale.Game.Tests;

/// <summary>The mine: rock places bounded by the carts, the pit lift, and the patrols in the yard.</summary>
public sealed class JailMineTests : IDisposable
{
    /// <summary>
    /// Keeps the workers from being released in the middle of a test.
    /// </summary>
    private readonly JailStage _jail = new(balance: values =>
        (values.EliteEventMinDetentionTimePrisoner, values.EliteEventMaxDetentionTimePrisoner) = (10_000, 10_000));

    public void Dispose() => _jail.Dispose();

    private TycoonItemsFactory Items => _jail.Game.Get<TycoonItemsFactory>();

    /// <summary>
    /// Built anew on each use, because a prisoner's behaviour is replaced when the activity
    /// changes; prisoners not at work are left out.
    /// </summary>
    private List<ElitePrisonerWorkBehaviour> Workers =>
        [.. _jail.Prisoners.Select(prisoner => _jail.Logic.GetBehavior(prisoner.Character)).OfType<ElitePrisonerWorkBehaviour>()];

    [Fact]
    public void BreakersAreBoundedByTheCartsAndEachThrowCountsAsACycleOfTheMine()
    {
        // Must come before the subscription, as entering builds the level and its task system
        // afresh.
        WorkAt(10);
        var cycles = 0;
        _jail.Game.Get<EliteGameTaskSystem>().OnTasksAction += (gameEvent, args) =>
        {
            if (gameEvent == GameEvents.EliteEventRoomCycleComplete && args is [10003]) cycles++;
        };

        _jail.Game.RunUntil(() => cycles >= 1, 90);
        // Only one breaks rock although four prisoners are at the mine, because the first cart
        // allows no more.
        Assert.Single(Workers, worker => worker.WorkerState == ElitePrisonWorkerState.RockBreaking);

        // A second rock and cart make room for a second breaker, and the waiting worker chooses again.
        Items.Upgrade(Items.GetItem(JailStage.Mine, 4)!);
        Items.Upgrade(Items.GetItem(JailStage.Mine, 5)!);
        _jail.Game.RunUntil(() => Workers.Count(worker => worker.WorkerState == ElitePrisonWorkerState.RockBreaking) == 2, 60);
    }

    [Fact]
    public void RidersOfThePitLiftAreBroughtUpWhenTheWorkEndsAndLeaveThePlatform()
    {
        // Bought before the load, so the lift is there when the level is built and Single finds
        // it.
        Items.Upgrade(Items.GetItem(JailStage.Mine, 6)!);
        WorkAt(10);
        var lift = _jail.Game.Get<MineElevatorsSystem>().Elevators.Single();
        _jail.Game.RunUntil(() => Workers.Any(worker => worker.WorkerState == ElitePrisonWorkerState.OnPitElevator), 90);
        // The state alone does not show that the lift has moved, so the riders are collected only
        // once the platform is down.
        _jail.Game.RunUntil(() => !lift.IsElevatorUp, 60);
        // A rider is parented to its point on the platform, which is how it is told from the other
        // prisoners.
        var riders = _jail.Prisoners.Where(prisoner => prisoner.Character.Parent is PointView { Type: PointType.JailPitElevatorPoint })
            .Select(prisoner => prisoner.Character).ToList();
        Assert.NotEmpty(riders);

        // The work ends with the riders still below, so the lift has to come up before they can
        // walk to the kitchen.
        _jail.SetHour(14.5f);
        _jail.Game.RunUntil(() => lift.IsElevatorUp, 10);
        _jail.Game.RunUntil(() => riders.TrueForAll(rider =>
            _jail.Logic.GetBehavior(rider) is ElitePrisonerKitchenBehaviour), 30);
        // A rider still parented to a point would keep moving with the lift, and a point not
        // cleared would stay taken for the next shift.
        Assert.All(riders, rider => Assert.IsNotType<PointView>(rider.Parent));
        Assert.All(lift.Points, point => Assert.Null(point.Character));
    }

    [Fact]
    public void PatrolsStartOnDifferentPointsWalkTheYardAndTheirDogsKeepUp()
    {
        var officers = _jail.Characters.PatrolOfficers;
        var patrols = officers.Select(officer => (JailPatrolOfficerBehavior)_jail.Logic.GetBehavior(officer)!).ToList();
        var starts = officers.Select(officer => officer.Position).ToList();
        Assert.Equal(starts.Count, starts.Distinct().Count());
        var dogs = _jail.Game.Get<PetLogicSystem>().GetBehaviors(PetBehaviourType.JailPatrolDog).Cast<JailPatrolDogBehavior>().ToList();
        // The small extra speed lets a dog close a gap that opens behind its officer.
        Assert.All(dogs, dog => Assert.Equal(JailPatrolOfficerBehavior.SPEED + 0.05f, dog.Speed, 3));

        _jail.Game.Run(40);
        Assert.All(patrols, patrol => Assert.Equal(PointType.JailPatrolPoint, patrol.CurrentPatrolPoint!.Type));
        // One officer away from all the starting points is enough, since another may be passing
        // over one at this moment.
        Assert.Contains(officers, officer => !starts.Contains(officer.Position));
        Assert.All(dogs, dog => Assert.True(Vector3.Distance(dog.PetView!.Position, dog.Target!.Position) < 1.5f));
    }

    /// <summary>Loads the jail at an hour of work, so that every prisoner starts at the mine.</summary>
    private void WorkAt(float hour)
    {
        // The hour is set between leaving and entering so that the load itself assigns the work,
        // with no change of activity inside the jail.
        _jail.Leave();
        _jail.SetHour(hour);
        _jail.Enter();
    }
}
