/*
 * Saves three screenshots of a legacy game: after 25 seconds of play, with the clicker room window
 * open, and after its automate button is clicked.
 */
namespace Brassvale.Game.Tests;

public class ShotTmp
{
    [Fact]
    public void Shots()
    {
        using var game = LegacyPlay.Start();
        game.Run(25);
        game.Screenshot("/tmp/legacy-1.png");
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        game.Tap(game.ClickerRoom(1));
        game.Run(1);
        game.Screenshot("/tmp/legacy-2.png");
        game.Click(game.Window<ClickerRoomWindow>().AutomateButton);
        game.Run(1);
        game.Screenshot("/tmp/legacy-3.png");
    }
}
