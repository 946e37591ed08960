/*
 * Runs one clicker room until its photo scenario plays, then samples the turn index at each new
 * photo and waits for the pause, when the index must be back at 0.
 */
namespace Brassvale.Game.Tests;

public class PhotoRoomScenarioTests
{
    [Fact]
    public void APrisonerIsPhotographedFromTheFrontThenFromEachSideInTurn()
    {
        using var game = LegacyPlay.Start(new() { Balance = balance => balance.ClickerRoomViews.Find(row => row.RoomId == 1)!.ProductionCycle = 20 });
        var scenario = game.ClickerRoom(1).Find<PhotoRoomScenario>()!;
        Assert.NotNull(scenario.Officer);
        game.RunUntil(() => scenario.State == AnimationScenario.AnimationState.Playing, 180);

        List<int> turns = [];
        game.RunUntil(() =>
        {
            // The list length doubles as the count of photos already seen, so each photo is
            // sampled once; the fourth shows the index wrapping to 0.
            if (scenario.Photos > turns.Count) turns.Add(scenario.TurnIndex);
            return turns.Count == 4;
        }, 30);
        Assert.Equal([0, 1, 2, 0], turns);

        game.RunUntil(() => scenario.IsPaused, 10);
        Assert.Equal(0, scenario.TurnIndex);
    }
}
