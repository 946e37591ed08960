namespace Brassvale.Game.Tests;

/// <summary>A first visit of the federal building and the precinct, walked through by their tutorials.</summary>
public sealed class EventLocationTutorialTests
{
    public static TheoryData<EventType, GameFlag> Locations => new()
    {
        { EventType.FBI, GameFlag.FBIEventOpened }, { EventType.Mecha, GameFlag.MechaEventOpened },
    };

    [Theory]
    [MemberData(nameof(Locations))]
    public void TheTutorialFollowsAPrisonerToItsDepartureAndOpensTheLocation(EventType type, GameFlag opened)
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SkipToEvent(type);
        var calendar = game.Get<GameEventSystem>();

        // Only the location's own tutorial is played; the station's were over long ago.
        game.Get<ProjectSettings>().Tutorial = true;
        calendar.GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        var flags = game.Get<GameFlags>();
        Assert.True(flags.Has(GameFlag.TutorialRunning));
        Assert.False(flags.Has(opened));

        var tutorial = game.Get<PrisonerFlowTutorialSystem>();
        var region = game.Get<LevelSystem>().GetTutorialId();
        List<int> steps = [];
        for (var seconds = 0f; !flags.Has(opened); seconds += 0.1f)
        {
            if (tutorial.GetConfig() is { } row && (steps.Count == 0 || steps[^1] != row.StepId)) steps.Add(row.StepId);
            Assert.True(seconds < 400, $"The tutorial stands still at step {steps.LastOrDefault()}.");
            game.CloseWindows();
            if (game.Window<TutorialWindow>() is { Active: true } tip) game.Click(tip.Button, settle: false);
            else game.Run(0.1f);
        }

        // The last step sets the flag at once, within the frame that it begins.
        Assert.Equal(game.Balance.Tutorial.Where(row => row.Region == region).Select(row => row.StepId).SkipLast(1), steps);
        game.RunUntil(() => !flags.Has(GameFlag.TutorialRunning), 10);
        Assert.Empty(game.TakeErrors());
    }
}
