/*
 * Follows event tasks through EliteTaskTutorialSystem as a press on the task would, and checks
 * what the player is then shown. Tip tasks must show their text on each press, and a room item
 * task must open the room's window with the item selected and an arrow on the upgrade button. In
 * every case the guide must end up not started, so that it is free for another press.
 */
namespace Brassvale.Game.Tests;

/// <summary>Pressing an unfinished event task shows where it is done: a tip over its entry, or the room to buy in.</summary>
public sealed class JailTaskGuideTests : IDisposable
{
    /// <summary>
    /// Stays null until Game is first read, unless a test has put its own stage here.
    /// </summary>
    private JailStage? _jail;

    public void Dispose() => _jail?.Dispose();

    /// <summary>
    /// Builds a default jail on first use. A test that needs another balance must assign the field
    /// before it reads Game or Guides.
    /// </summary>
    private HeadlessGame Game => (_jail ??= new JailStage()).Game;
    private EliteTaskTutorialSystem Guides => Game.Get<EliteTaskTutorialSystem>();

    [Theory]
    [InlineData(GameEvents.CollectCurrency, "19", 50, "COLLECT_SOFT_TASK_INFO", "")]
    [InlineData(GameEvents.CollectCurrency, "1", 50, "", "")]
    [InlineData(GameEvents.SpendCurrency, "191", 50, "SPEND_TOKENS_TASK_INFO", "")]
    [InlineData(GameEvents.ElitePrisonerFeed, "", 5, "TASK_TIP_FEED_PRISONER", "")]
    [InlineData(GameEvents.EventOnlineTime, "", 300, "TASK_TIP_ONLINE_TIME", "300")]
    [InlineData(GameEvents.EliteEventRoomCycleComplete, "10002", 10, "TASK_TIP_ELITE_EVENT_ROOM_CYCLE", "TYCOONROOM10002")]
    [InlineData(GameEvents.UpgradeCharacterCard, "", 1, "UPGRADE_ANY_CHARACTER_CARDS", "")]
    public void ATipTaskShowsItsTextOverItsEntryInTheEventListEveryTimeItIsPressed(
        GameEvents type, string var1, float count, string token, string filled)
    {
        // Assigned before Game is read; otherwise the getter would build a default jail and the
        // rewritten row would not be in it.
        _jail = new JailStage(balance: values =>
        {
            // Task 1 of region 10000 is rewritten in the balance, so the list's own task carries
            // the type under test and has an entry for the tip to stand over.
            var row = values.Tasks.Find(task => task is { Region: 10000, ID: 1 })!;
            (row.TaskType, row.Var1, row.Count) = (type, var1, count);
        });
        var task = Game.Get<EliteGameTaskSystem>().Tasks.First(task => task.ID == 1);
        Assert.NotNull(Game.Window<TaskListWindowElite>().GetTaskItem(task));
        var tips = Game.Window<TipsWindow>();
        // An empty token expects an empty tip. With nothing to fill in, %1 is replaced by itself
        // and the text stays as it is; with TYCOONROOM10002, the localized text of that key takes
        // its place.
        var expected = token == "" ? "" : token.ToLocalized().Replace("%1", filled == "" ? "%1" : filled.ToLocalized());

        // The tip is closed before each press, so the second pass proves that it is shown again
        // and not merely left open.
        for (var press = 0; press < 2; press++)
        {
            tips.Close();
            Game.Run(0.5f);
            Guides.FollowTask(task);
            Game.Run(0.5f);
            Assert.True(tips.IsLive);
            Assert.Equal(expected, tips.FindAll<UiLabel>().Single().Text);
            Assert.False(Guides.Guides[type].Started);
        }
    }

    [Fact]
    public void ARoomItemTaskOpensTheRoomWithTheItemChosenAndLetsGoSoonAfter()
    {
        // Made by hand and not taken from the task list: Var1 is the room and Var2 the item,
        // matching GetItem(10004, 3) below.
        var task = new GameTask(new TaskConfig { TaskType = GameEvents.ReachRoomItem, Var1 = "10004", Var2 = "3", Count = 1 });
        Guides.FollowTask(task);
        Game.Run(1);

        var window = Game.Window<EliteTycoonRoomItemsWindow>();
        Assert.True(window.IsLive);
        Assert.Equal(Game.Get<TycoonItemsFactory>().GetItem(10004, 3), window.SelectedItem);
        Assert.Equal(window.UpgradeItemButton, Game.Arrow().Target);
        // The arrow and the guide have to let go by themselves, as nothing is pressed in these six
        // seconds.
        Game.Run(6);
        Assert.False(Game.Arrow().IsShowing);
        Assert.False(Guides.Guides[GameEvents.ReachRoomItem].Started);
    }

    [Fact]
    public void ARoomItemTaskOfNoRoomOpensNothingAndLeavesTheGuideFree()
    {
        Guides.FollowTask(new GameTask(new TaskConfig { TaskType = GameEvents.ReachRoomItem, Var1 = "4", Var2 = "1", Count = 1 }));
        Game.Run(1);
        Assert.False(Game.Window<EliteTycoonRoomItemsWindow>().IsLive);
        Assert.False(Guides.Guides[GameEvents.ReachRoomItem].Started);
    }
}
