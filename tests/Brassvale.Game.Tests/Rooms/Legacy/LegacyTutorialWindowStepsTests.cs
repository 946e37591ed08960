/*
 * Runs short, made-up tutorials over the station's windows and checks which step is current, what
 * the arrow points at and which element is lifted above the dimmed screen. Run adds the rows to
 * the balance under one region, closes them with a tip and starts them. Current, Arrow and Lifted
 * then read the state that the tests compare. Since the closing tip waits for a press, reaching it
 * means that the steps before it are done. Some tests prepare a window, task or offer before
 * calling Run, because the step under test reads that state when it starts.
 */
namespace Brassvale.Game.Tests;

/// <summary>Rows of the first station's tutorial that lead through its windows, played by pointer.</summary>
public class LegacyTutorialWindowStepsTests
{
    /// <summary>
    /// Ties the added rows together: Run stores them under this id and starts the tutorial with the
    /// same one.
    /// </summary>
    private const int Region = 92;

    /// <summary>
    /// Most rows need one parameter, so this form fills the second with an empty text and passes
    /// the rows on to the other Run.
    /// </summary>
    private static TutorialSystem Run(HeadlessGame game, params (TutorialStepAction Action, string Param)[] rows) =>
        Run(game, [.. rows.Select(row => (row.Action, row.Param, ""))]);

    // The rows end on a tip that leaves the windows open, so that a test can look at them.
    private static TutorialSystem Run(HeadlessGame game, (TutorialStepAction Action, string Param, string Param2)[] rows)
    {
        // Switched on before StartTutorial is called, since the game is started with its default
        // options.
        game.Get<ProjectSettings>().Tutorial = true;
        // Step ids count from 1 in the order given, with the tip last. Four rows, for example, get
        // ids 1 to 4 and the tip gets 5.
        game.Balance.Tutorial.AddRange(rows.Append((TutorialStepAction.ShowTipsInRunner, "TUT_90_DONE", "")).Select((row, i) =>
            new TutorialConfig
            {
                Region = Region, StepId = i + 1, StepAction = row.Item1, StepActionParam1 = row.Item2, StepActionParam2 = row.Item3,
            }));
        var tutorial = game.Get<TutorialSystem>();
        tutorial.StartTutorial(Region, 1);
        // Half a second lets steps that need nothing from the player finish, so a test sees the
        // first one that waits.
        game.Run(0.5f);
        return tutorial;
    }

    /// <summary>
    /// Gives null when there is no current row, so a comparison with a step then fails instead of
    /// throwing.
    /// </summary>
    private static TutorialStepAction? Current(TutorialSystem tutorial) => tutorial.GetConfig()?.StepAction;

    /// <summary>
    /// The arrow may be hidden when it is asked for, so inactive objects are searched too.
    /// </summary>
    private static TutorialArrow Arrow(HeadlessGame game) => game.Get<LevelSystem>().SceneRoot.Find<TutorialArrow>(includeInactive: true)!;

    private static UiNode? Lifted(HeadlessGame game) => game.Window<TutorialOverScreenWindow>().Element;

    [Fact]
    public void TheCardStepsWaitForTheCardsLiftOnlyTheAskedCardAndGoOnThroughItsInfoWindow()
    {
        using var game = LegacyPlay.Start();
        // The card has to be owned before the steps run, since its face in the cards window is
        // what the second step lifts.
        var card = game.Hire(16);
        var tutorial = Run(game, (TutorialStepAction.CharacterCardsWindowOpen, ""), (TutorialStepAction.CharacterCardsWindowPressCharacterButton, "16"),
            (TutorialStepAction.CharacterCardsInfoWindowOpen, ""), (TutorialStepAction.CharacterCardsInfoWindowClose, ""));
        Assert.Equal(TutorialStepAction.CharacterCardsWindowOpen, Current(tutorial));

        game.Click(game.Window<LegacyMainWindow>().CardsButton.Button!);
        var face = game.Window<CharacterCardsWindow>().GetItem(16)!;
        Assert.Equal(TutorialStepAction.CharacterCardsWindowPressCharacterButton, Current(tutorial));
        // The whole card is lifted while the arrow aims at the button inside it, so the two are
        // compared with different objects.
        Assert.Same(face, Lifted(game));
        Assert.Same(face.Button, Arrow(game).Target);

        game.Click(face.Button);
        var info = game.Window<CharacterCardInfoWindow>();
        Assert.Equal(card, info.Card);
        // One click passes two steps: the press itself, and the wait for the info window, which
        // that press has opened.
        Assert.Equal(TutorialStepAction.CharacterCardsInfoWindowClose, Current(tutorial));
        game.Click(info.CloseButton!);
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheOrderStepOpensTheOrdersWithoutTouchingAnyOrder()
    {
        using var game = LegacyPlay.Start();
        var orders = game.Get<OrdersSystem>();
        // The target values are copied into new lists. Holding on to the orders would compare them
        // with themselves at the end and hide a change.
        var before = orders.Orders.Select(order => order.Values.Select(value => value.TargetValue).ToList()).ToList();
        List<BaseWindow> opened = [];
        // Subscribed before Run, because the window opens while Run is still going.
        game.Windows.WindowOpenedEvent += opened.Add;
        var tutorial = Run(game, (TutorialStepAction.OrderWindowOpen, "3"));
        Assert.Contains(game.Window<OrdersWindow>(), opened);
        // The step does not wait for the orders window to close, so the run is already at its
        // closing tip.
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        Assert.Equal(before, orders.Orders.Select(order => order.Values.Select(value => value.TargetValue).ToList()).ToList());
    }

    [Fact]
    public void TheRoomWindowStepsPointAtTheAskedCardAndThenAtTheCloseButton()
    {
        using var game = LegacyPlay.Start();
        var tutorial = Run(game, (TutorialStepAction.TycoonRoomWindowOpen, ""), (TutorialStepAction.TycoonRoomWindowPressButton, "0"),
            (TutorialStepAction.TycoonRoomWindowClose, ""));
        // Nothing has opened the window yet, so the first step must still be waiting.
        Assert.Equal(TutorialStepAction.TycoonRoomWindowOpen, Current(tutorial));

        // The prisoner timer opens this window in play; the station has only the west wing's rooms to show in it.
        var window = game.Open<TycoonRoomWindow>(game.TycoonRoom(LegacyStation.TycoonRooms[0].Id));
        // The index 0 is the same number that the press step has as its parameter, so both sides
        // ask for the same button.
        var card = window.GetTutorialButton(0)!;
        Assert.Equal(TutorialStepAction.TycoonRoomWindowPressButton, Current(tutorial));
        Assert.Same(card, Arrow(game).Target);
        Assert.Same(card, Lifted(game));

        game.Click(card);
        Assert.Equal(TutorialStepAction.TycoonRoomWindowClose, Current(tutorial));
        Assert.Same(window.CloseButton, Arrow(game).Target);
        game.Click(window.CloseButton!);
        // Checks that the press on the lifted close button really closed the window and did not
        // merely advance the step.
        Assert.DoesNotContain(window, game.ShownWindows);
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(77, 1)] // no such task: the first finished one's button
    public void TheTaskStepLiftsOnlyTheRowThatHoldsTheAskedTask(int taskId, int pointedId)
    {
        using var game = LegacyPlay.Start();
        var list = game.Window<TaskListWindow>();
        // The first two tasks in the list are filled to their needed count, so that there are two
        // finished rows to choose between.
        foreach (var item in list.Items.Take(2)) item.Task!.SetValue(item.Task.NeedCount);
        // Found before the tutorial runs, so that the expected row does not depend on what the
        // step picks. With task 2 it is the second task's row, and with 77 it is task 1's.
        var row = list.GetTaskItem(game.Get<GameTaskSystem>().GetTaskById(LegacyStation.LevelId, pointedId)!)!;
        var tutorial = Run(game, (TutorialStepAction.ShowSoftTutorCollectTask, $"{taskId}"),
            (TutorialStepAction.CompletedTaskListItemPressButton, $"{taskId}"));

        // The collect step has already ended without a press, which leaves the button step as the
        // one that waits.
        Assert.Equal(TutorialStepAction.CompletedTaskListItemPressButton, Current(tutorial));
        Assert.Same(row, Lifted(game));
        Assert.Same(row.Button, Arrow(game).Target);
        game.Click(row.Button);
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
    }

    /// <summary>
    /// Two tasks are finished by play and the player collects one or both by hand. The tip about them and the task step
    /// then lead to the one left, or are passed over and the run goes on to its end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTaskStepsLeadOnlyToAFinishedTaskLeftToCollect(int collected)
    {
        using var game = LegacyPlay.Start();
        // The line-up room bought, and the booking room raised to its first bonus.
        game.Give(GameParamType.Soft, 1_000_000);
        // Room 2 is not built yet, so this tap buys it. The next one opens the window of room 1,
        // which is built already.
        game.Tap(game.ClickerRoom(2));
        game.Tap(game.ClickerRoom(1));
        var room = game.Window<ClickerRoomWindow>();
        // The maximum has to be chosen before the upgrade is pressed, so that a single press
        // raises the room far enough for its task.
        game.Click(room.MaxButton);
        game.Click(room.UpgradeButton);
        game.CloseWindows();
        var list = game.Window<TaskListWindow>();
        // Built anew at each call, so it shows the rows as they are now and not as they were when
        // the tasks were finished.
        List<TaskListItem> Waiting() => [.. list.Items.Where(row => row.Task is { IsCompleted: true })];
        Assert.Equal(2, Waiting().Count);
        // The rows are taken from one list made before the loop, so collecting the first does not
        // change which one comes second.
        foreach (var row in Waiting().Take(collected))
        {
            game.Click(row.Button);
            // Closes what a collection may have opened before the next row is pressed.
            game.CloseWindows();
        }

        var left = Waiting();
        var tutorial = Run(game, (TutorialStepAction.ShowTips, "TUT_100_TASK"), (TutorialStepAction.CompletedTaskListItemPressButton, "2"));
        // Matches a list of exactly one. With one task collected the tip and the task step are
        // played here, and with both collected the block is skipped, because the run has passed
        // over both steps.
        if (left is [var waiting])
        {
            Assert.Equal(TutorialStepAction.ShowTips, Current(tutorial));
            // Step 1 is the tip, so playing until step 2 presses it and stops with the task's row
            // lifted.
            game.PlayTutorialUntil(tutorial, 2);
            Assert.Same(waiting, Lifted(game));
            Assert.Same(waiting.Button, Arrow(game).Target);
            game.Click(waiting.Button);
        }

        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        Assert.Empty(Waiting());
        // Step ids start at 1, so 0 is never reached and the call plays on until the tutorial has
        // ended.
        game.PlayTutorialUntil(tutorial, 0);
        Assert.False(tutorial.IsRunning);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AMainScreenElementIsTheOnePlaceToPress()
    {
        using var game = LegacyPlay.Start();
        // Opens the orders feature first, so that the main screen has the button the step is to
        // point at.
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        List<BaseWindow> opened = [];
        game.Windows.WindowOpenedEvent += opened.Add;
        // The row holds the element as the number of its enum value written as text.
        var tutorial = Run(game, (TutorialStepAction.FocusGamePlayElement, $"{(int)GamePlayElement.OrdersButton}"));
        var orders = game.Window<LegacyMainWindow>().OrdersButton.Button!;
        Assert.Same(orders, Arrow(game).Target);
        // The allowed button is shared state outside the window. It has to be the same object that
        // is lifted and pointed at, or the player would be shown one place and allowed another.
        Assert.Same(orders, BaseButton.AllowedButton);
        Assert.Same(orders, Lifted(game));

        game.Click(orders);
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        // The press must also do the button's normal work, so the orders window has to have
        // opened.
        Assert.Contains(game.Window<OrdersWindow>(), opened);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheStarterPackOpensWithoutStartingItsCountdown()
    {
        using var game = LegacyPlay.Start();
        var offer = game.Get<IInAppSystem>().GetInAppById(StoreProducts.FirstOffer)!;
        // A stopped countdown stays stopped: the older step starts no offer.
        offer.SetData(offer.Count, 0);
        var tutorial = Run(game, (TutorialStepAction.OpenStarterPackWindow, $"{StoreProducts.FirstOffer}"));
        // The step opens the pack and goes on at once, so the window is still shown while the
        // closing tip waits.
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        Assert.Contains(game.Window<StarterPackWindow>(), game.ShownWindows);
        // The time was set to zero before the run, so any other value would mean that the step had
        // started the countdown.
        Assert.Equal(0, offer.Time);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheNewTaskStepPresentsTheAskedTaskAndGoesOnWhenItsWindowCloses()
    {
        using var game = LegacyPlay.Start();
        // This step takes two parameters, the level and then the task, so the rows are passed as a
        // list of three-part values to the other Run.
        var tutorial = Run(game, [(TutorialStepAction.NewTaskWindowOpen, $"{LegacyStation.LevelId}", "2")]);
        var window = game.Window<NewTaskWindow>();
        Assert.Contains(window, game.ShownWindows);
        // Looks for the text of task 2, which shows that the second parameter chose the task.
        Assert.True(window.Shows("Build the line-up room"));
        // Until this press the step waits with its window open, so closing it is what moves the
        // run on.
        game.Click(window.CloseButton!);
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheRoomCardsStepWaitsForTheRoomCardsWindow()
    {
        using var game = LegacyPlay.Start();
        var tutorial = Run(game, (TutorialStepAction.RoomCardsWindowOpen, ""));
        // Run has already given the game half a second, so a step still current here is really
        // waiting for the window.
        Assert.Equal(TutorialStepAction.RoomCardsWindowOpen, Current(tutorial));
        game.Click(game.Window<LegacyMainWindow>().RoomCardsButton.Button!);
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
    }

    [Fact]
    public void TheRoomCardStepLiftsTheAskedRowsUpgradeButton()
    {
        using var game = LegacyPlay.Start();
        // The older station's rooms carry no cards of their own: the cards are on the second tab.
        game.Click(game.Window<LegacyMainWindow>().RoomCardsButton.Button!);
        var window = game.Window<RoomCardsWindow>();
        // The tab is chosen before the step starts, so that the row it asks for is on show when it
        // looks for the button.
        game.Click(window.Tabs[1]);
        var tutorial = Run(game, (TutorialStepAction.RoomCardsWindowPressButton, "1"));
        // Asks for row 1, the same number as the step's parameter, and expects the arrow and the
        // lift on that very button.
        var upgrade = window.GetTutorialButton(1)!;
        Assert.Same(upgrade, Arrow(game).Target);
        Assert.Same(upgrade, Lifted(game));
        game.Click(upgrade);
        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        // No card is owned yet, so the press asks to buy what is missing.
        Assert.Contains(game.Window<BuyResourcesWindow>(), game.ShownWindows);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheRoomFocusStepMakesTheRoomTheOnePlaceToTap()
    {
        using var game = LegacyPlay.Start();
        var room = game.TycoonRoom(LegacyStation.TycoonRooms[0].Id);
        var tutorial = Run(game, (TutorialStepAction.FocusOnTycoonRoom, $"{room.RoomId}"));
        // The focus takes time to finish, so the test waits up to ten seconds for the closing tip
        // instead of relying on the half second in Run.
        game.RunUntil(() => Current(tutorial) == TutorialStepAction.ShowTipsInRunner, 10);
        // The room stays the one allowed view after its step has ended, so a tap is still limited
        // to it while the tip is open.
        Assert.Same(room, ButtonCollider.AllowedView);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheBoxStepWaitsUntilABoxBoughtInTheStoreHasBeenOpened()
    {
        using var game = LegacyPlay.Start();
        // The store and the hard currency are made ready first, because the box is bought through
        // the real windows.
        game.Get<GameFlags>().Set(GameFlag.StoreOpened);
        game.Give(GameParamType.Hard, 10_000);
        game.Click(game.Window<CurrencyWindow>().CurrencyButtons[0]);
        var box = game.Window<StoreWindow>().FindAll<BoxStoreItemUI>()[0];
        game.Click(box.Button);
        game.Click(game.Window<BoxInfoWindow>().BuyButton);
        var opening = game.Window<BoxOpeningWindow>();
        // The box has to be open before the tutorial starts, or the step would begin with nothing
        // to wait for.
        Assert.Contains(opening, game.ShownWindows);
        // A step that starts while the box is open ends when it closes.
        var tutorial = Run(game, (TutorialStepAction.BoxOpeningWindowClosed, ""));
        // The number of taps a box needs is not fixed here: the loop taps until the window is gone
        // and fails after twenty.
        for (var taps = 0; game.ShownWindows.Contains(opening); taps++)
        {
            Assert.True(taps < 20, "The box does not let go.");
            // Checked before each tap, so a step that ended while the box was still open would
            // fail here.
            Assert.Equal(TutorialStepAction.BoxOpeningWindowClosed, Current(tutorial));
            game.Click(opening.TapButton);
        }

        Assert.Equal(TutorialStepAction.ShowTipsInRunner, Current(tutorial));
        Assert.Empty(game.TakeErrors());
    }
}
