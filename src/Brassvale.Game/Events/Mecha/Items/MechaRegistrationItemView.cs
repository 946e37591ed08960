namespace Brassvale.Game.Events;

/// <summary>A booking desk of the precinct, which brings its officer.</summary>
public sealed class MechaRegistrationItemView : StaffItemView
{
    [Inject] private readonly MechaRegistrationOfficersSystem _officers = null!;

    public required PointView OfficerCyclePoint { get; init; }
    public required PointView PrisonerPoint { get; init; }
    public required PointView DropPoint { get; init; }

    protected override void BringStaff()
    {
        var officer = Hire<MechaRegistrationOfficerBehaviour>(
            CharacterBehaviourType.RegistrationOfficer, CharacterSkin.SimpleCop2, OfficerCyclePoint);
        officer.InitParams(PrisonerPoint, DropPoint);
        officer.SetItemId(ItemId);
        Find<OnPointAnimationTrigger>(includeInactive: true)?.Init();
        _officers.AddCharacter(officer);
    }
}
