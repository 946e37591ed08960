/*
 * Plays the battle pass through a headless game: its opening by player rank, its tasks and points,
 * the free and golden rewards, the end of a season and the change of day. Game events go through
 * AppEventProvider to the tasks, finished tasks add points to the season's progress, and points
 * raise the pass rank, which opens reward cells in the window. Most tests start from Open, which
 * sets rank 12, so the login task has already paid its 20 points before their first step. Services
 * and windows are fetched again after a restart.
 */
namespace Brassvale.Game.Tests;

public sealed class BattlePassTests
{
    [Fact]
    public void ThePassOpensAtItsRankAndItsTasksRaiseThePassRank()
    {
        using var game = HeadlessGame.Start();
        var button = game.Windows.GetGamePlayElement(GamePlayElement.BattlePass)!;
        // Three ranks cover the three states: at 9 the button is hidden, at 10 it shows but a
        // click opens nothing, and at 12 the pass works.
        game.SetRank(9);
        Assert.False(button.Active);

        game.SetRank(10);
        Assert.True(button.Active);
        // Locked, the lock rides on the note with the rank rather than half under it.
        var face = Assert.IsType<HudButton>(button.Button);
        Assert.Equal(($"<sprite name=Lock>Rank {game.Balance.BattlePassOpenedRank}", false),
            (((BattlePassMainWindowButton)button).ProgressText, face.Padlock.Active));
        game.Click(button.Button!);
        Assert.Empty(game.ShownWindows.OfType<BattlePassWindow>());
        game.Run(5);
        // Five seconds have passed with the pass locked, and neither the points nor the season's
        // time may have moved.
        Assert.Equal((0, BattlePassSystem.EVENT_TIME), (game.Get<BattlePassSystem>().GetProgress().CurrentValue,
            game.Get<BattlePassSystem>().LeftTime));

        game.SetRank(12);
        var season = game.Get<BattlePassSystem>();
        // These 20 points come from the login task, which is finished as soon as the pass opens.
        Assert.Equal(20, season.GetProgress().CurrentValue);
        game.Click(button.Button!);
        game.Run(1);
        var window = Assert.Single(game.ShownWindows.OfType<BattlePassWindow>());

        for (var i = 0; i < 3; i++) AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.CompleteOrder);
        game.Step();
        // The third order finishes task 2, worth 40 points: 20 + 40 = 60, short of the 100 needed
        // for rank 1, so the bar stands at 0.6.
        Assert.Equal((60, 0), (season.GetProgress().CurrentValue, season.Rank));
        Assert.Equal(("Rank 0", "60/100 <sprite name=PoliceBadge>", 0.6f), (window.RankText, window.RankProgressText,
            window.RankFill));
        game.CloseWindows();
        window = game.Open<BattlePassWindow>();
        // Finished tasks are sorted to the end of the list, so the last two active rows must be
        // the login and the orders.
        var finished = window.TaskItems.Where(item => item.Active).TakeLast(2).ToList();
        Assert.Equal([1, 2], finished.Select(item => item.Task!.ID).Order());
        Assert.All(finished, item => Assert.True(item.ShowsClaimed && !item.GetPlayButton().Active));
        Assert.Equal("60/100", ((BattlePassMainWindowButton)button).ProgressText);
    }

    [Fact]
    public void ABigTaskRaisesTheRankOneAtATimeAndPointsGoOnPastTheLastRow()
    {
        using var game = Open(balance => balance.BattlePassTasks[1].Rewards[0] = new Reward(GameParamType.BattlePassPoints, 250));
        var season = game.Get<BattlePassSystem>();
        CompleteOrders(3);
        // 20 + 250 = 270 points would cover two ranks of 100, but one change of the progress
        // raises the rank by one at most.
        Assert.Equal((270, 1), (season.GetProgress().CurrentValue, season.Rank));
        season.GetProgress().Change(10_000);
        Assert.Equal(2, season.Rank);
        // The rank needs 28 more changes to go from 2 to 30, and the remaining twelve show that it
        // stays there while the points still grow.
        for (var i = 0; i < 40; i++) season.GetProgress().Change(1);
        // 3,040 is 3,000 plus the forty single points, so the jump of 10,000 was not added in
        // full.
        Assert.Equal((30, 3_040), (season.Rank, season.GetProgress().CurrentValue));
        Assert.Equal(1, game.Open<BattlePassWindow>().SeasonFill);
    }

    [Fact]
    public void EachCellPaysWhatItShowsOnceAndTheGoldenOnesWaitForThePass()
    {
        // With the rewards of the card rows emptied, the gains measured below have to match the
        // claimed cells exactly.
        using var game = Open(balance => balance.CharacterCards.ForEach(row => row.Rewards.Clear()));
        var (season, window) = (game.Get<BattlePassSystem>(), game.Open<BattlePassWindow>());
        season.GetProgress().Change(280);
        // The points are already 20 + 280 = 300, enough for rank 3, but each change lifts the rank
        // by one, so two changes of zero bring the other two.
        season.GetProgress().Change(0);
        season.GetProgress().Change(0);
        Assert.Equal(3, season.Rank);
        var (free, golden, box) = (window.RewardItems[0].GetBaseItem(), window.RewardItems[0].GetExtraItem(),
            window.RewardItems[2].GetBaseItem());
        Assert.Equal((false, true, true), (free.ShowsLock, golden.ShowsLock, free.ShowsClaimable));

        var before = Holdings.Of(game);
        game.Click(free.ClaimButton);
        // The second click on the same cell and the click on the locked golden one must pay
        // nothing, so the gain below is a single 1500.
        game.Click(free.ClaimButton);
        game.Click(golden.ClaimButton);
        Assert.Equal(("Soft-1500-0", true), (Holdings.Of(game).GainSince(before), free.ShowsClaimed));
        // Three free cells are reached and one is claimed, which leaves 2; the golden ones do not
        // count while they are locked.
        Assert.Equal(2, season.RewardsIsAvailable());
        var badge = game.Windows.GetGamePlayElement(GamePlayElement.BattlePass)!.Find<BadgeNotification>()!;
        Assert.Equal((true, "2"), (badge.Active, badge.Text));

        before = Holdings.Of(game);
        game.Click(box.ClaimButton);
        Assert.Equal(GameParamType.Box1, box.Reward!.Type);
        Assert.Equal(Holdings.Sum(game.Window<BoxOpeningWindow>().Rewards), Holdings.Of(game).GainSince(before));
        game.CloseWindows();

        window = game.Open<BattlePassWindow>();
        game.Click(window.BuyButton);
        // One free cell is left after the box, and the bought pass adds the golden cells of three
        // ranks: 1 + 3 = 4.
        Assert.Equal((false, false, 4), (window.BuyButton.Active, golden.ShowsLock, season.RewardsIsAvailable()));
        before = Holdings.Of(game);
        game.Click(golden.ClaimButton);
        Assert.Equal("Hard-20-0", Holdings.Of(game).GainSince(before));

        game.Restart();
        season = game.Get<BattlePassSystem>();
        // The golden claim took the count from 4 to 3, and both the rank and the claims must come
        // back from the save.
        Assert.Equal((3, 3), (season.Rank, season.RewardsIsAvailable()));
        window = game.Open<BattlePassWindow>();
        Assert.True(window.RewardItems[0].GetBaseItem().ShowsClaimed && window.RewardItems[0].GetExtraItem().ShowsClaimed);
    }

    [Fact]
    public void TheSeasonEndsOnceAfterALongAbsenceAndClearsClaimsRankAndTheGoldenPass()
    {
        using var game = Open();
        var season = game.Get<BattlePassSystem>();
        season.GetProgress().Change(300);
        // As above, two empty changes let the rank catch up with the 320 points.
        season.GetProgress().Change(0);
        season.GetProgress().Change(0);
        game.Click(game.Open<BattlePassWindow>().RewardItems[0].GetBaseItem().ClaimButton);
        game.Click(game.Window<BattlePassWindow>().BuyButton);
        game.CloseWindows();

        game.Restart(TimeSpan.FromDays(30));

        season = game.Get<BattlePassSystem>();
        // The new season starts with its full time, less at most a minute of play since loading;
        // the rest of the absence is not taken off it.
        Assert.InRange(season.LeftTime, BattlePassSystem.EVENT_TIME - 60, BattlePassSystem.EVENT_TIME);
        // The old 320 points are gone, and the 20 are the login counted again in the new season.
        Assert.Equal((20, 0), (season.GetProgress().CurrentValue, season.Rank));
        Assert.False(game.Get<GameFlags>().Has(GameFlag.BattlePass));
        Assert.False(season.RewardIsClaimed(1, false));
        Assert.True(game.Open<BattlePassWindow>().BuyButton.Active);
    }

    [Fact]
    public void ANewPassDayStartsTheTasksAfreshAndCountsTheLogin()
    {
        using var game = Open();
        var (tasks, days) = (game.Get<BattlePassTaskSystem>(), game.Get<BattlePassTimeSystem>());
        CompleteOrders(3);
        Assert.True(tasks.GetTaskById(2)!.IsFinished);

        // A game left running notices each new day within a minute.
        game.Clock.Advance(TimeSpan.FromHours(23));
        // 61 seconds is just over the minute within which a new day is noticed. The clock stands
        // at about 23 hours, still day 1, and two hours later it has passed 24.
        game.Run(61);
        Assert.Equal(1, days.GetCurrentDay());
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Run(61);
        Assert.Equal(2, days.GetCurrentDay());

        game.Restart();
        (tasks, days) = (game.Get<BattlePassTaskSystem>(), game.Get<BattlePassTimeSystem>());
        Assert.Equal(2, days.GetCurrentDay());
        Assert.Equal((0, TaskState.InProgress), (tasks.GetTaskById(2)!.CurrentCount, tasks.GetTaskById(2)!.State));
        Assert.True(tasks.GetTaskById(1)!.IsFinished);
        // Login on day 1, the orders, and login on day 2.
        Assert.Equal(20 + 40 + 20, game.Get<BattlePassSystem>().GetProgress().CurrentValue);

        game.Restart(TimeSpan.FromDays(3.5));
        // About 25 hours plus 84 make 109, which is four full days and a part, hence day 5. The
        // absence pays one login of 20 and not one for each day missed.
        Assert.Equal(5, game.Get<BattlePassTimeSystem>().GetCurrentDay());
        Assert.Equal(20 + 40 + 20 + 20, game.Get<BattlePassSystem>().GetProgress().CurrentValue);
    }

    [Fact]
    public void TheBuyButtonComesBackWhenAGoldenSeasonEndsWithTheWindowClosed()
    {
        using var game = Open();
        game.Click(game.Open<BattlePassWindow>().BuyButton);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.BattlePass));
        game.CloseWindows();
        // Ticks the system by a whole season in one step, so it ends while no window is open to
        // hear of it. The hidden button must then be restored by opening the window.
        game.Get<BattlePassSystem>().Tick((float)BattlePassSystem.EVENT_TIME);
        Assert.True(game.Open<BattlePassWindow>().BuyButton.Active);
    }

    [Fact]
    public void PassTasksCountByTheRulesOfThePass()
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => balance.BattlePassTasks =
        [
            Row(1, GameEvents.OpenBox, 5, "2"), Row(2, GameEvents.GetAnyCard, 50), Row(3, GameEvents.CollectCurrency, 500, "3"),
            Row(4, GameEvents.ReachRoomItem, 5, "7", "7"),
        ]
        });
        var tasks = game.Get<BattlePassTaskSystem>();
        // The pass is still closed at the starting rank, so this first round must leave every
        // count at zero.
        Send();
        Assert.All(tasks.Tasks, task => Assert.Equal(0, task.CurrentCount));

        game.SetRank(12);
        Send();
        // Box 2 counts and box 1 does not; the cards add their 4; currency 3 adds 12 while the 99
        // of currency 1 is ignored. The room item counts although its 2 and 1 differ from the
        // row's 7 and 7, so that task type does not compare them.
        Assert.Equal([1, 4, 12, 1], tasks.Tasks.OrderBy(task => task.ID).Select(task => task.CurrentCount));

        void Send()
        {
            foreach (var (type, args) in new (GameEvents, object[])[]
            {
                (GameEvents.OpenBox, [1]), (GameEvents.OpenBox, [2]), (GameEvents.GetAnyCard, [4]),
                (GameEvents.CollectCurrency, [3, 12f]), (GameEvents.CollectCurrency, [1, 99f]), (GameEvents.ReachRoomItem, [2, 1]),
            })
                AppEventProvider.TriggerEvent(AppEventType.Tasks, type, args);
        }
    }

    [Fact]
    public void APlayButtonShowsItsTaskTipAndATaskOfALaterCityCannotBePlayed()
    {
        using var game = Open(balance =>
        {
            balance.BattlePassTasks[0].Var1 = "7";
            balance.BattlePassTasks[2].Region = 3;
        });
        var window = game.Open<BattlePassWindow>();
        var login = window.TaskItems.First(item => item.Task?.ID == 1);
        // The login task is finished by now and a finished task has no play button, so it is reset
        // and the window reopened to get one.
        game.Get<BattlePassTaskSystem>().GetTaskById(1)!.ResetGameLogic();
        game.Get<BattlePassTaskSystem>().RefreshTasks();
        game.CloseWindows();
        window = game.Open<BattlePassWindow>();
        // The tasks lie on the second tab, so their rows are inactive in the hierarchy until it is
        // clicked.
        Assert.False(window.TaskItems[0].ActiveInHierarchy);
        game.Click(window.GetTutorialTab(1)!);
        Assert.Null(window.GetTutorialTab(2));
        login = window.TaskItems.First(item => item.Task?.ID == 1);
        game.Click(login.GetPlayButton());
        game.Run(0.5f);
        // The 7 is the Var1 set in the balance above, filled into the text of the tip.
        Assert.Contains("Come back every day: 7", game.Window<TipsWindow>().FindAll<UiLabel>().Select(label => label.Text));

        var later = window.TaskItems.First(item => item.Task?.ID == 3).GetPlayButton();
        Assert.Equal((false, "Unlocks in city 3"), (later.Interactable, later.Texts[0].Text));
    }

    private static HeadlessGame Open(Action<BalanceConfig>? balance = null)
    {
        var game = HeadlessGame.Start(new() { Balance = balance });
        game.SetRank(12);
        return game;
    }

    private static void CompleteOrders(int count)
    {
        for (var i = 0; i < count; i++) AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.CompleteOrder);
    }

    /// <summary>
    /// Region 1 keeps the row playable from the first city, and each row pays 10 pass points once
    /// its count is reached.
    /// </summary>
    private static TaskConfig Row(int id, GameEvents type, float count, string var1 = "", string var2 = "") => new()
    {
        Region = 1, ID = id, TaskType = type, Count = count, Var1 = var1, Var2 = var2, Token = "BP_TASK_LOGIN",
        Rewards = [new Reward(GameParamType.BattlePassPoints, 10)],
    };
}
