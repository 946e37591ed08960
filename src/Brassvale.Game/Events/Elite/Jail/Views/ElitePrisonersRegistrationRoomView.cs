namespace Brassvale.Game.Events;

/// <summary>The registration room, whose officer comes on duty when the room opens.</summary>
public sealed class ElitePrisonersRegistrationRoomView : EliteTycoonRoomView
{
    [Inject] private readonly SpawnCharacterSystem _spawner = null!;

    public PointView? OfficerPoint { get; init; }

    public override void Unlock()
    {
        _spawner.SpawnCharacter(CharacterSkin.EliteEventCop1, CharacterBehaviourType.EliteRegistrationOfficer, OfficerPoint);
        base.Unlock();
    }
}
