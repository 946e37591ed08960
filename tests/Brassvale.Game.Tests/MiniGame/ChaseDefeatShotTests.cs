namespace Brassvale.Game.Tests;

/// <summary>What the camera holds once the criminal has got away.</summary>
public sealed class ChaseDefeatShotTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void TheClosingShotOfALostChaseSettlesOnTheOfficer(int width, int height)
    {
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height, FrameTime = 1f / 60 }, 1);
        game.EnterChase();
        game.StartRunning();
        game.RunUntil(() => game.Window<RunnerPreFailWindow>().IsLive, 20);
        game.Run(1);
        game.Click(game.Window<RunnerPreFailWindow>().CloseButton!, settle: false);
        // The defeat window comes five seconds after; the camera has let the criminal go within six.
        game.Run(7);

        var officer = game.Get<RunnerGameCharacterFactory>().Characters[0].Position;
        var at = Camera.Main!.WorldToScreen(officer);
        Assert.InRange(at.X, 0.25f * width, 0.75f * width);
        Assert.InRange(at.Y, 0.2f * height, 0.8f * height);
    }
}
