/*
 * Hires one call center officer onto OfficerPoint when the item is first unlocked.
 */
namespace Brassvale.Game.Station;

public sealed class CallCenterItemView : StaffItemView
{
    public required PointView OfficerPoint { get; init; }

    protected override void BringStaff() =>
        Hire<CallCenterOfficerBehaviour>(CharacterBehaviourType.CallCenterOfficer, CharacterSkin.SimpleCop2, OfficerPoint);
}
