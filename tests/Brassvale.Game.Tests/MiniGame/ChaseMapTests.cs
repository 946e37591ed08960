/*
 * Opens the chase map from the station's map button, or reaches it through a boss win, and checks
 * what is on top and where things lie. Several checks run frame by frame or wait for an animation,
 * because a window may flicker or the marker may still be walking when the click returns.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseMapTests
{
    [Fact]
    public void CollectingTheIdleTokensLeavesTheMapAsItStandsAndTheHudAway()
    {
        using var game = ChasePlay.OpenedGame(4);
        // Tokens build up with time, so the game must run before there is anything to collect.
        game.Run(70);
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        var map = game.Window<TapGameMapWindow>();
        game.Click(map.CollectButton);
        var hudButton = game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!;
        // The map is open by now, so this is the HUD button's place while it is out of the way; it
        // must stay there throughout.
        var hidden = hudButton.ScreenRect.Min;
        // The click does not settle, so that the 45 frames right after it are all checked one by
        // one.
        game.Click(game.Window<IdleTokensWindow>().Button, settle: false);
        for (var frame = 0; frame < 45; frame++)
        {
            game.Step();
            Assert.True(map.IsLive && !map.IsClosed, $"The map went at frame {frame}.");
            Assert.Equal(Vector3.One, map.Frame.LocalScale);
            Assert.Equal(hidden, hudButton.ScreenRect.Min);
        }

        Assert.IsType<TapGameMapWindow>(game.ShownWindows[^1]);
    }

    [Fact]
    public void ABossWinShowsItsBoxFirstAndThenTheMapWalksOn()
    {
        using var game = ChasePlay.OpenedGame(ChaseSamples.BossChallenge);
        game.EnterChase();
        game.StartRunning();
        game.HammerChase(20);
        Assert.True(game.Get<RunnerGameSystem>().IsCompleted);
        game.RunUntil(() => game.Window<RunnerGameFinishWindow>().IsLive, 8);
        game.Run(2.5f);
        game.Click(game.Window<RunnerGameFinishWindow>().ContinueButton);
        game.RunUntil(() => game.Window<RunnerWinWindow>().IsLive, 3);
        game.Run(1);
        game.Click(game.Window<RunnerWinWindow>().NextButton, settle: false);
        game.BackOnStation();
        game.Run(2);

        Assert.IsType<BoxOpeningWindow>(game.ShownWindows[^1]);
        Assert.False(game.Window<TapGameMapWindow>().IsLive);
        // The loop taps for as long as the box is the topmost window. The limit of 30 taps turns a
        // box that never closes into a failure and not an endless loop.
        for (var taps = 0; game.ShownWindows is [.., BoxOpeningWindow box]; taps++)
        {
            Assert.True(taps < 30, "The box does not let go.");
            game.Click(box.TapButton);
        }

        var map = game.Window<TapGameMapWindow>();
        Assert.True(map.IsLive);
        Assert.IsType<TapGameMapWindow>(game.ShownWindows[^1]);
        var next = map.MapPoints.Single(point => point.PointId == ChaseSamples.BossChallenge + 1);
        // The marker needs time to walk from the boss to the next point, where it rests at the
        // point's Y plus 125.
        game.Run(6);
        Assert.Equal(next.PointPosition.Y + 125, map.MarkerPosition.Y, 1);
        Assert.True(next.IsCurrent);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void EveryBlockAndStretchOfPathLiesWholeOnTheMap(int width, int height)
    {
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height }, 3);
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        // The page is two levels above a map point, and the page's own parent is the area it has
        // to fit into.
        var page = (UiNode)game.Window<TapGameMapWindow>().MapPoints[0].Parent!.Parent!;
        var map = ((UiNode)page.Parent!).ScreenRect;
        var cut = new List<string>();
        // Shapes placed directly on the page are left out; the others may stick out by half a
        // pixel to allow for rounding.
        foreach (var shape in page.FindAll<UiShape>().Where(shape => shape.IsLive && shape.Parent != page))
        {
            // A turned path's rect is the box round it.
            var rect = shape.ScreenRect;
            if (rect.Min.X < map.Min.X - 0.5f || rect.Min.Y < map.Min.Y - 0.5f || rect.Max.X > map.Max.X + 0.5f || rect.Max.Y > map.Max.Y + 0.5f)
                cut.Add($"{shape.Parent!.Name} {shape.Size} at {rect.Center}");
        }

        Assert.Empty(cut);
    }
}
