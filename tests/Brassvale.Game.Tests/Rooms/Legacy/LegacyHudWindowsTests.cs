/*
 * Exercises the HUD of the legacy station: the task list, the guides behind its rows, the buttons
 * for cards, orders and the starter pack, and the task progress kept per station. Clicking a task
 * row starts its guide while the task runs and collects the reward once it is complete. The later
 * tests move between stations with VisitLevel, after which windows and systems are fetched anew.
 */
namespace Brassvale.Game.Tests;

public class LegacyHudWindowsTests
{
    [Fact]
    public void TheTaskListShowsTheStationsOwnRowsAndItsGuideLeadsToTheWorkThenTheRowIsCollected()
    {
        using var game = LegacyPlay.Start();
        var list = game.Window<TaskListWindow>();
        var tasks = game.Get<GameTaskSystem>();
        Assert.True(list.Active);
        Assert.Equal([1, 2, 3], tasks.Tasks.Select(task => task.ID));
        // The ids alone would not prove it, as the other station's tasks may use the same numbers.
        // The region shows whose rows they are.
        Assert.All(tasks.Tasks, task => Assert.Equal(LegacyStation.LevelId, task.Region));
        Assert.Contains("photo room", TaskTexts.Plain(list.Items[0].Text));

        // A running task's row starts its guide: the arrow goes to the tablet of the room to build.
        var arrow = game.Get<LevelSystem>().SceneRoot.Find<TutorialArrow>(includeInactive: true)!;
        var build = list.GetTaskItem(tasks.GetTaskById(LegacyStation.LevelId, 2)!)!;
        // Task 2 is still running, so this click leads to the room and pays nothing.
        game.Click(build.Button);
        Assert.Same(game.Get<ClickerRoomTabletSystem>().GetTablet(2), arrow.Target);

        // More than the price of room 2, so the tap builds the room and thereby completes task 2.
        game.Give(GameParamType.Soft, 1000);
        game.Tap(game.ClickerRoom(2));
        Assert.True(tasks.GetTaskById(LegacyStation.LevelId, 2)!.IsCompleted);
        // Cash is read after the room has been paid for, so the 30 that follow are the reward
        // alone.
        var soft = game.Get<ICurrencySystem>().Soft.Value;
        game.Click(build.Button);
        game.Run(3);
        Assert.Equal(soft + 30, game.Get<ICurrencySystem>().Soft.Value);
        // Task 2 has left the list and task 4 has joined. The ids are sorted because the place of
        // the new row is not part of this check.
        Assert.Equal([1, 3, 4], tasks.Tasks.Select(task => task.ID).Order());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ARowWhoseGuideIsATipShowsTheTipOverThatRow()
    {
        using var game = LegacyPlay.Start();
        var list = game.Window<TaskListWindow>();
        var cash = list.GetTaskItem(game.Get<GameTaskSystem>().GetTaskById(LegacyStation.LevelId, 1)!)!;
        // Task 1 has made no progress yet, so the click starts its guide, here a tip instead of
        // the arrow.
        game.Click(cash.Button);
        Assert.True(game.Window<TipsWindow>().Shows("COLLECT_CASH_TASK_INFO".ToLocalized()));
    }

    [Fact]
    public void TheHudButtonsOpenTheCardsTheOrdersAndTheRunningStarterPack()
    {
        using var game = LegacyPlay.Start();
        var main = game.Window<LegacyMainWindow>();
        // No offer is running at the start, so the button is hidden.
        Assert.False(main.StarterPackButton.Active);
        game.Click(main.CardsButton.Button!);
        Assert.Contains(game.Window<CharacterCardsWindow>(), game.ShownWindows);
        game.CloseWindows();

        // The orders come with the station's flag: before it the button only says when they open.
        var orders = game.Window<OrdersWindow>();
        game.Click(main.OrdersButton.Button!);
        Assert.DoesNotContain(orders, game.ShownWindows);
        // The same click is made before and after the flag is set, so the flag alone accounts for
        // the window opening.
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        game.Click(main.OrdersButton.Button!);
        Assert.Contains(orders, game.ShownWindows);
        Assert.NotEmpty(game.Get<OrdersSystem>().Orders);
        game.Click(orders.CloseButton!);
        Assert.DoesNotContain(orders, game.ShownWindows);

        // An offer that runs when the station is entered shows its countdown.
        game.Get<IInAppSystem>().GetInAppById(StoreProducts.FirstOffer)!.Play();
        // Entering the station again makes the HUD take up the offer that is now running. The main
        // window is then fetched again, as the reference from before the visit may no longer be
        // the one shown.
        game.VisitLevel(LegacyStation.LevelId);
        main = game.Window<LegacyMainWindow>();
        Assert.True(main.StarterPackButton.Active);
        game.Click(main.StarterPackButton.Button!);
        Assert.Contains(game.Window<StarterPackWindow>(), game.ShownWindows);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void EachStationKeepsItsOwnTasksOverAVisitToTheOther()
    {
        using var game = HeadlessGame.Start();
        var station = game.Get<LevelSystem>().GetLevelId();
        var tasks = game.Get<GameTaskSystem>();
        tasks.Tasks[0].Increment();
        // ToList takes the counts at this moment. A lazy query would read the list again at the
        // comparison and prove nothing.
        var before = tasks.Tasks.Select(task => (task.ID, task.CurrentCount)).ToList();

        game.VisitLevel(LegacyStation.LevelId);
        tasks = game.Get<GameTaskSystem>();
        // Raises task 1 of the legacy station to 1, the value expected on the second visit, while
        // tasks 2 and 3 stay at 0.
        tasks.Tasks[0].Increment();
        Assert.Equal([1, 2, 3], tasks.Tasks.Select(task => task.ID));

        game.VisitLevel(station);
        Assert.Equal(before, game.Get<GameTaskSystem>().Tasks.Select(task => (task.ID, task.CurrentCount)));
        game.VisitLevel(LegacyStation.LevelId);
        Assert.Equal([(1, 1f), (2, 0f), (3, 0f)], game.Get<GameTaskSystem>().Tasks.Select(task => (task.ID, task.CurrentCount)));
        Assert.Empty(game.TakeErrors());
    }
}
