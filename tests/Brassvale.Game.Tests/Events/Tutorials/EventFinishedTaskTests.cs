namespace Brassvale.Game.Tests;

/// <summary>An event location's tutorial sends the player to a finished task only while one waits to be collected.</summary>
public sealed class EventFinishedTaskTests
{
    // A tutorial as a task of the location would start it: a tip about the finished task, the task, and a last tip.
    private const int Region = 1091, TaskTip = 1, TaskStep = 2, LastTip = 3;

    /// <summary>
    /// Two of the location's tasks are finished by play and the player collects one or both by hand. The tutorial then
    /// points at the one left, or tells nothing of it and goes on to its end; after a kill it does the same again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ATaskCollectedByHandIsNotAskedForAgainAlsoAfterAKill(int collected)
    {
        var tutorials = false;
        using var game = HeadlessGame.Start(new()
        {
            Width = 450, Height = 800,
            Balance = balance => balance.Tutorial.AddRange(
            [
                new() { Region = Region, StepId = TaskTip, StepAction = TutorialStepAction.ShowTips, StepActionParam1 = "TUT_100_TASK", Save = true },
                new() { Region = Region, StepId = TaskStep, StepAction = TutorialStepAction.CompletedTaskListItemPressButton, StepActionParam1 = "1" },
                new() { Region = Region, StepId = LastTip, StepAction = TutorialStepAction.ShowTips, StepActionParam1 = "TUT_ELITE_DONE" },
            ]),
            Settings = settings => settings.Tutorial |= tutorials,
        });
        game.EnterEvent();
        (tutorials, game.Get<ProjectSettings>().Tutorial) = (true, true);
        game.RunUntil(() => Waiting(game).Count == 2, 900);
        foreach (var row in Waiting(game).Take(collected))
        {
            game.Click(row.Button);
            game.CloseWindows();
        }

        var left = Waiting(game).Select(row => row.Task!.ID).ToList();
        Assert.Equal(2 - collected, left.Count);

        void ReachTheTasks(string when)
        {
            game.Tutorial().StartTutorial(Region, 1);
            game.Run(0.5f);
            var told = Step(game) == TaskTip && game.Window<TutorialWindow>().Active;
            Assert.True(told == left.Count > 0, $"{when}: the tip about a finished task is {(told ? "" : "not ")}told with {left.Count} left.");
            Assert.Equal(left, Waiting(game).Select(row => row.Task!.ID));
            if (told)
            {
                game.FollowTutorial(until: () => Step(game) > TaskTip);
                game.Run(0.5f);
                var arrow = game.Arrow();
                Assert.Equal(TaskStep, Step(game));
                Assert.True(arrow.IsShowing && arrow.Target == Waiting(game)[0].Button,
                    $"{when}: the arrow is on {arrow.Target}, not on the finished task {left[0]}.");
            }
            else
            {
                Assert.Equal(LastTip, Step(game));
                Assert.True(game.Window<TutorialWindow>().Active, $"{when}: the last tip is not told.");
            }
        }

        ReachTheTasks("A first visit");
        game.Restart(kill: true);
        if (!game.Get<LevelSystem>().IsEvent())
        {
            game.Get<GameEventSystem>().GoToEventScene();
            game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        }

        Assert.False(game.Tutorial().IsRunning);
        ReachTheTasks("After the kill");

        game.FollowTutorial();
        Assert.Empty(Waiting(game));
        game.AssertFree();
        Assert.Empty(game.TakeErrors());
    }

    private static int Step(HeadlessGame game) => game.Tutorial().IsRunning ? game.Tutorial().GetConfig()?.StepId ?? 0 : int.MaxValue;

    private static List<TaskListItem> Waiting(HeadlessGame game) =>
        [.. game.Window<TaskListWindowElite>().Items.Where(row => row.Task is { IsCompleted: true })];
}
