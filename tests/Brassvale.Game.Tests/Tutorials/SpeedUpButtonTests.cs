/*
 * Covers the speed-up button from two sides. The first test shows it directly and drives it with
 * queued pointer input, reading `Time.Scale` while it is held and after release. The second
 * prepares a game with pets, plays one tip of the pets tutorial and checks that the button is
 * absent once a mission button is the allowed one.
 */
namespace Brassvale.Game.Tests;

/// <summary>The button that hurries a tutorial's scene: it answers the pointer, and shows only while there is nothing to press.</summary>
public sealed class SpeedUpButtonTests
{
    [Fact]
    public void HeldDownThroughThePointerTheGameRunsFiveTimesAsFastAndLetGoAtNormalSpeed()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Width = 450, Height = 800, Language = Language.DE });
        game.CloseWindows();
        var speedUp = SpeedUp(game);
        speedUp.Show();
        game.Step(2);
        var at = speedUp.Button.ScreenCenter;
        // Checked before pressing, so that a button covered by something else fails here, with the
        // name of what covers it, and not later as a wrong time scale.
        Assert.True(PointerRouter.HitTest(at)?.IsUnder(speedUp.Button) ?? false, $"a press at {at} lands on {PointerRouter.HitTest(at)}");

        Input.QueueMove(at);
        Input.QueueDown(at);
        // Queued input takes effect only as frames run, so the scale is read after stepping.
        game.Step(2);
        Assert.Equal(5, Time.Scale);
        Input.QueueUp(at);
        game.Step(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AStepThatAsksForAPressOnAMissionShowsNoSpeedUpButton()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Width = 450, Height = 800, Language = Language.TR });
        game.SetRank(14);
        game.Run(2);
        game.CloseWindows();
        foreach (var id in new[] { 1, 1, 3 }) game.Get<PetSystem>().AddPet(id);
        game.Get<GameFlags>().Set(GameFlag.PetsTutorialNewFinished);
        // Switched on only now, after the rank and the pets are in place, so the game starts and
        // is prepared with tutorials off.
        game.Get<ProjectSettings>().Tutorial = true;
        var missions = game.Open<PetsMissionsWindow>();
        // Begins one step early, so the step under test is reached by tapping through a tip, as in
        // play.
        game.Get<TutorialNewSystem>().StartTutorial(PetsRestartTutorialHandler.TUTORIAL_ID, PetsRestartTutorialHandler.STEP_ID - 1);
        game.Run(1);
        var tips = game.Window<TutorialWindow>();
        // Waits for the text to finish typing, so that the single click below moves the tutorial
        // on.
        game.RunUntil(() => !tips.IsTyping, 10);
        game.Click(tips.Button);
        game.Run(1);

        var start = missions.GetTutorialItem(0)!.GetTutorialButton(0);
        Assert.Same(start, BaseButton.AllowedButton);
        Assert.False(SpeedUp(game).Button.IsLive, "the speed-up button shows while the tutorial waits for a press on a mission");
    }

    private static TutorialSpeedUpButton SpeedUp(HeadlessGame game) => game.Get<LevelUI>().Find<TutorialSpeedUpButton>(includeInactive: true)!;
}
