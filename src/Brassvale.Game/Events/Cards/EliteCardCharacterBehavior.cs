/*
 * Alternates between walking and resting. SetRoom collects the room's way points and starts the
 * first step; on arrival a delayed call to RunNextStep is set, which picks the next point. Tick
 * moves the character only in the Move state, so a resting character stays put until that call
 * comes.
 */
namespace Brassvale.Game.Events;

/// <summary>An event card's character: it strolls between its room's way points and rests at each.</summary>
public sealed class EliteCardCharacterBehavior : BaseCharacterBehaviour, ICardCharacterBehaviour
{
    public const float WAY_POINT_TIME = 10;

    private enum LogicState { Move = 0, Wait = 1 }

    private List<PointView> _wayPoints = [];
    private LogicState _state;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.CardCharacter;
    public CharacterCard? CardData { get; private set; }
    public BaseRoomView? Room { get; private set; }

    public override void Init(params object?[] list)
    {
        if (list.Length > 0) base.Init(list);
        else Log.Error("Params is null");
    }

    public void SetCardData(CharacterCard cardData) => CardData = cardData;

    public void SetRoom(BaseRoomView room)
    {
        Room = room;
        // Inactive points are collected too, and the list is not refreshed until SetRoom is called
        // again.
        _wayPoints = room.FindAll<PointView>(includeInactive: true).FindAll(point => point.Type == PointType.CardCharacterWayPoint);
        RunNextStep();
    }

    public override void RunNextStep()
    {
        _state = LogicState.Move;
        if (_wayPoints.Count == 0) return;
        // Only points that are free at this moment are candidates, so the choice is made anew for
        // each step.
        GoTo(OnArrived, Random.RandomValue(_wayPoints.FindAll(point => point.IsFree)));
    }

    public override void Tick(float deltaTime)
    {
        if (_state == LogicState.Move) Walk(deltaTime);
    }

    public override void DeSpawnBehaviour()
    {
        // Cancels the call that a resting character has pending; otherwise RunNextStep would run
        // after the despawn.
        InvokeSystem.CancelInvoke(RunNextStep, true);
        Room = null;
        CardData = null;
        base.DeSpawnBehaviour();
    }

    private void OnArrived()
    {
        _state = LogicState.Wait;
        InvokeSystem.StartInvoke(RunNextStep, WAY_POINT_TIME);
    }
}
