/*
 * Fits the briefing routine to an assigned card: it strolls among the room's free way points and
 * shortens briefings in the tutorial. SetRoom starts the movement at once, so CardData may still
 * be null during the first step.
 */
namespace Brassvale.Game.Cards;

/// <summary>The character of a card that the player has assigned to a room.</summary>
public class CardCharacterBehavior : BriefedCharacterBehaviour, ICardCharacterBehaviour
{
    private const float TutorialCycleTime = 3f;

    [Inject] private readonly GameFlags _flags = null!;

    private List<PointView> _roomPoints = [];

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.CardCharacter;
    public CharacterCard? CardData { get; private set; }

    public override void Init(params object?[] list)
    {
        CardData = null;
        base.Init(list);
    }

    public void SetCardData(CharacterCard cardData) => CardData = cardData;

    public void SetRoom(BaseRoomView room)
    {
        // The list is taken once per room, so inactive points are included; otherwise one
        // activated later would never be drawn.
        _roomPoints = room.FindAll<PointView>(includeInactive: true);
        MoveIn(room);
    }

    /// <summary>Leaves for the briefing as if called.</summary>
    public void RunTutorial() => StartTrip();

    public void AnimateUpgrade()
    {
        // An upgrade during a briefing is not animated, nor made up for afterwards.
        if (IsInBriefing) return;
        Character.NavMeshAgent.ResetPath();
        Character.Animate("Victory", 0, false);
    }

    /// <summary>
    /// Spawning uses this test too, so characters appear only where they could also stroll.
    /// </summary>
    internal static bool IsFreeWayPoint(PointView point) => point is { Type: PointType.CardCharacterWayPoint, IsFree: true };

    protected override PointView? DrawWayPoint() => Random.RandomValue(_roomPoints.FindAll(IsFreeWayPoint));

    protected override float GetCycleTime() => _flags.Has(GameFlag.TutorialRunning) ? TutorialCycleTime : base.GetCycleTime();

    protected override void OnBriefingEnded()
    {
        if (_flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FinishCardCharacterTutorial);
    }
}
