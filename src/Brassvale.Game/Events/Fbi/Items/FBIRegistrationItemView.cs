namespace Brassvale.Game.Events;

/// <summary>A booking desk of the federal building, which brings its officer; its lamp is lit while a prisoner stands there.</summary>
public sealed class FBIRegistrationItemView : StaffItemView
{
    [Inject] private readonly TycoonRegistrationOfficersSystem _officers = null!;

    public required PointView OfficerCyclePoint { get; init; }
    public required PointView PrisonerPoint { get; init; }
    public required PointView DropPoint { get; init; }

    /// <summary>The lamp over the desk.</summary>
    public Node? Lamp { get; init; }

    public override void Init()
    {
        base.Init();
        Lamp?.Active = false;
        PrisonerPoint.OnBusy -= LightUp;
        PrisonerPoint.OnBusy += LightUp;
        PrisonerPoint.OnFree -= LightDown;
        PrisonerPoint.OnFree += LightDown;
    }

    protected override void BringStaff()
    {
        var officer = Hire<FBIRegistrationOfficerBehaviour>(
            CharacterBehaviourType.RegistrationOfficer, CharacterSkin.SimpleCop2, OfficerCyclePoint);
        officer.InitParams(PrisonerPoint, DropPoint);
        officer.SetItemId(ItemId);
        _officers.AddCharacter(officer);
    }

    private void LightUp(PointView point) => Lamp?.Active = true;

    private void LightDown(PointView point) => Lamp?.Active = false;
}
