/*
 * Checks the reminders that point an arrow at something to do, and the soft tutorial played
 * through `SoftTutorialSystem`. The reminder tests set up money or a flag, let game time pass and
 * read whether the arrow shows and what it targets. The others check that an opening window leaves
 * a running tutorial's arrow alone, and that the full-cells tutorial does not start a second time.
 */
namespace Brassvale.Game.Tests;

public class SoftTutorialTests
{
    /// <summary>
    /// The count of 50 keeps the first task unfinished while the test upgrades its item three
    /// times.
    /// </summary>
    private static HeadlessGame StartWithSlowFirstTask() => HeadlessGame.Start(new()
    {
        Balance = balance => balance.Tasks.Find(task => task is { Region: 1, ID: 1 })!.Count = 50,
    });

    [Fact]
    public void TheTaskReminderPointsAtTheFirstTaskOnlyWhenItsRealPriceCanBePaid()
    {
        using var game = StartWithSlowFirstTask();
        var (items, soft, arrow) = (game.Get<TycoonItemsFactory>(), game.Get<ICurrencySystem>().Soft, game.Arrow());
        var car = items.GetItem(2, 1)!;
        for (var i = 0; i < 3; i++) items.Upgrade(car);
        // The price at the item's present level, which the three upgrades have lifted above the
        // configured base price. The assertion below makes sure the two differ, or the test could
        // not tell which one the reminder uses.
        var price = game.Get<IMath>().GetValue(GameParamType.Price, car.Level, car.Config.Price);
        Assert.True(price > car.Config.Price);

        // One short of the price: 125 seconds pass without an arrow, though the base price could
        // be paid. With the exact price the arrow has to come within 31 seconds.
        soft.SetValue(price - 1, true);
        game.Run(125);
        Assert.False(arrow.IsShowing);

        soft.SetValue(price, true);
        game.RunUntil(() => arrow.IsShowing, 31);
        Assert.Equal(game.Window<TaskListWindow>().GetTutorialButton(0), arrow.Target);
        game.Run(5.5f);
        Assert.False(arrow.IsShowing);

        // The reminder repeats after it has timed out. This second arrow is the one the window
        // must take away, at once and with no frame run in between.
        game.RunUntil(() => arrow.IsShowing, 31);
        game.Windows.OpenWindow<StatisticWindow>();
        Assert.False(arrow.IsShowing);
    }

    [Fact]
    public void AWindowThatOpensTakesOnlyTheReminderArrowAndNeverTheTutorials()
    {
        // The tutorial table is replaced by a single step of region 900, so the arrow seen below
        // comes from that step.
        using var game = HeadlessGame.Start(new()
        {
            Tutorial = true,
            Balance = balance => balance.Tutorial =
            [
                new() { Region = 900, StepId = 1, StepAction = TutorialStepAction.TycoonRoomWindowOpen, StepActionParam1 = "3" },
            ],
        });
        game.Tutorial().StartTutorial(900, 1);
        Assert.True(game.Arrow().IsShowing);

        game.Windows.OpenWindow<StatisticWindow>();

        Assert.True(game.Arrow().IsShowing);
    }

    [Fact]
    public void TheOrdersReminderShowsWhileOrdersWaitAndNoneIsWorkedOn()
    {
        using var game = HeadlessGame.Start();
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        // The search includes inactive objects, as the arrow is still hidden at this point.
        var arrow = game.Get<LevelSystem>().SceneRoot.Find<SoftTutorialArrow>(true)!;
        game.RunUntil(() => arrow.IsShowing, 125);
        Assert.Equal(game.Windows.GetGamePlayElement(GamePlayElement.OrdersButton)!.Button, arrow.Target);
        game.Run(30.5f);
        Assert.False(arrow.IsShowing);
    }

    [Fact]
    public void TheFullCellsTutorialRunsOnceOnly()
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true });
        game.FollowTutorial();
        var soft = game.Get<SoftTutorialSystem>();
        soft.PlayTutorial<BlockCSoftTutorial>();
        Assert.Equal(BlockCSoftTutorial.TutorialId, game.CurrentTutorial());
        game.FollowTutorial();

        // The second call comes after the tutorial has been followed to its end, and must leave
        // nothing running.
        soft.PlayTutorial<BlockCSoftTutorial>();

        Assert.False(game.Tutorial().IsRunning);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TycoonRoom4Opened));
    }
}
