/*
 * Slides a HUD button off the screen by opening a room window, tries to press it there, and
 * presses it again once the windows are closed.
 */
namespace Brassvale.Game.Tests;

/// <summary>A test presses only what a player could: a press beyond the edge of the screen fails it.</summary>
public sealed class OffScreenPressTests
{
    [Fact]
    public void AHudButtonSlidAwayBehindARoomWindowCannotBePressedUntilItIsBack()
    {
        using var game = HeadlessGame.Start();
        game.NextDay();
        game.CloseWindows();
        var wheel = game.Windows.GetGamePlayElement(GamePlayElement.WheelOfFortuneButton)!.Button!;
        game.TapRoom(RoomPlay.Registration);
        Assert.False(HeadlessGame.IsOnScreen(wheel.ScreenCenter));

        var click = Assert.Throws<InvalidOperationException>(() => game.Click(wheel));
        Assert.Contains("off the 1280x800 screen", click.Message);
        Assert.Throws<InvalidOperationException>(() => game.ClickAt(wheel.ScreenCenter));
        // The drag ends in the middle of the screen, so its starting point alone must be enough to
        // refuse it.
        Assert.Throws<InvalidOperationException>(() => game.Drag(wheel.ScreenCenter, Screen.Size / 2));
        // The refused presses must not have reached the button either.
        Assert.False(game.Window<WheelOfFortuneWindow>().Active);

        game.CloseWindows();
        game.Click(wheel);
        Assert.Contains(game.Window<WheelOfFortuneWindow>(), game.ShownWindows);
    }
}
