/*
 * Follows the seven day challenge from its unlock at rank 13 through daily task release, score
 * milestones and the end of its timer. Time moves in three ways: a restart with an offset, SkipDay
 * on the time system, or the game clock followed by a run. Tasks, score and paid milestones have
 * to survive a restart, after which the tests fetch systems and windows again instead of using the
 * earlier ones. All tests but the first begin with Unlocked.
 */
namespace Brassvale.Game.Tests;

public sealed class SevenDayChallengeTests
{
    [Fact]
    public void TheChallengeOpensFromItsRankRowAndPaysAClaimedTask()
    {
        using var game = HeadlessGame.Start();
        var button = (SevenDayChallengeMainWindowButton)game.Windows.GetGamePlayElement(GamePlayElement.SevenDayEvent)!;
        // Rank 12 is one short of the unlock; the timer already exists but is paused, so no
        // challenge time is lost before the start.
        game.SetRank(12);
        Assert.False(button.Active);
        Assert.True(game.Get<SevenDayChallengeSystem>().Timer!.IsPaused);

        game.SetRank(13);
        Assert.True(button.Active && button.ShowsBadge);
        game.Run(2);
        // After a run of 2 the timer is just under seven days, so the text has already dropped to
        // six days and 23 hours.
        Assert.Equal("6d 23h", button.TimerText);
        game.Click(button.Button!);
        game.Run(1);
        var window = Assert.Single(game.ShownWindows.OfType<SevenDayChallengeWindow>());
        Assert.Equal((1, false), (window.SelectedDay!.Day, window.DayButtons[0].IsLocked));
        Assert.All(window.DayButtons.Skip(1), tab => Assert.True(tab.IsLocked));
        Assert.Equal("Come on duty on day 1", window.TaskItems[0].NameText);

        var before = Holdings.Of(game);
        // This button claims the first task, which pays the reward and adds 20 points to the score
        // in the same click.
        game.Click(window.GetTutorialButton(0)!);
        Assert.Equal("Hard-5-0", Holdings.Of(game).GainSince(before));
        Assert.Equal(20, game.Get<SevenDayChallengeSystem>().GetProgress()!.CurrentValue);
        Assert.False(button.ShowsBadge || window.SelectedDay.HasNotification);
        Assert.True(window.TaskItems[0].ShowsClaimed);

        // The claimed mark and the 20 points must come from the save, and the badge must not
        // return for a task already paid.
        game.Restart();
        window = game.Open<SevenDayChallengeWindow>();
        Assert.Equal((true, 20), (window.TaskItems[0].ShowsClaimed, (int)game.Get<SevenDayChallengeSystem>().GetProgress()!.CurrentValue));
        Assert.False(((SevenDayChallengeMainWindowButton)game.Windows.GetGamePlayElement(GamePlayElement.SevenDayEvent)!).ShowsBadge);
    }

    [Fact]
    public void DaysReleaseTheirTasksAndTheWindowFollowsTheDay()
    {
        using var game = Unlocked();
        var tasks = game.Get<SevenDayChallengeTaskSystem>();
        // GetTasksByDay counts days from 0, whereas GetCurrentDay and the tabs' Day count from 1.
        Assert.Equal([1, 2, 3, 4], tasks.GetTasksByDay(0).Select(task => task.ID));
        Assert.Empty(tasks.GetTasksByDay(2));

        // After 2.2 days the challenge is in its third day, and three days of four tasks make 12.
        game.Restart(TimeSpan.FromDays(2.2));
        tasks = game.Get<SevenDayChallengeTaskSystem>();
        Assert.Equal(3, game.Get<SevenDayChallengeTimeSystem>().GetCurrentDay());
        Assert.Equal(12, tasks.Tasks.Count);
        int[] ids = [1, 5, 9];
        // These are the first tasks of days one to three. Day two went by while the game was not
        // running, so task 5 stays open although its day has been released.
        Assert.Equal([true, false, true], ids.Select(id => tasks.Tasks.First(task => task.ID == id).IsCompleted));

        game.CloseWindows();
        var window = game.Open<SevenDayChallengeWindow>();
        Assert.Equal(3, window.SelectedDay!.Day);
        Assert.Equal([false, false, false, true], window.DayButtons.Take(4).Select(tab => tab.IsLocked));
        Assert.True(window.DayButtons[0].HasNotification);
        game.Click(window.DayButtons[0]);
        Assert.Equal(1, window.SelectedDay.Day);
        Assert.Equal(1, window.TaskItems[0].Task!.ID);

        // The 9 further days lead far past the last day, yet the selected day stops at 7.
        game.Restart(TimeSpan.FromDays(9));
        game.CloseWindows();
        window = game.Open<SevenDayChallengeWindow>();
        Assert.All(window.DayButtons, tab => Assert.False(tab.IsLocked));
        Assert.Equal(7, window.SelectedDay!.Day);
    }

    [Fact]
    public void ANewDayWhileTheWindowIsOpenUnlocksAndSelectsItsTab()
    {
        using var game = Unlocked();
        var (window, days) = (game.Open<SevenDayChallengeWindow>(), game.Get<SevenDayChallengeTimeSystem>());
        // The fourth tab is still locked on day one; pressing it must leave the window able to
        // select day 1 afterwards.
        game.Click(window.DayButtons[3]);
        game.Click(window.DayButtons[0]);
        Assert.Equal(1, window.SelectedDay!.Day);

        days.SkipDay();
        Assert.Equal((2, false), (window.SelectedDay!.Day, window.DayButtons[1].IsLocked));
        // Going back to day 1 first proves that a new day takes over the selection even while an
        // older tab is being viewed.
        game.Click(window.DayButtons[0]);
        Assert.Equal(1, window.SelectedDay!.Day);
        days.SkipDay();
        Assert.Equal(3, window.SelectedDay!.Day);
        Assert.Equal(12, game.Get<SevenDayChallengeTaskSystem>().Tasks.Count);
        int[] completed = [5, 9];
        // Unlike the restart that jumps over day two, skipping day by day inside the game
        // completes the first task of both new days.
        Assert.All(completed, id => Assert.True(game.Get<SevenDayChallengeTaskSystem>().GetTaskById(id)!.IsCompleted));

        // The clock moving on while the game runs is noticed too, day after day.
        foreach (var day in new[] { 4, 5 })
        {
            // The two skips above led to day 3, so the first advance of 24 hours gives day 4. The
            // run afterwards lets the game notice the moved clock.
            game.Clock.Advance(TimeSpan.FromHours(24));
            game.Run(61);
            Assert.Equal((day, day), (days.GetCurrentDay(), window.SelectedDay!.Day));
        }
    }

    [Fact]
    public void EveryMilestoneAScoreChangeReachesIsPaidOnceAndInOrder()
    {
        // Card rows lose their rewards so that the holdings compared below grow by the milestone
        // rewards alone.
        using var game = Unlocked(balance => balance.CharacterCards.ForEach(row => row.Rewards.Clear()));
        var (score, rows) = (game.Get<SevenDayChallengeSystem>().GetProgress()!, game.Balance.SevenDayChallengeRewards);
        var before = Holdings.Of(game);
        // The score goes from 150 to 350, which passes three milestones; the second change alone
        // must pay several in one go if it crosses them.
        score.Change(150);
        score.Change(200);
        Assert.Equal(Holdings.Sum(rows.Take(3).Select(row => row.Reward!)), Holdings.Of(game).GainSince(before));
        Assert.Equal([1, 2, 3], game.Get<SevenDayChallengeRewardSystem>().PaidMilestones);

        // The total is now 600 and five milestones are paid. The holdings are taken afresh after
        // the restart, so the last 150, making 750, must add the sixth reward and nothing from the
        // first five.
        score.Change(250);
        game.Restart();
        score = game.Get<SevenDayChallengeSystem>().GetProgress()!;
        Assert.Equal([1, 2, 3, 4, 5], game.Get<SevenDayChallengeRewardSystem>().PaidMilestones);
        before = Holdings.Of(game);
        score.Change(150);
        Assert.Equal(Holdings.Sum([rows[5].Reward!]), Holdings.Of(game).GainSince(before));
    }

    /// <summary>
    /// Milestones lie 100 points apart and each fills an eighth of the bar: 150 points are 1.5
    /// steps, and 1.5 / 8 = 0.1875. Scores beyond the end of the bar are held at 1.
    /// </summary>
    [Theory]
    [InlineData(150, 0.1875f)]
    [InlineData(0, 0)]
    [InlineData(1000, 1)]
    [InlineData(1200, 1)]
    public void TheBarShowsEachMilestoneAtItsEighth(float points, float fill)
    {
        using var game = Unlocked(balance => balance.SevenDayChallengeRewards.ForEach(row => row.Points = row.Id * 100));
        game.Get<SevenDayChallengeSystem>().GetProgress()!.SetCurrent(points);
        Assert.Equal(fill, game.Open<SevenDayChallengeWindow>().ProgressFill, 0.0001f);
    }

    [Fact]
    public void TheChallengeEndsWhenItsTimeIsUpAndTheListStaysAsItWas()
    {
        using var game = Unlocked();
        var window = game.Open<SevenDayChallengeWindow>();
        // Spends the whole challenge time in one change while the window is open, so the window
        // has to show the end without being reopened.
        game.Get<SevenDayChallengeSystem>().Timer!.Change(SevenDayChallengeSystem.CHALLENGE_TIME);

        Assert.Equal("COMPLETE", window.TimeText);
        Assert.False(game.Windows.GetGamePlayElement(GamePlayElement.SevenDayEvent)!.Active);
        Assert.False(game.Get<GameFlags>().Has(GameFlag.SevenDayChallengeUnlocked));
        Assert.Equal("", game.Get<SevenDayChallengeSystem>().GetChallengeTimeString());
        var claimed = game.Get<SevenDayChallengeTaskSystem>().Tasks[0];
        // A task can still be finished after the end, but GetProgress returns null by then, so
        // there is no score for it to raise.
        claimed.Finish();
        Assert.Null(game.Get<SevenDayChallengeSystem>().GetProgress());

        game.Restart();
        // The restart brings back an empty score and a paused timer, as before the unlock, while
        // the finished task stays finished.
        Assert.Equal(0, game.Get<SevenDayChallengeSystem>().GetProgress()!.CurrentValue);
        Assert.True(game.Get<SevenDayChallengeSystem>().Timer!.IsPaused);
        Assert.True(game.Get<SevenDayChallengeTaskSystem>().Tasks[0].IsFinished);
    }

    [Fact]
    public void ChallengeTasksCountByTheChallengesRules()
    {
        using var game = Unlocked();
        var logic = game.Get<SevenDayChallengeTaskLogicSystem>();
        // Rank counts from the asked value upwards, so 12 satisfies 10, but a login must match its
        // day exactly: 4 does not count for 3. A room upgrade needs the same room and at least the
        // asked level, as 4 for 3.
        foreach (var (type, var1, var2, args, expected) in new (GameEvents, string, string, object[], float)[]
        {
            (GameEvents.ReachRank, "10", "", [12], 1),
            (GameEvents.ReachRank, "10", "", [9], 0),
            (GameEvents.Login, "3", "", [4], 0),
            (GameEvents.Login, "3", "", [3], 1),
            (GameEvents.BuildTycoonRoom, "5", "", [3], 0),
            (GameEvents.OpenBox, "1", "", [2], 0),
            (GameEvents.CharacterUnlock, "7", "", [7], 1),
            (GameEvents.CollectCurrency, "1", "", [1, 40f], 40),
            (GameEvents.GetAnyCard, "", "", [3], 3),
            (GameEvents.UpgradeTycoonRoom, "2", "3", [2, 2], 0),
            (GameEvents.UpgradeTycoonRoom, "2", "3", [2, 4], 1),
            (GameEvents.CompleteOrder, "", "", [], 1),
        })
        {
            // Count 50 lies above the largest expected gain of 40, so no result is cut short by
            // the task being full.
            var task = new GameTask(new TaskConfig { TaskType = type, Count = 50, Var1 = var1, Var2 = var2 });
            logic.IncrementTasks([task], args);
            Assert.True(expected == task.CurrentCount, $"{type} {string.Join(',', args)}: {task.CurrentCount}");
        }
    }

    [Fact]
    public void APlayButtonShowsItsTaskTipAndATaskOfALaterCityCannotBePlayed()
    {
        // Row 1 of the table is the task with ID 2; moving it to region 2 locks its button while
        // the game is still in the first city.
        using var game = Unlocked(balance => balance.SevenDayChallengeTasks[1].Region = 2);
        var window = game.Open<SevenDayChallengeWindow>();
        var orders = window.TaskItems.First(item => item.Task?.ID == 2).GetPlayButton();
        Assert.Equal((false, "Unlocks in city 2"), (orders.Interactable, orders.Texts[0].Text));

        game.Click(window.TaskItems.First(item => item.Task?.ID == 4).GetPlayButton());
        game.Run(0.5f);
        Assert.Contains("Spend cash on furniture and rooms.", game.Window<TipsWindow>().FindAll<UiLabel>().Select(label => label.Text));
    }

    /// <summary>
    /// The balance change is handed to Start, so it is in place before rank 13 opens the challenge.
    /// The caller disposes the returned game.
    /// </summary>
    private static HeadlessGame Unlocked(Action<BalanceConfig>? balance = null)
    {
        var game = HeadlessGame.Start(new() { Balance = balance });
        game.SetRank(13);
        return game;
    }
}
