/*
 * Plays a lost chase step by step, through the window before the defeat to the defeat window
 * itself, and checks where the officer stands on the screen once the camera is at rest. The
 * officer and the window's home button must both be in view, and the game must have logged no
 * errors.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseDefeatShotTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void TheDefeatWindowLeavesTheOfficerOfTheClosingShotInView(int width, int height)
    {
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height }, 1);
        game.EnterChase();
        game.StartRunning();
        // No taps are sent, so the chase is lost by itself well within the 20 seconds.
        game.RunUntil(() => game.Window<RunnerPreFailWindow>().IsLive, 20);
        game.Run(1);
        game.Click(game.Window<RunnerPreFailWindow>().CloseButton!, settle: false);
        var defeat = game.Window<RunnerFailWindow>();
        game.RunUntil(() => defeat.IsLive, 8);

        // Once the camera has let the one who got away go, it rests on the officer.
        game.Run(7);
        var officer = game.Get<RunnerGameCharacterFactory>().Characters.Single(runner => !runner.IsCriminal);
        var camera = game.Get<GameCamera>().Camera;
        var (feet, head) = (camera.WorldToScreen(officer.Position), camera.WorldToScreen(officer.Position + new Vector3(0, 0.6f, 0)));
        var panel = defeat.Frame.ScreenRect;
        // The midpoint catches a panel that crosses the officer between feet and head without
        // touching either.
        foreach (var point in new[] { feet, head, (feet + head) / 2 })
        {
            Assert.InRange(point.X, 0, width);
            Assert.InRange(point.Y, 0, height);
            Assert.False(panel.Contains(point), $"The defeat window covers the officer at {point}, the window being {panel}.");
        }

        Assert.True(defeat.HomeButton.ScreenRect.Min.X >= 0 && defeat.HomeButton.ScreenRect.Max.Y <= height);
        Assert.Empty(game.TakeErrors());
    }
}
