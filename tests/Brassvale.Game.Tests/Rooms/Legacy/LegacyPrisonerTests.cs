/*
 * Drives prisoners from the police car through the registration and search rooms, a clicker room
 * and the cells, and checks what happens when a line is full or saved records are handed back. The
 * tests advance the game with RunUntil and read the state of behaviours found through
 * CharacterLogicSystem. Most of the setup is done before the first prisoner appears, because its
 * route depends on which rooms are built and which lines have space.
 */
namespace Brassvale.Game.Tests;

public class LegacyPrisonerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APrisonerIsBookedInAndSearchedWhenTheSearchRoomIsBuiltThenGoesThroughAClickerRoomToTheCells(bool searchRoomBuilt)
    {
        using var game = LegacyPlay.Start();
        // Marks the search room as not built before any prisoner exists, so that the route is
        // chosen without it.
        if (!searchRoomBuilt) game.TycoonRoom(PrisonerBehaviour.SearchRoomId).SetData(0, 0, [], false);
        var logic = game.Get<CharacterLogicSystem>();
        var car = game.Get<SpawnPrisonerSystem>().Car!;
        game.RunUntil(() => logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count > 0, 60);
        var prisoner = (PrisonerBehaviour)logic.GetBehaviors(CharacterBehaviourType.Prisoner)[0];
        Assert.Equal(PrisonerBehaviour.RegistrationRoomId, prisoner.RoomId);

        // Each back room's cycle runs under a bar of its own, as long as the room's first item says.
        List<int> cycledIn = [];
        var bars = game.Get<ProgressBarFactory>();
        var math = game.Get<MathSystem>();
        var room = game.ClickerRoom(1);
        game.RunUntil(() =>
        {
            // The predicate is run over and over during one cycle, so a room is noted only when it
            // differs from the last one noted. That gives [1, 2] with the search room and [1]
            // without it.
            if (prisoner.CycleProgress is { } cycle && (cycledIn.Count == 0 || cycledIn[^1] != prisoner.RoomId))
            {
                cycledIn.Add(prisoner.RoomId);
                var item = game.Get<TycoonItemsFactory>().GetItem(prisoner.RoomId, 1)!;
                // The bar's target has to equal the item's value after MathSystem has applied the
                // item's level, not the raw number in the config.
                Assert.Equal(math.GetValue(item.Config.ParamType, item.Level, item.Config.Value), cycle.TargetValue);
                Assert.Contains(bars.ProgressBars, bar => bar.Active);
                Assert.Equal(PointType.TycoonCyclePoint, prisoner.CurrentPoint?.Type);
            }

            return prisoner.State == PrisonerBehaviour.LogicState.ClickerRoomCycle;
        }, 120);
        Assert.Equal(searchRoomBuilt ? [1, 2] : [1], cycledIn);
        Assert.Same(room, prisoner.ClickerRoom);
        Assert.True(game.Get<ClickerRoomProductionCyclesSystem>().GetProgress(room)!.IsActive);
        game.RunUntil(() => prisoner.InBlockC(), 180);
        // The prisoner must hold a place in the cells' queue block as well as stand at a cell
        // point, since the two are kept by different objects.
        Assert.Equal(PrisonerBehaviour.CellsRoomId, game.Get<RoomQueueSystem>().GetBlock(prisoner)?.RoomID);
        Assert.Equal(PointType.BlockCCells, prisoner.CurrentPoint?.Type);
        Assert.NotEqual(PoliceCarNewBehaviour.LogicState.Spawn, car.State);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ACarWithNoRoomInTheRegistrationsLineWaitsAndLeavesEmptyWhenTheLineMovesUp()
    {
        using var game = LegacyPlay.Start();
        var spawner = game.Get<SpawnPrisonerSystem>();
        var line = game.Get<RoomQueueSystem>().GetQueueBlock(PrisonerBehaviour.RegistrationRoomId, QueueRoomType.TycoonRoom)!;
        var logic = game.Get<CharacterLogicSystem>();
        game.RunUntil(() => logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count > 0, 60);
        var first = (PrisonerBehaviour)logic.GetBehaviors(CharacterBehaviourType.Prisoner)[0];
        game.RunUntil(() => first.CycleProgress != null, 60);
        // Held at the desk, the first keeps the line from moving until it is full and the next car has nowhere to drop.
        first.PauseCycle();
        game.RunUntil(() => spawner.Car!.Alerted, 420);
        game.Run(0.5f);
        Assert.True(line.IsQueueIsFull());
        Assert.True(game.Get<LevelSystem>().SceneRoot.Find<PrisonerTimerView>(includeInactive: true)!.ShowsBlocked);
        // Counted while the car is blocked, so that the same count after the line moves shows that
        // the car dropped nobody.
        var prisoners = logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count;

        // Letting the first prisoner finish frees a place in the line. The car then drives to the
        // exit instead of unloading into that place.
        first.PlayCycle();
        game.RunUntil(() => !spawner.Car!.Alerted, 30);
        Assert.Equal(PoliceCarNewBehaviour.LogicState.MoveToExit, spawner.Car!.State);
        Assert.Equal(prisoners, logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count);
    }

    [Fact]
    public void HandedRecordsPutPrisonersBackAtARoomsLineAndExit()
    {
        using var game = LegacyPlay.Start();
        var logic = game.Get<CharacterLogicSystem>();
        // Prisoners already in the level are counted first, so that those added by the records can
        // be told apart by skipping that many.
        var before = logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count;
        var loader = game.Get<LoadResourcesSystem>();
        // Room 2 is not built, so its points take nobody; room 9 does not exist.
        loader.SetClickerRoomCyclesData([new(1, 7, 2, 1), new(2, 3, 1, 1), new(9, 1, 1, 1)]);
        loader.InitSceneObjects();

        var restored = logic.GetBehaviors(CharacterBehaviourType.Prisoner).Skip(before).Cast<PrisonerBehaviour>().ToList();
        // Three come from room 1's record alone: two for its line and one for its exit. Room 2's
        // record asks for two more, but they are not made.
        Assert.Equal(3, restored.Count);
        Assert.All(restored, prisoner => Assert.Same(game.ClickerRoom(1), prisoner.ClickerRoom));
        Assert.Equal([PointType.ClickerRoomEnterPoint, PointType.ClickerRoomExitPoint, PointType.ClickerRoomFirstEnterPoint],
            restored.Select(prisoner => prisoner.TargetPoint!.Type).Order());
        var cycles = game.Get<ClickerRoomCyclesSystem>().GetSaveData();
        // Room 2 keeps its record although nobody was placed for it, rooms 3 to 6 had no record
        // and read as zeros, and the record for room 9 is dropped.
        Assert.Equal([new(1, 7, 2, 1), new(2, 3, 1, 1), new(3, 0, 0, 0), new(4, 0, 0, 0), new(5, 0, 0, 0), new(6, 0, 0, 0)], cycles);
    }
}
