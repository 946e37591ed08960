namespace Brassvale.Game.Tests;

public class LegacyStayTests
{
    [Fact]
    public void TheVanTakesTheCellsPrisonersAwaySoTheRoomsKeepWorkingPastAFullBlock()
    {
        using var game = LegacyPlay.Start();
        var van = (LoadPrisonerBusBehaviour)game.Get<VehicleLogicSystem>().GetLogic(VehicleBehaviourType.LoadPrisonerBus)!;
        game.AutomateClickerRoom(1);
        // Behaviours go back to their pool, so what is kept is how each prisoner stood when it got in.
        List<PrisonerBehaviour.LogicState> boarded = [];
        van.OnPrisonerBoarded += prisoner => boarded.Add(prisoner.State);
        var cells = game.Get<RoomQueueSystem>().GetQueueBlock(PrisonerBehaviour.CellsRoomId, QueueRoomType.TycoonRoom)!;

        // More prisoners than the cells and the room's lines hold together must pass through.
        var capacity = cells.BlockPoints.Count;
        game.RunUntil(() => boarded.Count > capacity + 2, 1500);
        Assert.All(boarded, state => Assert.Equal(PrisonerBehaviour.LogicState.ExitMovingToBus, state));
        game.RunUntil(() => van.State == LoadPrisonerBusBehaviour.LogicState.Wait, 120);
        Assert.False(van.Vehicle.Active);
        Assert.Empty(game.TakeErrors());
    }
}
