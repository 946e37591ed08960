namespace Brassvale.Game.Tests;

public class LegacyPrisonerTests
{
    [Fact]
    public void APrisonerGoesFromTheCarThroughAClickerRoomToTheCellsInTheRoomsOutfit()
    {
        using var game = LegacyPlay.Start();
        var logic = game.Get<CharacterLogicSystem>();
        var car = game.Get<SpawnPrisonerSystem>().Car!;
        game.RunUntil(() => logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count > 0, 60);
        var prisoner = (PrisonerBehaviour)logic.GetBehaviors(CharacterBehaviourType.Prisoner)[0];
        var room = game.ClickerRoom(1);
        Assert.Same(room, prisoner.ClickerRoom);

        game.RunUntil(() => prisoner.State == PrisonerBehaviour.LogicState.ClickerRoomCycle, 60);
        Assert.True(game.Get<ClickerRoomProductionCyclesSystem>().GetProgress(room)!.IsActive);
        game.RunUntil(() => prisoner.InBlockC(), 180);
        Assert.Equal(PrisonerBehaviour.CellsRoomId, game.Get<RoomQueueSystem>().GetBlock(prisoner)?.RoomID);
        Assert.Equal(PointType.BlockCCells, prisoner.CurrentPoint?.Type);
        Assert.NotEqual(PoliceCarNewBehaviour.LogicState.Spawn, car.State);
    }

    [Fact]
    public void ACarWithNoRoomForItsPrisonerWaitsAndLeavesEmptyWhenAPlaceFrees()
    {
        using var game = LegacyPlay.Start();
        var spawner = game.Get<SpawnPrisonerSystem>();
        var line = game.Get<RoomQueueSystem>().GetQueueBlock(1, QueueRoomType.ClickerRoom)!;
        foreach (var point in line.BlockPoints) point.SetReserved(true);
        game.RunUntil(() => spawner.Car!.Alerted, 60);
        var prisoners = game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.Prisoner).Count;

        line.BlockPoints[0].FreePoint();
        Assert.False(spawner.Car!.Alerted);
        Assert.Equal(PoliceCarNewBehaviour.LogicState.MoveToExit, spawner.Car.State);
        Assert.Equal(prisoners, game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.Prisoner).Count);
    }
}
