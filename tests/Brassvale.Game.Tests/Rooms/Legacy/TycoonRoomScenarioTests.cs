/*
 * Checks who appears in tycoon rooms and when, through the scenario attached to each room. A
 * walker is followed over game time, while the staging tests build the Dispatch room by a tap and
 * then look at its characters. The second character depends on a card whose row names the room and
 * on the room being automated. The last test uses a bare hook to count unlock calls on a building.
 */
namespace Brassvale.Game.Tests;

public class TycoonRoomScenarioTests
{
    private const int Records = 91, Dispatch = 92;

    [Fact]
    public void TheRecordsClerkStrollsBetweenTheCabinetsAndNeverStaysOnOneSpot()
    {
        using var game = LegacyPlay.Start();
        var scenario = game.TycoonRoom(Records).Find<TycoonOfficeRoomScenario>()!;
        var clerk = scenario.Character1!;
        Assert.Null(scenario.Character2);

        // A walk takes a few seconds and each rest 8 to 17; in a minute and a half he has walked at least three times.
        var visited = new HashSet<PointView>();
        for (var i = 0; i < 90; i++)
        {
            game.Run(1);
            // Within 0.05 of an idle point he counts as standing there; samples taken in mid-walk
            // add nothing to the set.
            if (scenario.IdlePoints.FirstOrDefault(point => Vector3.Distance(point.Position, clerk.Position) < 0.05f) is { } at)
                visited.Add(at);
        }

        // Rests of at least 8 seconds fit 11 times into 90, so more than 12 walks would mean that
        // rests are cut short.
        Assert.InRange(scenario.Walks, 3, 12);
        Assert.True(visited.Count >= 2);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheDispatchRoomIsStagedOnceWhenItIsBuiltFromItsTablet()
    {
        using var game = LegacyPlay.Start();
        var room = game.TycoonRoom(Dispatch);
        var scenario = room.Find<TycoonIdentificationRoomScenario>(includeInactive: true)!;
        Assert.Null(scenario.Character1);

        // Giving the difference brings the balance to exactly 300, whatever the game started with.
        game.Give(GameParamType.Soft, 300 - game.Get<ICurrencySystem>().Soft.Value);
        game.Tap(room);
        Assert.True(room.IsUnlocked());
        var dispatcher = scenario.Character1!;
        Assert.Equal(scenario.Character1Point.Position, dispatcher.Position);
        Assert.Equal(scenario.VictimPoints.Select(point => point.Position), scenario.Victims.Select(victim => victim.Position));
        // No card names the room, so nobody else appears, even once it is automated.
        Assert.Null(scenario.Character2);

        // Counted after the first staging, so a second Unlock that staged the room again would
        // raise the number.
        var characters = game.Get<CharactersFactory>().Characters.Count;
        game.Get<TycoonRoomBuySystem>().Unlock(room);
        Assert.Equal(characters, game.Get<CharactersFactory>().Characters.Count);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheCardsOfficerAppearsWhenTheRoomIsAutomatedAndWalksAwayFromTheDispatcher()
    {
        // The card's row must name the room before the game starts, because the balance is handed
        // over at the start.
        using var game = LegacyPlay.Start(new()
        {
            Balance = balance => balance.CharacterCards.Find(row => row.CardId == balance.AutomateCharacterId)!.RoomId = Dispatch,
        });
        var card = game.Get<CharacterCardsFactory>().GetById(game.Balance.AutomateCharacterId)!;
        card.SetData(1, 0, true, 0);
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        game.Give(GameParamType.Soft, 1000 - game.Get<ICurrencySystem>().Soft.Value);
        var room = game.TycoonRoom(Dispatch);
        var scenario = room.Find<TycoonIdentificationRoomScenario>(includeInactive: true)!;
        game.Tap(room);
        // Building the room is not enough to bring the card's officer; he must be absent until it
        // is automated.
        Assert.Null(scenario.Character2);

        // The earlier tap built the room; this one opens its window, from which the automation
        // window is reached.
        game.Tap(room);
        game.Click(game.Window<TycoonRoomNewWindow>().AutomateButton);
        game.Click(game.Window<AutomateTycoonRoomWindow>().AutomateButton);
        game.CloseWindows();
        Assert.True(room.Automate);
        var officer = scenario.Character2!;
        Assert.True(officer.Active);
        Assert.Equal(card.Config.Skin, officer.CurrentCharacterSkin);

        game.RunUntil(() => scenario.Walks >= 2, 40);
        // The run stops as soon as the second walk is counted, so that count must rise only once
        // he stands at a point.
        Assert.Contains(scenario.IdlePoints, point => Vector3.Distance(point.Position, officer.Position) < 0.05f);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ABuildingThatOpensWakesTheHooksUnderItOnce()
    {
        using var game = HeadlessGame.Start();
        var building = game.Get<TycoonBuildingsFactory>().Views.First(view => !view.IsUnlocked);
        // The hook has to be under the building before the first Unlock, or it would miss the one
        // call it should receive.
        var hook = building.Add(new CountingHook());
        game.Get<TycoonBuildingsFactory>().Unlock(building);
        // The repeated call meets a building that is already open and must not reach the hook.
        game.Get<TycoonBuildingsFactory>().Unlock(building);
        Assert.Equal(1, hook.Unlocks);
    }

    /// <summary>
    /// Overrides nothing but Unlock, so the count is the number of times the building called its
    /// hooks.
    /// </summary>
    private sealed class CountingHook : RoomViewScenarioBase
    {
        public int Unlocks { get; private set; }

        public override void Unlock() => Unlocks++;
    }
}
