namespace Brassvale.Game.Events;

/// <summary>The federal building's tutorial: its registration officers and its cell warden.</summary>
public sealed class FBITutorialSystem(
    TutorialCore core, EventTutorialServices shared, CharacterLogicSystem characters, VehicleLogicSystem vehicles,
    InputSystem input, FBIPrisonerDepartureSystem departures, TycoonRegistrationOfficersSystem officers)
    : PrisonerFlowTutorialSystem(core, shared, characters, vehicles, input, departures)
{
    private const float HurriedWardenCycle = 1;

    private FBIRegistrationOfficerBehaviour? Officer => FirstOfficer as FBIRegistrationOfficerBehaviour;
    private FBIWardenBehaviour? Warden => Characters.GetLogic(CharacterBehaviourType.CellWarden) as FBIWardenBehaviour;

    protected override void PauseRegistration(bool paused)
    {
        Officer?.SetPauseFlag(paused);
        officers.SetPauseFlag(paused);
    }

    protected override (TutorialNextStepCondition, object?) FocusRegistrationOfficer()
    {
        officers.SetPauseFlag(false);
        officers.Play();
        Officer?.SetTutorialCycleFlag();
        Follow(Officer?.Character);
        return Event(GameEvents.StartRegistrationCycle);
    }

    protected override (TutorialNextStepCondition, object?) SendToWardenPost()
    {
        Officer?.ForceGoToWardenPost();
        Officer?.SetPauseFlag(false);
        Warden?.SetPauseFlag(true);
        Follow(FirstPrisoner?.Character);
        return Event(GameEvents.ArrivedToDrop);
    }

    protected override (TutorialNextStepCondition, object?) EndWardenCycle()
    {
        Warden?.SetTimerTime(HurriedWardenCycle);
        return Event(GameEvents.EndWardenCycle);
    }

    protected override Func<(TutorialNextStepCondition, object?)> WardenTakes() => () =>
    {
        Warden?.SetPauseFlag(false);
        Warden?.TryTakePrisoner();
        return Event(GameEvents.StartWardenCycle);
    };
}
