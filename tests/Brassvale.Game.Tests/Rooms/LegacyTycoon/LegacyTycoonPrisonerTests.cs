/*
 * Follows single prisoners and the car that brings them through the station: paid stays in the
 * built rooms, the wait outside full cells, and the car held by a full booking line. Most tests
 * slow the car or reserve points by hand, so that one prisoner or one full line can be watched
 * without others interfering. Freeing a point is what sets a waiting prisoner or car moving again,
 * and that reaction is checked before any more game time runs. One test needs no game and only
 * reads the skin table for each level.
 */
using static Brassvale.Scenes.LegacyTycoonStation;

namespace Brassvale.Game.Tests;

public class LegacyTycoonPrisonerTests
{
    [Fact]
    public void ThePrisonerSitsOutAPaidStayInEachBuiltRoomSkipsTheUnbuiltOneAndGoesToTheCellsAsACriminal()
    {
        using var game = LegacyTycoonPlay.StartWithOneCar();
        game.BuildByTablet(XrayId);
        Assert.False(game.TycoonRoom(PolygraphId).IsUnlocked());
        var soft = game.Get<ICurrencySystem>().Soft;
        var prisoner = game.FirstPrisoner();
        // The unbuilt lie-detector room is on the list from the start; being unbuilt only makes
        // the prisoner pass it by.
        Assert.Equal([RegistrationId, SearchId, PolygraphId, XrayId], prisoner.RoomsToVisit);

        // Where it sits, how long for, and what the stay paid.
        List<(int Room, float Seconds, float Paid)> stays = [];
        var paidBefore = soft.Value;
        game.RunUntil(() =>
        {
            // The condition below is also the recorder. It runs again and again during a stay, so
            // a stay is added only when the room differs from the last one recorded.
            if (prisoner.State == PrisonerBehaviorNew.LogicState.Cycle && (stays.Count == 0 || stays[^1].Room != prisoner.RoomId))
            {
                // A stay's pay is known only when the next begins: it is the growth in soft
                // currency since the stay started. If the balance rises by 5 between the booking
                // room and the search room, the booking stay gets 5.
                if (stays.Count > 0) stays[^1] = stays[^1] with { Paid = soft.Value - paidBefore };
                paidBefore = soft.Value;
                stays.Add((prisoner.RoomId, prisoner.Cycle!.TargetValue, 0));
            }

            return prisoner.InBlockC();
        }, 120);
        // The last stay has no successor to close it, so its pay is filled in here.
        stays[^1] = stays[^1] with { Paid = soft.Value - paidBefore };

        // Each item at its first level: the booking desk and the scanner time the first rooms, the x-ray's monitors its stay.
        Assert.Equal([(RegistrationId, 6f, 5f), (SearchId, 5f, 0f), (XrayId, 7f, 6f)],
            stays.Select(stay => (stay.Room, MathF.Round(stay.Seconds, 2), stay.Paid)));
        // InBlockC ended the loop above; this waits until the prisoner's own point is a cell,
        // which the stock checks below rely on.
        game.RunUntil(() => prisoner.CurrentPoint?.Type == PointType.BlockCCells, 60);
        Assert.InRange(prisoner.ResourceId, 1, 3);
        Assert.Equal(PrisonerBehaviorNew.SkinsFor(LegacyTycoonStation.LevelId)[prisoner.ResourceId], prisoner.Character.CurrentCharacterSkin);
        // In the cells it is stock for the customers' orders, of its kind.
        var stock = game.Get<OrdersSystem>().Resources;
        Assert.Equal([prisoner.ResourceId], stock.Where(kind => kind.Amount > 0).Select(kind => kind.Id));
        Assert.Equal(1, stock.Single(kind => kind.Id == prisoner.ResourceId).Amount);
        // The unbuilt room stays on its list: it is visited if it is built before the prisoner is done.
        Assert.Equal([PolygraphId], prisoner.RoomsToVisit);
        Assert.Null(prisoner.Cycle);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The expected skins are listed by key from 1, so the third entry belongs to key 3. Keys 2 and
    /// 3 share a skin, which makes the number of keys matter as well as the skins.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { CharacterSkin.Criminal1 })]
    [InlineData(2, new[] { CharacterSkin.Criminal1, CharacterSkin.Criminal2 })]
    [InlineData(3, new[] { CharacterSkin.Criminal1, CharacterSkin.Criminal2, CharacterSkin.Criminal2 })]
    [InlineData(LegacyTycoonStation.LevelId, new[] { CharacterSkin.Criminal1, CharacterSkin.Criminal2, CharacterSkin.Criminal2 })]
    public void EachLevelDressesItsPrisonersInItsOwnCriminalSkins(int level, CharacterSkin[] byKey)
    {
        var skins = PrisonerBehaviorNew.SkinsFor(level);
        // The keys must run from 1 without gaps, because a prisoner's ResourceId is used to look
        // up its skin.
        Assert.Equal(Enumerable.Range(1, byKey.Length), skins.Keys.Order());
        Assert.Equal(byKey, skins.OrderBy(pair => pair.Key).Select(pair => pair.Value));
    }

    [Fact]
    public void APrisonerOutsideFullCellsStandsWithItsBubbleAndWalksInWhenACellFrees()
    {
        using var game = LegacyTycoonPlay.StartWithOneCar();
        var cells = game.Line(CellsId);
        // Reserving every cell makes the line full without any other prisoner having to sit in it.
        foreach (var point in cells.BlockPoints) point.SetReserved(true);
        var prisoner = game.FirstPrisoner();
        game.RunUntil(() => prisoner.IsStand, 120);
        // The bubble does not come with the first moment of standing; it appears within the next
        // 0.4 seconds.
        Assert.Null(prisoner.FullBubble);
        game.Run(0.4f);
        Assert.True(prisoner.FullBubble is { Active: true });
        // The bubble keeps coming back while it waits.
        game.Run(12);
        Assert.True(prisoner.FullBubble is { Active: true });

        // Freeing the point alone must wake the prisoner and remove its bubble, so both are
        // checked before the game runs on.
        cells.BlockPoints[2].FreePoint();
        Assert.False(prisoner.IsStand);
        Assert.Null(prisoner.FullBubble);
        // The prisoner must take the very cell that was freed, the only one not reserved.
        game.RunUntil(() => prisoner.CurrentPoint == cells.BlockPoints[2], 30);
        Assert.True(prisoner.InBlockC());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AFullRegistrationLineHoldsTheCarUntilItMovesUpThenTheCarLeavesEmpty()
    {
        using var game = LegacyTycoonPlay.Start();
        var spawner = game.Get<SpawnPrisonerSystem>();
        var view = game.Get<LevelSystem>().SceneRoot.Find<PrisonerTimerView>(includeInactive: true)!;
        var line = game.Line(RegistrationId);
        // With every place reserved, the arriving car has nowhere to send its prisoner and goes on
        // alert.
        foreach (var point in line.BlockPoints) point.SetReserved(true);
        game.RunUntil(() => spawner.Car!.Alerted, 120);
        game.Run(0.5f);
        Assert.True(view.ShowsBlocked);
        // Counted while the car is held; the same count at the end shows that it left without
        // letting anyone out.
        var prisoners = game.Prisoners().Count;

        // A press shows the line that holds the car up.
        game.Get<GameCamera>().Position = new Vector3(25, 0, 20);
        game.Click(view.Button);
        game.Run(1.5f);
        var room = game.TycoonRoom(RegistrationId).Position;
        var camera = game.Get<GameCamera>().Position;
        // Only X and Z are compared, since the camera's height has nothing to do with the room it
        // is looking at.
        Assert.True(Vector2.Distance(new(room.X, room.Z), new(camera.X, camera.Z)) < 1.5f);

        line.BlockPoints[0].FreePoint();
        // One freed place ends the alert and turns the car to the exit within the same call.
        Assert.False(spawner.Car!.Alerted);
        Assert.Equal(PoliceCarNewBehaviour.LogicState.MoveToExit, spawner.Car.State);
        game.Run(0.5f);
        Assert.False(view.ShowsBlocked);
        Assert.Equal(prisoners, game.Prisoners().Count);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void PressingTheCarTimerOpensTheWindowOfTheRoomWhoseRadioSetsIt()
    {
        using var game = LegacyTycoonPlay.Start();
        var view = game.Get<LevelSystem>().SceneRoot.Find<PrisonerTimerView>(includeInactive: true)!;
        var spawner = game.Get<SpawnPrisonerSystem>();
        Assert.Equal(PrisonerTimerView.ViewState.Opened, view.State);
        // The room window opens the middle rooms only once the station has shown them.
        game.Get<GameFlags>().Set(GameFlag.TycoonRoom4Opened);
        game.Click(view.Button);
        var window = game.Window<TycoonRoomWindow>();
        Assert.False(window.IsClosed);
        Assert.Equal(LegacyTycoonStation.DispatchId, window.Room?.RoomId);

        // Its radio is the car's interval: one level up shortens it by a second.
        var radio = game.Get<TycoonItemsFactory>().GetItem(LegacyTycoonStation.DispatchId, 1)!;
        // The upgrade must reach the timer that already exists: its target drops from 11 to 10 at
        // once, without waiting for the next car.
        Assert.Equal(11f, spawner.Timer.TargetValue);
        game.Get<TycoonItemsFactory>().Upgrade(radio);
        Assert.Equal(10f, spawner.Timer.TargetValue);
        Assert.Empty(game.TakeErrors());
    }
}
