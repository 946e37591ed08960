/*
 * Moves a platform between local height 0 and BottomHeight and tells its riders when it has
 * arrived. Whenever a seat point becomes busy, CheckGoingDown decides whether to leave; the way up
 * starts only through CallElevatorUp. Both go through ChangeElevatorState, which lets one move run
 * at a time. Init attaches the seat handlers and fetches the two queues, and Reset undoes the
 * handlers and stops the tween.
 */
namespace Brassvale.Game.Events;

/// <summary>A lift into the mine pit. It goes down once its riders are aboard, and up only when called.</summary>
public sealed class EliteMineElevatorView : BaseView
{
    private const float MoveSeconds = 1;

    [Inject] private readonly RoomQueueSystem _queues = null!;

    private QueueBlock? _toolQueue, _elevatorQueue;
    private bool _moving;
    private Tween? _move;

    public event Action? OnElevatorUp;
    public event Action? OnElevatorDown;

    public int RoomId { get; init; } = 10003;

    /// <summary>The platform's local height at the bottom.</summary>
    public float BottomHeight { get; init; } = -1.2f;
    public required Node Platform { get; init; }
    public required IReadOnlyList<PointView> Points { get; init; }

    public bool IsElevatorUp { get; private set; } = true;

    /// <summary>
    /// Looks at the seats alone: all of them must be in use by the lift, and at least one must be
    /// free with nobody on it.
    /// </summary>
    public bool IsElevatorAvailable =>
        Points.Count > 0 && Points.All(point => point.IsAvailable) && Points.Any(point => point is { IsFree: true, Character: null });

    public override void Init()
    {
        foreach (var point in Points) point.OnBusy += CheckGoingDown;
        _toolQueue = _queues.GetQueueBlock(RoomId, QueueRoomType.TycoonRoom, 1);
        _elevatorQueue = _queues.GetQueueBlock(RoomId, QueueRoomType.TycoonRoom, 2);
        base.Init();
    }

    public override void Reset()
    {
        foreach (var point in Points) point.OnBusy -= CheckGoingDown;
        _move?.Kill();
    }

    public void CallElevatorUp() => ChangeElevatorState(true);

    private void CheckGoingDown(PointView point)
    {
        var someAboard = Points.Any(p => p.Character is not null);
        // A reserved seat without a character means that a rider is still walking to it.
        var noneComing = !Points.Any(p => p.IsReserved && p.Character is null);
        var queuesEmpty = (_toolQueue?.IsQueueIsEmpty() ?? true) && (_elevatorQueue?.IsQueueIsEmpty() ?? true);
        // A part-filled lift leaves only when nobody is coming and both queues are empty; a full
        // one leaves regardless. With 2 of 4 seats taken and one prisoner queueing it stays; with
        // 4 of 4 it goes.
        if ((someAboard && noneComing && queuesEmpty) || Points.All(p => p.Character is not null)) ChangeElevatorState(false);
    }

    private void ChangeElevatorState(bool up)
    {
        // IsElevatorUp keeps its old value until the move ends, so _moving is needed to turn away
        // requests made on the way.
        if (IsElevatorUp == up || _moving) return;
        _moving = true;
        _move?.Kill();
        var to = up ? 0 : BottomHeight;
        _move = Tweens.To(() => Platform.LocalPosition.Y, y => Platform.LocalPosition = Platform.LocalPosition with { Y = y }, to,
            MoveSeconds, this).OnComplete(() =>
        {
            // State is settled before the event, so a listener reads the new position and may call
            // the lift again at once.
            IsElevatorUp = up;
            _moving = false;
            (up ? OnElevatorUp : OnElevatorDown)?.Invoke();
        });
    }
}
