/*
 * Checks that the station keeps working over a long stay and that a restart brings its prisoners
 * back. One test runs an automated room until the van has emptied the cells more than once. The
 * others note the saved state, restart, return to the station if the game opened elsewhere, and
 * compare. Systems are fetched again after each restart, because the comparison must read the
 * restarted game.
 */
namespace Brassvale.Game.Tests;

public class LegacyStayTests
{
    [Fact]
    public void TheVanTakesTheCellsPrisonersAwaySoTheRoomsKeepWorkingPastAFullBlock()
    {
        using var game = LegacyPlay.Start();
        var van = (VanBehaviour)game.Get<VehicleLogicSystem>().GetLogic(VehicleBehaviourType.LoadPrisonerBus)!;
        game.AutomateClickerRoom(1);
        var trips = 0;
        // Trips and completed cycles are counted through events, so none is missed between two
        // looks of the predicate.
        van.OnBusLeft += _ => trips++;
        var cycles = 0;
        game.Get<ClickerRoomProductionCyclesSystem>().OnCompleted += _ => cycles++;
        var cells = game.Get<RoomQueueSystem>().GetQueueBlock(PrisonerBehaviour.CellsRoomId, QueueRoomType.TycoonRoom)!;

        // More prisoners than the cells and the room's lines hold together must pass through.
        var held = cells.BlockPoints.Count + 4 + 3 + 1;
        // Both conditions are needed: more cycles than the station can hold show that prisoners
        // moved on, and two trips show that the van came back after its first.
        game.RunUntil(() => cycles > held && trips >= 2, 1500);
        game.RunUntil(() => !van.IsOut, 120);
        Assert.False(van.Vehicle.Active);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ARestartPutsBackThePrisonersWaitingAtARoomsLineAndExitAndItsUncollectedPay()
    {
        using var game = LegacyPlay.Start();
        ((DepartureWardenBehaviour)game.Get<CharacterLogicSystem>().GetLogic(CharacterBehaviourType.Departure)!).Block();
        var cycles = game.Get<ClickerRoomCyclesSystem>();
        // Entry 0 belongs to room 1. The wait ends only when it has someone in line, someone at
        // the exit and unpaid money at once, so that all three parts of the record are tested.
        game.RunUntil(() => cycles.GetSaveData()[0] is { ResourceOut: > 0, ResourceIn: > 0, Amount: > 0 }, 300);
        var saved = cycles.GetSaveData()[0];

        game.Restart();
        if (game.Get<LevelSystem>().GetLevelId() != LegacyStation.LevelId) game.VisitLevel(LegacyStation.LevelId);
        var restored = game.Get<ClickerRoomCyclesSystem>().GetSaveData()[0];
        Assert.Equal(saved.Amount, restored.Amount);
        var room = game.ClickerRoom(1);
        var prisoners = game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.Prisoner).Cast<PrisonerBehaviour>()
            .Where(prisoner => prisoner.ClickerRoom == room).ToList();
        // The car is still on its way, so every prisoner of the room is one put back.
        Assert.Equal(PoliceCarNewBehaviour.LogicState.MoveToTarget, game.Get<SpawnPrisonerSystem>().Car!.State);
        // For example, a record with two in line and one at the exit must give three prisoners
        // tied to room 1, no more and no fewer.
        Assert.Equal(saved.ResourceIn + saved.ResourceOut, prisoners.Count);
        Assert.Contains(prisoners, prisoner => prisoner.State is PrisonerBehaviour.LogicState.ClickerRoomExit
            or PrisonerBehaviour.LogicState.ClickerRoomMovingToExit);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ARestartPutsTheHeldPrisonersBackInTheCellsAsTheKindTheyWereHeldAsAndCountsThemOnce()
    {
        // The bus timer is made very long so that the van does not carry prisoners off while the
        // counts are taken and compared.
        using var game = LegacyPlay.Start(new() { Balance = balance => balance.BusTimer = 100_000 });
        game.AutomateClickerRoom(1);
        var orders = game.Get<OrdersSystem>();
        game.RunUntil(() => orders.Resources.Single(resource => resource.Id == 1).Amount >= 3, 600);
        // Copied into a dictionary of plain numbers, so that the counts from before the restart
        // stay fixed while the game goes on.
        var held = orders.Resources.ToDictionary(resource => resource.Id, resource => resource.Amount);

        game.Restart();
        if (game.Get<LevelSystem>().GetLevelId() != LegacyStation.LevelId) game.VisitLevel(LegacyStation.LevelId);
        var logic = game.Get<CharacterLogicSystem>();
        // Nobody else may reach the cells while the restored prisoners sit down.
        ((DepartureWardenBehaviour)logic.GetLogic(CharacterBehaviourType.Departure)!).Block();
        List<PrisonerBehaviour> Jailed() =>
            [.. logic.GetBehaviors(CharacterBehaviourType.Prisoner).Cast<PrisonerBehaviour>().Where(prisoner => prisoner.InBlockC())];
        game.RunUntil(() => Jailed().Count == held.Values.Sum(), 30);
        // The extra two seconds give a second count of the same prisoners time to show up before
        // the amounts are compared.
        game.Run(2);

        orders = game.Get<OrdersSystem>();
        Assert.Equal(held, orders.Resources.ToDictionary(resource => resource.Id, resource => resource.Amount));
        // Checks the prisoners themselves and not just the counters: as many must answer to kind 1
        // as were held under it.
        Assert.Equal(held[1], Jailed().Count(prisoner => prisoner.IsNeedPrisoner(1)));
        Assert.Empty(game.TakeErrors());
    }
}
