namespace Brassvale.Game.Rooms;

/// <summary>
/// A built room's scene: its resident officer at his post and, once the room is automated, the officer of its card
/// strolling between the room's idle spots.
/// </summary>
public abstract class TycoonRoomViewScenarioBase : RoomViewScenarioBase
{
    private const float OnPoint = 1e-10f;

    [Inject] private readonly CharacterCardUpgradeAnimationSystem _characterCardUpgradeAnimationSystem = null!;
    [Inject] private readonly CharacterCardsFactory _characterCardsFactory = null!;
    [Inject] private readonly CharactersFactory _charactersFactory = null!;
    [Inject] private readonly TycoonRoomFactory _roomsFactory = null!;
    [Inject] private readonly CharacterLogicSystem _logic = null!;

    private List<CharacterCard> _roomCards = [];
    private TycoonRoomView? _roomView;
    private bool _unlocked;

    /// <summary>The room whose scene this is.</summary>
    public int ProgressID { get; init; }

    /// <summary>Where the resident officer works.</summary>
    public required PointView Character1Point { get; init; }

    /// <summary>Where the card's officer first appears.</summary>
    public required PointView Character2Point { get; init; }

    public required PointView[] IdlePoints { get; init; }

    public CharacterView? Character1 { get; private set; }
    public CharacterView? Character2 { get; private set; }

    /// <summary>How many walks have ended, of everybody in the room.</summary>
    public int Walks { get; private set; }

    protected IReadOnlyList<CharacterCard> RoomCards => _roomCards;

    public override void Unlock()
    {
        // Built once: a room that gains a level is not staged again.
        if (_unlocked) return;
        _unlocked = true;
        Character1 ??= _charactersFactory.SpawnCharacter(CharacterSkin.CopMan);
        CharacterSetPosition(Character1, Character1Point);
        Character1.Animate(CharacterAnimationType.Base, 0);
        Character2?.Hide();
        OnUnlocked();
        CheckCardCharacter();
    }

    public virtual void InitCardCharacter()
    {
        if (_roomCards.Count == 0 || Character2 is { Active: true }) return;
        var card = _roomCards[0];
        Character2 ??= _charactersFactory.SpawnCharacter(card.Config.Skin);
        Character2.ShowSkin(card.Config.Skin);
        Character2.Show();
        Character2.SetActiveCardCharacterVfx(true);
        var walker = MakeWanderer(Character2, Character2Point);
        if (card.Config.MoveSpeed > 0) walker.SetConcreteSpeed(card.Config.MoveSpeed);
        _charactersFactory.AddCharacter(Character2);
        StartCardWalk(walker);
    }

    /// <summary>The card's officer walks the idle spots, keeping off the resident's post, and rests 10 s at each.</summary>
    protected virtual void StartCardWalk(WanderingCharacterBehaviour walker) => Walk(walker, Character1 ?? Character2!, IdlePoints, () => 10);

    /// <summary>What the room stages besides its two officers.</summary>
    protected virtual void OnUnlocked() { }

    protected CharacterView SpawnExtra(CharacterSkin skin) => _charactersFactory.SpawnCharacter(skin);

    /// <summary>Hands a staged character to a stroller that stands at the point until it is sent on.</summary>
    protected WanderingCharacterBehaviour MakeWanderer(CharacterView character, PointView point)
    {
        var walker = (WanderingCharacterBehaviour)_logic.AddCharacter(character, CharacterBehaviourType.Wanderer);
        walker.FreezeOnPoint(point);
        CharacterSetPosition(character, point);
        return walker;
    }

    /// <summary>
    /// Sends the walker to an idle spot other than where the compared character stands, then waits and goes on. With no
    /// such spot it stays, and looks again after the wait.
    /// </summary>
    protected void Walk(WanderingCharacterBehaviour walker, CharacterViewBase compared, PointView[] points, Func<float> wait)
    {
        var others = points.Where(point => Vector3.DistanceSquared(point.Position, compared.Position) >= OnPoint).ToList();
        if (others.Count == 0)
        {
            InvokeSystem.StartInvoke(() => Walk(walker, compared, points, wait), wait());
            return;
        }

        walker.MoveToMainCharacter(others[Random.Range(0, others.Count)], () =>
        {
            Walks++;
            InvokeSystem.StartInvoke(() => Walk(walker, compared, points, wait), wait());
        });
    }

    private void CheckCardCharacter()
    {
        _roomCards = _characterCardsFactory.GetAllByRoomId(ProgressID);
        if (_roomCards.Count == 0) return;
        _roomView = _roomsFactory.GetById(ProgressID);
        if (_roomView is null) return;
        if (_roomView.Automate)
        {
            InitCardCharacter();
            return;
        }

        _roomView.AutomateEvent += OnAutomated;
    }

    private void OnAutomated(BaseRoomView room)
    {
        if (!room.Automate || _roomCards.Count == 0) return;
        room.AutomateEvent -= OnAutomated;
        InitCardCharacter();
        _characterCardUpgradeAnimationSystem.TryAddCard(_roomCards[0]);
        _characterCardUpgradeAnimationSystem.PlayCardsUpgradeQueue();
    }
}
