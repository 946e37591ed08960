namespace Brassvale.Game.Cards;

/// <summary>The home of a room's offer character. Its child points are where the character stands.</summary>
public abstract class OfferCardCharacterSpawnItemView : BaseView
{
    [Inject] private readonly SpawnCharacterSystem _spawner = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;

    private List<PointView> _points = [];
    private TycoonRoomView? _room;

    public required int RoomId { get; init; }
    public CharacterView? OfferCharacterView { get; private set; }

    protected abstract CharacterBehaviourType BehaviourType { get; }
    protected OfferCharacterBehaviour? Behaviour { get; private set; }

    [field: Inject]
    protected CharacterLogicSystem Logic { get; } = null!;

    public override void Init()
    {
        _points = FindAll<PointView>();
        _room = _rooms.GetById(RoomId);
        base.Init();
    }

    /// <summary>Puts the character at one of the points and lets it walk the room.</summary>
    public virtual void Spawn(CharacterSkin skin)
    {
        SpawnStanding(skin);
        Behaviour?.SetRoomAndPoints(_room, _points);
    }

    /// <summary>The character at one of the points, lit as a card's and open to taps, with its room not yet given.</summary>
    protected void SpawnStanding(CharacterSkin skin)
    {
        OfferCharacterView = _spawner.SpawnCardCharacter(skin, BehaviourType, Random.RandomValue(_points)!);
        Behaviour = Logic.GetBehavior(OfferCharacterView) as OfferCharacterBehaviour;
    }
}
