/*
 * Hires the shooting officer onto CyclePoint, then hands it WayPoint, which sends it off to its
 * first reload.
 */
namespace Brassvale.Game.Station;

public sealed class ShootingItemView : StaffItemView
{
    public required PointView CyclePoint { get; init; }
    public required PointView WayPoint { get; init; }

    protected override void BringStaff() =>
        Hire<ShootingOfficerBehaviour>(CharacterBehaviourType.ShootingOfficer, CharacterSkin.SimpleCop2, CyclePoint)
            .SetWayPoint(WayPoint);
}
