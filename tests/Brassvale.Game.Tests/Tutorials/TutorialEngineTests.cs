/*
 * Checks the tutorial engine on small, made-up step lists instead of the game's real ones:
 * queueing, saving and resuming, skipping, top-ups, lifted interface elements and typed tips. A
 * test usually builds rows with Row or Tip, passes them to Start, begins a tutorial by its number
 * and first step, then drives it with taps, clicks or events. Progress is read through Where,
 * which gives "tutorial/step action", and AssertFree proves that no lock, arrow or window stays
 * behind. The tests of lifted elements need no steps and work on the overlay window directly.
 */
namespace Brassvale.Game.Tests;

public class TutorialEngineTests
{
    /// <summary>
    /// Region is the number that StartTutorial takes, so rows sharing a region form one tutorial:
    /// regions 900, 900 and 901 make two tutorials, the first with two steps.
    /// </summary>
    private static TutorialConfig Row(int region, int step, TutorialStepAction action, string param1 = "", string param2 = "",
        bool save = false) =>
        new() { Region = region, StepId = step, StepAction = action, StepActionParam1 = param1, StepActionParam2 = param2, Save = save };

    /// <summary>
    /// The text is the same for every tip, so tests tell tips apart by tutorial and step, not by
    /// what is shown.
    /// </summary>
    private static TutorialConfig Tip(int region, int step, bool save = false) => Row(region, step, TutorialStepAction.ShowTips, "TUT_100_END", save: save);

    /// <summary>A game whose only tutorials are these, so that none runs at the start.</summary>
    private static HeadlessGame Start(params TutorialConfig[] rows) =>
        HeadlessGame.Start(new() { Tutorial = true, Balance = balance => balance.Tutorial = [.. rows] });

    /// <summary>
    /// Gets past exactly one tip: the first click ends the typing and the second moves on. Neither
    /// click settles, so the tutorial is looked at right after the press.
    /// </summary>
    private static void TapTip(HeadlessGame game)
    {
        // Gives the tip a moment to come up before it is clicked, yet is short enough that its
        // text is still being typed.
        game.Run(0.2f);
        game.Click(game.Window<TutorialWindow>().Button, settle: false);
        game.Click(game.Window<TutorialWindow>().Button, settle: false);
    }

    [Fact]
    public void RequestsWhileATutorialRunsWaitTheirTurnOnceEachAndFollowInTheOrderAsked()
    {
        using var game = Start(Tip(900, 1), Tip(300, 1), Tip(120, 1));
        var tutorial = game.Tutorial();
        tutorial.StartTutorial(900, 1);
        tutorial.StartTutorial(300, 1);
        tutorial.StartTutorial(120, 1);
        // Tutorial 300 already waits, so asking again adds no second entry and does not move it
        // behind 120.
        tutorial.StartTutorial(300, 1);
        Assert.Equal([300, 120], tutorial.Queue.Select(entry => entry.Id));

        List<int> order = [];
        for (var i = 0; i < 3; i++)
        {
            // Read before the tap, because each of these tutorials has a single tip: the tap ends
            // it and the next in the queue takes over.
            order.Add(game.CurrentTutorial());
            TapTip(game);
        }

        Assert.Equal([900, 300, 120], order);
        game.AssertFree();
    }

    [Fact]
    public void WithTutorialsSwitchedOffNothingStartsOrWaits()
    {
        // Started without the helper, which would switch tutorials on. The row exists, so only the
        // switch can keep it from starting.
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.Tutorial = [Tip(900, 1)] });
        game.Tutorial().StartTutorial(900, 1);
        Assert.False(game.Tutorial().IsRunning);
        Assert.Empty(game.Tutorial().Queue);
    }

    [Fact]
    public void ACashStepWaitsForTheAmountAndOnlyAStepThatIsTappedPressedOrOpenedSaves()
    {
        using var game = Start(Row(900, 1, TutorialStepAction.SoftCurrencyCollected, "500", save: true), Tip(900, 2, save: true),
            Tip(900, 3));
        // An empty purse keeps the step from being met by money the game starts with.
        game.Get<ICurrencySystem>().Soft.SetValue(0, true);
        var saves = 0;
        game.Get<SaveSystem>().OnSave += () => saves++;
        game.Tutorial().StartTutorial(900, 1);

        // Just below the 500 that the row asks for, so the step must hold; the event with exactly
        // 500 then passes it.
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.SoftCurrencyCollected, 499.99f);
        Assert.Equal("900/1 SoftCurrencyCollected", game.Where());
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.SoftCurrencyCollected, 500f);
        Assert.Equal("900/2 ShowTips", game.Where());
        // The cash step has its save mark set and is over, yet nothing was saved: an event ended
        // it, not a tap.
        Assert.Equal(0, saves);

        TapTip(game);
        Assert.Equal(1, saves);
        TapTip(game);
        game.AssertFree();
    }

    /// <summary>
    /// Both cases end at step 5, as 1 + 4 and 3 + 2. The second shows that the step index counts
    /// from the tutorial's first row, not from the step it was started at.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 2)]
    public void AStoredTutorialResumesAtTheStepItWasSavedAtHoweverOftenTheGameIsKilled(int firstStep, int taps)
    {
        using var game = Start(Tip(300, 1), Tip(300, 2), Tip(300, 3), Tip(300, 4), Tip(300, 5), Tip(300, 6));
        game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
        game.Tutorial().StartTutorial(300, firstStep);
        for (var i = 0; i < taps; i++) TapTip(game);
        Assert.Equal("300/5 ShowTips", game.Where());
        // No row here carries the save mark, so the position is saved and flushed by hand before
        // the first kill.
        game.Get<SaveSystem>().Save();
        game.Store.Flush();

        // Each start saves at once, with the tutorial already taken up again.
        for (var kill = 1; kill <= 2; kill++)
        {
            // The second round resumes from what the first restart left behind, so a start that
            // shifted or lost the step would show here.
            game.Restart(kill: true);
            Assert.Equal("300/5 ShowTips", game.Where());
            // The index counts from zero: step 5 is index 4.
            Assert.Equal(4, game.Tutorial().CurrentStepIndex.IntValue);
        }

        game.FollowTutorial();
        game.AssertFree();
    }

    [Fact]
    public void AKeptTutorialStartsAtItsStepOnTheNextStartAndReplacesNeitherARunningNorAnEarlierKeptOne()
    {
        using var game = Start(Tip(300, 1), Tip(300, 2), Tip(300, 3), Tip(900, 1), Tip(901, 1));
        game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
        var tutorial = game.Tutorial();
        tutorial.StartTutorial(900, 1);
        // Refused while 900 runs, and not queued either: once 900 is tapped away, the game is free
        // instead of going on with 901.
        tutorial.Reserve(901, 1);
        Assert.Equal(900, tutorial.CurrentTutorialId.IntValue);
        TapTip(game);
        game.AssertFree();

        tutorial.Reserve(300, 2);
        // Tutorial 300 is already kept, so this request is dropped, and the restart begins at
        // 300/2.
        tutorial.Reserve(901, 1);
        Assert.False(tutorial.IsRunning);
        game.Get<SaveSystem>().Save();
        game.Store.Flush();
        game.Restart(kill: true);

        Assert.Equal("300/2 ShowTips", game.Where());
        game.FollowTutorial();
        game.AssertFree();
        Assert.Empty(game.Tutorial().Queue);
    }

    [Fact]
    public void AStepWhoseTargetIsMissingIsSkippedAndLeavesNothingLocked()
    {
        using var game = Start(Tip(900, 1), Row(900, 2, TutorialStepAction.TycoonRoomWindowChooseItem, "99", "99"),
            Row(900, 3, TutorialStepAction.FocusOnTycoonRoom, "99"), Tip(900, 4));
        game.Tutorial().StartTutorial(900, 1);
        TapTip(game);

        // One tap on the first tip leads straight to the fourth step, as steps 2 and 3 name a room
        // 99 that does not exist. Each leaves one warning.
        Assert.Equal("900/4 ShowTips", game.Where());
        Assert.Equal(2, game.Warnings.Count(warning => warning.Contains("is missing")));
        TapTip(game);
        game.AssertFree();
    }

    [Theory]
    [InlineData(TutorialStepAction.CheckCashForUpgradeTycoonItem)]
    [InlineData(TutorialStepAction.CheckCashForBuyTycoonItem)]
    public void ATopUpGivesTheWholePriceOnlyWhenThePlayerIsShort(TutorialStepAction action)
    {
        using var game = Start(Row(900, 1, action, "3", "1"), Tip(900, 2));
        var items = game.Get<TycoonItemsFactory>();
        var desk = items.GetItem(StationRooms.Registration, 1)!;
        // Raises the desk's level so that its upgrade price moves away from the base price. The
        // check after it makes sure of that, as with equal prices the two actions could not be
        // told apart.
        for (var i = 0; i < 3; i++) items.Upgrade(desk);
        var price = action == TutorialStepAction.CheckCashForBuyTycoonItem
            ? desk.Config.Price
            : game.Get<IMath>().GetValue(GameParamType.Price, desk.Level, desk.Config.Price);
        Assert.True(price > desk.Config.Price || action == TutorialStepAction.CheckCashForBuyTycoonItem);
        var soft = game.Get<ICurrencySystem>().Soft;

        // One short of the price. The gift is the whole price, not the missing 1: at a price of
        // 100, 99 becomes 199.
        soft.SetValue(price - 1, true);
        game.Tutorial().StartTutorial(900, 1);
        Assert.Equal(2 * price - 1, soft.Value);
        // Ends the first run, since a request made while it still runs would only be queued.
        TapTip(game);

        game.Tutorial().StartTutorial(900, 1);
        // The balance now covers the price, so the second run adds nothing.
        Assert.Equal(2 * price - 1, soft.Value);
    }

    [Fact]
    public void ASecondLiftedElementSendsTheFirstHome()
    {
        using var game = Start();
        var layer = game.Window<TutorialOverScreenWindow>();
        var main = game.Window<MainWindow>();
        var (first, second) = (main.AvatarButton.Button!, game.Window<TaskListWindow>().TaskContainer);
        // Parents and place are noted before lifting, because ShowElement moves the element under
        // the overlay.
        var (firstParent, secondParent, firstRect) = (first.Parent, second.Parent, first.ScreenRect);

        layer.ShowElement(first);
        Assert.Equal(layer, first.Parent);
        Assert.Equal(firstRect, first.ScreenRect);
        layer.ShowElement(second);
        // The overlay holds one element at a time: lifting the second puts the first back under
        // its old parent, in the same place on screen.
        Assert.Equal((firstParent, layer), (first.Parent, second.Parent));
        Assert.Equal(firstRect, first.ScreenRect);

        layer.Reset();
        Assert.Equal(secondParent, second.Parent);
        Assert.False(layer.Active);
    }

    [Fact]
    public void ALiftedElementLeavesItsNeighboursWhereTheyWere()
    {
        using var game = Start();
        var list = game.Window<TaskListWindow>();
        var (lifted, neighbour) = (list.GetTutorialButton(2), list.GetTutorialButton(1));
        var (liftedRect, neighbourRect) = (lifted.ScreenRect, neighbour.ScreenRect);

        game.Window<TutorialOverScreenWindow>().ShowElement(lifted);
        // A frame passes so that a list closing the gap left by the lifted button would show in
        // the rectangles.
        game.Step();
        Assert.Equal((liftedRect, neighbourRect), (lifted.ScreenRect, neighbour.ScreenRect));

        game.Window<TutorialOverScreenWindow>().Reset();
        game.Step();
        Assert.Equal((liftedRect, neighbourRect), (lifted.ScreenRect, neighbour.ScreenRect));
    }

    [Fact]
    public void ATipIsTypedOutAndATapShowsItAllBeforeTheNextOneGoesOn()
    {
        using var game = Start(Tip(900, 1), Tip(900, 2));
        game.Tutorial().StartTutorial(900, 1);
        var tips = game.Window<TutorialWindow>();
        game.Step();
        Assert.True(tips.IsTyping);
        // Does not settle, as the time that takes could finish the typing or hide which click did
        // what.
        game.Click(tips.Button, settle: false);
        Assert.False(tips.IsTyping);
        Assert.Equal("900/1 ShowTips", game.Where());
        game.Click(tips.Button, settle: false);
        Assert.Equal("900/2 ShowTips", game.Where());
    }

    [Fact]
    public void TheSevenDayStepPointsAtTheChallengesOwnButtonAndEndsOnItsPress()
    {
        using var game = Start(Row(900, 1, TutorialStepAction.FocusOnSevenDayButton), Tip(900, 2));
        game.Get<GameFlags>().Set(GameFlag.SevenDayChallengeUnlocked);
        // The flag is set first and a second passes, so that the challenge's button is there to be
        // found on the main screen.
        game.Run(1);
        var button = game.Windows.GetGamePlayElement<SevenDayChallengeMainWindowButton>()!.Button!;

        game.Tutorial().StartTutorial(900, 1);
        Assert.Equal(button, game.Arrow().Target);
        game.Click(button, settle: false);

        Assert.Equal("900/2 ShowTips", game.Where());
        // A skipped step would also end at 900/2, so the absence of a warning shows that the press
        // ended it.
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("is missing"));
    }

    [Fact]
    public void TheImprovementStepsLeadFromTheListToTheBuyButtonAndTheDailyStepToTheReceiveButton()
    {
        using var game = Start(Row(900, 1, TutorialStepAction.ImprovementsWindowOpen), Row(900, 2, TutorialStepAction.ImprovementsWindowPressButton),
            Row(900, 3, TutorialStepAction.BuyImprovementsWindowOpen), Row(900, 4, TutorialStepAction.BuyImprovementsWindowPause),
            Row(900, 5, TutorialStepAction.BuyImprovementsWindowPressButton), Tip(900, 6),
            Row(901, 1, TutorialStepAction.FocusOnReceiveButton), Tip(901, 2));
        game.SetRank(10);
        game.Give(GameParamType.Improvements, 1000);

        game.Tutorial().StartTutorial(900, 1);
        var list = game.Open<ImprovementsWindow>();
        Assert.Equal("900/2 ImprovementsWindowPressButton", game.Where());
        Assert.Equal(list.GetTutorialButton(0), game.Arrow().Target);
        // This one click carries the tutorial from step 2 to step 5: the buy window opens, which
        // meets step 3, and the pause of step 4 runs out while the click settles.
        game.Click((UiNode)game.Arrow().Target!);
        var buy = game.Window<BuyImprovementWindow>();
        Assert.Equal("900/5 BuyImprovementsWindowPressButton", game.Where());
        Assert.Equal(buy.GetTutorialButton(0), game.Arrow().Target);
        game.Click(buy.GetTutorialButton(0));
        Assert.Equal("900/6 ShowTips", game.Where());
        // Ends tutorial 900, or the request for 901 below would wait in the queue.
        TapTip(game);
        game.CloseWindows();

        // Days are claimed only after the first tutorial.
        game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
        var parameters = game.Get<GameParamFactory>();
        parameters.UpdateParamValue(GameParamOwnerType.DailyRewardsSystem, GameParamType.DailyRewardCurrentDay, 2);
        parameters.UpdateParamValue(GameParamOwnerType.DailyRewardsSystem, GameParamType.DailyRewardReceived, 1);
        // Opened after the day values are set and before the tutorial starts, so that its button
        // can be received and is there for the step to point at.
        var daily = game.Open<DailyRewardsWindow>();
        game.Tutorial().StartTutorial(901, 1);
        Assert.Equal(daily.GetTutorialButton(0), game.Arrow().Target);
        // The step also holds the player to this button, so it must be one that can be pressed,
        // which the next check confirms.
        Assert.Equal(daily.GetTutorialButton(0), BaseButton.AllowedButton);
        Assert.True(daily.GetTutorialButton(0).Interactable, "nothing to receive");
        game.Click(daily.GetTutorialButton(0), settle: false);
        Assert.Equal("901/2 ShowTips", game.Where());
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("is missing"));
    }
}
