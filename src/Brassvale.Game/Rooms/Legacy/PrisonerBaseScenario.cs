namespace Brassvale.Game.Rooms;

/// <summary>A clicker room's scenario that runs one timed cycle for each prisoner that the room processes.</summary>
public abstract class PrisonerBaseScenario : AnimationScenario
{
    [field: Inject] protected ClickerRoomProductionCyclesSystem Cycles { get; } = null!;
    [Inject] private readonly GameProgressFactory _progress = null!;
    [Inject] private readonly CharacterCardSystem _characterCardSystem = null!;
    [Inject] private readonly CharacterCardsFactory _characterCardsFactory = null!;
    [Inject] private readonly CharactersFactory _characters = null!;

    private GameProgress? _gameProgress;
    private List<CharacterCard> _roomCards = [];

    /// <summary>The room's resident officer, at his post from the room's unlock.</summary>
    public CharacterView? Officer { get; private set; }

    /// <summary>The officer of the room's card, shown once the card is had.</summary>
    public CharacterView? CardCharacter { get; private set; }

    /// <summary>The room's production cycle must be longer than this for the scene to finish before the prisoner leaves.</summary>
    public virtual float LeastCycleSeconds => 0;

    protected PrisonerBehaviour? Prisoner { get; private set; }
    protected float CycleTime { get; private set; }
    protected int ProgressID { get; set; }
    protected IReadOnlyList<CharacterCard> RoomCards => _roomCards;
    protected GameProgress? Progress => _gameProgress;

    public PrisonerBaseScenario SetPrisoner(PrisonerBehaviour prisoner)
    {
        Prisoner = prisoner;
        return this;
    }

    public override void Unlock()
    {
        CycleTime = Cycles.GetCycleTime(ProgressID);
        _gameProgress = _progress.CreateProgress(GameProgressOwnerType.Scenario, GameParamType.Timer, CycleTime, ProgressID);
        _gameProgress.UpdatedEvent += OnUpdateGameProgress;
        _gameProgress.CompletedEvent += OnEndGameProgress;
        _gameProgress.Pause();
        CheckCardCharacter();
    }

    public override void StartAnimation()
    {
        if (State == AnimationState.Playing || Prisoner is null) return;
        State = AnimationState.Playing;
        BreakAnimation();
        _gameProgress?.Play();
    }

    public override void BreakAnimation()
    {
        if (Prisoner != null) _gameProgress?.Pause();
    }

    public override void EndAnimation()
    {
        if (Prisoner is null) return;
        State = AnimationState.Paused;
        Prisoner = null;
        _gameProgress?.Pause();
    }

    public virtual void InitCardCharacter() { }

    /// <summary>Puts the resident officer at his post and keeps the card's officer out of sight until he is had.</summary>
    protected void PlaceOfficers(PointView post)
    {
        Officer ??= _characters.SpawnCharacter(CharacterSkin.CopMan);
        CharacterSetPosition(Officer, post);
        Officer.Animate(CharacterAnimationType.Base, 0);
        CardCharacter?.Hide();
    }

    /// <summary>Shows the card's officer in the first card's skin at one of the spots.</summary>
    protected void ShowCardCharacter(PointView[] spots)
    {
        if (RoomCards.Count == 0) return;
        var skin = RoomCards[0].Config.Skin;
        CardCharacter ??= _characters.SpawnCharacter(skin);
        CardCharacter.ShowSkin(skin);
        CardCharacter.Show();
        CharacterSetPosition(CardCharacter, spots[Random.Range(0, spots.Length)]);
    }

    /// <summary>Sends a shown card officer to another of the spots; where he stands on the only one, he stays.</summary>
    protected void WalkCardCharacter(PointView[] spots, Action? onArrived = null)
    {
        if (CardCharacter is not { Active: true } walker) return;
        var others = spots.Where(spot => Vector3.DistanceSquared(spot.Position, walker.Position) >= 1e-10f).ToList();
        if (others.Count > 0) CharacterMove(walker, others[Random.Range(0, others.Count)], onArrived);
    }

    protected CharacterView SpawnExtra(CharacterSkin skin) => _characters.SpawnCharacter(skin);

    protected virtual void OnEndGameProgress() => EndAnimation();

    protected virtual void OnUpdateGameProgress() { }

    private void CheckCardCharacter()
    {
        _roomCards = _characterCardsFactory.GetAllByRoomId(ProgressID);
        if (_roomCards.Count == 0) return;
        if (_roomCards[0].Level > 0)
        {
            InitCardCharacter();
            return;
        }

        _characterCardSystem.OnCardChanged += card =>
        {
            if (card.Config.CardId == _roomCards[0].Config.CardId) InitCardCharacter();
        };
    }
}
