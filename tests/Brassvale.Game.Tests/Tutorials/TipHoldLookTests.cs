namespace Brassvale.Game.Tests;

/// <summary>
/// While a tip is told, a press anywhere beneath it only moves the tip on, so nothing beneath it looks as if it took one;
/// what stands in front of the tip is the player's to use.
/// </summary>
public sealed class TipHoldLookTests
{
    private const int TapBarTip = 20;

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1280, 800)]
    public void UnderATipTheWheelAndEveryOtherButtonLookHeldAndLookLiveAgainOnceTheTipIsTappedThrough(int width, int height)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Width = width, Height = height });
        var (tips, wheel) = (game.Window<TutorialWindow>(), game.Windows.GetGamePlayElement(GamePlayElement.WheelOfFortuneButton)!.Button!);
        game.FollowTutorial(until: () => game.StepId() == TapBarTip && tips.Active);
        game.Run(1);

        Assert.True(wheel is { IsLive: true, Interactable: true }, "The wheel is not open at the first tutorial's work bar.");
        Assert.Same(tips.Button, PointerRouter.HitTest(wheel.ScreenCenter));
        var lit = UiCanvas.All.SelectMany(canvas => canvas.FindAll<BaseButton>())
            .Where(button => button is { IsLive: true, Interactable: true, Grey: false } && !button.IsUnder(tips)).Select(Covering.Words);
        Assert.Empty(lit);
        Assert.False(tips.Button.Grey);

        game.Click(tips.Button, settle: false);
        game.Click(tips.Button);
        Assert.False(tips.Active);
        game.FollowTutorial();
        game.AssertFree();
        Assert.False(wheel.Grey);
    }

    /// <summary>
    /// After an update, the first start tells what is new in front of everything, the tip of the tutorial that starts
    /// beneath it included: it takes the player's presses, and the tutorial goes on once it is closed.
    /// </summary>
    [Fact]
    public void WhatIsNewAfterAnUpdateStandsInFrontOfTheTipLiveAndClosesAndTheTutorialGoesOnToItsEnd()
    {
        using var game = TutorialPlay.StartWithTutorial();
        game.Run(1);
        game.Store.SetString(VersionControlSystem.KEY, """{"LastRecordedVer":"0.9.0"}""");
        game.Store.Flush();
        game.Restart();

        var (news, tips) = (game.Window<OnAppUpdateWindow>(), game.Window<TutorialWindow>());
        game.RunUntil(() => news.IsLive && tips.Active, 5);
        var close = news.CloseButton!;
        Assert.False(close.Grey, "What is new looks held in front of the tip.");
        game.Click(close);
        Assert.False(news.IsLive, "What is new does not close in front of the tip.");

        game.FollowTutorial();
        game.AssertFree();
    }
}
