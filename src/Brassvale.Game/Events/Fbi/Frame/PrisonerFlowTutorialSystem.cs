/*
 * Turns tutorial rows into steps, each with an action that returns the condition for going on: at
 * once, or on a game event. The first cop, car, prisoner and officer are looked up when an action
 * runs, not when the steps are built, so they may appear in between. An absent actor is skipped,
 * yet the step still waits for its event. Some rows pause or block what another row releases, so
 * their order matters.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// The tutorial of the locations where cars bring prisoners: it walks the player from the car to the departure,
/// pausing and hurrying the actors as its rows say. The federal and the precinct's differ where their actors do.
/// </summary>
public abstract class PrisonerFlowTutorialSystem(
    TutorialCore core, EventTutorialServices shared, CharacterLogicSystem characters, VehicleLogicSystem vehicles,
    InputSystem input, FBIPrisonerDepartureSystem departures) : BaseEventTutorialSystem(core, shared)
{
    /// <summary>
    /// Set on the first car by FocusOnCar and kept until the ResetCarSpeed row.
    /// </summary>
    private const float TutorialCarSpeed = 2.5f;

    protected CharacterLogicSystem Characters => characters;

    protected ICarCopBehaviour? FirstCarCop => characters.GetLogic(CharacterBehaviourType.CarCop) as ICarCopBehaviour;
    protected BaseVehicleBehaviour? FirstCar => vehicles.GetLogic(VehicleBehaviourType.GaragePoliceCar);
    protected IPrisonerBehaviour? FirstPrisoner => characters.GetLogic(CharacterBehaviourType.Prisoner) as IPrisonerBehaviour;
    protected ITutorialRegistrationOfficer? FirstOfficer =>
        characters.GetLogic(CharacterBehaviourType.RegistrationOfficer) as ITutorialRegistrationOfficer;

    protected override void SetTutorialAction(TutorialConfig config)
    {
        // The shared actions are asked first, so a row they answer never reaches FlowAction. A row
        // that neither knows adds no step.
        if ((CommonAction(config) ?? FlowAction(config)) is { } start) Steps.Add(new TutorialRunStep(config, start));
    }

    /// <summary>An action of this location, or none for a row it does not know.</summary>
    protected virtual Func<(TutorialNextStepCondition, object?)>? FlowAction(TutorialConfig row) => row.StepAction switch
    {
        TutorialStepAction.BlockTap => () =>
        {
            input.BlockTouch();
            return AtOnce;
        }
        ,
        TutorialStepAction.SpawnSwat => () =>
        {
            // Without a vehicle this does nothing and the camera keeps its place, but the step
            // still waits for the event.
            departures.ForceDeparture(TutorialParams.Whole(row.StepActionParam1));
            if (departures.Vehicle?.Transform is { } vehicle) Camera.FollowObject(vehicle);
            return Event(GameEvents.WardenSwatSpawned);
        }
        ,
        TutorialStepAction.SwatLeft => () =>
        {
            Follow(characters.GetLogic(CharacterBehaviourType.VanClaimer)?.Character);
            return Event(GameEvents.SwatLeft);
        }
        ,
        TutorialStepAction.FocusOnCar => () => FocusOnCar(),
        TutorialStepAction.PauseGarageDriver => () =>
        {
            FirstCarCop?.Pause();
            return AtOnce;
        }
        ,
        TutorialStepAction.FocusOnReturnCar => () =>
        {
            // Input stays blocked when this step ends; the ResetCarSpeed row is the one here that
            // unblocks it.
            input.BlockAll();
            Camera.RemoveTarget();
            return Event(GameEvents.ReturnToExitPoint);
        }
        ,
        TutorialStepAction.FollowCar => () =>
        {
            Follow(FirstCar?.Vehicle);
            return Event(GameEvents.ArrivedToGarage);
        }
        ,
        TutorialStepAction.FocusOnCriminal => () =>
        {
            Follow(FirstPrisoner?.Character);
            return Event(GameEvents.ArrivedToSeat);
        }
        ,
        TutorialStepAction.PauseRegistrationOfficer => () =>
        {
            // Both are held, because pausing the officer alone would leave the hand-out free to go
            // on sending prisoners to the desks.
            FirstOfficer?.SetPauseFlag(true);
            PauseHandOut(true);
            return AtOnce;
        }
        ,
        TutorialStepAction.FocusRegistrationOfficer => () => FocusRegistrationOfficer(),
        TutorialStepAction.FocusOnPrisonerToWardenPoint => () =>
        {
            // The officer gets its new goal while it may still be paused and is released after
            // that. The warden, where there is one, is held so that the prisoner is not taken
            // before the ArrivedPrisonerToWarden row.
            FirstOfficer?.ForceGoToWardenPost();
            FirstOfficer?.SetPauseFlag(false);
            HoldWarden();
            Follow(FirstPrisoner?.Character);
            return Event(GameEvents.ArrivedToDrop);
        }
        ,
        TutorialStepAction.EndWardenCycle => () => EndWardenCycle(),
        TutorialStepAction.ResetCarSpeed => () =>
        {
            ResetCarSpeed();
            input.UnblockInput();
            return AtOnce;
        }
        ,
        TutorialStepAction.EndRegistrationOfficer => () => Event(GameEvents.EndRegistrationCycle),
        TutorialStepAction.ArrivedPrisonerToWarden => WardenTakes(),
        _ => null,
    };

    /// <summary>
    /// A null target leaves the camera on whatever it followed before.
    /// </summary>
    protected void Follow(Node? target)
    {
        if (target != null) Camera.FollowObject(target);
    }

    protected virtual (TutorialNextStepCondition, object?) FocusOnCar()
    {
        // Lifts the pause that the PauseGarageDriver row put on the cop.
        FirstCarCop?.Play();
        FirstCar?.SetSpeed(TutorialCarSpeed);
        Follow(FirstCar?.Vehicle);
        return Event(GameEvents.ArrivedToTransitPoint);
    }

    protected virtual void ResetCarSpeed() => FirstCar?.ResetSpeed();

    /// <summary>Holds back or lets go the hand-out of seated prisoners to the desks.</summary>
    protected abstract void PauseHandOut(bool paused);

    /// <summary>
    /// An implementation has to release the hand-out that the PauseRegistrationOfficer row held,
    /// since no step in this class does.
    /// </summary>
    protected abstract (TutorialNextStepCondition, object?) FocusRegistrationOfficer();

    /// <summary>Keeps the warden from taking the prisoner that the tutorial sends, where there is one.</summary>
    protected virtual void HoldWarden() { }

    protected abstract (TutorialNextStepCondition, object?) EndWardenCycle();

    /// <summary>The warden's step, or none where there is no warden.</summary>
    protected abstract Func<(TutorialNextStepCondition, object?)>? WardenTakes();
}
