namespace Brassvale.Game.Station;

/// <summary>A registration desk, which comes with its officer.</summary>
public sealed class RegistrationItemView : StaffItemView
{
    [Inject] private readonly IRegistrationOfficersSystem _officers = null!;

    public required PointView OfficerCyclePoint { get; init; }
    public required PointView PrisonerPoint { get; init; }
    public required PointView DropPoint { get; init; }

    protected override void BringStaff()
    {
        var officer = Hire<IRegistrationOfficerBehaviour>(
            CharacterBehaviourType.RegistrationOfficer, CharacterSkin.SimpleCop2, OfficerCyclePoint);
        officer.InitParams(PrisonerPoint, DropPoint);
        _officers.AddCharacter(officer);
    }
}
