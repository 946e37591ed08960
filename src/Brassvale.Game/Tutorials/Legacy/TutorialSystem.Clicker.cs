/*
 * Turns the catalogue's clicker room rows into step starters. ClickerAction picks a delegate by
 * the row's action, or returns null so that SetTutorialAction can ask the next group. Rooms,
 * windows and cycles are looked up inside the delegate, when the step starts, and it hands back
 * what to wait for: an event, a window, a button press or nothing. OfferPayInTheWay serves the
 * scene step that watches the first prisoner walk to a room, and may act later, from a cycle's
 * completion event.
 */
namespace Brassvale.Game.Tutorials;

// The clicker rooms: their tablets, bubbles and windows.
public sealed partial class TutorialSystem
{
    private Func<(TutorialNextStepCondition, object?)>? ClickerAction(TutorialConfig row, float n)
    {
        // The cast drops the fraction, so 2.9 names room 2. The delegates capture both values:
        // whole as an id, n where a threshold is compared.
        var whole = (int)n;
        return row.StepAction switch
        {
            TutorialStepAction.FocusOnClickerRoom => () =>
            {
                // The room is looked up before the windows are closed, so a skipped step leaves
                // the screen as it was.
                if (clickerRooms.GetById(whole) is not { } room) return Missing($"clicker room {whole}");
                CloseAllWindows();
                Camera.Focus(room.Position, 0, isAction: true);
                // The second parameter is a switch: 1 or more adds the arrow, 0 leaves the camera
                // move alone. No tap target is passed, so taps are not narrowed to the room.
                if (TutorialParams.Number(row.StepActionParam2) >= 1) PointInWorld(room);
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.BuildClickerRoom => () =>
            {
                // A missing tablet costs just the arrow; the step still waits for the room to be
                // built.
                if (tablets.GetTablet(whole) is { } tablet) PointInWorld(tablet);
                return Event(GameEvents.BuildClickerRoom);
            }
            ,
            TutorialStepAction.ClickerRoomBuilt => () =>
            {
                // Waits for the same event as BuildClickerRoom, but takes the arrow away and lets
                // the room itself be tapped meanwhile.
                _arrow?.Hide();
                if (clickerRooms.GetById(whole) is { } room) AllowTap(room);
                return Event(GameEvents.BuildClickerRoom);
            }
            ,
            TutorialStepAction.ShowClickerRoomTablet => Do(() => tablets.ShowTablet(whole)),
            TutorialStepAction.PressClickerRoomBubbleButton => () =>
            {
                // The bubble is that of room 1 whatever the row says. The first parameter decides
                // whether the camera moves there: 0 keeps the view, 1 focuses.
                if (clickerCycles.GetRoomIncomeBubbleView(1) is not { } bubble) return Missing("the bubble of clicker room 1");
                if (n > 0) Camera.Focus(bubble.Position, 0, isAction: false);
                PointInWorld(bubble, bubble);
                return Event(GameEvents.ClickerCashCollected);
            }
            ,
            TutorialStepAction.FirstClickerCashReady => () =>
            {
                _arrow?.Hide();
                Input.UnblockTouch();
                // A cycle that is already complete has nothing left to announce, so waiting for
                // its event could hold the run.
                return clickerCycles.IsCycleComplete() ? AtOnce : Event(GameEvents.FirstClickerCashReady);
            }
            ,
            TutorialStepAction.ClickerRoomWindowOpen => () =>
            {
                if (clickerRooms.GetById(whole) is not { } room) return Missing($"clicker room {whole}");
                Input.BlockScroll();
                // The room is both the arrow's target and the tap target, since a tap on it is
                // what should open the awaited window.
                PointInWorld(room, room);
                return Opened<ClickerRoomWindow>();
            }
            ,
            TutorialStepAction.ClickerRoomWindowPressButton => () =>
            {
                var window = Windows.GetWindow<ClickerRoomWindow>();
                window?.SetUpgradeMode(false);

                // A player who spent the upgrade's price in the room's window before the tutorial asked for it has nothing to press.
                if (window?.GetTutorialButton(0) is { Interactable: false })
                {
                    Log.Info($"Tutorial {GetConfig()?.Region} step {GetConfig()?.StepId}: the upgrade cannot be paid, so the step goes on");
                    return AtOnce;
                }

                // A missing window or button also ends up here, because the check above matches an
                // existing button alone; PointAndPress then logs it and skips the step.
                return PointAndPress(window?.GetTutorialButton(0), lift: true, allow: true, "the upgrade button");
            }
            ,
            TutorialStepAction.ClickerRoomWindowPressMaxButton => () =>
            {
                var window = Windows.GetWindow<ClickerRoomWindow>();
                window?.SetUpgradeMode(false);
                // With every button unlocked and allow false, the press is awaited without
                // shutting out the other buttons.
                BaseButton.UnlockAll();
                return PointAndPress(window?.MaxButton, lift: true, allow: false, "the upgrade-mode button");
            }
            ,
            TutorialStepAction.ClickerRoomWindowClose => () =>
                PointAndPress(Windows.GetWindow<ClickerRoomWindow>()?.CloseButton, lift: true, allow: false, "the close button"),
            TutorialStepAction.ShowBonusX2 => Do(() =>
            {
                Windows.GetWindow<ClickerRoomWindow>()?.PlayTutorialX2();
                BaseButton.UnlockAll();
            }),
            TutorialStepAction.ClickerRoomWindowPressAutomateButton => () =>
            {
                // The three automation steps make this same check, so a room automated beforehand
                // passes through all of them without a wait for a press that cannot come.
                if (IsAutomated(whole)) return AtOnce;
                BaseButton.UnlockAll();
                return PointAndPress(Windows.GetWindow<ClickerRoomWindow>()?.AutomateButton, lift: true, allow: true, "the automate button");
            }
            ,
            TutorialStepAction.AutomateWindowOpened => () =>
            {
                // Checked before the scroll is blocked, so passing the step adds no lock.
                if (IsAutomated(whole)) return AtOnce;
                Input.BlockScroll();
                return Opened<AutomateClickerRoomWindow>();
            }
            ,
            TutorialStepAction.AutomateWindowPressButton => () => IsAutomated(whole)
                ? AtOnce
                : PointAndPress(Windows.GetWindow<AutomateClickerRoomWindow>()?.GetTutorialButton(0), lift: true, allow: false,
                    "the automate button"),
            TutorialStepAction.CheckAvalaiblePrisoners => () =>
            {
                // Counts exit points with a character on them, inactive points included. One
                // occupied point out of three gives 1 and the step goes on; a missing room gives 0
                // and it waits for the arrival.
                var waiting = clickerRooms.GetById(1)?.FindAll<PointView>(includeInactive: true)
                    .Count(point => point.Type == PointType.ClickerRoomExitPoint && point.Character != null) ?? 0;
                return waiting > 0 ? AtOnce : Event(GameEvents.FirstPrisonerArrivedToClickerRoomExit);
            }
            ,
            _ => null,
        };
    }

    // A room with pay waiting starts no cycle until the pay is collected, and world taps are held here, so on a level
    // that has played on (a tutorial begun again after a restart) the prisoner would never get in. The camera leaves
    // the prisoner for the bubble, which takes the tap, now or once pay comes, while the step waits.
    private void OfferPayInTheWay(ClickerRoomView? room)
    {
        // A room without a cycle has no pay to offer, and the caller's step simply waits for its
        // own event.
        if (clickerCycles.Cycles.FirstOrDefault(cycle => cycle.Room == room) is not { } waited) return;
        if (waited.Amount > 0)
        {
            OfferPay(waited.ClickerRoomBubble);
            return;
        }

        // Reached with an amount of 0: the offer is put off until this cycle completes.
        waited.OnCompletedCycle += OnPayReady;

        void OnPayReady(ClickerRoomCyclesSystem.Cycle cycle)
        {
            // Unsubscribing comes before the test, so the handler runs once per subscription, even
            // when the cycle ends with no pay.
            cycle.OnCompletedCycle -= OnPayReady;
            // The run may have moved on by the time the cycle ends; without the check on the
            // awaited event, the camera and arrow would be pulled away from a later step.
            if (cycle.Amount > 0 && AwaitedObject is GameEvents.FirstPrisonerArrivedToClickerRoom1) OfferPay(cycle.ClickerRoomBubble);
        }
    }

    private void OfferPay(ClickerRoomBubbleView bubble)
    {
        // WatchFromAbove put this arrow over the prisoner; the bubble is marked with the other
        // one, through PointInWorld.
        _worldArrow?.Hide();
        Camera.Focus(bubble.Position, 0, isAction: false);
        PointInWorld(bubble, bubble);
    }

    // A room that is missing counts as not automated, so the step waits for the player as written.
    private bool IsAutomated(int roomId) => clickerRooms.GetById(roomId) is { Automate: true };
}
