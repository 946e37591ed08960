namespace Brassvale.Game.Tests;

/// <summary>
/// A window that a tutorial waits for, closed the moment it comes up or shut again by the second press of a double
/// click, is offered again: the arrow, the lit button or the window itself come back, and the tutorial reaches its end.
/// </summary>
public sealed class ClosedAtOnceTests
{
    public static TheoryData<int, int> AwaitedWindows => new()
    {
        { 140, 4 },
        { 150, 4 },
        { 160, 4 },
        // The step opens the orders itself.
        { 170, 3 },
        // The vending machine is tapped in the world.
        { 200, 5 },
        { 210, 4 },
        { PetsRestartTutorialHandler.TUTORIAL_ID, 4 },
    };

    [Theory]
    [MemberData(nameof(AwaitedWindows))]
    public void TheAwaitedWindowClosedWithItsXAsItComesUpIsOfferedAgainAndTheTutorialGoesToItsEnd(int tutorial, int step)
    {
        using var game = TutorialPlay.BeginTutorial(tutorial);
        BaseWindow? window = null;
        game.FollowTutorial(settle: false, until: () =>
            game.StepId() == step && (window = game.Tutorial().AwaitedObject as BaseWindow) is { IsClosed: false });
        Assert.True(window != null, $"Tutorial {tutorial} never waited for a window at step {step}.");

        // Two frames after it first shows, while it still grows, as quick as a player can.
        var closed = false;
        game.Windows.WindowClosedEvent += gone => closed |= gone == window;
        game.Step(2);
        var close = window.CloseButton!;
        Assert.True(PointerRouter.HitTest(close.ScreenCenter)?.IsUnder(close), $"The close button of {window.Name} is not there to press.");
        game.ClickAt(close.ScreenCenter);
        game.RunUntil(() => closed, 2);
        Assert.True(game.StepId() <= step, $"{window.Name} had come up whole: the tutorial stands at {game.Where()}.");

        // The step offers it again: the window itself, or an arrow on what opens it.
        game.RunUntil(() => !window.IsClosed || game.Arrow() is { IsShowing: true, Target.IsLive: true }, 2);
        game.FollowTutorial();
        game.AssertFree();
        game.AssertPlayAfterItIsSaved(tutorial);
    }

    public static TheoryData<int, int> PointedSteps => new()
    {
        // The button that the tutorial lights on the main screen.
        { 140, 3 },
        { 150, 3 },
        { 160, 3 },
        { 210, 3 },
        { PetsRestartTutorialHandler.TUTORIAL_ID, 3 },
        // The room that the arrow points at.
        { BaseTutorialSystem.FirstTutorialId, 5 },
        { BaseTutorialSystem.FirstTutorialId, 12 },
        { BaseTutorialSystem.FirstTutorialId, 38 },
        { BlockCSoftTutorial.TutorialId, 4 },
        { 130, 4 },
        { 1001, 19 },
        { 1101, 13 },
        { 1201, 13 },
    };

    [Theory]
    [MemberData(nameof(PointedSteps))]
    public void ADoubleClickOnWhatTheTutorialPointsAtLeavesNoStepWaitingAndTheTutorialGoesToItsEnd(int tutorial, int step)
    {
        using var game = TutorialPlay.BeginTutorial(tutorial);
        game.FollowTutorial(until: () => game.StepId() == step && game.Arrow() is { IsShowing: true, Target.IsLive: true });
        Assert.Equal(step, game.StepId());

        if (game.Arrow().Target is UiNode lit) game.DoubleClick(lit);
        else game.DoubleTap(ButtonCollider.AllowedView!);
        game.FollowTutorial();
        game.AssertFree();
        if (!game.Get<LevelSystem>().IsEvent()) game.AssertPlayAfterItIsSaved(tutorial);
    }

    /// <summary>
    /// Closed within a quarter of a second of its opening, the store stops scrolling to the gems; it is offered again from
    /// its lit button, and the button that hurries a scene never comes up over it.
    /// </summary>
    [Fact]
    public void TheStoreClosedWhileItScrollsToTheGemsIsOfferedAgainAndItsTutorialGoesToItsEnd()
    {
        using var game = TutorialPlay.BeginTutorial(140);
        var (store, hurry) = (game.Window<StoreWindow>(), game.Get<LevelSystem>().SceneRoot.Find<TutorialSpeedUpButton>(true)!.Button);
        var storeButton = game.Windows.GetGamePlayElement(GamePlayElement.StoreButton)!.Button!;
        game.FollowTutorial(until: () => game.StepId() == 3 && game.Arrow().Target == storeButton);
        game.Run(0.5f);
        var lit = storeButton.ScreenRect;
        game.FollowTutorial(settle: false, until: () => game.StepId() == 5);
        Assert.True(store.IsLive);

        // A frame later, while it scrolls to the gems.
        game.Step();
        Assert.False(hurry.IsLive, "The button that hurries a scene shows over the store.");
        game.ClickAt(store.CloseButton!.ScreenCenter);
        game.RunUntil(() => store.IsClosed, 2);
        game.RunUntil(() => game.Arrow().Target == storeButton, 2);
        Assert.Equal(storeButton, game.Window<TutorialOverScreenWindow>().Element);
        Assert.False(hurry.IsLive);

        // Lit where it stands, not where the main screen had slid it while the store was up.
        game.Run(0.5f);
        Assert.True(Vector2.Distance(lit.Center, storeButton.ScreenRect.Center) < 1, $"The store's button is lit at {storeButton.ScreenRect}, not {lit}.");

        game.FollowTutorial();
        game.AssertFree();
        game.AssertPlayAfterItIsSaved(140);
    }
}
