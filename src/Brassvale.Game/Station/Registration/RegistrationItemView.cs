namespace Brassvale.Game.Station;

/// <summary>A registration desk, which comes with its officer.</summary>
public sealed class RegistrationItemView : RegistrationDeskView<IRegistrationOfficerBehaviour>
{
    [Inject] private readonly IRegistrationOfficersSystem _officers = null!;

    protected override IRegistrationOfficersSystem Officers => _officers;
}
