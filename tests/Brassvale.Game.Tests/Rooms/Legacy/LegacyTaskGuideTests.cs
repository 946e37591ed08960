/*
 * Checks how TaskTutorialSystem leads the player towards a task with the tutorial arrow. Each test
 * builds a one-off task, hands it to FollowTask and then reads the arrow's target and the guide's
 * Started state as windows open, buttons are pressed or time passes. The guides are looked up by
 * the same event type that the task carries.
 */
namespace Brassvale.Game.Tests;

public class LegacyTaskGuideTests
{
    /// <summary>
    /// Var1 is text in the config, so the number is formatted here. It names a room for the build
    /// and automation tasks and a level for the level task.
    /// </summary>
    private static GameTask Task(GameEvents type, int param1) => new(new TaskConfig { TaskType = type, Var1 = $"{param1}", Count = 1 });

    [Fact]
    public void TheAutomationGuideLeadsToTheRoomItsWindowAndTheButtonThatAutomates()
    {
        using var game = LegacyPlay.Start();
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        var (guides, arrow, room) =
            (game.Get<TaskTutorialSystem>(), game.Get<LevelSystem>().SceneRoot.Find<TutorialArrow>(includeInactive: true)!, game.ClickerRoom(1));
        guides.FollowTask(Task(GameEvents.AutomateClickerRoom, 1));
        game.Run(2);
        Assert.Same(room, arrow.Target);

        game.Tap(room);
        var window = game.Window<ClickerRoomWindow>();
        // The target moves on with the player: from the room to the button in its window, and then
        // to the button in the automation window.
        Assert.Same(window.AutomateButton, arrow.Target);
        game.Click(window.AutomateButton);
        var automation = game.Window<AutomateClickerRoomWindow>();
        Assert.Same(automation.AutomateButton, arrow.Target);

        // Closing the windows ends the guide although the room was never automated, so the arrow
        // must be hidden too.
        game.CloseWindows();
        Assert.False(guides.Guides[GameEvents.AutomateClickerRoom].Started);
        Assert.False(arrow.IsShowing);
    }

    [Fact]
    public void TheLevelGuidePointsAtTheUpgradeButtonAndEndsWhenItIsPressed()
    {
        using var game = LegacyPlay.Start();
        game.Give(GameParamType.Soft, 1000);
        var (guides, arrow, room) =
            (game.Get<TaskTutorialSystem>(), game.Get<LevelSystem>().SceneRoot.Find<TutorialArrow>(includeInactive: true)!, game.ClickerRoom(1));
        // A goal five levels above the present one keeps the task unfinished when the guide
        // starts.
        guides.FollowTask(Task(GameEvents.ReachLevelAllClickerRoom, room.Level + 5));
        game.Run(2);
        Assert.Same(room, arrow.Target);
        game.Tap(room);
        var window = game.Window<ClickerRoomWindow>();
        Assert.Same(window.UpgradeButton, arrow.Target);
        game.Click(window.UpgradeButton);
        Assert.False(guides.Guides[GameEvents.ReachLevelAllClickerRoom].Started);
    }

    [Fact]
    public void NoGuideStartsWhileATutorialRunsAndAGuideLetsGoAfterItsTimeout()
    {
        using var game = LegacyPlay.Start();
        var guides = game.Get<TaskTutorialSystem>();
        var flags = game.Get<GameFlags>();
        flags.Set(GameFlag.TutorialRunning);
        guides.FollowTask(Task(GameEvents.GetRoomBonus, 0));
        // FollowTask is called but refused while the flag is set, so the same call below can show
        // that the flag alone made the difference.
        Assert.False(guides.Guides[GameEvents.GetRoomBonus].Started);

        flags.Remove(GameFlag.TutorialRunning);
        guides.FollowTask(Task(GameEvents.GetRoomBonus, 0));
        Assert.True(guides.Guides[GameEvents.GetRoomBonus].Started);
        // Six seconds pass without any press, which is long enough for the guide to let go by
        // itself.
        game.Run(6);
        Assert.False(guides.Guides[GameEvents.GetRoomBonus].Started);
    }

    [Fact]
    public void TheBuildGuidePointsAtTheRoomsTabletUntilTheRoomIsBuilt()
    {
        using var game = LegacyPlay.Start();
        var (guides, arrow, room) = (game.Get<TaskTutorialSystem>(), game.Get<LevelSystem>().SceneRoot.Find<TutorialArrow>(includeInactive: true)!,
            game.ClickerRoom(2));
        guides.FollowTask(Task(GameEvents.BuildClickerRoom, 2));
        // The arrow is checked without running the game first, so the guide has to set its target
        // within FollowTask.
        Assert.Same(game.Get<ClickerRoomTabletSystem>().GetTablet(2), arrow.Target);

        game.Give(GameParamType.Soft, 1000);
        // The money is enough for the room, so this one tap builds it, and the guide must end with
        // no further time run.
        game.Tap(room);
        Assert.True(room.IsUnlocked());
        Assert.False(guides.Guides[GameEvents.BuildClickerRoom].Started);
        Assert.False(arrow.IsShowing);
    }
}
