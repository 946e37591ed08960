/*
 * Checks the guides that show a player where to act on an unfinished task. Most cases rewrite the
 * first task in the balance before the game starts, press it in the task list and look at the
 * window, arrow or tip that follows. The guides live in `TaskTutorialNewSystem`, keyed by the
 * task's event type, and their `Started` flag tells whether one is running. The last two tests
 * cover a guide that follows the player's clicks and the rule that guides give way to a tutorial.
 */
namespace Brassvale.Game.Tests;

public class TaskGuideTests
{
    /// <summary>
    /// The places a pressed task can lead to; the theory below gives one for each case, and its
    /// switch turns it into assertions.
    /// </summary>
    public enum Expect { ItemsWindow, RoomInWorld, NewRoomWindow, Building, NewBuildingWindow, RoomCardsButton, Tip }

    /// <summary>A station whose first task is of that kind.</summary>
    private static HeadlessGame WithFirstTask(GameEvents type, string var1, string var2 = "") =>
        HeadlessGame.Start(new()
        {
            Balance = balance =>
            {
                // The row is changed before the game reads its balance. A count of 50 keeps the
                // task unfinished, so a press on it asks for guidance.
                var row = balance.Tasks.Find(task => task is { Region: 1, ID: 1 })!;
                (row.TaskType, row.Var1, row.Var2, row.Count) = (type, var1, var2, 50);
            },
        });

    /// <summary>
    /// The event type alone does not decide the outcome. `ReachRoomItem` opens the items window for
    /// room 2 but points into the world for room 9, and `BuildTycoonRoom` opens a window for room 1
    /// but points at a building for room 10.
    /// </summary>
    [Theory]
    [InlineData(GameEvents.ReachRoomItem, "2", "1", Expect.ItemsWindow)]
    [InlineData(GameEvents.ReachRoomItem, "9", "1", Expect.RoomInWorld)]
    [InlineData(GameEvents.BuildTycoonRoom, "1", "", Expect.NewRoomWindow)]
    [InlineData(GameEvents.BuildTycoonRoom, "10", "", Expect.Building)]
    [InlineData(GameEvents.UpgradeTycoonRoom, "3", "", Expect.RoomInWorld)]
    [InlineData(GameEvents.BuildBuilding, "2", "", Expect.NewBuildingWindow)]
    [InlineData(GameEvents.UpgradeRoomCard, "", "", Expect.RoomCardsButton)]
    [InlineData(GameEvents.CollectCurrency, "1", "", Expect.Tip)]
    [InlineData(GameEvents.OpenBox, "", "", Expect.Tip)]
    [InlineData(GameEvents.UpgradeCharacterCard, "", "", Expect.Tip)]
    [InlineData(GameEvents.GetAnyCard, "", "", Expect.Tip)]
    public void PressingAnUnfinishedTaskShowsWhereToActAndLetsGoSoonAfter(GameEvents type, string var1, string var2, Expect expect)
    {
        using var game = WithFirstTask(type, var1, var2);
        var list = game.Window<TaskListWindow>();
        var task = game.Get<GameTaskSystem>().Tasks.First(task => task.ID == 1);
        var arrow = game.Arrow();

        // Without settling, the time since the press stays under the test's control: 1.5 seconds
        // here, then 6 more before the arrow must be gone.
        game.Click(list.GetTutorialButton(1), settle: false);
        game.Run(1.5f);

        var (rooms, param) = (game.Get<TycoonRoomFactory>(), task.Param1);
        switch (expect)
        {
            case Expect.ItemsWindow:
                var window = game.Window<TycoonRoomItemsWindow>();
                Assert.True(window.IsLive);
                // The window has to open on the task's own item: for the case "2", "1" that is
                // item 1 of room 2.
                Assert.Equal(game.Get<TycoonItemsFactory>().GetItem(param, task.Param2), window.SelectedItem);
                Assert.Equal(window.UpgradeItemButton, arrow.Target);
                break;
            case Expect.RoomInWorld:
                // The arrow must sit on a focus point that belongs to the task's room, not merely
                // on some focus point.
                Assert.True(arrow.Target is PointView { Type: PointType.FocusPoint } point && point.IsUnder(rooms.GetById(param)!));
                break;
            case Expect.NewRoomWindow:
                Assert.True(game.Window<NewRoomWindow>().IsLive);
                break;
            case Expect.Building:
                // The task names only the room; the building to point at is looked up through that
                // room's config.
                Assert.Equal(game.Get<TycoonBuildingsFactory>().GetById(rooms.GetById(param)!.Config.BuildingId), arrow.Target);
                break;
            case Expect.NewBuildingWindow:
                Assert.True(game.Window<NewBuildingWindow>().IsLive);
                break;
            case Expect.RoomCardsButton:
                Assert.Equal(game.Windows.GetGamePlayElement(GamePlayElement.RoomCardsButton)!.Button, arrow.Target);
                break;
            case Expect.Tip:
                Assert.True(game.Window<TipsWindow>().IsLive);
                break;
        }

        game.Run(6);
        Assert.False(arrow.IsShowing);
        // Checks the whole set of guides, so one of another event type that was started by mistake
        // and left running fails too.
        Assert.All(game.Get<TaskTutorialNewSystem>().Guides.Values, guide => Assert.False(guide.Started));
    }

    [Fact]
    public void TheRoomItemGuideLeadsBackToItsItemAndEndsWithTheUpgrade()
    {
        using var game = WithFirstTask(GameEvents.ReachRoomItem, "3", "1");
        var window = game.Window<TycoonRoomItemsWindow>();
        var arrow = game.Arrow();
        game.Click(game.Window<TaskListWindow>().GetTutorialButton(1), settle: false);
        game.Run(1);

        // Selecting another item leads the player off the path. The arrow then moves to the cell
        // of the task's item, and once that is clicked it returns to the upgrade button.
        game.Click(window.GetTutorialButton(1)!);
        var target = game.Get<TycoonItemsFactory>().GetItem(3, 1)!;
        Assert.Equal(window.GetTutorialButton(target), arrow.Target);
        game.Click(window.GetTutorialButton(target)!);
        Assert.Equal(window.UpgradeItemButton, arrow.Target);

        game.Click(window.UpgradeItemButton);
        // One upgrade ends the guide although the item, at level 1, is still far from the task's
        // count of 50.
        Assert.False(arrow.IsShowing);
        Assert.Equal(1, target.Level);
    }

    [Fact]
    public void NoGuideRunsWhileATutorialDoesAndATutorialStopsARunningGuide()
    {
        using var game = WithFirstTask(GameEvents.UpgradeTycoonRoom, "3");
        var guides = game.Get<TaskTutorialNewSystem>();
        var task = game.Get<GameTaskSystem>().Tasks.First(task => task.ID == 1);
        // Called directly, without a press in the task list, so only the guide system's own rule
        // is tested.
        guides.FollowTask(task);
        Assert.True(guides.Guides[GameEvents.UpgradeTycoonRoom].Started);

        // Setting the flag has to stop the running guide at once, as no frame runs before the
        // check. While it stays set, following the same task again must not start the guide.
        game.Get<GameFlags>().Set(GameFlag.TutorialRunning, global: false);
        Assert.False(guides.Guides[GameEvents.UpgradeTycoonRoom].Started);
        guides.FollowTask(task);
        Assert.False(guides.Guides[GameEvents.UpgradeTycoonRoom].Started);
        game.Get<GameFlags>().Remove(GameFlag.TutorialRunning, global: false);
    }
}
