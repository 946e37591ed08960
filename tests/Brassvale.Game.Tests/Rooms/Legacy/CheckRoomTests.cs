/*
 * Takes the check rooms through play: bought from their tablets in turn, filled with prisoners,
 * paid through the bubble, automated, and listed in the room window and the statistics. Before a
 * purchase the balance is set by giving the difference between the wanted sum and the present one,
 * so what is left afterwards can be compared with a fixed number. The last test follows one
 * prisoner through room 6 until he leaves it.
 */
namespace Brassvale.Game.Tests;

public class CheckRoomTests
{
    [Fact]
    public void TheDetectorRoomIsBoughtFromItsTabletAfterTheLineUpAndFilledPaidAndAutomated()
    {
        using var game = LegacyPlay.Start();
        var (room, soft) = (game.ClickerRoom(3), game.Get<ICurrencySystem>().Soft);
        var tablets = game.Get<ClickerRoomTabletSystem>();
        Assert.True(room.Position.X < -10);
        Assert.False(tablets.GetTablet(3)!.Active);

        // Buying room 2 is what opens the tablet of room 3; that of room 4 stays hidden until room
        // 3 is bought in turn.
        game.Give(GameParamType.Soft, 150 - soft.Value);
        game.Tap(game.ClickerRoom(2));
        Assert.True(tablets.GetTablet(3)!.Active);
        Assert.False(tablets.GetTablet(4)!.Active);

        // The balance is brought to 650, of which the room takes 600 and leaves 50.
        game.Give(GameParamType.Soft, 650 - soft.Value);
        game.Tap(room);
        Assert.Equal((1, 50f), (room.Level, soft.Value));
        Assert.True(tablets.GetTablet(4)!.Active);

        // Prisoners go to the built room whose line has the most room, so the new one fills too.
        var scenario = room.Find<DetectorRoomScenario>()!;
        game.RunUntil(() => scenario.State == AnimationScenario.AnimationState.Playing, 1500);
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(3)!;
        game.RunUntil(() => bubble.IncomeShown, 30);
        Assert.Equal("30", bubble.IncomeText);
        var before = soft.Value;
        game.Tap(bubble);
        Assert.Equal(before + 30, soft.Value);

        game.AutomateClickerRoom(3);
        Assert.True(room.Automate);
        var paid = soft.Value;
        // Nobody taps the bubble any more, so a rise of 30 can only reach the balance by itself,
        // and the bubble must not show it as waiting.
        game.RunUntil(() => soft.Value >= paid + 30, 400);
        Assert.False(bubble.IncomeShown);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void BoughtInTurnTheCheckRoomsShowInTheRoomWindowAndTheStatisticsWithRisingPrices()
    {
        using var game = LegacyPlay.Start();
        var soft = game.Get<ICurrencySystem>().Soft;
        var tablets = game.Get<ClickerRoomTabletSystem>();
        var prices = new List<float>();
        foreach (var id in (int[])[2, 3, 4, 5, 6])
        {
            var room = game.ClickerRoom(id);
            // Room 2 lies between 0 and 10 along X, and the later rooms lie on the other side,
            // between -36 and -10.
            Assert.InRange(room.Position.X, id == 2 ? 0 : -36, id == 2 ? 10 : -10);
            Assert.True(tablets.GetTablet(id)!.Active, $"tablet {id}");
            var price = room.Config.Price;
            prices.Add(price);
            // Exactly the price is on hand, so the balance must be zero after the purchase.
            game.Give(GameParamType.Soft, price - soft.Value);
            game.Tap(room);
            Assert.Equal((1, 0f), (room.Level, soft.Value));
            game.CloseWindows();
        }

        Assert.Equal(prices.Order(), prices);
        // Sorted order alone would let two equal prices pass; with no duplicates as well, the
        // prices are strictly rising.
        Assert.Equal(prices.Count, prices.Distinct().Count());

        game.Run(3);
        game.Tap(game.ClickerRoom(5));
        var window = game.Window<ClickerRoomWindow>();
        Assert.Equal("MAGNET ROOM", window.Frame.Title.Text.ToUpperInvariant());
        game.Click(window.RightArrow);
        Assert.Same(game.ClickerRoom(6), window.Room);
        Assert.Equal("X-RAY ROOM", window.Frame.Title.Text.ToUpperInvariant());
        // Room 6 is the last one, so another step to the right must stay there and not wrap round
        // to the first.
        game.Click(window.RightArrow);
        Assert.Same(game.ClickerRoom(6), window.Room);

        game.CloseWindows();
        var hud = game.Window<LegacyMainWindow>();
        game.Click(hud.StatisticButton.Button!);
        var rows = game.Window<StatisticWindow>().FindAll<StatisticWindowClickerRoom>().Where(row => row.IsLive).ToList();
        Assert.Equal([1, 2, 3, 4, 5, 6], rows.Select(row => row.ID));
        Assert.EndsWith("<sprite name=ClickerRoom6>", rows[^1].DressingUpText);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void APrisonerOfTheFarthestRoomRidesThroughItAndIsTakenToTheCells()
    {
        using var game = LegacyPlay.Start(new() { Balance = balance => balance.ClickerRoomViews.Find(row => row.RoomId == 6)!.StartLevel = 1 });
        var room = game.ClickerRoom(6);
        var scenario = room.Find<XrayRoomScenario>()!;
        var prisoners = game.Get<CharacterLogicSystem>();
        PrisonerBehaviour? rider = null;
        game.RunUntil(() =>
        {
            // The first prisoner caught in this room's cycle is kept, and later ticks look at him
            // alone. Until one is found the pattern below is false, so the wait goes on.
            rider ??= prisoners.GetBehaviors(CharacterBehaviourType.Prisoner).Cast<PrisonerBehaviour>()
                .FirstOrDefault(prisoner => prisoner.ClickerRoom == room && prisoner.State == PrisonerBehaviour.LogicState.ClickerRoomCycle);
            return rider is { State: PrisonerBehaviour.LogicState.ExitQueue };
        }, 900);
        Assert.True(scenario.Rides >= 1);
        Assert.Empty(game.TakeErrors());
    }
}
