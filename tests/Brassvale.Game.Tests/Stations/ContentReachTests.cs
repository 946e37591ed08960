/*
 * Checks the balance sheets against the location plans without starting a game. The theory runs
 * once per location and tests that its tasks are numbered, counted and rewarded consistently, and
 * that building tasks name rooms, items and levels found there. The fact gathers the rank
 * requirements of several sheets and compares them with the last rank.
 */
namespace Brassvale.Game.Tests;

/// <summary>The sheets ask only for what the locations and ranks can give, so no task or rank waits for ever.</summary>
public sealed class ContentReachTests
{
    /// <summary>
    /// Loaded once and shared by the tests, which only read it.
    /// </summary>
    private static readonly BalanceConfig Balance = GameBalanceConfigs.Load().DefaultBalance;

    public static TheoryData<int> EveryLocation => [.. Locations.All.Select(plan => plan.Location)];

    [Theory, MemberData(nameof(EveryLocation))]
    public void Every_task_of_a_location_asks_for_a_room_item_and_level_that_it_has(int location)
    {
        var rooms = Locations.All.Single(plan => plan.Location == location).Buildings
            .SelectMany(building => building.Rooms).Select(room => room.Recipe.Id).ToHashSet();
        // A location without a row of its own takes the cap of the last row.
        var cap = (Balance.TycoonRoomLevels.Find(row => row.Region == location) ?? Balance.TycoonRoomLevels[^1]).MaxLevel;
        var tasks = Balance.Tasks.Where(task => task.Region == location).OrderBy(task => task.ID).ToList();

        // Ids must run from 1 without gaps or duplicates; 1, 2, 4 would fail.
        Assert.Equal(Enumerable.Range(1, tasks.Count), tasks.Select(task => task.ID));
        var level = Balance.LevelConfigs.Single(row => row.Id == location);
        Assert.Equal(level.TasksCount, tasks.Count);
        // The rewards divide the location's tasks between them: with 12 tasks, steps of 5 and 7
        // fit, but 5 and 6 do not.
        Assert.Equal(level.TasksCount, Balance.ProgressRewards.Where(row => row.LocationId == location).Sum(row => row.TaskCount));

        foreach (var task in tasks.Where(task => task.TaskType is GameEvents.BuildTycoonRoom or GameEvents.UpgradeTycoonRoom or GameEvents.ReachRoomItem))
        {
            // The second number is a room level for an upgrade task and an item id for an item
            // task.
            var (room, second, name) = (ActionText.Number(task.Var1), ActionText.Number(task.Var2), $"Task {location}/{task.ID} {task.TaskType}");
            Assert.True(rooms.Contains(room), $"{name}: room {room} is not in this location");
            // A room is built at level 1 and has a price for each level after it.
            if (task.TaskType == GameEvents.UpgradeTycoonRoom)
                Assert.True(second <= cap && second <= 1 + Balance.RoomView(room, location)!.PriceUpgrade.Count,
                    $"{name}: room level {second} is beyond what the room reaches here ({cap})");
            if (task.TaskType != GameEvents.ReachRoomItem) continue;
            var item = Balance.TycoonRoomItems.Find(row => row.RoomId == room && row.ItemId == second);
            Assert.True(item is not null, $"{name}: room {room} has no item {second}");
            // The item must be open by this location, need no higher room level than the cap here,
            // and itself be able to reach the level asked for in Count.
            Assert.True(item.Region <= location && item.RequiredLevel <= cap && task.Count <= item.CapLevel,
                $"{name}: item {room}/{second} at level {task.Count} cannot be had here");
        }
    }

    [Fact]
    public void There_are_thirty_ranks_or_more_and_nothing_waits_for_a_rank_beyond_the_last()
    {
        var ranks = Balance.RankConfigs.Select(rank => rank.Id).ToList();
        // Rows start at rank 2, so 29 rows end at rank 30.
        Assert.Equal(Enumerable.Range(2, ranks.Count), ranks);
        Assert.True(ranks[^1] >= 30, $"Only {ranks[^1]} ranks");

        // Each requirement carries a label, so that a failure names the row it came from.
        IEnumerable<(string, int)> needs =
        [
            .. Balance.TycoonRoomViews.Select(row => ($"room {row.RoomId}", row.ReqRank)),
            .. Balance.TycoonBuildings.Select(row => ($"building {row.Region}/{row.BuildingId}", row.ReqRank)),
            .. Balance.LevelConfigs.Select(row => ($"location {row.Id}", row.Rank)),
            .. Balance.VendingItems.Select(row => ($"vending item {row.Id}", row.Rank)),
            .. Balance.CriminalsCollection.Select(row => ($"criminal {row.Id}", row.Rank)),
            .. Balance.CardCharacterSlotConfigs.Select(row => ($"card slot {row.Index}", row.Rank)),
        ];
        Assert.DoesNotContain(needs, need => need.Item2 > ranks[^1]);
    }
}
