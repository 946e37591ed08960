namespace Brassvale.Game.Tests;

public class LegacyTutorialCatalogueTests
{
    private const int Region = 93;

    // The actions the first station's tutorial knows; every other one makes no step.
    private static readonly (int From, int To)[] Handled =
        [(0, 5), (8, 28), (30, 37), (39, 41), (43, 55), (57, 59), (61, 78), (81, 83), (85, 85), (87, 97), (220, 220)];

    [Fact]
    public void ARunOfEveryActionKeepsAStepForEachKnownActionOnly()
    {
        using var game = LegacyPlay.Start();
        game.Get<ProjectSettings>().Tutorial = true;
        var all = Enum.GetValues<TutorialStepAction>();
        // A tip first, so that the run waits there while its steps are looked at.
        game.Balance.Tutorial.AddRange(all.Prepend(TutorialStepAction.ShowTipsInRunner).Select((action, i) => new TutorialConfig
        {
            Region = Region, StepId = i + 1, StepAction = action, StepActionParam1 = "TUT_90_DONE",
        }));
        var tutorial = game.Get<TutorialSystem>();
        tutorial.StartTutorial(Region, 1);
        game.Run(0.5f);

        var expected = Handled.SelectMany(range => Enumerable.Range(range.From, range.To - range.From + 1)).ToList();
        Assert.Equal(88, expected.Count);
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, tutorial.GetConfig()?.StepAction);
        Assert.Equal(expected, tutorial.Steps.Skip(1).Select(step => (int)step.Row.StepAction));
        Assert.Empty(game.TakeErrors());
    }
}
