/*
 * Checks stays that do not run the ordinary way, and what the station keeps. Prisoners are held by
 * the tutorial, restored into a cell or into the middle of a stay, and sent off to the bus. Other
 * tests cover the characters staged in two rooms, the separation of this level's records from
 * those of level 1, and the match between room recipes and balance rows. The tests that follow
 * prisoners use the slowed car, so that those they spawn themselves are not mixed with regular
 * arrivals.
 */
using static Brassvale.Scenes.LegacyTycoonStation;

namespace Brassvale.Game.Tests;

public class LegacyTycoonStayTests
{
    [Fact]
    public void TheTutorialCarsFirstPrisonerHoldsItsStayTwoSecondsInUntilToldToFinishIt()
    {
        using var game = LegacyTycoonPlay.StartWithOneCar();
        // The regular car's prisoner goes first; the tutorial car's three follow it.
        var regular = game.FirstPrisoner();
        game.Get<SpawnVehicleSystem>().SpawnVehicle(VehicleType.PoliceCar, VehicleBehaviourType.TutorialPoliceCar);
        // One regular prisoner and three from the tutorial car make four; only one of them may
        // carry the tutorial mark.
        game.RunUntil(() => game.Prisoners().Count == 4, 30);
        var marked = game.Prisoners().Where(prisoner => prisoner.IsTutorial).ToList();
        Assert.Single(marked);
        var prisoner = marked[0];
        Assert.Equal(CharacterSkin.Zek1, prisoner.Character.CurrentCharacterSkin);

        game.RunUntil(() => prisoner.State == PrisonerBehaviorNew.LogicState.Cycle, 90);
        Assert.Equal(RegistrationId, prisoner.RoomId);
        var cycle = prisoner.Cycle!;
        // Just over two seconds is enough to reach the hold, so the frozen value must lie close to
        // 2.
        game.Run(2.1f);
        Assert.True(cycle.IsPaused);
        var held = cycle.CurrentValue;
        Assert.InRange(held, 1.9f, 2.1f);
        game.Run(10);
        // Ten more seconds must not move the held stay at all, hence the exact comparison.
        Assert.Equal(held, prisoner.GetCycleTime());

        // Playing on finishes the stay rather than running it out. The first booking stay lasts 6
        // seconds, so about four would remain, yet the same cycle is still there after 0.4 seconds
        // and the prisoner is bound for the search room after 0.6.
        prisoner.PlayCycle();
        game.Run(0.4f);
        Assert.Same(cycle, prisoner.Cycle);
        game.Run(0.2f);
        Assert.Equal(SearchId, prisoner.RoomId);
        // The prisoners the tutorial does not watch never hold.
        Assert.All(game.Prisoners().Where(other => other != prisoner), other => Assert.False(other.Cycle is { IsPaused: true }));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void RestoredPrisonersSitInACellOrResumeTheirStayAndDepartingOnesLeaveThroughTheBusPoints()
    {
        using var game = LegacyTycoonPlay.StartWithOneCar();
        var first = game.FirstPrisoner();
        var spawner = game.Get<SpawnCharacterSystem>();
        var logic = game.Get<CharacterLogicSystem>();
        // Spawns a prisoner without a car. It has no place yet, so one of the LoadIn methods must
        // follow to give it a room and a point.
        PrisonerBehaviorNew Spawn() => (PrisonerBehaviorNew)logic.GetBehavior(spawner.SpawnCharacter(CharacterBehaviourType.Prisoner))!;

        var cell = game.Line(CellsId).BlockPoints[3];
        var jailed = Spawn();
        // Restoring puts the prisoner on the cell's point at once, with no walk, and kind 2 gives
        // it the skin checked below.
        jailed.LoadInBlockC(cell, CellsId, 2);
        Assert.True(jailed.InBlockC());
        Assert.Same(cell.Character, jailed.Character);
        Assert.Equal(cell.Position.X, jailed.Character.Position.X, 0.01f);
        Assert.Equal(CharacterSkin.Criminal2, jailed.Character.CurrentCharacterSkin);
        Assert.True(jailed.IsNeedPrisoner(2));

        // Seated in the search room four seconds into its stay, it has a second left there.
        var seat = game.TycoonRoom(SearchId).FindAll<PointView>(includeInactive: true).First(point => point.Type == PointType.TycoonCyclePoint);
        var searched = Spawn();
        searched.LoadInTycoonRoomCyclePoint(seat, SearchId, 4);
        // The list starts at the room it was restored in, so the booking room it has already
        // passed is not visited again.
        Assert.Equal([SearchId, PolygraphId, XrayId], searched.RoomsToVisit);
        Assert.Equal(4, searched.GetCycleTime());
        // The search stay is 5 seconds and 4 are done, so 1.2 seconds carry it past the end.
        game.Run(1.2f);
        Assert.NotEqual(PrisonerBehaviorNew.LogicState.Cycle, searched.State);
        // The lie detector and the x-ray are not built in this game, so the next stop is the
        // cells.
        Assert.Equal(CellsId, searched.RoomId);

        // The jailed one walks out past the transit point, where it is reported, and leaves the level at the bus.
        var arrived = new List<bool>();
        var action = 0;
        // Collecting the flags in a list checks two things: the arrival is reported once only, and
        // it carries the order flag passed to GoToTransitExitBus.
        jailed.OnArrivedToBus += (order, _) => arrived.Add(order);
        jailed.GoToTransitExitBus(true, () => action++);
        Assert.True(jailed.IsGoingToBus());
        Assert.False(cell.IsFree && cell.Character == jailed.Character);
        // Either sign of departure ends the wait: the character is destroyed, or its behaviour is
        // no longer listed.
        game.RunUntil(() => jailed.Character.IsDestroyed || !logic.GetBehaviors(CharacterBehaviourType.Prisoner).Contains(jailed), 60);
        Assert.Equal([true], arrived);
        // It left the order stock as it stood up: what is left of its kind are those sitting in the cells.
        Assert.Equal(game.Prisoners().Count(other => other.ResourceId == 2 && other.CurrentPoint?.Type == PointType.BlockCCells),
            game.Get<OrdersSystem>().Resources.Single(kind => kind.Id == 2).Amount);
        Assert.Equal(1, action);
        Assert.True(cell.IsFree);
        Assert.DoesNotContain(jailed, game.Prisoners());

        // The second way out is given the transit point directly and has no callback, so leaving
        // the prisoner list is the sign that it worked.
        first.GoToExitBus(game.Get<MapPointsFactory>().GetPoint(PointType.PrisonBusTransitPoint, false)!);
        game.RunUntil(() => !game.Prisoners().Contains(first), 60);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheLieDetectorAndXrayRoomsAreStagedWhenBuiltAndTheCardsOfficerWalksOnceTheRoomIsAutomated()
    {
        using var game = LegacyTycoonPlay.Start();
        // The rooms are not built yet, so their scenarios are searched for among inactive objects
        // too.
        var polygraph = game.TycoonRoom(PolygraphId).Find<TycoonPolygraphRoomScenario>(includeInactive: true)!;
        var xray = game.TycoonRoom(XrayId).Find<TycoonXrayRoomScenario>(includeInactive: true)!;
        Assert.Null(polygraph.Character1);
        Assert.Null(xray.Character1);

        game.BuildByTablet(PolygraphId);
        game.BuildByTablet(XrayId);
        // Building the room places the first officer on its point straight away, while the second
        // waits for a card.
        Assert.Equal(polygraph.Character1Point.Position, polygraph.Character1!.Position);
        Assert.Equal(xray.Character1Point.Position, xray.Character1!.Position);
        Assert.Null(polygraph.Character2);

        // A card works in the lie-detector room; none in the x-ray room, whose officer therefore stays alone.
        var card = game.Get<CharacterCardsFactory>().GetAllByRoomId(PolygraphId)[0];
        card.SetData(1, 0, true, 0);
        // Both rooms get the same card, so the difference in the second officer comes from the
        // rooms alone.
        game.TycoonRoom(PolygraphId).AddAutomateCard(card.Config.CardId);
        game.TycoonRoom(XrayId).AddAutomateCard(card.Config.CardId);
        Assert.True(polygraph.Character2 is { Active: true });
        Assert.Null(xray.Character2);
        game.Run(40);
        // Forty seconds allow several walks; the range leaves room for varying lengths but fails
        // if the officer stands still or never pauses.
        Assert.InRange(polygraph.Walks, 2, 6);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheLevelKeepsItsRoomsAndItemsUnderItsOwnRecordsAndTheStationNeverSeesThem()
    {
        using (var game = LegacyTycoonPlay.Start())
        {
            Assert.All(game.Get<TycoonItemsFactory>().Items, item => Assert.Equal(LegacyTycoonStation.LevelId, item.Config.Region));
            game.BuildByTablet(XrayId);
            game.Get<TycoonItemsFactory>().Upgrade(game.Get<TycoonItemsFactory>().GetItem(RegistrationId, 1)!);
            game.Restart();
            // The restart may already return to this level, so it is visited only when another one
            // was loaded.
            if (game.Get<LevelSystem>().GetLevelId() != LegacyTycoonStation.LevelId) game.VisitLevel(LegacyTycoonStation.LevelId);
            Assert.True(game.TycoonRoom(XrayId).IsUnlocked());
            // The item starts at level 1, so the single upgrade has to read back as 2.
            Assert.Equal(2, game.Get<TycoonItemsFactory>().GetItem(RegistrationId, 1)!.Level);

            game.VisitLevel(1);
            var items = game.Get<TycoonItemsFactory>();
            // Both levels use the same room and item ids, so only the region tells their records
            // apart. The booking room's item 1 must now be the region 1 row, without the upgrade
            // made above.
            Assert.DoesNotContain(items.Items, item => item.Config.Region >= 90);
            Assert.Equal(1, items.GetItem(RegistrationId, 1)!.Config.Region);
            Assert.NotEqual(2, items.GetItem(RegistrationId, 1)!.Level);
            Assert.False(game.TycoonRoom(XrayId).IsUnlocked());
            Assert.Empty(game.TakeErrors());
        }
    }

    [Fact]
    public void EachRoomsFurnitureIsItsItemRowsOfTheLevel()
    {
        // The balance rows are sorted by item id but the recipe's items are not, so a recipe must
        // list its furniture in rising id order. The entrance is appended last and therefore needs
        // the highest id in the booking room.
        var balance = GameBalanceConfigs.Load().DefaultBalance;
        // The booking room's entrance stands on the hall, outside the room's own furniture.
        foreach (var (id, recipe) in LegacyTycoonStation.Rooms.Where(room => room.Id != CellsId))
            Assert.Equal(recipe.Items.Select(item => (item.Id, item.Furniture.Name))
                .Concat(id == RegistrationId ? [(LegacyEntrance.ItemId, LegacyEntrance.Porch.Name)] : []), balance.TycoonRoomItems
                .Where(row => row.Region == LevelId && row.RoomId == id).Select(row => (row.ItemId, row.Name)).Order());
    }
}
