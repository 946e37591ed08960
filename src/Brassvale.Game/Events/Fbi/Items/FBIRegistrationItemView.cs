namespace Brassvale.Game.Events;

/// <summary>A booking desk of the federal building, which brings its officer; its lamp is lit while a prisoner stands there.</summary>
public sealed class FBIRegistrationItemView : RegistrationDeskView<FBIRegistrationOfficerBehaviour>
{
    [Inject] private readonly TycoonRegistrationOfficersSystem _officers = null!;

    /// <summary>The lamp over the desk.</summary>
    public Node? Lamp { get; init; }

    protected override IRegistrationOfficersSystem Officers => _officers;

    public override void Init()
    {
        base.Init();
        Lamp?.Active = false;
        PrisonerPoint.OnBusy -= LightUp;
        PrisonerPoint.OnBusy += LightUp;
        PrisonerPoint.OnFree -= LightDown;
        PrisonerPoint.OnFree += LightDown;
    }

    protected override void OnHired(FBIRegistrationOfficerBehaviour officer) => officer.SetItemId(ItemId);

    private void LightUp(PointView point) => Lamp?.Active = true;

    private void LightDown(PointView point) => Lamp?.Active = false;
}
