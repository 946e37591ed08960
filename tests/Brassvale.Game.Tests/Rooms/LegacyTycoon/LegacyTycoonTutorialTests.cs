/*
 * Plays the station's whole tutorial in a wide and a narrow window, clicking each tip away and
 * otherwise letting time pass. The loop records every new step it sees, and for tips also the room
 * of the watched prisoner and whether its stay is paused. Afterwards the record is compared with
 * the tutorial rows of the balance.
 */
namespace Brassvale.Game.Tests;

public class LegacyTycoonTutorialTests
{
    [Theory]
    [InlineData(1280)]
    [InlineData(450)]
    public void TheTutorialWalksTheTutorialCarsPrisonerThroughItsFirstStaysByPointer(int width)
    {
        using var game = HeadlessGame.Start(new() { Width = width, Height = 800, Tutorial = true });
        // The finished flag has to go before the level is visited, as the tutorial must be running
        // right after that visit.
        game.Get<GameFlags>().Remove(GameFlag.TutorialFinished);
        game.VisitLevel(LegacyTycoonStation.LevelId);
        var tutorial = game.Get<TutorialNewSystem>();
        var flags = game.Get<GameFlags>();
        Assert.True(tutorial.IsRunning);
        Assert.Equal(LegacyTycoonStation.LevelId, tutorial.CurrentTutorialId.IntValue);
        var rows = game.Balance.Tutorial.Where(row => row.Region == LegacyTycoonStation.LevelId).ToList();
        Assert.Equal(rows.Select(row => row.StepAction), tutorial.Steps.Select(step => step.Row.StepAction));

        List<TutorialConfig> seen = [];
        List<(int Room, bool Paused)> held = [];
        // Each pass counts as 0.1 seconds, even one that only clicks, so the limit of 200 also
        // stops a tip that never closes.
        for (var seconds = 0f; tutorial.IsRunning; seconds += 0.1f)
        {
            // GetConfig returns the same row for as long as a step lasts, so a row is added only
            // when it differs from the last.
            if (tutorial.GetConfig() is { } row && (seen.Count == 0 || seen[^1] != row))
            {
                seen.Add(row);
                // Tips shown while the watched prisoner has no stay are left out of the held list.
                if (row.StepAction == TutorialStepAction.ShowTips && Watched(game) is { Cycle: { } cycle } prisoner)
                    held.Add((prisoner.RoomId, cycle.IsPaused));
            }

            Assert.True(seconds < 200, $"The tutorial stands still at {seen.LastOrDefault()?.StepAction}.");
            if (game.Window<TutorialWindow>() is { Active: true } tip) game.Click(tip.Button, settle: false);
            else game.Run(0.1f);
        }

        Assert.Equal(rows.Where(row => IsWaited(row.StepAction)), seen.Where(row => IsWaited(row.StepAction)));
        // Each tip about a stay is given while the watched prisoner's stay is held, in the booking room and then the search.
        Assert.Equal([(LegacyTycoonStation.RegistrationId, true), (LegacyTycoonStation.SearchId, true)], held);
        Assert.True(flags.Has(GameFlag.TutorialFinished));
        game.RunUntil(() => Watched(game) is null or { RoomId: LegacyTycoonStation.CellsId }, 60);
        Assert.Empty(game.TakeErrors());
    }

    private static PrisonerBehaviorNew? Watched(HeadlessGame game) => game.Prisoners().FirstOrDefault(prisoner => prisoner.IsTutorial);

    // Steps that end at once start and finish inside one frame, so the loop above never sees them.
    private static bool IsWaited(TutorialStepAction action) => action is TutorialStepAction.ShowTips
        or TutorialStepAction.SpawnPoliceCar or TutorialStepAction.PrisonerArrivedToTycoonRoom
        or TutorialStepAction.PausePrisonerTimer or TutorialStepAction.PlayPrisonerTimer;
}
