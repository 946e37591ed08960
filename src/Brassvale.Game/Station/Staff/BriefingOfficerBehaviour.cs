/*
 * Puts the officer straight onto the point passed as the first Init parameter and takes that point
 * for it.
 */
namespace Brassvale.Game.Station;

/// <summary>Stands at the tribune.</summary>
public sealed class BriefingOfficerBehaviour : StationBehaviour
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.BriefingRoomOfficer;

    public override void Init(params object?[] list)
    {
        if (HasParams(list)) Occupy((PointView)list[0]!);
    }
}
