/*
 * Connects a hired officer with the desk. The base does the hiring through Officers, and OnHired
 * passes on the item's number, by which the tutorial can tell the desk, and readies the desk's
 * animation trigger.
 */
namespace Brassvale.Game.Events;

/// <summary>A booking desk of the precinct, which brings its officer.</summary>
public sealed class MechaRegistrationItemView : RegistrationDeskView<MechaRegistrationOfficerBehaviour>
{
    [Inject] private readonly MechaRegistrationOfficersSystem _officers = null!;

    protected override IRegistrationOfficersSystem Officers => _officers;

    protected override void OnHired(MechaRegistrationOfficerBehaviour officer)
    {
        officer.SetItemId(ItemId);
        Find<OnPointAnimationTrigger>(includeInactive: true)?.Init();
    }
}
