namespace Brassvale.Game.Cards;

/// <summary>Strolls in the laboratory, whose apparatus runs while it stands at the bench.</summary>
public sealed class ImprovementsOfferCharacterBehavior : OfferCharacterBehaviour
{
    private List<CriminalisticItemView> _apparatus = [];

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ImprovementsOfferCharacter;

    protected override void OnRoomSet(BaseRoomView room, IReadOnlyList<PointView> points)
    {
        // Apparatus that is not bought yet is hidden now, but must run once it is there.
        _apparatus = room.FindAll<CriminalisticItemView>(includeInactive: true);
        foreach (var item in _apparatus) item.Init();
    }

    protected override void Stroll()
    {
        var point = DrawWayPoint();
        var isBench = point?.Type == PointType.LaboratoryOfferCharacterActionPoint;
        if (!isBench) SwitchOff();
        Walk(point, () =>
        {
            if (isBench) _apparatus.ForEach(item => item.ShowActiveContainer());
            Pause();
        });
    }

    protected override void OnTripStarted() => SwitchOff();

    private void SwitchOff() => _apparatus.ForEach(item => item.ShowInactiveContainer());
}
