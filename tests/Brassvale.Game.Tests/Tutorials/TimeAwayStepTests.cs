namespace Brassvale.Game.Tests;

/// <summary>
/// Time away while the first tutorial stops the booking's work bar finishes the work: the tutorial does not tell of a bar
/// that is gone nor wait for a tap on it, it reaches its end, and play after it is saved.
/// </summary>
public sealed class TimeAwayStepTests
{
    private const int BarStops = 19, TapBarTip = 20;

    [Theory]
    [InlineData(11)]
    [InlineData(30)]
    [InlineData(300)]
    public void AMinimiseAsTheWorkBarStopsFinishesTheWorkAndTheFirstTutorialGoesOnToItsEnd(int seconds)
    {
        using var game = TutorialPlay.StartWithTutorial();
        game.FollowTutorial(until: () => game.StepId() == BarStops);
        var officer = (RegistrationOfficerBehaviour)game.Get<CharacterLogicSystem>().GetLogic(CharacterBehaviourType.RegistrationOfficer)!;
        game.Step(5);
        Assert.NotNull(officer.GetTutorialProgressBar());

        // A real minimise also spans the frame that notices it.
        game.SkipTime(TimeSpan.FromSeconds(seconds + 1 / 30f));
        game.RunUntil(() => game.StepId() != BarStops, 2);
        Assert.Null(officer.GetTutorialProgressBar());
        var toldOfTheBar = false;
        game.FollowTutorial(log: _ => toldOfTheBar |= game.StepId() == TapBarTip && game.Window<TutorialWindow>().Active);

        Assert.False(toldOfTheBar, "The tip sends the player to a work bar that is gone.");
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
        game.AssertFree();
        game.AssertPlayAfterItIsSaved(BaseTutorialSystem.FirstTutorialId);
    }
}
