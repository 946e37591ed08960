namespace Brassvale.Game.Events;

/// <summary>A jail room whose officer comes on duty at its officer point when the room opens.</summary>
public abstract class EliteOfficerRoomView : EliteTycoonRoomView
{
    [Inject] private readonly SpawnCharacterSystem _spawner = null!;

    public PointView? OfficerPoint { get; init; }

    protected abstract CharacterSkin OfficerSkin { get; }
    protected abstract CharacterBehaviourType OfficerBehaviour { get; }

    public override void Unlock()
    {
        _spawner.SpawnCharacter(OfficerSkin, OfficerBehaviour, OfficerPoint);
        base.Unlock();
    }
}
