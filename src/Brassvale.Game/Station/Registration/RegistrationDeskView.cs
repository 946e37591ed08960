namespace Brassvale.Game.Station;

/// <summary>A registration desk of any station, which comes with its officer and hands it to the level's officers.</summary>
public abstract class RegistrationDeskView<TOfficer> : StaffItemView where TOfficer : class, IRegistrationOfficerBehaviour
{
    public required PointView OfficerCyclePoint { get; init; }
    public required PointView PrisonerPoint { get; init; }
    public required PointView DropPoint { get; init; }

    protected abstract IRegistrationOfficersSystem Officers { get; }

    protected override void BringStaff()
    {
        var officer = Hire<TOfficer>(CharacterBehaviourType.RegistrationOfficer, CharacterSkin.SimpleCop2, OfficerCyclePoint);
        officer.InitParams(PrisonerPoint, DropPoint);
        OnHired(officer);
        Officers.AddCharacter(officer);
    }

    /// <summary>Readies the new officer before it joins the others.</summary>
    protected virtual void OnHired(TOfficer officer) { }
}
