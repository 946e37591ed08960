/*
 * Covers the task list of a location: how events count, how a collected row pays and makes room
 * for the next task, what a save keeps, what the rows say, and how finished tasks lead through
 * milestones. Most tests build their game with the local Start, which replaces the balance tables
 * by a few rows, so that ids, counts and rewards are known. Tasks are then moved on through the
 * systems, by events or by clicks on the rows. After a restart the systems and windows are fetched
 * again.
 */
namespace Brassvale.Game.Tests;

public sealed class TaskTests
{
    private static readonly (GameEvents Type, int Count, string Var1, string Var2) Cash = (GameEvents.CollectCurrency,
        100_000, "1", "");
    private static readonly (GameEvents Type, int Count, string Var1, string Var2) Orders = (GameEvents.CompleteOrder, 2, "", "");

    /// <summary>
    /// All rows meet a task with Count 10, Var1 "3" and Var2 "4". The currency may arrive as a
    /// number or as the enum, and 99 tokens are cut to the 10 needed. Missing arguments count as 0
    /// instead of failing. An item must match exactly, so 5 is refused for 4, while a room level
    /// may exceed it, so 5 counts and 3 does not.
    /// </summary>
    [Theory]
    [InlineData(GameEvents.CollectCurrency, new object[] { 3, 2.5f }, 2.5f)]
    [InlineData(GameEvents.CollectCurrency, new object[] { GameParamType.Tokens, 99f }, 10)]
    [InlineData(GameEvents.CollectCurrency, new object[] { 2, 5f }, 0)]
    [InlineData(GameEvents.SpendCurrency, new object[0], 0)]
    [InlineData(GameEvents.GetAnyCard, new object[] { 5 }, 5)]
    [InlineData(GameEvents.ReachRoomItem, new object[] { 3, 4 }, 1)]
    [InlineData(GameEvents.ReachRoomItem, new object[] { 3, 5 }, 0)]
    [InlineData(GameEvents.BuildTycoonRoom, new object[] { 3, "Registration" }, 1)]
    [InlineData(GameEvents.UpgradeTycoonRoom, new object[] { 3, 3 }, 0)]
    [InlineData(GameEvents.UpgradeTycoonRoom, new object[] { 3, 5 }, 1)]
    [InlineData(GameEvents.ImprovementEvent, new object[] { "started" }, 1)]
    public void AnEventCountsByTheRuleOfItsType(GameEvents type, object[] arguments, float expected)
    {
        var task = new GameTask(new TaskConfig { TaskType = type, Count = 10, Var1 = "3", Var2 = "4" });
        GameTaskLogicSystem.IncrementTasks([task], arguments);
        // CurrentCount stops at the need of 10, so a task is completed just when the expected
        // count is 10.
        Assert.Equal((expected, expected == 10), (task.CurrentCount, task.IsCompleted));
    }

    [Fact]
    public void CollectingARowPaysAndBringsTheNextTaskUntilTheLocationIsDone()
    {
        using var game = Start(fixedRows: [Orders, Orders, Orders, Orders]);
        var (tasks, window) = (game.Get<GameTaskSystem>(), game.Window<TaskListWindow>());
        var before = Holdings.Of(game);
        tasks.Tasks[1].SetValue(2);
        game.Click(window.Items[1].Button);

        // Three rows are shown at a time. Task 4 takes the place of the collected task 2 in the
        // middle, and its neighbours keep their positions.
        Assert.Equal([1, 4, 3], window.Items.Select(item => item.Task!.ID));
        Assert.Equal("Hard-3-0", Holdings.Of(game).GainSince(before));

        // The event adds 1 to the open order tasks, which need 2. The second one comes after the
        // restart, so they are complete only if the first count was saved.
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.CompleteOrder);
        game.Restart();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.CompleteOrder);
        window = game.Window<TaskListWindow>();
        foreach (var item in window.Items) game.Click(item.Button);
        Assert.True(game.Get<GameTaskSystem>().Progress.IsCompleted);
        // With no task left to bring in, collecting the last row also hides the container.
        Assert.False(window.TaskContainer.Active);
    }

    [Fact]
    public void AFinishedRowTwinklesUntilItIsCollected()
    {
        using var game = Start(fixedRows: [Orders, Orders, Orders, Orders]);
        game.Get<GameTaskSystem>().Tasks[1].SetValue(2);

        // Finished before the level was shown: the effect is there from the start, and only once.
        game.Restart();
        var window = game.Window<TaskListWindow>();
        Assert.Equal([0, 1, 0], window.Items.Select(item => item.FindAll<TaskCompleteFx>().Count));
        // It lies behind the card, where it cannot cover the text.
        Assert.IsType<TaskCompleteFx>(window.Items[1].Children[0]);

        // Collecting brings the fourth task into this row, which must not inherit the effect of
        // the finished one.
        game.Click(window.Items[1].Button);
        Assert.Empty(window.FindAll<TaskCompleteFx>());
    }

    [Fact]
    public void ABoughtItemsTaskSaysBuyUntilItIsCollected()
    {
        // The first two rows ask for levels 1 and 2 of the same item, so one purchase completes
        // the first and leaves the second open.
        using var game = Start(fixedRows: [(GameEvents.ReachRoomItem, 1, "3", "2"), (GameEvents.ReachRoomItem, 2, "3", "2"), Orders]);
        var list = game.Window<TaskListWindow>();
        Assert.Contains(": buy ", list.Items[0].Text);

        // Enough cash is set beforehand, so the purchase cannot fail for lack of money.
        game.Get<CurrencyNewSystem>().SetValue(GameParamType.Soft, 1e6f);
        var window = game.TapRoom(RoomPlay.Registration);
        game.Click(window.GetTutorialButton(game.RoomItem(RoomPlay.Registration, 2))!);
        game.Click(window.UpgradeItemButton);
        game.CloseWindows();
        Assert.True(list.Items[0].ShowsComplete);
        // The wording follows the level a task asks for, not the state of the item: the level 1
        // task still says buy once the item is owned, and the level 2 task says upgrade.
        Assert.Contains(": buy ", list.Items[0].Text);
        Assert.Contains(": upgrade ", list.Items[1].Text);
    }

    [Fact]
    public void TasksForWhatIsAlreadyThereCompleteAtOnce()
    {
        using var game = Start(fixedRows:
            [(GameEvents.BuildTycoonRoom, 1, "3", ""), (GameEvents.ReachRoomItem, 5, "3", "2"),
                (GameEvents.ReachRoomItem, 5, "3", "99")]);
        // The room of the first row is already built. The row for item 99 completes at once too,
        // so it can be collected and does not hold up the list.
        Assert.Equal([true, false, true], game.Window<TaskListWindow>().Items.Select(item => item.ShowsComplete));
        // Item 2 already stands at level 1, which is credited as 1 of the 5 levels asked for.
        Assert.Equal(1, game.Get<GameTaskSystem>().Tasks[1].CurrentCount);
    }

    [Fact]
    public void RandomTasksComeBackAsTheyWereSaved()
    {
        using var game = Start(fixedRows: [Orders, Orders],
            randomRows: [(GameEvents.CollectCurrency, 50, "3", ""), Cash, (GameEvents.ReachRoomItem, 1, "", "")]);
        var tasks = game.Get<GameTaskSystem>();
        // Two finishes use up both fixed rows and leave the three random tasks, with configured
        // counts 50, 100_000 and 1.
        tasks.Tasks[0].Finish();
        tasks.Tasks[0].Finish();
        // The need of a random cash task is scaled when it is created, here to four times the
        // configured 100_000. Both numbers have to come back after the restart: NeedCount through
        // the saved data and Config.Count through the row.
        Assert.Equal(400_000, tasks.Tasks[1].NeedCount);
        tasks.Tasks[1].SetValue(250_000);
        var saved = tasks.Tasks.Select(GameTaskData.Of).ToList();

        game.Restart();

        tasks = game.Get<GameTaskSystem>();
        Assert.Equal(saved, tasks.Tasks.Select(GameTaskData.Of));
        Assert.Equal([50, 100_000, 1], tasks.Tasks.Select(task => task.Config.Count));
        // The row names no room or item, so these are chosen for the task and kept in Param1 and
        // Param2. Its need is the cap level of that item, not the configured count of 1.
        Assert.Equal(game.Get<TycoonItemsFactory>().GetItem(saved[2].Param1, saved[2].Param2)!.Config.CapLevel,
            tasks.Tasks[2].NeedCount);
    }

    [Fact]
    public void RowsFollowTheirOwnTaskEvenWhenIdsRepeat()
    {
        using var game = Start(fixedRows: [Orders]);
        // The twin shares region and ID with the first row but asks for a room that already
        // stands. A row that looked up its task by ID could show the wrong one of the two as
        // complete.
        var twin = new GameTask(new TaskConfig
        {
            Region = 1, ID = 1, TaskType = GameEvents.BuildTycoonRoom, Count = 1,
            Var1 = "3"
        });
        game.Get<GameTaskSystem>().AddTask(twin);
        Assert.Equal([false, true], game.Window<TaskListWindow>().Items.Take(2).Select(item => item.ShowsComplete));
    }

    [Fact]
    public void ANewLocationStartsAfreshButLeavesARecordForTheNextLaunch()
    {
        using var game = Start(fixedRows: [Orders, Orders]);
        var tasks = game.Get<GameTaskSystem>();
        tasks.Tasks[0].Finish();

        // Empties the list, sets the task id back to 1 and the progress to 0. The flush then
        // writes the state out, and a record must exist even though no task is left in it.
        tasks.InitNewLevelLogic();
        game.Store.Flush();

        Assert.Equal((0, 1, 0), (tasks.Tasks.Count, tasks.TaskId.IntValue, tasks.Progress.CurrentValue));
        Assert.Contains("TASKS", game.Store.Kept.Keys);
    }

    [Fact]
    public void MilestonesArePassedInTurnAndTakenOnesStayTaken()
    {
        // The counts 3, 2 and 4 are steps that add up to 3, 5 and 9 finished tasks. Six finishes
        // pass two milestones and are 1 of 4 on the way to the third, hence 0.25.
        using var game = Start(fixedRows: [.. Enumerable.Repeat(Orders, 9)], milestones: [3, 2, 4]);
        for (var i = 0; i < 6; i++) game.Get<GameTaskSystem>().Tasks[0].Finish();
        var milestones = game.Get<ProgressRewardsSystem>();
        var before = Holdings.Of(game);
        milestones.CollectReward(milestones.GetFirstToTakeReward());
        Assert.Equal("Tokens-9-0", Holdings.Of(game).GainSince(before));

        game.Restart();

        milestones = game.Get<ProgressRewardsSystem>();
        Assert.Equal((2, 3, 0.25f), (milestones.GetPassedRewardsCount(), milestones.CurrentTarget!.ID,
            milestones.GetProgressToTheNextMileStone()));
        // The first reward was taken before the restart, so the second must now be the next to
        // take, not the first again.
        Assert.Equal(2, milestones.GetFirstToTakeReward()!.ID);
    }

    [Fact]
    public void EveryLocationsRoomTasksCanBeDoneThereAndItsLastMilestoneEndsThem()
    {
        using var game = HeadlessGame.Start();
        for (var location = 1; location <= 3; location++)
        {
            if (location > 1) game.GoToLocation(location);
            // Room tasks are measured against what stands in the location, so everything is built
            // before they are checked.
            game.BuildEverything();
            var (tasks, milestones) = (game.Get<GameTaskSystem>(), game.Get<ProgressRewardsSystem>());
            while (!tasks.Progress.IsCompleted)
            {
                // The milestones must not run out while tasks remain, and the check after the loop
                // asks for the last one to be passed when they end.
                Assert.True(milestones.GetPassedRewardsCount() < milestones.LevelRewardsData.Count);
                // First throws when no fixed task is left, so the loop cannot go on for ever with
                // the progress incomplete.
                var task = tasks.Tasks.First(task => !task.RandomTask);
                if (task.Type is GameEvents.ReachRoomItem or GameEvents.BuildTycoonRoom or GameEvents.UpgradeTycoonRoom)
                {
                    // Measures the task against the built location again; other kinds depend on
                    // play and are simply finished below.
                    game.Get<GameTaskLogicSystem>().CheckIfComplete(task);
                    Assert.True(task.IsCompleted, $"Task {task.ID} of location {location}");
                }

                Assert.NotNull(Sprites.Find(TaskTexts.Icon(task, game.Get<TycoonItemsFactory>()) ?? ""));
                task.Finish();
            }

            Assert.Equal(milestones.LevelRewardsData.Count, milestones.GetPassedRewardsCount());
            game.CloseWindows();
        }
    }

    [Fact]
    public void AnItemsNumberStandsApartFromItsName()
    {
        using var game = HeadlessGame.Start();
        var items = game.Get<TycoonItemsFactory>();
        // Looks for an item that carries a number, as only such a name gets the space and # that
        // are checked here.
        var task = game.Get<GameTaskSystem>().Tasks.First(task =>
            task.Type == GameEvents.ReachRoomItem && items.GetItem(task.Param1, task.Param2)!.Config.ItemIdStr != 0);
        var config = items.GetItem(task.Param1, task.Param2)!.Config;
        Assert.Contains($"{config.Name.ToLocalized()} #{config.ItemIdStr}", TaskTexts.Text(task, items));
    }

    [Fact]
    public void TheEarlierStrategiesFillTheListInTheirOwnWay()
    {
        using var game = Start(fixedRows: [Orders, Orders], randomRows: [Cash]);
        var tasks = game.Get<GameTaskSystem>();
        // Clears what the game's own strategy put in the list at the start, so that the strategies
        // created here begin with an empty one.
        tasks.InitNewLevelLogic();
        var oneAtATime = game.Container.Create<GameTaskCreateSystemDefault>();
        oneAtATime.RunTasks();
        // The second run finds the first task still open and must not add another.
        oneAtATime.RunTasks();
        Assert.Equal(1, Assert.Single(tasks.Tasks).ID);

        tasks.InitNewLevelLogic();
        // The random row needs an entry with an unlock rank to be offered by this strategy; rank 1
        // makes it available from the start.
        game.Balance.RandomTasksRanks.Add(new() { Id = game.Balance.RandomTasks[0].ID, UnlockRank = 1 });
        var byRank = game.Container.Create<GameTaskCreateSystem_v2>();
        byRank.RunTasks();
        byRank.RunTasks();
        // Two runs give one fixed and one random task, not two fixed ones, and the random task
        // carries ID 0.
        Assert.Equal([(1, false), (0, true)], tasks.Tasks.Select(task => (task.ID, task.RandomTask)));
    }

    [Fact]
    public void TheCardBadgeCountsAffordableUpgradesOnceCardsAreOpen()
    {
        using var game = HeadlessGame.Start();
        var badge = game.Get<LevelUI>().FindAll<BadgeNotification>(includeInactive: true)
            .First(badge => badge.Type == BadgeNotificationType.CharacterCards);
        // Cards and tokens for an upgrade are there, but the flag is not set yet, so the badge has
        // to stay off.
        game.Give(GameParamType.CharacterCards, 100, 1);
        game.Give(GameParamType.Tokens, 10_000);
        Assert.False(badge.Active);

        game.Get<GameFlags>().Set(GameFlag.CharacterCardsOpened);
        game.Give(GameParamType.CharacterCards, 100, 3);
        // The 2 stands for characters 1 and 3; the cards given before the flag was set are counted
        // as well. Without tokens neither upgrade is affordable and the badge goes off.
        Assert.Equal((true, "2"), (badge.Active, badge.Text));
        game.Get<CurrencyNewSystem>().SetValue(GameParamType.Tokens, 0);
        Assert.False(badge.Active);
    }

    /// <summary>
    /// Starts a game on the given rows. Without random rows the first location hands out no random
    /// tasks, and without milestones the balance keeps its own. Milestone ids count from 1, and
    /// each pays 9 tokens.
    /// </summary>
    private static HeadlessGame Start(
        (GameEvents, int, string, string)[] fixedRows, (GameEvents, int, string, string)[]? randomRows = null,
            int[]? milestones = null) =>
        HeadlessGame.Start(new()
        {
            Balance = balance =>
            {
                balance.Tasks = Rows(fixedRows);
                balance.RandomTasks = Rows(randomRows ?? []);
                balance.LevelConfigs[0].RandomTasks = randomRows != null;
                if (milestones is null) return;
                balance.ProgressRewards = [.. milestones.Select((count, i) =>
                    new ProgressReward { LocationId = 1, ID = i + 1, TaskCount = count, Reward = new(GameParamType.Tokens, 9) })];
            },
        });

    /// <summary>
    /// Ids follow the position from 1, so the same row repeated gives separate tasks. Each pays the
    /// 3 hard currency that the collecting test looks for.
    /// </summary>
    private static List<TaskConfig> Rows((GameEvents Type, int Count, string Var1, string Var2)[] rows) =>
    [
        .. rows.Select((row, i) => new TaskConfig
        {
            Region = 1, ID = i + 1, TaskType = row.Type, Count = row.Count, Var1 = row.Var1, Var2 = row.Var2,
            Token = "TASK_FILL_ORDERS", Sprite = "TaskGoal", Rewards = RewardText.List("Hard-3"),
        }),
    ];
}
