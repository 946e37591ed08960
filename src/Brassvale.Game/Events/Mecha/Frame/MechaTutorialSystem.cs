/*
 * Adapts the shared prisoner-flow tutorial to the precinct by replacing single steps. A step acts
 * on the scene and returns the condition that ends it, mostly a game event. Pausing goes to the
 * officers' system, which then holds capsules back.
 */
namespace Brassvale.Game.Events;

/// <summary>The precinct's tutorial: its desk officers hand out waiting capsules themselves, and there is no warden.</summary>
public sealed class MechaTutorialSystem(
    TutorialCore core, EventTutorialServices shared, CharacterLogicSystem characters, VehicleLogicSystem vehicles,
    InputSystem input, FBIPrisonerDepartureSystem departures, MechaRegistrationOfficersSystem officers)
    : PrisonerFlowTutorialSystem(core, shared, characters, vehicles, input, departures)
{
    // The walking machine keeps its own pace.
    protected override (TutorialNextStepCondition, object?) FocusOnCar()
    {
        FirstCarCop?.Play();
        Follow(FirstCar?.Vehicle);
        return Event(GameEvents.ArrivedToTransitPoint);
    }

    protected override void ResetCarSpeed() { }

    protected override void PauseHandOut(bool paused) => officers.SetPauseFlag(paused);

    protected override (TutorialNextStepCondition, object?) FocusRegistrationOfficer()
    {
        // The pause has to end first, or the look for a waiting capsule would hand out nothing.
        // That look is needed because a capsule seated during the pause has already raised its
        // event in vain.
        officers.SetPauseFlag(false);
        officers.TryGetBusyPoint();
        FirstOfficer?.SetTutorialCycleFlag();
        Follow(FirstPrisoner?.Character);
        return Event(GameEvents.StartRegistrationCycle);
    }

    /// <summary>
    /// With no warden there is nothing to wait for, so the step passes at once.
    /// </summary>
    protected override (TutorialNextStepCondition, object?) EndWardenCycle() => AtOnce;

    protected override Func<(TutorialNextStepCondition, object?)>? WardenTakes() => null;
}
