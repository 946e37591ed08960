/*
 * Directs the station during the tutorial: it pauses or releases officers, wardens, prisoners and
 * drivers, sets timers, spawns cars and moves the camera to what the player should see.
 * SceneAction picks a delegate for the row, and that delegate prepares the scene and returns the
 * game event that ends the step. Steps depend on each other, since a pause set by one is lifted by
 * a later one and a car sped up by one is slowed by another. Where time away may already have
 * finished the awaited work, EndsWhen gives the step a second way to end.
 */
namespace Brassvale.Game.Tutorials;

// Short scenes in the station: hold or release its people and cars, and show the player what to watch.
public sealed partial class TutorialNewSystem
{
    /// <summary>
    /// How long the arrow on a room to build stays up if the player does not build it.
    /// </summary>
    private const float RoomPromptSeconds = 5;
    /// <summary>
    /// The speed that SendCar gives a car for its trip; it lasts until ResetCar puts the car's own
    /// speed back.
    /// </summary>
    private const float FastCarSpeed = 2.5f;

    private Func<(TutorialNextStepCondition, object?)>? SceneAction(TutorialConfig row, float n)
    {
        var whole = (int)n;
        int P2() => TutorialParams.StrictWhole(row.StepActionParam2);
        return row.StepAction switch
        {
            TutorialStepAction.ShowTycoonRoom => () => ShowTycoonRoom(whole),
            TutorialStepAction.FocusOnTycoonRoom => () =>
            {
                // FocusPoint falls back to a general point of the station, so an existing room
                // counts as missing only when neither point is found.
                if (S.Rooms.GetById(whole) is not { } room || FocusPoint(room) is not { } point) return Missing($"room {whole}");
                GlideTo(point.Position);
                // The room is the one allowed tap in the world. Touch stays open for it, while
                // scrolling is blocked so the player cannot drag the room out of view.
                AllowTap(room);
                BlockWorld(taps: false, scroll: true);
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.FocusOnTycoonItem => () =>
            {
                // The view is required as well as the item: an item that has no view cannot be
                // shown, so the step is skipped.
                if (S.Items.GetItem(whole, P2()) is not { } item || S.ItemViews.GetItem(whole, P2()) is null)
                    return Missing($"the view of item {whole}/{P2()}");
                // No camera call is made here, so the wait for CameraFocused relies on this
                // selection to move the camera.
                S.ItemSelection.TutorialSelect(item);
                BlockWorld(taps: false, scroll: true);
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.FollowCardCharacter => () =>
            {
                // Without such a character the step passes before any window is closed or any tap
                // is blocked.
                if (First<CardCharacterBehavior>(CharacterBehaviourType.CardCharacter) is not { } character) return AtOnce;
                CloseAllWindows();
                BlockWorld(taps: true, scroll: false);
                // The camera is on the character before its tutorial run starts, so the beginning
                // of the run is seen.
                Follow(character.Character);
                character.RunTutorial();
                return Event(GameEvents.FinishCardCharacterTutorial);
            }
            ,
            TutorialStepAction.FocusOnAssignCharacter => () =>
            {
                // As with selecting an item, the camera is not moved here: the queue has to bring
                // about the CameraFocused that the step waits for.
                S.CardUpgrades.PlayCardsUpgradeQueue();
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.CollectSignatureItem => () =>
            {
                if (S.ItemViews.GetItem(3, 1) is not { } view) return Missing("the view of item 3/1");
                // The item is set half a unit back on x and z from the view of item 1 in room 3,
                // so a view at (4, 0, 6) puts it at (3.5, 0, 5.5).
                var item = S.Collection.SpawnTutorialItem(view.Position + new Vector3(-0.5f, 0, -0.5f));
                // The item is passed twice, once for the arrow and once as the thing that may be
                // tapped.
                PointInWorld(item, item);
                GlideTo(item.Position);
                BlockWorld(taps: false, scroll: true);
                return Event(GameEvents.CollectSignatureItem);
            }
            ,
            TutorialStepAction.WaitLaboratoryBubble => () =>
            {
                if (S.Progresses.GetProgress(GameProgressOwnerType.TycoonLaboratoryRoom, GameParamType.TycoonRoomItemCycle, 1) is { } cycle)
                {
                    // The target is set before Play, so the cycle runs to the tutorial's length
                    // and not its usual one. It uses n with its fraction. When there is no cycle,
                    // the step waits for the event all the same.
                    cycle.SetTarget(n);
                    cycle.Play();
                }

                return Event(GameEvents.WaitLaboratoryBubble);
            }
            ,
            TutorialStepAction.TapLaboratoryBubble => () =>
            {
                // A room that is missing or of another kind has no bubble to tap, so the step goes
                // on without a log entry.
                if (S.Rooms.GetById(whole) is not TycoonLaboratoryRoomView laboratory) return AtOnce;
                AllowTap(laboratory.Bubble);
                BlockWorld(taps: false, scroll: true);
                // The quiet glide is enough here, since the step ends with the tap and not with
                // the camera's arrival.
                QuietGlideTo(laboratory.Bubble.Position);
                PointInWorld(laboratory.Bubble);
                return Event(GameEvents.TapLaboratoryBubble);
            }
            ,
            TutorialStepAction.FocusOnVendingMachine => () =>
            {
                if (S.Vending.VendingMachineView is not { } machine) return Missing("the vending machine");
                AllowTap(machine);
                GlideTo(machine.Position);
                BlockWorld(taps: false, scroll: true);
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.ShowVendingMachine => () =>
            {
                if (S.Vending.VendingMachineView is not { } machine) return Missing("the vending machine");
                machine.Show();
                return Event(GameEvents.ShowVendingMachine);
            }
            ,
            TutorialStepAction.WaitVendingMachineBubble => () =>
            {
                if (S.Vending.VendingMachineView is not { } machine) return Missing("the vending machine");
                // The bubble is switched on before the cycle is set up, so it can be seen while
                // the player waits for it to fill.
                machine.Bubble.Active = true;
                if (S.Progresses.GetProgress(GameProgressOwnerType.VendingMachine, GameParamType.CycleDelay, 1) is { } cycle)
                {
                    // Reset comes first, so that it cannot wipe the values set after it. The cycle
                    // then stands at 1 of n: with n = 5 there are 4 left to run.
                    cycle.Reset(false);
                    cycle.SetTarget(n);
                    cycle.SetCurrent(1, true);
                }

                return Event(GameEvents.WaitVendingMachineBubble);
            }
            ,
            TutorialStepAction.TapVendingMachineBubble => () =>
            {
                if (S.Vending.VendingMachineView is not { } machine) return Missing("the vending machine");
                // The bubble is allowed, not the machine, so this step needs a tap on a different
                // target from the one allowed by FocusOnVendingMachine.
                AllowTap(machine.Bubble);
                BlockWorld(taps: false, scroll: true);
                QuietGlideTo(machine.Bubble.Position);
                PointInWorld(machine.Bubble);
                return Event(GameEvents.TapVendingMachineBubble);
            }
            ,

            TutorialStepAction.PauseRegistrationOfficer => Do(() =>
            {
                // The officer and the registration system are paused separately. The system is
                // paused even when there is no officer yet.
                First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer)?.SetPauseFlag(true);
                S.Registration.SetPauseFlag(true);
            }),
            TutorialStepAction.FocusRegistrationOfficer => () =>
            {
                // The system is released and started before the officer is looked up, so
                // registration runs on even when the step is skipped for want of an officer.
                S.Registration.SetPauseFlag(false);
                S.Registration.Play();
                if (First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer) is not { } officer)
                    return Missing("a registration officer");
                Follow(officer.Character);
                return Event(GameEvents.StartRegistrationCycle);
            }
            ,
            // Time away may have finished the booking before the step came.
            TutorialStepAction.EndRegistrationOfficer => () =>
            {
                // The pattern also holds when there is no officer at all, so the step ends both
                // for an idle officer and for an absent one.
                EndsWhen(() => First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer) is not { IsWorking: true });
                return Event(GameEvents.EndRegistrationCycle);
            }
            ,
            // A bar that time away has filled is gone, and there is nothing left to tap.
            TutorialStepAction.TapProgressBar => () =>
            {
                // The bar is kept in a variable, so that the later check can tell this bar from
                // another one.
                var bar = WorkBar();
                if (bar != null)
                {
                    _arrow?.Show(bar, resetPosition: false);
                    AllowTap(bar);
                }

                // Touch is released before the missing bar is handled, so both ways out leave the
                // world open to taps.
                Input.UnblockTouch();
                if (bar is null) return AtOnce;
                // Interface buttons are locked while the bar in the world stays tappable, so the
                // player cannot wander off into a window.
                BaseButton.BlockAll();
                // Ends the step when the bar is gone, and also when a new piece of work has
                // brought a different bar in its place, as either means that the bar pointed at is
                // finished.
                EndsWhen(() => WorkBar() != bar);
                return Event(GameEvents.ProgressBarClicked);
            }
            ,
            TutorialStepAction.PauseProgressBar => () =>
            {
                if (First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer) is not { } officer)
                    return Missing("a registration officer");
                // This pause is for the bar alone and is separate from the officer's own pause
                // flag; UnPauseProgressBar lifts it.
                officer.SetPauseProgressBarTutorial(true);
                return Event(GameEvents.ProgressBarPauseChange);
            }
            ,
            TutorialStepAction.UnPauseProgressBar => Do(() =>
                First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer)?.SetPauseProgressBarTutorial(false)),
            TutorialStepAction.FocusOnHungryRegistrationOfficer => () =>
            {
                if (First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer) is not { } officer)
                    return Missing("a registration officer");
                // The officer is made hungry before the camera moves, and the glide goes to where
                // it stands at that moment. The walk itself is followed by
                // FollowToHungryRegistrationOfficer.
                officer.TutorialHungry();
                GlideTo(officer.Character.Position);
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.FollowToHungryRegistrationOfficer => () =>
            {
                if (First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer) is not { } officer)
                    return Missing("a registration officer");
                Follow(officer.Character);
                return Event(GameEvents.ArrivedToKitchenPoint);
            }
            ,
            TutorialStepAction.FocusOnKitchenQueue => () =>
            {
                if (S.Points.GetPoint(PointType.KitchenQueuePoint) is not { } point) return Missing("a kitchen queue point");
                GlideTo(point.Position);
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.FocusOnPrisonerToWardenPoint => () =>
            {
                if (First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer) is { } officer)
                {
                    // The officer is sent to the warden's post and only then released from the
                    // pause that PauseRegistrationOfficer may have set. No officer is needed for
                    // this step, only a prisoner.
                    officer.ForceGoToWardenPost();
                    officer.SetPauseFlag(false);
                }

                // The warden is held so that it does not take the prisoner before the player has
                // seen it arrive; ArrivedPrisonerToWarden lets it go.
                First<WardenBehaviour>(CharacterBehaviourType.CellWarden)?.SetPauseFlag(true);
                if (First<PrisonerBehaviorNew1>(CharacterBehaviourType.Prisoner) is not { } prisoner) return Missing("a prisoner");
                Follow(prisoner.Character);
                return Event(GameEvents.ArrivedToDrop);
            }
            ,
            TutorialStepAction.ArrivedPrisonerToWarden => () =>
            {
                if (First<WardenBehaviour>(CharacterBehaviourType.CellWarden) is not { } warden) return Missing("a cell warden");
                // The pause is lifted before the warden is told to take the prisoner, so that the
                // order does not reach a warden still on hold.
                warden.SetPauseFlag(false);
                warden.TryTakePrisoner();
                return Event(GameEvents.StartWardenCycle);
            }
            ,
            TutorialStepAction.EndWardenCycle => () =>
            {
                // Sets the warden's timer to 1 whatever it held, so the end of the cycle comes at
                // a known time. Without a warden there is nothing to set, and the step still waits
                // for the event.
                First<WardenBehaviour>(CharacterBehaviourType.CellWarden)?.SetTimerTime(1);
                return Event(GameEvents.EndWardenCycle);
            }
            ,
            TutorialStepAction.FocusOnFirstPrisonerToTycoonRoom2 => () => WatchPrisoner(GameEvents.FirstPrisonerArrivedToTycoonRoom2),
            TutorialStepAction.PrisonerArrivedToTycoonRoom => () => OrPastItsRooms(WatchPrisoner(GameEvents.PrisonerArrivedToTycoonRoom)),
            TutorialStepAction.PausePrisonerProgress => () =>
            {
                // The walking arrow was shown by WatchPrisoner and would otherwise stay over the
                // prisoner during its stay.
                _worldArrow?.Hide();
                return Event(GameEvents.PausePrisonerProgress);
            }
            ,
            TutorialStepAction.PausePrisonerTimer => () => OrPastItsRooms(Event(GameEvents.PausePrisonerTimer)),
            TutorialStepAction.SpawnPoliceCar => () =>
            {
                // The car has its own tutorial behaviour, apart from the station's regular police
                // cars, and the step lasts until its prisoner has arrived.
                S.SpawnVehicles.SpawnVehicle(VehicleType.PoliceCar, VehicleBehaviourType.TutorialPoliceCar);
                return Event(GameEvents.FirstPrisonerArrived);
            }
            ,
            TutorialStepAction.PlayPrisonerTimer => () =>
            {
                (WatchedPrisoner() as PrisonerBehaviorNew)?.PlayCycle();
                // The cycle is started before this wait is set up, and only for the older
                // station's kind of prisoner. Any other is left alone, and the step waits for the
                // event.
                return OrPastItsRooms(Event(GameEvents.EndPrisonerTimer));
            }
            ,
            TutorialStepAction.RegisterPrisoners => () => Event(GameEvents.RegisterPrisoners),
            TutorialStepAction.FocusOnWarden => () =>
            {
                // Following is optional here: with nobody of the Arrival kind the camera stays
                // where it is, and the step still waits for the transfer.
                if (S.Characters.GetLogic(CharacterBehaviourType.Arrival) is { } arrival) Follow(arrival.Character);
                return Event(GameEvents.TransferPrisoner);
            }
            ,
            TutorialStepAction.FocusOnCriminal => () =>
            {
                if (First<PrisonerBehaviorNew1>(CharacterBehaviourType.Prisoner) is not { } prisoner) return Missing("a prisoner");
                Follow(prisoner.Character);
                return Event(GameEvents.ArrivedToSeat);
            }
            ,

            TutorialStepAction.PauseGarageDriver => Do(() => First<CarCopBehavior>(CharacterBehaviourType.CarCop)?.Pause()),
            TutorialStepAction.FocusOnCar => () => SendCar<CarCopBehavior>(CharacterBehaviourType.CarCop, VehicleBehaviourType.GaragePoliceCar),
            TutorialStepAction.PlaySwatDrivers => () => SendCar<SWATCopBehavior>(CharacterBehaviourType.SWATCop, VehicleBehaviourType.SWATGaragePoliceCar),
            TutorialStepAction.PauseSwatDrivers => Do(() =>
            {
                // Every SWAT cop is paused, while PauseGarageDriver pauses just the first car cop.
                // SendCar keeps the same difference when it lets them go.
                foreach (var cop in S.Characters.GetLogics(CharacterBehaviourType.SWATCop).OfType<SWATCopBehavior>()) cop.Pause();
            }),
            TutorialStepAction.FocusOnReturnCar or TutorialStepAction.FocusOnReturnSwatCar => () =>
            {
                // The player watches the return without control: all input is blocked and the
                // camera lets go of the car. ResetCar calls UnblockInput in a later step.
                Input.BlockAll();
                Camera.RemoveTarget();
                return Event(GameEvents.ReturnToExitPoint);
            }
            ,
            TutorialStepAction.FollowCar => () => FollowCar(VehicleBehaviourType.GaragePoliceCar),
            TutorialStepAction.EndSwatDrivers => () => FollowCar(VehicleBehaviourType.SWATGaragePoliceCar),
            TutorialStepAction.ResetCarSpeed => Do(() => ResetCar(VehicleBehaviourType.GaragePoliceCar)),
            TutorialStepAction.ResetSwatCarSpeed => Do(() => ResetCar(VehicleBehaviourType.SWATGaragePoliceCar)),

            TutorialStepAction.SpawnSwat => () =>
            {
                // The departure is forced before the camera moves, and a missing transit point
                // costs only the glide, not the step.
                S.Departure.ForceDeparture(whole);
                if (S.Points.GetPoint(PointType.PrisonBusTransitPoint) is { } point) GlideTo(point.Position);
                return Event(GameEvents.WardenSwatSpawned);
            }
            ,
            TutorialStepAction.SwatLeft => () => FollowClaimer(CharacterBehaviourType.VanClaimer, GameEvents.SwatLeft),
            TutorialStepAction.SpawnBus => () =>
            {
                // With no bus on order there is nothing to force, and the step simply waits for
                // the bus to be reported.
                S.Departure.OrderBus?.TryForceMoveToTransit();
                if (S.Points.GetPoint(PointType.PrisonBusTransitPoint) is { } point) GlideTo(point.Position);
                return Event(GameEvents.WardenBusSpawned);
            }
            ,
            TutorialStepAction.FollowWarden => () => FollowClaimer(CharacterBehaviourType.BusClaimer, GameEvents.PrisonersInBus),
            TutorialStepAction.BusLeft => () => FollowClaimer(CharacterBehaviourType.BusClaimer, GameEvents.BusLeft),
            _ => null,
        };
    }

    /// <summary>The bar of the registration officer's work, while it works.</summary>
    private ProgressBarView? WorkBar() =>
        First<RegistrationOfficerBehaviour>(CharacterBehaviourType.RegistrationOfficer)?.GetTutorialProgressBar();

    /// <summary>The tip about the work bar says nothing once the work it speaks of is done.</summary>
    private bool PassesTipToNoBar() =>
        Steps.ElementAtOrDefault(CurrentStepIndex.IntValue + 1)?.Row.StepAction == TutorialStepAction.TapProgressBar && WorkBar() is null;

    /// <summary>The camera and the walking arrow go with the first prisoner until it reports <paramref name="end"/>.</summary>
    /// <summary>
    /// The older station's watched prisoner may end its stays while the game is away, and be on its way to the cells
    /// when the step that waits for one of them begins: that step then goes on.
    /// </summary>
    private (TutorialNextStepCondition, object?) OrPastItsRooms((TutorialNextStepCondition, object?) step)
    {
        // The argument has been built by now, so the scene is set up before this second ending is
        // added. The prisoner is looked up afresh when the check runs, and having none does not
        // end the step.
        EndsWhen(() => WatchedPrisoner() is PrisonerBehaviorNew prisoner && prisoner.InBlockC());
        return step;
    }

    private (TutorialNextStepCondition, object?) WatchPrisoner(GameEvents end)
    {
        // The caller's event can come only from a prisoner, so with none the step is skipped
        // instead of waiting.
        if (WatchedPrisoner() is not { } prisoner) return Missing("a prisoner");
        _worldArrow?.Show(prisoner.Character);
        Follow(prisoner.Character);
        return Event(end);
    }

    /// <summary>
    /// The first prisoner; of the older station's, the one the tutorial car marked, since the station's own car may have
    /// brought one before it that reports nothing.
    /// </summary>
    private BaseCharacterBehaviour? WatchedPrisoner()
    {
        var prisoners = S.Characters.GetLogics(CharacterBehaviourType.Prisoner);
        // The marked prisoner is taken wherever it stands in the list: with an unmarked one first
        // and the marked one second, the second is chosen. Without a marked one the first prisoner
        // of any class is used, and null means that there are none.
        return prisoners.OfType<PrisonerBehaviorNew>().FirstOrDefault(prisoner => prisoner.IsTutorial) ?? prisoners.FirstOrDefault();
    }

    private (TutorialNextStepCondition, object?) ShowTycoonRoom(int roomId)
    {
        if (S.Rooms.GetById(roomId) is not { } room || FocusPoint(room) is not { } point) return Missing($"room {roomId}");
        // A room that is open already will not be built again, so waiting for BuildTycoonRoom
        // would hold the run for good.
        if (room.IsUnlocked()) return NothingToBuy($"room {roomId}");
        var hidden = false;
        void Hide(BaseRoomView _) => HideOnce();
        void HideOnce()
        {
            // Unsubscribing a handler that is already gone does nothing in C#, so this is harmless
            // on the second call.
            room.UnlockEvent -= Hide;
            // Both the unlocking and the timer lead here. If the room is built after 2 seconds,
            // the arrow is hidden then, and the timer's call at 5 seconds must not hide an arrow
            // that a later step has shown.
            if (hidden) return;
            hidden = true;
            _arrow?.Hide();
        }

        room.UnlockEvent += Hide;
        GlideTo(point.Position);
        // A player who cannot pay is shown the room by the camera but is not asked to build it,
        // since the wait could last until enough money is earned.
        if (!S.Currency.IsEnoughCurrency(room.Config.PriceType, room.Config.Price)) return AtOnce;
        PointInWorld(point);
        // The timer takes away only the arrow; the step goes on waiting until the room is built.
        InvokeSystem.StartInvoke(HideOnce, RoomPromptSeconds);
        return Event(GameEvents.BuildTycoonRoom);
    }

    private (TutorialNextStepCondition, object?) SendCar<T>(CharacterBehaviourType driver, VehicleBehaviourType car) where T : DriverBehaviour
    {
        // Only the first car cop drives off, while all the SWAT cops go: with three of each, one
        // car cop and three SWAT cops are started. They are started before the car is looked up,
        // so they go even when the step is then skipped.
        foreach (var cop in S.Characters.GetLogics(driver).OfType<T>().Take(driver == CharacterBehaviourType.CarCop ? 1 : int.MaxValue)) cop.Play();
        if (S.Vehicles.GetLogic(car) is not { } vehicle) return Missing($"a {car}");
        vehicle.SetSpeed(FastCarSpeed);
        // The camera follows the vehicle and not its driver, and the step ends when the transit
        // point is reached.
        Follow(vehicle.Vehicle);
        return Event(GameEvents.ArrivedToTransitPoint);
    }

    private (TutorialNextStepCondition, object?) FollowCar(VehicleBehaviourType car)
    {
        // Unlike SendCar, this leaves drivers and speed alone: the car is already on its way, and
        // only the camera has to join it.
        if (S.Vehicles.GetLogic(car) is not { } vehicle) return Missing($"a {car}");
        Follow(vehicle.Vehicle);
        return Event(GameEvents.ArrivedToGarage);
    }

    private void ResetCar(VehicleBehaviourType car)
    {
        S.Vehicles.GetLogic(car)?.ResetSpeed();
        // Input is released even when the car no longer exists, so the player gets control back
        // either way.
        Input.UnblockInput();
    }

    private (TutorialNextStepCondition, object?) FollowClaimer(CharacterBehaviourType type, GameEvents end)
    {
        // A missing claimer only leaves the camera where it is; the step still waits, because its
        // event tells of the departure and not of the camera.
        if (S.Characters.GetLogic(type) is { } claimer) Follow(claimer.Character);
        return Event(end);
    }
}
