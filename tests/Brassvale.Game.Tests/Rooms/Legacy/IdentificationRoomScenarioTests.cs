/*
 * Runs the line-up scenario of clicker room 2 on the legacy station. Both tests shorten the
 * production cycle to twelve seconds, buy the room and wait for the scenario to reach Playing,
 * which needs a prisoner to arrive. The first follows the witness, the mannequins and the tablet
 * through one cycle, and the second follows the officer who comes with a character card.
 */
namespace Brassvale.Game.Tests;

public class IdentificationRoomScenarioTests
{
    [Fact]
    public void AWitnessLooksThePrisonerOverBesideStandInsThatRiseForTheLineUpAndSinkAfter()
    {
        using var game = LegacyPlay.Start(new() { Balance = balance => balance.ClickerRoomViews.Find(row => row.RoomId == 2)!.ProductionCycle = 12 });
        var room = game.ClickerRoom(2);
        var scenario = room.Find<IdentificationRoomScenario>()!;
        // Leaves exactly 200 in cash, enough for the tap to buy the room.
        game.Give(GameParamType.Soft, 200 - game.Get<ICurrencySystem>().Soft.Value);
        game.Tap(room);
        Assert.True(room.IsUnlocked());
        Assert.NotNull(scenario.Officer);
        Assert.False(scenario.Witness!.Active);
        game.Run(0.5f);
        // At rest the mannequins stand one unit below their place, and they return to this height
        // after the line-up.
        Assert.All(scenario.Mannequins, stand => Assert.Equal(-1, stand.LocalPosition.Y, 3));

        game.RunUntil(() => scenario.State == AnimationScenario.AnimationState.Playing, 400);
        Assert.True(scenario.Witness.Active);
        // The witness's skin may be any from Citizen1 to Citizen5, both ends included, so a range
        // is checked.
        Assert.InRange((int)scenario.Witness.CurrentCharacterSkin, (int)CharacterSkin.Citizen1, (int)CharacterSkin.Citizen5);
        game.Run(0.5f);
        Assert.All(scenario.Mannequins, stand => Assert.Equal(0, stand.LocalPosition.Y, 3));
        Assert.Equal(0.21f, scenario.Tablet.LocalPosition.Y, 3);

        // One quarter turn every five seconds of the twelve-second cycle.
        game.RunUntil(() => scenario.IsPaused, 15);
        // Turns fall at 5 and 10 seconds. A third would need 15, so a cycle of twelve gives two.
        Assert.Equal(2, scenario.Turns);
        Assert.False(scenario.Witness.Active);
        game.Run(2.5f);
        Assert.All(scenario.Mannequins, stand => Assert.Equal(-1, stand.LocalPosition.Y, 3));
        Assert.Equal(-1, scenario.Tablet.LocalPosition.Y, 3);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheRoomsCardOfficerWalksToAnotherSpotForEachLineUp()
    {
        using var game = LegacyPlay.Start(new()
        {
            Balance = balance =>
            {
                balance.ClickerRoomViews.Find(row => row.RoomId == 2)!.ProductionCycle = 12;
                // The card is tied to room 2 and starts at level 1, which gives the room a card
                // officer without any card being collected.
                balance.CharacterCards.Add(new CharacterCardConfig { CardId = 990, RoomId = 2, StartLevel = 1, Skin = CharacterSkin.Card1 });
            },
        });
        game.TakeErrors();
        var room = game.ClickerRoom(2);
        var scenario = room.Find<IdentificationRoomScenario>()!;
        game.Give(GameParamType.Soft, 200 - game.Get<ICurrencySystem>().Soft.Value);
        game.Tap(room);
        var officer = scenario.CardCharacter!;
        Assert.True(officer.Active);
        // His starting place is kept because he may already stand on an idle point. Reaching a
        // spot counts only if he has also left this place.
        var before = officer.Position;

        game.RunUntil(() => scenario.State == AnimationScenario.AnimationState.Playing, 400);

        // However far the drawn spot, he is there before the twelve-second line-up ends.
        game.RunUntil(() => Vector3.Distance(before, officer.Position) > 0.01f
            && scenario.IdlePoints.Any(spot => Vector3.Distance(spot.Position, officer.Position) < 0.01f), 11);
    }
}
