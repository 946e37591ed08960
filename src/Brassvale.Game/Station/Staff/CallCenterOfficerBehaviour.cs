/*
 * Keeps an officer on the phone: each finished call leads to OnWorkDone, which starts the next one
 * unless CheckNeed sends the officer away. ReturnToWork then runs it back and resumes.
 */
namespace Brassvale.Game.Station;

/// <summary>Takes call after call, and leaves only between two of them.</summary>
public sealed class CallCenterOfficerBehaviour : WorkingOfficerBehaviour
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.CallCenterOfficer;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.CallCenterOfficer;
    protected override int WorkRoomId => StationRooms.CallCenter;

    public override void Init(params object?[] list)
    {
        // The base sets and occupies CyclePoint, so it goes before the first call.
        base.Init(list);
        StartWork();
    }

    protected override void OnWorkDone()
    {
        if (!CheckNeed()) StartWork();
    }

    protected override void ReturnToWork() => RunTo(CyclePoint, () => StartWork());
}
