namespace Brassvale.Game.Tests;

/// <summary>The first tutorial sends the player to a finished task only while one waits to be collected.</summary>
public sealed class FinishedTaskTipTests
{
    private const int TaskTip = 34, UpgradeTip = 37;

    /// <summary>
    /// The desk and the guard post finish two tasks; the player collects one or both by hand while the booking plays. The
    /// tip then points at the one left, or is not told, and after a kill the tutorial takes up there the same way.
    /// </summary>
    [Theory]
    [InlineData(Language.IT, 1)]
    [InlineData(Language.FR, 2)]
    public void ATaskCollectedByHandIsNotAskedForAgainAlsoAfterAKill(Language language, int collected)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Language = language, Width = 450, Height = 800 });
        game.FollowTutorial(until: () => Step(game) >= 18);
        Assert.Equal(2, Waiting(game).Count);
        foreach (var row in Waiting(game).Take(collected)) game.Click(row.Button);
        var left = Waiting(game).Select(row => row.Task!.ID).ToList();
        Assert.Equal(2 - collected, left.Count);

        void ReachTheTasks(string when)
        {
            var told = false;
            game.FollowTutorial(until: () => Step(game) > TaskTip || (told = Step(game) == TaskTip && game.Window<TutorialWindow>().Active));
            Assert.True(told == left.Count > 0, $"{when}: the tip about a finished task is {(told ? "" : "not ")}told with {left.Count} left.");
            Assert.Equal(left, Waiting(game).Select(row => row.Task!.ID));
            if (!told) return;
            game.FollowTutorial(until: () => Step(game) > TaskTip);
            game.Run(0.5f);
            var arrow = game.Arrow();
            Assert.True(arrow.Point != null && arrow.Target == Waiting(game)[0].Button,
                $"{when}: the arrow is on {arrow.Target} at {arrow.Point}, not on the finished task {left[0]}.");
        }

        ReachTheTasks("A new game");
        game.FollowTutorial(until: () => Step(game) == UpgradeTip);
        game.Restart(kill: true);
        ReachTheTasks("After the kill");

        game.FollowTutorial();
        game.AssertFree();
    }

    private static int Step(HeadlessGame game) => game.Tutorial().IsRunning ? game.Tutorial().GetConfig()?.StepId ?? 0 : int.MaxValue;

    private static List<TaskListItem> Waiting(HeadlessGame game) =>
        [.. game.Window<TaskListWindow>().Items.Where(row => row.Task is { IsCompleted: true })];
}
