/*
 * Buys the helipad, restarts the game with and without a kill, and checks that the room is still
 * unlocked and its helicopter active.
 */
namespace Brassvale.Game.Tests;

public class HelipadSaveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtPadIsStillOpenAfterARestart(bool kill)
    {
        using var game = LegacyPlay.Start();
        var room = game.Get<HelicopterCycleSystem>().Room!;
        game.Tap(room);
        game.Click(game.Window<HelicopterRoomWindow>().BuyButton);
        Assert.True(room.IsUnlocked());

        game.Restart(kill: kill);
        // A restart can come up on another level, and the helipad can be checked only on the
        // legacy station, so the test goes there if needed.
        if (game.Get<LevelSystem>().GetLevelId() != LegacyStation.LevelId) game.VisitLevel(LegacyStation.LevelId);
        var cycle = game.Get<HelicopterCycleSystem>();
        Assert.True(cycle.Room!.IsUnlocked());
        Assert.True(cycle.Animations.Helicopter.Active);
        Assert.Empty(game.TakeErrors());
    }
}
