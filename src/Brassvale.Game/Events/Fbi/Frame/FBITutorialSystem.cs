/*
 * Fills in the registration and warden steps that the shared prisoner tutorial leaves open. The
 * hand-out to the desks is held and released through the officers system. The warden is looked up
 * anew on each use and passed over when absent, though the step still waits for its event.
 */
namespace Brassvale.Game.Events;

/// <summary>The federal building's tutorial: its registration officers and its cell warden.</summary>
public sealed class FBITutorialSystem(
    TutorialCore core, EventTutorialServices shared, CharacterLogicSystem characters, VehicleLogicSystem vehicles,
    InputSystem input, FBIPrisonerDepartureSystem departures, TycoonRegistrationOfficersSystem officers)
    : PrisonerFlowTutorialSystem(core, shared, characters, vehicles, input, departures)
{
    private const float HurriedWardenCycle = 1;

    private FBIWardenBehaviour? Warden => Characters.GetLogic(CharacterBehaviourType.CellWarden) as FBIWardenBehaviour;

    protected override void PauseHandOut(bool paused) => officers.SetPauseFlag(paused);

    protected override (TutorialNextStepCondition, object?) FocusRegistrationOfficer()
    {
        // Lets go of the hand-out that PauseHandOut may have held, before the officers are set
        // going.
        officers.SetPauseFlag(false);
        officers.Play();
        FirstOfficer?.SetTutorialCycleFlag();
        Follow(FirstOfficer?.Character);
        return Event(GameEvents.StartRegistrationCycle);
    }

    protected override void HoldWarden() => Warden?.SetPauseFlag(true);

    protected override (TutorialNextStepCondition, object?) EndWardenCycle()
    {
        Warden?.SetTimerTime(HurriedWardenCycle);
        return Event(GameEvents.EndWardenCycle);
    }

    protected override Func<(TutorialNextStepCondition, object?)> WardenTakes() => () =>
    {
        // HoldWarden may have paused the warden, so the pause is lifted first and the take is
        // tried after it.
        Warden?.SetPauseFlag(false);
        Warden?.TryTakePrisoner();
        return Event(GameEvents.StartWardenCycle);
    };
}
