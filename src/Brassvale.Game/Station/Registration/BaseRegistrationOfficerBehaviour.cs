namespace Brassvale.Game.Station;

/// <summary>A desk officer who books prisoners in, of any station: held back, hurried and timed by the tutorials alike.</summary>
public abstract class BaseRegistrationOfficerBehaviour : WorkingOfficerBehaviour, IRegistrationOfficerBehaviour
{
    private const float TutorialCycleTime = 1, TutorialNeedTime = 3;

    private bool _isTutorialCycle;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.RegistrationOfficer;

    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.RegistrationOfficer;
    protected override float NeedCycleTime => Flags.Has(GameFlag.TutorialRunning) ? TutorialNeedTime : base.NeedCycleTime;

    /// <summary>While held, a booked prisoner stays at the desk until the officer is sent on.</summary>
    protected bool Paused { get; private set; }

    public void SetPauseFlag(bool flag) => Paused = flag;

    /// <summary>The next booking takes the tutorial's short time.</summary>
    public void SetTutorialCycleFlag() => _isTutorialCycle = true;

    public abstract void InitParams(PointView prisonerPoint, PointView dropPoint);

    public abstract void TryTakePrisoner(PointView? point);

    /// <summary>Starts booking in the prisoner at the desk.</summary>
    protected void StartBooking()
    {
        StartWork(_isTutorialCycle ? TutorialCycleTime : null);
        _isTutorialCycle = false;
        Flags.ReportToTutorial(GameEvents.StartRegistrationCycle);
    }
}
