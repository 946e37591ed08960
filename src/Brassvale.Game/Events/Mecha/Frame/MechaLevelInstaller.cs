/*
 * Fills in the steps of the shared prisoner-flow installer with the precinct's own types. The base
 * decides when each Bind method runs; these only name the tutorial, officers' system, actors,
 * glow, portal and way out.
 */
namespace Brassvale.Game.Events;

/// <summary>The future precinct: one floor, capsules, walking machines and the portal, on the event's economy.</summary>
public sealed class MechaLevelInstaller : PrisonerFlowLevelInstaller
{
    protected override GameFlag OpenedFlag => GameFlag.MechaEventOpened;

    protected override void BindTutorial()
    {
        Container.Bind<MechaTutorialSystem>();
        Container.Bind<MechaEventStartSystem>();
    }

    protected override void BindRegistration() => Container.Bind<MechaRegistrationOfficersSystem>();

    /// <summary>
    /// Pooled behaviours are used again, so each must clear its state and handlers in Init or
    /// DeSpawnBehaviour.
    /// </summary>
    protected override void BindBehaviours()
    {
        Container.BindPool<MechaWardenClaimerBehaviour>(1);
        Container.BindPool<MechaRegistrationOfficerBehaviour>(10);
        Container.BindPool<MechaCarCopBehavior>(20);
        Container.BindPool<MechaVehicleBehaviour>(20);
        Container.BindPool<MechaPrisonerBehavior>(30);
    }

    protected override void BindOwnEffects()
    {
        // The factory is built on the pool of glows bound in the next line, so both are needed.
        Container.Bind<CapsuleHoverFxFactory>();
        Container.BindPool<CapsuleHoverFx>(20, "Prefabs/CapsuleHoverFx", "CapsuleHoverFxs");
    }

    protected override void BindDeparture() => BindSceneObject<MechaPortalView>();

    protected override void BindLeaving() => Container.Bind<MechaEventLocationControlSystem>();
}
