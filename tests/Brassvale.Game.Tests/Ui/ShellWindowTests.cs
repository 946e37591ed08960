/*
 * Follows the player's way through the shell windows: tasks, milestones and locations, statistics,
 * profile, store and the cheat keys. Each test starts its own headless game, changes its balance
 * or settings beforehand where needed, and then presses the same buttons a player would.
 * FinishAllTasks is the shortcut to a completed location, which the tests about moving on need
 * first.
 */
namespace Brassvale.Game.Tests;

public class ShellWindowTests
{
    [Fact]
    public void FinishedTasksLeadThroughTheMilestonesToTheNextLocationAndADoubleClickMovesOnce()
    {
        using var game = HeadlessGame.Start();
        var strip = game.Get<LevelUI>().Find<LevelProgressView>()!;
        game.Click(strip.LocationsButton);
        var locations = game.Window<LocationsWindow>();
        Assert.DoesNotContain(locations.Items, item => item.Button is { IsLive: true, Interactable: true });
        game.CloseWindows();

        FinishAllTasks(game);
        game.Click(strip.RewardsButton);
        var milestones = game.Window<ProgressRewardsWindow>();
        // Claims milestones one after another until the locations window comes up by itself. Other
        // windows that a claim brings up are closed, and the milestones are opened again whenever
        // nothing is left on screen.
        while (!locations.IsLive)
        {
            game.Click(milestones.ClaimButton);
            foreach (var other in game.ShownWindows.Except([milestones, locations])) other.Close();
            game.Run(1);
            if (game.ShownWindows.Count == 0) game.Click(strip.RewardsButton);
        }

        Assert.Equal(1, milestones.Track.Value);
        game.Click(locations.Items[1].Button);
        // The point is taken before the first press, because the second must land on the same spot
        // even if the button has gone by then.
        var confirm = game.Window<ConfirmChangeLocationWindow>().Button.ScreenCenter;
        game.ClickAt(confirm);
        game.ClickAt(confirm);
        game.RunUntil(() => game.IsPlaying);
        // The restart shows that the move was saved; two presses must lead from location 1 to 2
        // and no further.
        game.Restart();
        Assert.Equal(2, game.Get<LevelSystem>().GetLevelId());
    }

    [Fact]
    public void TheLastLocationOffersNoWayOn()
    {
        using var game = HeadlessGame.Start();
        game.GoToLocation(3);
        FinishAllTasks(game);
        // Items count from zero, so index 3 is the entry after the third location's.
        Assert.False(game.Open<LocationsWindow>().Items[3].Button.Interactable);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TooFewMilestonesShowAnEmptyTrack(int count)
    {
        // Keeps the rows with an ID up to count, so 0 leaves no milestone at all and 1 leaves only
        // the lowest.
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.ProgressRewards.RemoveAll(row => row.ID > count) });
        var window = game.Open<ProgressRewardsWindow>();
        Assert.Equal((true, 0f, false), (window.IsLive, window.Track.Value, window.ClaimButton.Interactable));
    }

    [Fact]
    public void StatisticsListTheBuiltRoomsAndTheProfileLeadsToTheAvatars()
    {
        using var game = HeadlessGame.Start();
        game.Click(game.Get<LevelUI>().FindAll<MainWindowButton>().Single(button => button.Type == GamePlayElement.StatisticButton));
        // Both sides are sorted because only the set of rooms matters, not the order of the rows.
        Assert.Equal(
            game.Get<TycoonRoomFactory>().Views.Where(room => room.IsUnlocked() && room.Config.Statistic > 0).Select(room => room.RoomId).Order(),
            game.Window<StatisticWindow>().FindAll<StatisticWindowTycoonRoom>().Select(row => row.ID).Order());
        game.Click(game.Window<StatisticWindow>().CloseButton!);

        game.Click(game.Window<MainWindow>().AvatarButton);
        game.Click(game.Window<UserProfileWindow>().AvatarButton);
        Assert.True(game.Window<ChangeAvatarWindow>().IsLive);
    }

    [Fact]
    public void TheStatisticsLeadToTheStoreSectionsThatRaiseTheirFigures()
    {
        using var game = HeadlessGame.Start();
        game.Get<GameFlags>().Set(GameFlag.StoreOpened);
        var statistics = game.Open<StatisticWindow>();
        game.Click(statistics.AddOfflineButton);
        game.Run(1);

        var store = game.Window<StoreWindow>();
        Assert.True(store.IsLive && !statistics.IsLive);
        var offline = store.Groups.Single(group => group.Type == GameParamType.MaxOfflineTime);
        // The section should stop 25 below the top of the view, but the scroll cannot leave its
        // range, so the goal is clamped to it.
        var goal = Math.Clamp(store.Scroll.DistanceTo(offline) - 25, 0, store.Scroll.MaxScroll);
        // A goal of zero would be met by a store that never scrolled.
        Assert.True(goal > 0);
        Assert.Equal(goal, store.Scroll.ScrollPosition, 1f);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 9000, 0)]
    public void CheatKeysWorkOnlyWhenCheatsAreOn(bool cheats, float hard, float timeScale)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = cheats });
        var before = game.Get<GlobalCurrencySystem>().Hard.Value;
        Input.QueueKey(ConsoleKey.H);
        Input.QueueKey(ConsoleKey.P);
        game.Step();
        Assert.Equal((hard, timeScale), (game.Get<GlobalCurrencySystem>().Hard.Value - before, Time.Scale));
    }

    [Fact]
    public void CheatsCopeWithoutATaskAndOpenTheWholeLocation()
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.Tasks.Clear() });
        Assert.Empty(game.Get<GameTaskSystem>().Tasks);
        // With no tasks in the balance there is no current one, and the call must pass without
        // throwing.
        game.Get<CheatsSystem>().CompleteCurrentTask();
        game.Get<CheatsSystem>().OpenAll();
        Assert.All(game.Get<TycoonRoomFactory>().Views, room => Assert.Equal(game.Get<TycoonRoomUpgradeSystem>().MaxLevel, room.Level));
        // Only region 1 is opened, so items of other regions are left out of the check.
        Assert.All(game.Get<TycoonItemsFactory>().Items.Where(item => item.Config.Region == 1), item => Assert.True(item.IsCap()));
    }

    /// <summary>
    /// The condition does the work: each check completes one task and closes the windows that come
    /// up, until progress is complete or the limit of 600 is reached.
    /// </summary>
    private static void FinishAllTasks(HeadlessGame game) => game.RunUntil(() =>
    {
        game.Get<CheatsSystem>().CompleteCurrentTask();
        game.CloseWindows();
        return game.Get<GameTaskSystem>().Progress.IsCompleted;
    }, 600);
}
