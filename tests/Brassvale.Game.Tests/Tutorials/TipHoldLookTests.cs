namespace Brassvale.Game.Tests;

/// <summary>While a tip is told, a press anywhere only moves the tip on, so nothing beneath it looks as if it took one.</summary>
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
}
