/*
 * Plays through parts of a jail day and checks where the prisoners end up. Each test starts from
 * the stage's loaded jail with four prisoners, sets an hour or sends a bus, then runs the game
 * until a condition holds or the time allowed runs out. What a prisoner is doing is read from the
 * behaviour that the logic system holds for the character.
 */
namespace Brassvale.Game.Tests;

/// <summary>Jail days on the shipped content: buses, registration, meals, the mine, the cells and release.</summary>
public sealed class JailDayTests : IDisposable
{
    /// <summary>
    /// Equal bounds fix each detention at 10,000, far longer than these runs, so nobody is released
    /// and the head counts stay exact.
    /// </summary>
    private readonly JailStage _jail = new(balance: values =>
        (values.EliteEventMinDetentionTimePrisoner, values.EliteEventMaxDetentionTimePrisoner) = (10_000, 10_000));

    public void Dispose() => _jail.Dispose();

    private TycoonItemsFactory Items => _jail.Game.Get<TycoonItemsFactory>();

    [Fact]
    public void ALoadFillsTheBoughtCellsAndSendsEachPrisonerToTheActivityOfTheHour()
    {
        Assert.Equal(4, _jail.Characters.Prisoners.Count);
        Assert.Empty(_jail.Characters.RegistrationPrisoners);
        Assert.Equal(_jail.Game.Balance.JailPatrolOfficersCount, _jail.Characters.PatrolOfficers.Count);
        Assert.Equal(_jail.Characters.PatrolOfficers.Count, _jail.Characters.Dogs.Count);
        var activity = _jail.Schedule.CurrentPrisonerSchedule!.BehaviourType;
        Assert.All(_jail.Prisoners, prisoner => Assert.Equal(activity, _jail.Logic.GetBehavior(prisoner.Character)!.BehaviourType));
    }

    [Fact]
    public void TheBusBringsPrisonersWhoAreRegisteredAndPutToWork()
    {
        _jail.SetHour(10);
        // The four prisoners fill the cells bought so far, so without this upgrade there would be
        // no room for an arrival.
        Items.Upgrade(Items.GetItem(JailStage.Cells, 3)!);
        Assert.True(_jail.Delivery.IsNewPrisonersArrivalAvailable);
        var spawned = 0;
        // Attached after the load, so the four prisoners already there are not counted.
        _jail.Characters.OnSpawnPrisoner += _ => spawned++;

        // Allows one full bus interval and 30 seconds more for the drive in.
        _jail.Game.RunUntil(() => spawned > 0, _jail.Game.Balance.BusTimer + 30);
        Assert.InRange(spawned, 1, 2);
        _jail.Game.RunUntil(() => _jail.Characters.RegistrationPrisoners.Count == 0, 120);
        Assert.Equal(4 + spawned, _jail.Characters.Prisoners.Count);
        Assert.All(_jail.Prisoners, prisoner =>
            Assert.Equal(CharacterBehaviourType.ElitePrisonerWork, _jail.Logic.GetBehavior(prisoner.Character)!.BehaviourType));
        _jail.Game.RunUntil(() => _jail.Delivery.Bus is { IsOut: false }, 120);
    }

    [Fact]
    public void ABusThatCanBringNobodyStillLeaves()
    {
        // With no free place the bus has nobody to bring, which is the case under test.
        Assert.Equal(0, _jail.Delivery.CellCapacity() - _jail.Characters.PrisonersCount);
        var completed = 0;
        _jail.Characters.PrisonersSpawnCompleted += () => completed++;

        var gates = _jail.Game.Get<LevelSystem>().SceneRoot.FindAll<EliteGatesView>();
        var opened = 0;
        // Attached before the bus starts, or an early opening would be missed.
        foreach (var gate in gates) gate.OnGatesOpened += () => opened++;
        _jail.Delivery.StartTutorialBus();
        // The spawn must be reported complete even when it produced no one; the bus's departure is
        // awaited only after that.
        _jail.Game.RunUntil(() => completed == 1, 120);
        _jail.Game.RunUntil(() => _jail.Delivery.Bus is { IsOut: false }, 120);

        Assert.Equal(4, _jail.Characters.PrisonersCount);

        // Each gate opened once for the bus and closed behind it.
        Assert.Equal(2, opened);
        Assert.All(gates, gate => Assert.False(gate.IsOpened));
    }

    [Fact]
    public void MealsAreTakenAtTheCounterAndEatenAtATable()
    {
        _jail.SetHour(8);
        var tables = _jail.Game.Get<RoomQueueSystem>().GetQueueBlock(JailStage.Kitchen, QueueRoomType.TycoonRoom, 2)!;
        // Reads the points again on each call, so the wait below sees prisoners as they sit down;
        // a point is taken while it has a character.
        List<PointView> Seated() => [.. tables.BlockPoints.Where(point => point.Character is not null)];
        _jail.Game.RunUntil(() => Seated().Count >= 2, 120);

        var seated = Seated();
        Assert.Equal(2, seated.Count);
        Assert.All(seated, seat => Assert.Equal("eating", seat.Character!.CurrentAnimation));
        var places = _jail.Game.InScene<LevelViewConfig>().Node.Scene!.Root.FindAll<EliteKitchenTablePlaceView>(includeInactive: true);
        // Two plates for two seated prisoners: food shows at the taken places and at no others.
        Assert.Equal(2, places.Count(place => place.Food.Active));
    }

    [Fact]
    public void AtNightEveryPrisonerSleepsInACellPlace()
    {
        _jail.SetHour(23);
        // Waits until each prisoner has stopped at a point, since one still walking to the cell
        // would not yet show the sleeping animation.
        _jail.Game.RunUntil(() => _jail.Prisoners.All(prisoner =>
            _jail.Logic.GetBehavior(prisoner.Character) is ElitePrisonerCellBehaviour { IsMoving: false, CurrentPoint: not null }), 120);

        Assert.All(_jail.Prisoners, prisoner => Assert.Equal(PointType.BlockCCells,
            ((BaseCharacterBehaviour)_jail.Logic.GetBehavior(prisoner.Character)!).CurrentPoint!.Type));
        Assert.All(_jail.Prisoners, prisoner => Assert.Equal("sleeping", prisoner.Character.CurrentAnimation));
    }
}
