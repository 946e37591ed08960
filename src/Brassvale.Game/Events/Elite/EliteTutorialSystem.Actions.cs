/*
 * Maps the jail-specific actions of a tutorial row to the code that starts the step. Each starter
 * does its work on the jail's systems and returns the condition that ends the step, often a game
 * event raised elsewhere.
 */
namespace Brassvale.Game.Events;

// The jail's own step actions.
public sealed partial class EliteTutorialSystem
{
    /// <summary>
    /// Only picks the starter; its body runs when the step begins. Null means the action is not the
    /// jail's own, and SetTutorialAction then tries WindowAction.
    /// </summary>
    private Func<(TutorialNextStepCondition, object?)>? JailAction(TutorialConfig row) => row.StepAction switch
    {
        TutorialStepAction.EliteEventShowPrisonerBus => () =>
        {
            S.Delivery.StartTutorialBus();
            // Bus is read after the start call and may still be null; the step then waits for the
            // arrival without moving the camera.
            if (S.Delivery.Bus is { } bus) Camera.FollowObject(bus.Vehicle);
            return Event(GameEvents.ArrivedToTransitPoint);
        }
        ,
        TutorialStepAction.FocusOnElitePrisoner => Do(() =>
        {
            if (S.Characters.GetBehaviors(CharacterBehaviourType.EliteCharacter).FirstOrDefault() is { } first)
                Camera.FollowObject(first.Character);
        }),
        TutorialStepAction.ElitePrisonerGoToWork => () =>
            Flags.Has(GameFlag.JailTutorialPrisonerArrived) ? AtOnce : Event(GameEvents.ElitePrisonerArrivedToWork),
        TutorialStepAction.WaitSpawnElitePrisoner => () => Event(GameEvents.ElitePrisonerSpawn),
        TutorialStepAction.EliteEventSetNight => () =>
        {
            S.DayNight.StartTutorialNight();
            // DayNightSystem raises this event when its ten-second fade to night completes, which
            // ends the step.
            return Event(GameEvents.EliteEventNightIsComing);
        }
        ,
        TutorialStepAction.ElitePrisonerWaitRegistration => () => Event(GameEvents.ElitePrisonerRegistrationComplete),
        TutorialStepAction.ElitePrisonerGoToCells => () =>
        {
            S.Jail.ChangeBehaviourTo(CharacterBehaviourType.ElitePrisonerCells);
            return Event(GameEvents.ElitePrisonerArrivedToCell);
        }
        ,
        TutorialStepAction.SendBusToExit => Do(S.Delivery.StartTutorialBus),
        TutorialStepAction.EliteEventSetDay => () =>
        {
            S.DayNight.StartTutorialDay();
            // The clock's view stays hidden after this until a row with EnableTimeSimulationView
            // shows it again.
            S.Clock.ChangeTimUiViewActive(false);
            return Event(GameEvents.EliteEventDayIsComing);
        }
        ,
        TutorialStepAction.EnableTimeSimulationView => Do(() => S.Clock.ChangeTimUiViewActive(true)),
        _ => null,
    };
}
