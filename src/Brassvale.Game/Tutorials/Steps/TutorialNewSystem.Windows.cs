/*
 * Turns a configured tutorial step into a delegate that carries it out, or into null when the
 * action is not among those handled here. The delegate works when it is run: it looks up the
 * window, moves the arrow, overlay and world block, and returns a pair of the condition that ends
 * the step and the object it concerns. The helpers below the switch build that pair for tasks,
 * rooms, tabs and orders. Arrow, overlay and world block are shared between steps, so what one
 * step leaves set is still there for the next. Many arms expect an earlier step to have opened
 * their window, and choose what happens when it is not there.
 */
namespace Brassvale.Game.Tutorials;

// The station's windows: wait for one, point at one of its buttons, or run one of its tutorial operations.
public sealed partial class TutorialNewSystem
{
    /// <summary>
    /// A null result means that the action is not one of this switch's, not that the step failed.
    /// The lambdas capture the row and its number, while windows and game state are read at run
    /// time, so a delegate built early still sees the window as it is when the step runs.
    /// </summary>
    private Func<(TutorialNextStepCondition, object?)>? WindowAction(TutorialConfig row, float n)
    {
        // The cast drops the fraction, so 3.9 gives 3. The arm decides what the number is: a task,
        // room or item id, a card or button index, a tab, or the value put into an order.
        var whole = (int)n;
        // A local function and not a value, so the second parameter is parsed only by the arms
        // that call it. A row whose action has no use for it may hold other text there.
        int P2() => TutorialParams.StrictWhole(row.StepActionParam2);
        return row.StepAction switch
        {
            TutorialStepAction.NewTaskWindowOpen => () =>
            {
                // The task is found by both numbers together. When none matches, no window is
                // opened, and the step's result is the same wait for the window's close.
                if (S.Tasks.GetTaskById(whole, P2()) is { } task) Windows.OpenWindow<NewTaskWindow>(task);
                return Closed<NewTaskWindow>();
            }
            ,
            TutorialStepAction.CompletedTaskListItemPressButton => () => TaskButton(whole, liftContainer: true, block: true),
            TutorialStepAction.ShowFingerOnTaskItem => () => TaskButton(whole, liftContainer: true, block: false),
            TutorialStepAction.ShowTask => () =>
            {
                // The container is shown before its button is looked for and pointed at. Here the
                // button itself is handed over for lifting, not the container as in the two arms
                // above.
                Window<TaskListWindow>()?.ShowTaskContainer();
                return TaskButton(whole, liftContainer: false, block: true);
            }
            ,
            TutorialStepAction.ShowSoftTutorCollectTask => () =>
            {
                // A hint only: the arrow goes up if there is a task to collect, and the step ends
                // at once without waiting for a press or blocking the world. The arrow is left
                // standing for later steps.
                if (TaskToCollect(whole) is { } button) _arrow?.Show(button);
                return AtOnce;
            }
            ,
            TutorialStepAction.ShowTasks => Do(() => Window<TaskListWindow>()?.ShowTaskContainer()),
            TutorialStepAction.FocusOnLocationsButton => () =>
            {
                BlockWorld(taps: true, scroll: true);
                return PointAndPress(Window<TaskListWindow>()?.GetLocationsButton(), lift: true, allow: true, what: "the locations button");
            }
            ,
            TutorialStepAction.FocusOnClaimButton => () =>
            {
                // A closed-off path is not an error here: with no window or no claim button the
                // tutorial simply goes on, where other arms report the target as missing.
                if (Window<ProgressRewardsWindow>()?.GetTutorialButton(0) is not { } claim) return AtOnce;
                Point(claim, null, allow: true);
                return (TutorialNextStepCondition.PressedButton, claim);
            }
            ,
            TutorialStepAction.FocusOnProgressRewards => () =>
            {
                // The reset comes before the window check, so it happens even when the step is
                // then passed over for lack of a task list.
                S.Milestones.ResetTakenRewards();
                if (Window<TaskListWindow>() is not { } list) return AtOnce;
                var button = list.GetProgressRewardsButton();
                // The button is given to the overlay directly, before its animation starts, which
                // is why Point gets no second element below.
                OverScreen?.ShowElement(button);
                list.TutorialRewardsButtonAnimate();
                Point(button, null, allow: true);
                return (TutorialNextStepCondition.PressedButton, button);
            }
            ,

            TutorialStepAction.TycoonRoomWindowOpen => () => PointAtRoom<TycoonRoomItemsWindow>(whole),
            TutorialStepAction.TycoonRoomWindowChooseItem => () =>
            {
                var window = Window<TycoonRoomItemsWindow>();
                // The grid is switched off before the row is pointed at, and this arm leaves it
                // off. TycoonRoomWindowEnableGrid is the step that switches it on again, so a
                // script that uses this one needs that one later.
                window?.DisableGrid();
                var item = S.Items.GetItem(whole, P2());
                // An unknown item and an absent window both end as a null button, which
                // PointAndPress receives with the text below. For number 4 and second parameter 1
                // that text reads "the row of item 4/1".
                var button = item is null ? null : window?.GetTutorialButton(item);
                return PointAndPress(button, lift: false, allow: true, what: $"the row of item {whole}/{P2()}");
            }
            ,
            // The button that the arrow is on is the one that takes the press, never a button of the step before.
            TutorialStepAction.TycoonRoomWindowPressButton => () => Window<TycoonRoomItemsWindow>() is { SellsSelectedItem: false }
                ? NothingToBuy("the selected item")
                : PointAndPress(Window<TycoonRoomItemsWindow>()?.UpgradeItemButton, lift: true, allow: true),
            TutorialStepAction.TycoonRoomWindowPressShowUpgradeButton => () =>
                PointAndPress(Window<TycoonRoomItemsWindow>()?.OpenUpgradeButton, lift: true, allow: true),
            TutorialStepAction.TycoonRoomWindowPressUpgradeButton => () =>
                PointAndPress(Window<TycoonRoomItemsWindow>()?.UpgradeButton, lift: false, allow: true),
            TutorialStepAction.TycoonRoomWindowPressFinishButton => () =>
            {
                var window = Window<TycoonRoomItemsWindow>();
                if (window is null) return Missing("the room window");
                Point(window.FinishUpgradeButton, null, allow: true);
                // The pause is scheduled with InvokeSystem and not made here. The step ends on the
                // progress event returned below, not on a press of the finish button that Point
                // was given.
                InvokeSystem.StartInvoke(window.TutorialPauseUpgradeProgress, 10);
                return Event(GameEvents.UpgradeRoomProgressComplete);
            }
            ,
            TutorialStepAction.TycoonRoomWindowPressAutomateButton => () =>
            {
                // A room that is already automated has no press left to wait for, so the step is
                // passed over. An unknown room id does not match the pattern and goes on to the
                // button.
                if (S.Rooms.GetById(whole) is { Automate: true }) return AtOnce;
                var result = PointAndPress(Window<TycoonRoomItemsWindow>()?.AutomateButton, lift: true, allow: true);
                // The result is kept in a local so that this can run after PointAndPress. Called
                // before it, the unlock would not reach any button lock set during that call.
                BaseButton.UnlockAll();
                return result;
            }
            ,
            TutorialStepAction.TycoonRoomWindowShowButton => () =>
            {
                // Here the number is a button index, not a room id. The arrow is shown as a hint
                // and no press is awaited.
                if (Window<TycoonRoomItemsWindow>()?.GetTutorialButton(whole) is { } button) _arrow?.Show(button);
                return AtOnce;
            }
            ,
            TutorialStepAction.TycoonRoomWindowEnableGrid => Do(() => Window<TycoonRoomItemsWindow>()?.EnableGrid()),
            TutorialStepAction.TycoonRoomWindowSelectTab => () => PointAtTab(Window<TycoonRoomItemsWindow>()?.GetTutorialTab(whole)),
            TutorialStepAction.TycoonRoomWindowMoralityTutorial => () =>
            {
                if (Window<TycoonRoomItemsWindow>() is not { } window) return Missing("the room window");
                // The window plays the sequence itself. The step ends when the completion event
                // comes, not when this call returns, so the window has to raise that event for the
                // tutorial to move on.
                window.PlayMoralityTutorial();
                return Event(GameEvents.TycoonRoomWindowMoralityTutorialComplete);
            }
            ,
            TutorialStepAction.TycoonRoomWindowClose => () => PointAndPress(Window<TycoonRoomItemsWindow>()?.CloseButton, lift: true, allow: true),

            TutorialStepAction.MapWindowOpen => Opened<TapGameMapWindow>,
            TutorialStepAction.MapWindowPressButton => () => PointAndPress(Window<TapGameMapWindow>()?.GetTutorialButton(0), lift: true, allow: false),
            TutorialStepAction.LeaveLocationWindowOpen => () =>
            {
                // The step opens the window itself and then waits for it, unlike MapWindowOpen,
                // which only waits for it to be opened by something else.
                Windows.OpenWindow<LeaveLocationWindow>();
                return Opened<LeaveLocationWindow>();
            }
            ,
            TutorialStepAction.LeaveLocationWindowPressButton => () =>
                PointAndPress(Window<LeaveLocationWindow>()?.GetTutorialButton(0), lift: true, allow: false),

            TutorialStepAction.AutomateWindowOpened => Opened<AssignCharacterWindow>,
            TutorialStepAction.EventWindowOpen => Opened<EventsWindow>,
            TutorialStepAction.EventsWindowShowFirstItem => Do(() =>
            {
                // The window hands out its first item and the overlay takes it.
                // EventsWindowHideFirstItem is the counterpart that gives it back, so the two
                // belong together in a script.
                if (Window<EventsWindow>()?.TutorialOverlayOutFirstItem() is { } first) OverScreen?.ShowElement(first);
            }),
            TutorialStepAction.EventsWindowHideFirstItem => Do(() =>
            {
                // The overlay lets go of the item first, and only then does the window take it
                // back. In the other order the overlay would be reset over an item already
                // returned to its place.
                OverScreen?.Reset();
                Window<EventsWindow>()?.TutorialOverlayBackFirstItem();
            }),
            TutorialStepAction.AutomateWindowPressAssignCharacter => () =>
                PointAndPress(Window<AssignCharacterWindow>()?.GetTutorialButton(0), lift: false, allow: true),
            TutorialStepAction.AutomateWindowCloseButton => () => PointAndPress(Window<AssignCharacterWindow>()?.CloseButton, lift: false, allow: true),

            TutorialStepAction.CharacterCardsWindowOpen => Opened<CharactersCardsWindow>,
            TutorialStepAction.CharacterCardsWindowPressCharacterButton => () =>
            {
                var window = Window<CharactersCardsWindow>();
                // The scroll is reset and then frozen, so that the card stays where the arrow
                // points. This arm does not turn scrolling on again.
                window?.ResetScroll();
                window?.SetContentScrolling(false);
                return PointAndPress(window?.GetTutorialButton(whole), lift: false, allow: true, what: $"card {whole}");
            }
            ,
            TutorialStepAction.CharacterCardsInfoWindowOpen => Opened<CharacterCardInfoWindow>,
            TutorialStepAction.CharacterCardsInfoWindowPressButton => () =>
                PointAndPress(Window<CharacterCardInfoWindow>()?.GetTutorialButton(whole), lift: true, allow: false),
            TutorialStepAction.CharacterCardsInfoWindowClose => Closed<CharacterCardInfoWindow>,
            TutorialStepAction.RoomCardsWindowOpen => Opened<RoomCardsWindow>,
            TutorialStepAction.RoomCardsWindowPressButton => () => PointAndPress(Window<RoomCardsWindow>()?.GetTutorialButton(whole), lift: true, allow: false),
            TutorialStepAction.BoxOpeningWindowClosed => Closed<BoxOpeningWindow>,

            TutorialStepAction.OrderWindowOpen => () =>
            {
                // The value is set before the window opens, so the window already finds it there.
                // If no order has this id, the orders stay as they are and the window opens all
                // the same.
                if (S.Orders.Orders.Find(order => order.Id == 2) is { } order) order.SetValue(whole);
                Windows.OpenWindow<OrdersWindow>();
                return Opened<OrdersWindow>();
            }
            ,
            TutorialStepAction.OrderWindowChangeOrder => () => OrdersButton(2, lift: false),
            TutorialStepAction.OrderWindowPressButton => () => OrdersButton(0, lift: false),
            TutorialStepAction.OrderWindowPressClaimButton => () => OrdersButton(1, lift: true),
            TutorialStepAction.OrderWindowClose => () => PointAndPress(OpenedWindow<OrdersWindow>()?.CloseButton, lift: true, allow: true),

            TutorialStepAction.ChooseSkinWindowOpen => () =>
            {
                Windows.OpenWindow<ChooseCharacterWindow>();
                // The wait is for the event of a chosen skin, not for the window's close, so
                // closing the window does not by itself meet the condition.
                return Event(GameEvents.ChosenCharacterSkin);
            }
            ,
            TutorialStepAction.RateGame => Do(() => Windows.OpenWindow<RateGameWindow>()),
            TutorialStepAction.LocationsWindowOpened => Opened<LocationsWindow>,
            TutorialStepAction.LocationsWindowFocusElement => Do(() => Window<LocationsWindow>()?.PlayAnimation(whole)),

            TutorialStepAction.ShowNewRankWindow => () =>
            {
                // The rank is fixed by its id in the default balance; the row's parameters play no
                // part.
                if (Balance.DefaultBalance.RankConfigs.Find(rank => rank.Id == 2) is { } rank) Windows.OpenWindow<NewRankWindow>(rank);
                BlockWorld(taps: true, scroll: true);
                return Closed<NewRankWindow>();
            }
            ,
            TutorialStepAction.NewRankWindowClose => Closed<NewRankWindow>,
            TutorialStepAction.NewRoomWindowOpen => () =>
                S.Rooms.GetById(whole) is { } built && built.IsUnlocked() ? NothingToBuy($"room {whole}") : PointAtRoom<NewRoomWindow>(whole),
            TutorialStepAction.NewRoomWindowPressBuyButton or TutorialStepAction.NewRoomWindowPress1SkipButton => () =>
            {
                // Shut, it was not opened: its room stood built.
                if (Window<NewRoomWindow>() is { IsOpened: false }) return AtOnce;
                // The block comes after the check above, so a step that is passed over does not
                // leave the world blocked. An absent window does not match that check and reaches
                // PointAndPress as a null button.
                BlockWorld(taps: true, scroll: true);
                return PointAndPress(Window<NewRoomWindow>()?.GetTutorialButton(0), lift: true, allow: false);
            }
            ,
            TutorialStepAction.NewRoomWindowPressSkipButton => () =>
            {
                if (Window<NewRoomWindow>() is { IsOpened: false }) return AtOnce;
                // The timer is stopped before the skip button is pointed at, so that it cannot run
                // out while the player is being led there. This arm takes button 1, where the buy
                // step takes button 0.
                Window<NewRoomWindow>()?.PauseTimer();
                BlockWorld(taps: true, scroll: true);
                return PointAndPress(Window<NewRoomWindow>()?.GetTutorialButton(1), lift: true, allow: false);
            }
            ,

            TutorialStepAction.SignaturesWindowOpen => () => PointAtRoom<SignaturesWindow>(whole),
            TutorialStepAction.SignaturesWindowTutorial => () =>
            {
                if (Window<SignaturesWindow>() is not { } window) return Missing("the evidence window");
                window.PlayTutorial();
                return Event(GameEvents.SignatureWindowTutorialComplete);
            }
            ,
            TutorialStepAction.SignatureInfoWindowClose => () =>
            {
                // This step only waits for the close and points at nothing, so an arrow left by an
                // earlier step would otherwise stay up the whole time.
                _arrow?.Hide();
                return Closed<SignatureInfoWindow>();
            }
            ,
            TutorialStepAction.SignaturesWindowClose => Closed<SignaturesWindow>,
            TutorialStepAction.CriminalsCollectionWindowOpen => Opened<CriminalsCollectionWindow>,
            TutorialStepAction.CriminalsCollectionWindowTutorial => () =>
            {
                if (Window<CriminalsCollectionWindow>() is not { } window) return Missing("the album");
                window.PlayTutorial();
                return Event(GameEvents.CriminalsCollectionTutorialComplete);
            }
            ,
            TutorialStepAction.CriminalsCollectionWindowClose => () =>
            {
                var close = Window<CriminalsCollectionWindow>()?.CloseButton;
                if (close is null) return Missing("the album's close button");
                // The arrow is on the close button, but the condition is the window's close and
                // not that press, so closing the window by another way ends the step too.
                Point(close, close, allow: true);
                return Closed<CriminalsCollectionWindow>();
            }
            ,
            TutorialStepAction.SlotItemsWindowOpen => () =>
            {
                if (S.Vending.VendingMachineView is not { } machine) return Missing("the vending machine");
                PointInWorld(machine, machine);
                // Taps stay open because the player has to tap the machine to get its window. Only
                // scrolling is held, which keeps the machine in view.
                BlockWorld(taps: false, scroll: true);
                return Opened<SlotItemsWindow>();
            }
            ,
            TutorialStepAction.SlotItemsWindowPressButton => () => Window<SlotItemsWindow>() is { SellsSelected: false }
                ? NothingToBuy("the picked good")
                : PointAndPress(Window<SlotItemsWindow>()?.GetTutorialButton(1), lift: true, allow: true),
            TutorialStepAction.SlotItemsWindowClose => () =>
            {
                // If the window was closed before this step, it is opened again, so that there is
                // a close button to press and a close to wait for.
                var close = OpenedWindow<SlotItemsWindow>()?.CloseButton;
                if (close is null) return Missing("the vending window's close button");
                Point(close, close, allow: true);
                return Closed<SlotItemsWindow>();
            }
            ,
            TutorialStepAction.ImprovementsWindowOpen => Opened<ImprovementsWindow>,
            TutorialStepAction.ImprovementsWindowPressButton => () =>
            {
                if (Window<ImprovementsWindow>() is not { } window || window.GetTutorialButton(0) is not { } button)
                    return Missing("the first improvement");
                // The overlay gets the whole item while the arrow and the awaited press stay on
                // its button. An absent item only loses the lift; an absent button has already
                // ended the step as missing.
                if (window.GetTutorialItem() is { } item) OverScreen?.ShowElement(item);
                _arrow?.Show(button);
                return (TutorialNextStepCondition.PressedButton, button);
            }
            ,
            TutorialStepAction.BuyImprovementsWindowOpen => Opened<BuyImprovementWindow>,
            TutorialStepAction.BuyImprovementsWindowPressButton => () =>
                PointAndPress(Window<BuyImprovementWindow>()?.GetTutorialButton(0), lift: true, allow: false, what: "the improvement's buy button"),
            TutorialStepAction.BuyImprovementsWindowPressSkip => () =>
                PointAndPress(Window<BuyImprovementWindow>()?.GetTutorialButton(1), lift: true, allow: false, what: "the improvement's finish button"),
            TutorialStepAction.BuyImprovementsWindowPause => () =>
            {
                // The step goes on at once and the pause outlasts it, since nothing here starts
                // the timer again.
                Window<BuyImprovementWindow>()?.PauseTimer();
                return AtOnce;
            }
            ,
            TutorialStepAction.FocusOnReceiveButton => () =>
                Window<DailyRewardsWindow>()?.GetTutorialButton(TutorialParams.StrictWhole(row.StepActionParam1)) is { } receive
                    ? PointAndPress(receive, lift: false, allow: true)
                    : AtOnce,
            _ => null,
        };
    }

    /// <summary>Points at a finished task to collect, or goes on when none is left.</summary>
    private (TutorialNextStepCondition, object?) TaskButton(int taskId, bool liftContainer, bool block)
    {
        var list = Window<TaskListWindow>();
        if (list is null) return Missing("the task list");
        // This stands before any pointing or blocking, so a task already collected leaves no arrow
        // or block behind. An absent list is treated differently above: it is reported as missing.
        if (TaskToCollect(taskId) is not { } button) return AtOnce;
        // The arrow's target is the button in both cases; the flag only picks what is lifted with
        // it. ShowTask lifts the button alone, while ShowFingerOnTaskItem lifts the whole
        // container.
        Point(button, liftContainer ? list.TaskContainer : button, allow: true);
        // ShowFingerOnTaskItem passes false and so leaves taps and scrolling in the world as they
        // were.
        if (block) BlockWorld(taps: true, scroll: true);
        return (TutorialNextStepCondition.PressedButton, button);
    }

    /// <summary>Points at a room in the world, the one place to tap, and waits for the window that it opens.</summary>
    private (TutorialNextStepCondition, object?) PointAtRoom<T>(int roomId) where T : BaseWindow
    {
        // An unknown room and a room without a focus point are reported alike, by the id, before
        // anything is pointed at.
        if (S.Rooms.GetById(roomId) is not { } room || FocusPoint(room) is not { } point) return Missing($"room {roomId}");
        PointInWorld(point, room);
        // Nothing here opens the window; the tap on the room has to. T must therefore be the
        // window which that room opens in its present state, or the wait is not met.
        return Opened<T>();
    }

    /// <summary>
    /// A missing tab is passed over and not reported, unlike a missing room. The press is awaited
    /// on the tab itself.
    /// </summary>
    private (TutorialNextStepCondition, object?) PointAtTab(WindowTabView? tab)
    {
        if (tab is null) return AtOnce;
        Point(tab, null, allow: true);
        return (TutorialNextStepCondition.PressedButton, tab);
    }

    // An order taken before the tutorial came leaves no new one to choose or accept; the claim button is waited for.
    private (TutorialNextStepCondition, object?) OrdersButton(int index, bool lift) =>
        OpenedWindow<OrdersWindow>() is { } orders && index != 1 && !orders.OffersNewOrderButton(index)
            ? NothingToBuy("a new order")
            : PointAndPress(OpenedWindow<OrdersWindow>()?.GetTutorialButton(index), lift, allow: true);

    /// <summary>The window, opened first when it is not open.</summary>
    private T? OpenedWindow<T>() where T : BaseWindow
    {
        var window = Window<T>();
        // A null window does not match the pattern, so it is not opened and the caller gets null,
        // which is why callers use "?." on the result. A window found closed is opened, and the
        // reference taken before the opening is returned.
        if (window is { IsClosed: true }) Windows.OpenWindow<T>();
        return window;
    }
}
