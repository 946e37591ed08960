/*
 * Exercises two separate things: the placing of stocked resources as prisoners in free cells, and
 * a level record that keeps its time as text. The first test prepares the cells and the stock,
 * runs the system by hand, then compares the prisoner behaviours before and after. The second
 * shifts the record's time, clears it and sends it through JSON to see that both fields survive.
 */
using System.Globalization;

namespace Brassvale.Game.Tests;

public class LoadResourcesNewSystemTests
{
    [Fact]
    public void TheStockFillsTheFreeCellsInItsOrderAndWhatFindsNoPlaceIsSkipped()
    {
        using var game = StationPlay.StartStaffed(_ => { });
        // Three free places in the cells, as beds bought would give.
        var cells = game.Get<TycoonRoomFactory>().GetById(StationRooms.Cells)!.FindAll<PointView>(includeInactive: true)
            .FindAll(point => point is { Type: PointType.BlockCCells, Active: true, IsFree: true }).Take(3).ToList();
        Assert.Equal(3, cells.Count);
        foreach (var point in cells) point.SetAvailable(true);
        var orders = game.Get<OrdersSystem>();
        // Emptying the whole stock first leaves only the two resources added next.
        foreach (var resource in orders.Resources) resource.Amount = 0;
        orders.ChangeResource(2, 3);
        orders.ChangeResource(5, 1);
        var logic = game.Get<CharacterLogicSystem>();
        // This snapshot must precede the system's run, since Except later subtracts it to leave
        // just the newly placed prisoners.
        var before = logic.GetBehaviors(CharacterBehaviourType.Prisoner).ToHashSet();

        game.Container.Create<LoadResourcesNewSystem>().InitSceneObjects();

        var placed = logic.GetBehaviors(CharacterBehaviourType.Prisoner).Except(before).Cast<PrisonerBehaviorNew1>().ToList();
        Assert.Equal(cells.Count, placed.Count);
        // Three of resource 2 use up the three cells, so the one of resource 5 finds none and is
        // skipped without an error.
        Assert.All(placed, prisoner => Assert.Equal((2, StationRooms.Cells), (prisoner.ResourceId, prisoner.RoomId)));
        Assert.All(cells, point => Assert.False(point.IsFree));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheOlderLevelRecordMovesItsTimeIntoThePastAndMarksItselfCleared()
    {
        var record = new LevelGameNewData { TimeStr = new DateTime(2026, 3, 1, 12, 0, 0).ToString(CultureInfo.InvariantCulture) };
        // The argument counts minutes: 12:00 less 90 gives 10:30.
        record.ChangeSaveTime(90);
        Assert.Equal(new DateTime(2026, 3, 1, 10, 30, 0), DateTime.Parse(record.TimeStr, CultureInfo.InvariantCulture));
        Assert.False(record.ClearSave);
        record.ClearData();
        Assert.True(record.ClearSave);
        // Both fields are the record's stored form.
        var stored = System.Text.Json.JsonSerializer.Deserialize<LevelGameNewData>(System.Text.Json.JsonSerializer.Serialize(record))!;
        Assert.Equal((record.TimeStr, true), (stored.TimeStr, stored.ClearSave));
    }
}
