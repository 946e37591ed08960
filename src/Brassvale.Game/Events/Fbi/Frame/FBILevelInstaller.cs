namespace Brassvale.Game.Events;

/// <summary>The federal building: its elevators, helicopter, warden and garage cops on the event's economy.</summary>
public sealed class FBILevelInstaller : PrisonerFlowLevelInstaller
{
    protected override GameFlag OpenedFlag => GameFlag.FBIEventOpened;

    // Unlike the jail's and the precinct's, its button asks once the records are in.
    protected override bool ChecksCashNowBeforeLoad => false;

    protected override void BindTutorial()
    {
        Container.Bind<FBITutorialSystem>();
        Container.Bind<FBIEventStartSystem>();
    }

    protected override void BindRegistration() => Container.Bind<TycoonRegistrationOfficersSystem>();

    protected override void BindElevators()
    {
        BindSceneObject<FBIElevatorsHolder>();
        Container.Bind<FBIElevatorControlSystem>();
    }

    protected override void BindBehaviours()
    {
        Container.BindPool<FBIWardenClaimerBehaviour>(1);
        Container.BindPool<FBIWardenBehaviour>(1);
        Container.BindPool<FBIRegistrationOfficerBehaviour>(10);
        Container.BindPool<FBICarCopBehaviour>(20);
        Container.BindPool<FBIGaragePoliceCarBehaviour>(20);
        Container.BindPool<FBIPrisonerBehavior>(30);
        Container.BindPool<EmotionBehavior>(50);
    }

    protected override void BindDeparture() => BindSceneObject<FBIPrisonerHelicopter>();

    protected override void BindLeaving() => Container.Bind<FbiLocationControlSystem>();
}
