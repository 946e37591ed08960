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

    [Fact]
    public void HandedRecordsPutPrisonersBackAtARoomsLineAndExit()
    {
        using var game = LegacyPlay.Start();
        var logic = game.Get<CharacterLogicSystem>();
        var before = logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count;
        var loader = game.Get<LoadResourcesSystem>();
        // Room 2 is not built, so its points take nobody; room 9 does not exist.
        loader.SetClickerRoomCyclesData([new(1, 7, 2, 1), new(2, 3, 1, 1), new(9, 1, 1, 1)]);
        loader.InitSceneObjects();

        var restored = logic.GetBehaviors(CharacterBehaviourType.Prisoner).Skip(before).Cast<PrisonerBehaviour>().ToList();
        Assert.Equal(3, restored.Count);
        Assert.All(restored, prisoner => Assert.Same(game.ClickerRoom(1), prisoner.ClickerRoom));
        Assert.Equal([PointType.ClickerRoomEnterPoint, PointType.ClickerRoomExitPoint, PointType.ClickerRoomFirstEnterPoint],
            restored.Select(prisoner => prisoner.TargetPoint!.Type).Order());
        var cycles = game.Get<ClickerRoomCyclesSystem>().GetSaveData();
        Assert.Equal([new(1, 7, 2, 1), new(2, 3, 1, 1), new(3, 0, 0, 0), new(4, 0, 0, 0), new(5, 0, 0, 0), new(6, 0, 0, 0)], cycles);
    }
}
