namespace Brassvale.Game.Events;

/// <summary>The check-out room, whose officer comes on duty when the room opens.</summary>
public sealed class ElitePrisonersLeaveRoomView : EliteTycoonRoomView
{
    [Inject] private readonly SpawnCharacterSystem _spawner = null!;

    public PointView? OfficerPoint { get; init; }

    public override void Unlock()
    {
        _spawner.SpawnCharacter(CharacterSkin.EliteEventCop2, CharacterBehaviourType.EliteLeaveOfficer, OfficerPoint);
        base.Unlock();
    }
}
